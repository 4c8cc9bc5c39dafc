using System.Buffers;
using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The level has been completed before, or on this screen: there is nothing to resume.</summary>
    private static bool LevelDone() => complete || Prefs.GetInt(ProfileKeys.Done(Diff)) >= LevelNumber;

    /// <summary>Writes the saved game of the level in progress.</summary>
    private static void SaveGame()
    {
        // After a completion on this screen the level number already names the next level, which a
        // save of this board must not claim (a hint can complete the level before it saves).
        if (LevelDone() || GameField is not { } field || GameFieldMixedAngles is not { } start)
        {
            return;
        }
        // Written after every turn, so into a pooled buffer, and kept only where it changed.
        char[] buffer = ArrayPool<char>.Shared.Rent(SaveText.Capacity(field));
        try
        {
            KeepText(ProfileKeys.Save(Diff), buffer.AsSpan(0, SaveText.WriteBoard(buffer, field, IsOpened, LevelScore)));
            KeepText(ProfileKeys.MixedAnglesSave(Diff), buffer.AsSpan(0, SaveText.WriteStart(buffer, field, start)));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
        Instance?.SaveLocks();
        SaveHistory();
        SaveTurnCount();
        Instance?.SaveTime();
    }

    /// <summary>Writes a text to the profile unless it holds that text already, as it does the start position after every turn.</summary>
    private static void KeepText(string key, ReadOnlySpan<char> text)
    {
        if (!Prefs.HasKey(key) || !Prefs.GetString(key).AsSpan().SequenceEqual(text))
        {
            Prefs.SetString(key, new string(text));
        }
    }

    /// <summary>Reads the saved game into <see cref="GameFieldSave"/>, the opened marks and the score; throws on a malformed save.</summary>
    private static void LoadSave()
    {
        Node?[,] field = GameField!;
        // Read in full before anything changes, so that a malformed save leaves the board as it was.
        SaveText save = SaveText.Read(
            Prefs.GetString(ProfileKeys.Save(Diff)),
            Prefs.GetString(ProfileKeys.MixedAnglesSave(Diff)),
            field);
        load = true;
        for (int r = 0; r < Size; r++)
        {
            for (int c = 0; c < Size; c++)
            {
                if (field[r, c] is null)
                {
                    continue;
                }
                if (save.Opened[r, c])
                {
                    Instance?.MarkOpened(r, c, true);
                }
                GameFieldMixedAngles![r, c] = save.StartAngles[r, c];
                GameFieldSave![r, c] = save.Angles[r, c];
            }
        }
        LevelScore = save.Score;
        Instance?.ShowLevelScore();
        Instance?.LoadLocks();
        LoadHistory(field);
    }

    private static bool IsOpened(int i, int j) => Instance?.CellObjectAt(i, j)?.GetComponent<Buttons>()?.opened == true;

    /// <summary>Marks a cell as hinted (its frame shown, taps ignored) or clears the mark.</summary>
    private void MarkOpened(int i, int j, bool opened)
    {
        if (CellObjectAt(i, j) is not { } cellObject)
        {
            return;
        }
        cellObject.GetComponent<Buttons>()!.opened = opened;
        cellObject.GetComponent<Cell>()?.frame?.SetActive(opened);
    }
}
