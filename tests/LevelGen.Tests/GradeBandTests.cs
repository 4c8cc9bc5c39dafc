using LevelGen.Generation;

namespace LevelGen.Tests;

public class GradeBandTests
{
    private static readonly double[] s_scores = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    // The band spans the grades ranked two tenths either side of the place, cut off at both ends of the set.
    [Theory]
    [InlineData(0.0, 0, 2)]
    [InlineData(0.5, 3, 7)]
    [InlineData(0.95, 8, 10)]
    [InlineData(1.0, 8, 10)]
    public void A_band_follows_the_rank_of_its_place(double place, double least, double most)
    {
        var band = GradeBand.At(s_scores, place);

        Assert.Equal((least, most), (band.Least, band.Most));
    }
}
