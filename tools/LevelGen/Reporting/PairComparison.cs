using System.Globalization;
using Lumivane.Board;

namespace LevelGen.Reporting;

/// <summary>
/// How often a random level of a variant set grades harder than a random level of the plain set of the same
/// size: taken over every pair, a tie counting half.
/// </summary>
internal sealed record PairComparison(Difficulties Variant, Difficulties Plain, double HarderShare, double? Target)
{
    public static PairComparison Of(Difficulties variant, IReadOnlyList<double> variantGrades, Difficulties plain, IReadOnlyList<double> plainGrades)
    {
        var wins = 0.0;
        foreach (var v in variantGrades)
        {
            foreach (var p in plainGrades)
            {
                wins += v > p ? 1 : v == p ? 0.5 : 0;
            }
        }

        var pairs = (double)variantGrades.Count * plainGrades.Count;
        return new PairComparison(variant, plain, pairs == 0 ? 0 : wins / pairs, TargetOf(variant));
    }

    /// <summary>The plain set of the same board size, or null for the plain sets and the kids set.</summary>
    public static Difficulties? PlainOf(Difficulties set) => set switch
    {
        Difficulties.Easy or Difficulties.Normal or Difficulties.Hard or Difficulties.Kids => null,
        _ => LevelSets.Of(set).Size switch
        {
            5 => Difficulties.Easy,
            7 => Difficulties.Normal,
            _ => Difficulties.Hard,
        },
    };

    /// <summary>Borderless sets must be clearly harder, greedy and transit sets harder more often than not; invisible sets are shown only.</summary>
    private static double? TargetOf(Difficulties variant) => LevelSets.Of(variant).Rule switch
    {
        BoardRule.Borderless => 0.7,
        BoardRule.Invisible => null,
        _ => 0.6,
    };

    public bool MissesTarget => HarderShare < Target;

    public static string Header => "variant        plain    harder in  target";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Variant,-14} {Plain,-8} {HarderShare,9:P0}  {(Target is { } target ? target.ToString("P0", CultureInfo.InvariantCulture) : "-"),6}{(MissesTarget ? "  below target" : string.Empty)}");
}
