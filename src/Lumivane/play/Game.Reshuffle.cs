using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>
    /// Starts the level again at its scrambled start position and starting score, or with a fresh scramble
    /// once it has been completed; hint marks are cleared and the coins spent on them stay spent.
    /// </summary>
    public void OnReshuffle()
    {
        Sound.Find()?.PlayButton();
        bool done = LevelDone();
        // The set's one saved game belongs to its first level not completed; a replay must leave it alone.
        if (!done)
        {
            Prefs.DeleteKey(ProfileKeys.Save(Diff));
        }
        Node?[,] field = GameField!;
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                if (field[i, j] is not { } node)
                {
                    continue;
                }
                if (IsOpened(i, j))
                {
                    MarkOpened(i, j, false);
                }
                node.Angle = done ? Scramble.NextAngle(CurrentWorld.Random) : GameFieldMixedAngles![i, j];
            }
        }
        ClearLocks(forgetSaved: !done);
        History.Clear();
        LevelTurns = 0;
        _scrambleAngles = done ? CurrentAngles() : null;
        LevelScore = StartLevelScore;
        ShowLevelScore();
        if (!done)
        {
            SaveGame();
        }
        StopTurns();
        bReshuffle = true;
        DrawField();
    }

    /// <summary>
    /// Stops every turn still animating: it would end at its old target and leave its picture a quarter
    /// turn from the angle the redraw sets. The redraw recomputes power, which the stopped ends would have done.
    /// </summary>
    private void StopTurns()
    {
        foreach (SceneObject? cell in _cellObjects)
        {
            foreach (TweenRotation turn in cell?.DepthFirst(includeInactive: true).Select(o => o.GetComponent<TweenRotation>()).OfType<TweenRotation>() ?? [])
            {
                turn.Stop();
            }
        }
    }
}
