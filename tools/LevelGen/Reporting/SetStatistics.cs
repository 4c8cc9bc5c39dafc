using System.Globalization;
using LevelGen.Checking;
using LevelGen.Grading;
using LevelGen.Model;
using Lumivane.Board;

namespace LevelGen.Reporting;

/// <summary>The per-set figures of the quality bar, from the checked files of one set.</summary>
internal sealed record SetStatistics(
    Difficulties Set,
    int Levels,
    int Passed,
    int Unique,
    int Duplicates,
    double GradeFirst,
    double GradeMedian,
    double GradeLast,
    double Spearman,
    int NeedTrial,
    string Growth)
{
    public static SetStatistics Of(Difficulties set, IReadOnlyList<LevelReport> reports)
    {
        var grades = reports.Select(r => r.Grade?.Score ?? 0).ToList();
        var numbers = reports.Select(r => (double)r.Number).ToList();
        var canonical = reports.Where(r => r.Board is not null).Select(r => BoardSymmetry.Canonical(r.Board!)).ToList();
        var third = Math.Max(1, reports.Count / 3);
        return new SetStatistics(
            set,
            reports.Count,
            reports.Count(r => r.Passed),
            reports.Count(r => r.Unique),
            canonical.Count - canonical.Distinct().Count(),
            grades.Take(third).DefaultIfEmpty().Average(),
            grades.Order().ElementAtOrDefault(grades.Count / 2),
            grades.TakeLast(third).DefaultIfEmpty().Average(),
            RankCorrelation.Spearman(numbers, grades),
            reports.Count(r => r.Grade?.Hardest >= Technique.Trial),
            DescribeGrowth(reports.Take(third), reports.TakeLast(third)));
    }

    public static string Header =>
        "set            levels passed unique dups  grade(first third/median/last third)  spearman  trial  growth (first third -> last third)";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Set,-14} {Levels,6} {Passed,6} {Unique,6} {Duplicates,4}  {GradeFirst,8:F1} {GradeMedian,8:F1} {GradeLast,8:F1}  {Spearman,14:F3}  {NeedTrial,5}  {Growth}");

    private static string DescribeGrowth(IEnumerable<LevelReport> first, IEnumerable<LevelReport> last)
    {
        string Describe(IEnumerable<LevelReport> part)
        {
            var boards = part.Select(r => r.Board).OfType<Board>().ToList();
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
