/*
 * Ranks both lists and takes the plain linear correlation of the ranks, so only the order of the
 * values counts, not the distances between them.
 */
namespace LevelGen.Reporting;

/// <summary>Spearman's rank correlation, ties given their average rank.</summary>
internal static class RankCorrelation
{
    /// <summary>
    /// The lists are paired by index and need at least one value, since Average throws on none.
    /// </summary>
    public static double Spearman(IReadOnlyList<double> a, IReadOnlyList<double> b)
    {
        var (ra, rb) = (Ranks(a), Ranks(b));
        var (ma, mb) = (ra.Average(), rb.Average());
        double cov = 0, va = 0, vb = 0;
        for (var i = 0; i < ra.Length; i++)
        {
            cov += (ra[i] - ma) * (rb[i] - mb);
            va += (ra[i] - ma) * (ra[i] - ma);
            vb += (rb[i] - mb) * (rb[i] - mb);
        }

        // A list of equal values has no spread; 0 avoids dividing by zero.
        return va == 0 || vb == 0 ? 0 : cov / Math.Sqrt(va * vb);
    }

    private static double[] Ranks(IReadOnlyList<double> values)
    {
        var order = Enumerable.Range(0, values.Count).OrderBy(i => values[i]).ToArray();
        var ranks = new double[values.Count];
        for (var start = 0; start < order.Length;)
        {
            var end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]])
            {
                end++;
            }

            for (var k = start; k <= end; k++)
            {
                // Tied values share the middle of their zero-based positions: 10, 20, 20, 30 get
                // 0, 1.5, 1.5, 3.
                ranks[order[k]] = (start + end) / 2.0;
            }

            start = end + 1;
        }

        return ranks;
    }
}
