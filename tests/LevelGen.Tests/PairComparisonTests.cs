using LevelGen.Reporting;
using Lumivane.Board;

namespace LevelGen.Tests;

public class PairComparisonTests
{
    // Every pair of a variant grade and a plain grade counts once, a tie as half.
    public static TheoryData<double[], double[], double> Sets => new()
    {
        { [3, 5, 7], [4, 5], 3.5 / 6 },
        { [8, 9], [1, 2, 3], 1.0 },
        { [1, 2], [8, 9], 0.0 },
        { [4, 4], [4], 0.5 },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void The_harder_share_counts_every_pair_of_grades(double[] variant, double[] plain, double expected)
    {
        var comparison = PairComparison.Of(Difficulties.VeryHard, variant, Difficulties.Hard, plain);

        Assert.Equal(expected, comparison.HarderShare, 9);
        Assert.Equal(expected < 0.7, comparison.MissesTarget);
    }
}
