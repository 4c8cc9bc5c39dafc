using LevelGen.Model;
using Lumivane.Board;

namespace LevelGen.Generation;

/// <summary>
/// How a set's boards are grown, as functions of the progress t through the set (0 at the first level,
/// 1 at the last), so that each set keeps its own character while it gets harder.
/// </summary>
internal sealed record SetParameters(Difficulties Set, int Count)
{
    public int Size => LevelSets.Of(Set).Size;

    public Rules Rules => LevelSets.Of(Set).Rule switch
    {
        BoardRule.Borderless => new Rules(Wraps: true, HousesPassPower: false),
        BoardRule.Transit => new Rules(Wraps: false, HousesPassPower: true),
        _ => Rules.Classic,
    };

    public SetPack Pack => LevelSets.Of(Set).Pack;

    /// <summary>Share of the cells that hold a piece.</summary>
    public double Fill(double t) => Pack switch
    {
        SetPack.Invisible => 1.0,
        SetPack.Kids => Lerp(0.45, 0.8, t),
        _ => Lerp(0.45, 0.9, t),
    };

    /// <summary>Weight of growing a branch (a T link, one more house) against extending a path.</summary>
    public double BranchWeight(double t) => Pack switch
    {
        SetPack.Kids => 0.6,

        // A full board with few houses is mostly long paths that can be rerouted, so branch from the start.
        SetPack.Invisible => Lerp(0.7, 1.5, t),
        _ => Lerp(0.15, 1.3, t),
    };

    /// <summary>Weight of running a new path through a corner, which makes it a crossing.</summary>
    public double CrossWeight(double t) => Pack switch
    {
        SetPack.Kids => 30.0,
        _ => t < 0.2 ? 0 : Lerp(0.2, 1.5, t),
    };

    public int Stations(double t, int index) => Set == Difficulties.Hard && t > 0.7 && index % 3 == 0 ? 2 : 1;

    /// <summary>Houses that take two or three connectors, each of which must be fed.</summary>
    public int GreedyHouses(double t) => Pack == SetPack.Greedy ? 1 + (int)Math.Round(t * (Size - 3) * 0.8) : 0;

    /// <summary>Chance that a greedy house takes a third connector.</summary>
    public double ThirdConnectorChance(double t) => Lerp(0.0, 0.6, t);

    /// <summary>Houses that power must pass through.</summary>
    public int PassHouses(double t) => Pack == SetPack.Transit ? 1 + (int)Math.Round(t * (Size - 4) * 0.6) : 0;

    /// <summary>Connections across the board edge that the solution must use.</summary>
    public int WrapEdges(double t) => Pack == SetPack.Borderless ? 1 + (int)Math.Round(t * (Size - 2)) : 0;

    /// <summary>Kids levels bring in at most one tricky idea: none, T links, or a crossing.</summary>
    public KidsIdea Idea(int index) => Pack != SetPack.Kids ? KidsIdea.All : (KidsIdea)(index % 3);

    private static double Lerp(double from, double to, double t) => from + ((to - from) * t);
}
