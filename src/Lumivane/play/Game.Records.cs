using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Texts;

namespace Lumivane.Play;

public sealed partial class Game
{
    private const string PerfectColor = "[EDE676]";

    /// <summary>The fresh scramble a reshuffle gave a completed level; otherwise the level started from its start position.</summary>
    private int[,]? _scrambleAngles;

    /// <summary>The completion panel's line: time and turns against the fewest possible.</summary>
    public Label? CompleteRecordLabel { get; set; }

    /// <summary>The turns of the set's level in progress; a replay counts from nothing.</summary>
    private void StartTurnCount()
    {
        string key = ProfileKeys.TurnsSave(Diff);
        LevelTurns = 0;
        if (LevelDone() || !Prefs.HasKey(key))
        {
            return;
        }
        int turns = Prefs.GetInt(key);
        if (turns < 0)
        {
            Log.Error($"The saved turn count {key} is {turns.ToString(CultureInfo.InvariantCulture)} and is discarded; the level counts from nothing.");
            Prefs.DeleteKey(key);
            return;
        }
        LevelTurns = turns;
    }

    private static void SaveTurnCount() => Prefs.SetInt(ProfileKeys.TurnsSave(Diff), LevelTurns);

    private int[,] CurrentAngles()
    {
        var angles = new int[Size, Size];
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                angles[i, j] = GameField?[i, j]?.Angle ?? 0;
            }
        }
        return angles;
    }

    /// <summary>Stops the clock and keeps the better records; the panel shows this completion against the fewest possible.</summary>
    private void KeepRecords()
    {
        _timer.Run(CurrentWorld.Clock.Now, false);
        if (!Tutorialed || GameField is not { } field || (_scrambleAngles ?? GameFieldMixedAngles) is not { } start)
        {
            CompleteRecordLabel?.SceneObject.SetActive(false);
            return;
        }
        int least = FewestTurns.Count(field, start, GameFieldAngles!, IsOpened);
        int seconds = LevelSeconds;
        LevelRecord.Add(LevelString, seconds, LevelTurns, least);
        string line = string.Format(CultureInfo.InvariantCulture, GameTexts.Get("record", CurrentWorld.SystemLanguage), LevelTimer.Format(seconds), LevelTurns, least);
        CompleteRecordLabel?.Text = LevelTurns <= least ? PerfectColor + line + "[-]" : line;
    }
}
