using System.Globalization;
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Screens;

/// <summary>What the profile tells of one level set: levels finished, time, and turns against the fewest possible.</summary>
public sealed class SetStatistics
{
    /// <summary>The efficiency histogram's bins, a tenth of the way to the fewest turns each.</summary>
    public const int Bins = 10;

    private SetStatistics(LevelSet set)
    {
        Set = set;
    }

    public LevelSet Set { get; }

    public int Finished { get; private set; }

    public int TotalSeconds { get; private set; }

    /// <summary>The best time of every level that has one, by level number.</summary>
    public List<(int Level, int Seconds)> Times { get; } = [];

    public double? MeanTurns { get; private set; }

    public double? MeanLeast { get; private set; }

    /// <summary>Levels by how close they came to the fewest turns: bin k holds fewest ÷ turns from k to k + 1 tenths, the last one up to and with 1.</summary>
    public int[] Efficiency { get; } = new int[Bins];

    public bool HasTurns => MeanTurns is not null;

    public static SetStatistics Read(LevelSet set)
    {
        var statistics = new SetStatistics(set)
        {
            Finished = Math.Clamp(Prefs.GetInt(ProfileKeys.Done(set.Value)), 0, set.LevelCount),
        };
        long seconds = 0;
        long turns = 0;
        long least = 0;
        int paired = 0;
        for (int number = 1; number <= set.LevelCount; number++)
        {
            LevelRecord record = LevelRecord.Read(string.Create(CultureInfo.InvariantCulture, $"{(int)set.Value}-{number}"));
            if (record.Seconds is { } time)
            {
                statistics.Times.Add((number, time));
                seconds += time;
            }
            if (record is { Turns: { } made, Least: { } fewest })
            {
                turns += made;
                least += fewest;
                paired++;
                statistics.Efficiency[Bin(made, fewest)]++;
            }
        }
        statistics.TotalSeconds = (int)Math.Min(int.MaxValue, seconds);
        if (paired > 0)
        {
            statistics.MeanTurns = turns / (double)paired;
            statistics.MeanLeast = least / (double)paired;
        }
        return statistics;
    }

    /// <summary>A level finished without a turn needed none: it came all the way.</summary>
    private static int Bin(int turns, int least)
    {
        double efficiency = turns == 0 ? 1.0 : Math.Min(1.0, least / (double)turns);
        return Math.Min(Bins - 1, (int)(efficiency * Bins));
    }
}
