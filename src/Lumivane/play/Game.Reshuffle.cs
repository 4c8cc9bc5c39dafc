using Lumivane.Board;
using Lumivane.Profile;
using Lumivane.Screens;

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
        Prefs.DeleteKey(ProfileKeys.Save(Diff));
        bool done = LevelDone();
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
        LevelScore = StartLevelScore;
        ShowLevelScore();
        if (!done)
        {
            SaveGame();
        }
        bReshuffle = true;
        DrawField();
    }
}
