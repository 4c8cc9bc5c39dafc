/*
 * Condenses the checked levels of one set into figures and formats them as table rows. Of computes
 * everything once from the reports; the row properties and ToString only lay out the stored values
 * under the matching headers. The first and last thirds are taken by position, so the reports must
 * arrive in level order. Numbers are formatted with the invariant culture, so the output is the
 * same on every machine.
 */
using System.Globalization;
using LevelGen.Checking;
using LevelGen.Generation;
using Lumivane.Board;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace LevelGen.Reporting;

/// <summary>The per-set figures of the quality bar, from the checked files of one set.</summary>
internal sealed record SetStatistics(
    Difficulties Set,
    int Levels,
    int Passed,
    int Unique,
    int Duplicates,
    IReadOnlyList<double> Grades,
    double Spearman,
    int NeedReachability,
    int NeedTrial,
    int BelowCurve,
    double[] SettledShares,
    string Growth)
{
    public static SetStatistics Of(SetParameters set, IReadOnlyList<LevelReport> reports)
    {
        // An ungraded level scores 0 instead of being dropped, which keeps this list parallel to
        // the level numbers for the rank correlation; it also counts as below the curve, since a
        // null grade is not true.
        var grades = reports.Select(r => r.Grade?.Score ?? 0).ToList();
        var numbers = reports.Select(r => (double)r.Number).ToList();
        // Boards with the same canonical form are duplicates, and each one beyond the first
        // counts: three alike add 2. Reports without a board are left out.
        var canonical = reports.Where(r => r.Board is not null).Select(r => BoardSymmetry.Canonical(r.Board!)).ToList();
        // With 100 reports each third holds 33 and the middle 34 are skipped; the minimum of 1
        // lets sets of one or two levels still show both ends.
        var third = Math.Max(1, reports.Count / 3);
        return new SetStatistics(
            set.Set,
            reports.Count,
            reports.Count(r => r.Passed),
            reports.Count(r => r.Unique),
            canonical.Count - canonical.Distinct().Count(),
            grades,
            RankCorrelation.Spearman(numbers, grades),
            reports.Count(r => r.Grade?.Needs(Technique.Reachability) == true),
            reports.Count(r => r.Grade?.Needs(Technique.Trial) == true),
            reports.Count(r => r.Grade?.Needs(DifficultyCurve.Required(set, r.Number)) != true),
            SharesSettled(reports),
            DescribeGrowth(reports.Take(third), reports.TakeLast(third)));
    }

    public static string Header =>
        "set            levels passed unique dups  grade first third / median / last third  spearman  reach  trial  below curve";

    public override string ToString()
    {
        var third = Math.Max(1, Grades.Count / 3);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Set,-14} {Levels,6} {Passed,6} {Unique,6} {Duplicates,4}  {Grades.Take(third).DefaultIfEmpty().Average(),11:F1} {Median(Grades),8:F1} {Grades.TakeLast(third).DefaultIfEmpty().Average(),10:F1}" +
            $"  {Spearman,17:F3}  {NeedReachability,5}  {NeedTrial,5}  {BelowCurve,11}");
    }

    public static string TechniqueHeader => "set            cells settled by: forced  local  reachability  trial  search";

    /// <summary>
    /// Shares are read by position, so the order of the Technique values must match the columns of
    /// TechniqueHeader.
    /// </summary>
    public string TechniqueRow => string.Create(
        CultureInfo.InvariantCulture,
        $"{Set,-14} {SettledShares[0],24:P1} {SettledShares[1],6:P1} {SettledShares[2],13:P1} {SettledShares[3],6:P1} {SettledShares[4],7:P1}");

    public string GrowthRow => $"{Set,-14} {Growth}";

    /// <summary>
    /// Takes the upper middle value for an even count (index 2 of 4) and 0 for an empty list.
    /// </summary>
    private static double Median(IReadOnlyList<double> values) => values.Order().ElementAtOrDefault(values.Count / 2);

    private static double[] SharesSettled(IReadOnlyList<LevelReport> reports)
    {
        // Cells are summed over the graded levels before dividing, so a large board weighs more
        // than a small one.
        var totals = new double[Enum.GetValues<Technique>().Length];
        foreach (var grade in reports.Select(r => r.Grade).OfType<Grade>())
        {
            for (var t = 0; t < totals.Length; t++)
            {
                totals[t] += grade.Settled[t];
            }
        }

        var sum = totals.Sum();
        return [.. totals.Select(n => sum == 0 ? 0 : n / sum)];
    }

    private static string DescribeGrowth(IEnumerable<LevelReport> first, IEnumerable<LevelReport> last)
    {
        string Describe(IEnumerable<LevelReport> part)
        {
            var boards = part.Select(r => r.Board).OfType<Board>().ToList();
            // Average throws on an empty list, so a third without boards reports 0.
            double Mean(Func<Board, double> f) => boards.Count == 0 ? 0 : boards.Average(f);
            return string.Create(
                CultureInfo.InvariantCulture,
                $"houses {Mean(b => BoardFeatures.Count(b, PieceKind.House)):F1} empty {Mean(b => BoardFeatures.Count(b, PieceKind.Empty)):F1} " +
                $"T {Mean(b => BoardFeatures.Count(b, PieceKind.Tee)):F1} cross {Mean(b => BoardFeatures.Count(b, PieceKind.Cross)):F1} " +
                $"edge {Mean(b => BoardFeatures.EdgeCrossings(b)):F1} stations {Mean(b => BoardFeatures.Count(b, PieceKind.Station)):F2}");
        }

        return $"{Describe(first)} -> {Describe(last)}";
    }
}
