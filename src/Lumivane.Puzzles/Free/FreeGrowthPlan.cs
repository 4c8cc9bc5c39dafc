using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// How free boards are grown under each rule, at any size: the shipped sets' plans by rule, with a second
/// station on half of the largest boards so that not every branch has to run the whole width. From the third
/// making on, no crossing can be turned into a second solution, and a board larger than <see cref="MostCrowded"/>
/// grows from two stations far apart and holds no more pieces than a "hard" board of that size and 13 % more
/// for each further row. Without a version it is the plan of the first two makings.
/// </summary>
public sealed class FreeGrowthPlan(int size, PuzzleRule rule, int version = FreeBoardRecipe.FirstVersion) : IGrowthPlan
{
    /// <summary>
    /// The largest side whose boards are filled as the rule says. Beyond it, "hard" and "medium" boards with that
    /// share of pieces almost never have one solution that the proof can settle and a player can reason out, so
    /// they hold only a few more pieces than a "hard" board of this side and leave more gaps; "easy" boards have fewer anyway.
    /// </summary>
    public const int MostCrowded = 12;

    public int Size => size;

    public Rules Rules => rule switch
    {
        PuzzleRule.Borderless => new Rules(Wraps: true, HousesPassPower: false),
        PuzzleRule.Transit => new Rules(Wraps: false, HousesPassPower: true),
        _ => Rules.Classic,
    };

    public double Fill(double t) => IsLargeThird
        ? Math.Min(RuleFill(t), MostPieces * (1 + (GrowthPerRow * (size - MostCrowded))) / (size * size))
        : RuleFill(t);

    /// <summary>The share of a "hard" board's pieces at the most crowded side that each further row and column adds.</summary>
    private const double GrowthPerRow = 0.13;

    /// <summary>A "hard" board's pieces at the most crowded side; the rule's share is the same at every side beyond 9.</summary>
    private double MostPieces => RuleFill(FreeGradeBand.Of(FreeGrade.Hard).Progress) * MostCrowded * MostCrowded;

    public bool AllowsSwappableCrossings => version < FreeBoardRecipe.ThirdVersion;

    private double RuleFill(double t) => rule switch
    {
        // Full boards beyond 9 x 9 almost never have one solution, so the large invisible ones keep a few gaps,
        // which look no different from the dark pieces.
        PuzzleRule.Invisible when size <= 9 => 1.0,

        // Without the border, and with houses that pass power on, fuller boards rarely have one solution, the
        // more so the larger they are.
        PuzzleRule.Borderless => size <= 9 ? Lerp(0.55, 0.85, t) : Lerp(0.45, 0.7, t),
        PuzzleRule.Transit => size <= 9 ? Lerp(0.45, 0.75, t) : Lerp(0.3, 0.5, t),
        _ => Lerp(0.45, 0.9, t),
    };

    public double BranchWeight(double t) => rule == PuzzleRule.Invisible ? Lerp(1.1, 1.5, t) : Lerp(0.15, 1.3, t);

    public double CrossWeight(double t) => t < 0.2 ? 0 : Lerp(0.2, 1.5, t);

    /// <summary>
    /// Beyond the most crowded side, two stations a board's width apart, and paths that shun crowded ground, so
    /// that the network covers the whole board: from one station, or left to fill in around the stations, it
    /// leaves whole rows and columns empty. A network spread so also keeps more of its boards to one solution.
    /// </summary>
    public int Stations(double t, int index) => IsLargeThird || (size >= 12 && index % 2 == 0) ? 2 : 1;

    // No farther: from the middle cell the farthest corner is size - 1 steps away, so the second station always has a place.
    public int StationSpacing => IsLargeThird ? size - 1 : size / 2;

    public double Crowding => IsLargeThird ? 0.4 : 1.0;

    private bool IsLargeThird => version >= FreeBoardRecipe.ThirdVersion && size > MostCrowded;

    public int GreedyHouses(double t) => rule == PuzzleRule.Greedy ? 2 + (int)Math.Round(t * (size - 3)) : 0;

    public double ThirdConnectorChance(double t) => Lerp(0.2, 0.7, t);

    public int PassHouses(double t) => rule == PuzzleRule.Transit ? 1 + (int)Math.Round(t * (size - 4) * 0.6) : 0;

    public int WrapEdges(double t) => rule == PuzzleRule.Borderless ? 2 + (int)Math.Round(t * size) : 0;

    public double WrapBonus => 5.0;

    public KidsIdea Idea(double t) => KidsIdea.All;

    private static double Lerp(double from, double to, double t) => from + ((to - from) * t);
}
