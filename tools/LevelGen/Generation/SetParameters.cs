using Lumivane.Board;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;

namespace LevelGen.Generation;

/// <summary>
/// How a set's boards are grown, as functions of the progress t along the set's schedule, so that each set
/// keeps its own character while it gets harder. Levels are shipped in schedule order.
/// </summary>
internal sealed record SetParameters(Difficulties Set, int Count) : IGrowthPlan
{
    public int Size => LevelSets.Of(Set).Size;

    public Rules Rules => LevelSets.Of(Set).Rule switch
    {
        BoardRule.Borderless => new Rules(Wraps: true, HousesPassPower: false),
        BoardRule.Transit => new Rules(Wraps: false, HousesPassPower: true),
        _ => Rules.Classic,
    };

    public SetPack Pack => LevelSets.Of(Set).Pack;

    /// <summary>
    /// The progress a candidate is grown at, from its place in the schedule (0 first, 1 last). The variant sets
    /// start further along the curve of their plain set, so that their idea adds to a board that is already as
    /// demanding. The 7 x 7 and 9 x 9 sets open with a gentle tenth from half that start, then climb from
    /// where the plain curve is at three tenths.
    /// </summary>
    public double Progress(double place)
    {
        if (Size < 7)
        {
            return Lerp(Start, 1, place);
        }

        var gentleStart = Start / 2;
        return place < 0.1
            ? Lerp(gentleStart, Lerp(gentleStart, 1, 0.3), place / 0.1)
            : Lerp(Lerp(Start, 1, 0.3), 1, (place - 0.1) / 0.9);
    }

    private double Start => Pack switch
    {
        SetPack.Borderless => 0.75,
        SetPack.Transit => 0.8,
        SetPack.Greedy => 0.4,
        _ => 0,
    };

    /// <summary>True for the parameters that grow the boards that need a trial, for the end of a 9 x 9 set.</summary>
    public bool GrowsTrials { get; init; }

    /// <summary>The same set's parameters for the boards that need a trial.</summary>
    public SetParameters ForTrials => this with { GrowsTrials = true };

    /// <summary>
    /// Where along the schedule the boards that need a trial are grown: measured, the progress at which grown
    /// boards most often need one and still have a single solution.
    /// </summary>
    public double TrialProgress => Pack switch
    {
        SetPack.Borderless or SetPack.Transit => 1.0,
        SetPack.Invisible => 0.6,
        _ => 0.8,
    };

    /// <summary>Share of the cells that hold a piece.</summary>
    public double Fill(double t) => Pack switch
    {
        SetPack.Invisible => 1.0,
        SetPack.Kids => Lerp(0.45, 0.8, t),

        // Without the border, and with houses that pass power on, most full boards have a second solution, and
        // proving the rest takes long; a few more empty cells keep both in hand.
        // A board that needs a trial and still has one solution is found most often with a quarter or more of
        // the cells left empty.
        SetPack.Borderless => GrowsTrials ? 0.75 : Lerp(0.55, 0.9, t),
        SetPack.Transit => GrowsTrials ? 0.6 : Lerp(0.45, 0.8, t),
        _ => Lerp(0.45, 0.9, t),
    };

    /// <summary>Weight of growing a branch (a T link, one more house) against extending a path.</summary>
    public double BranchWeight(double t) => Pack switch
    {
        SetPack.Kids => 0.6,

        // A full board with few houses is mostly long paths that can be rerouted (and rarely has one solution),
        // so branch from the start.
        SetPack.Invisible => Lerp(1.1, 1.5, t),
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
    public int GreedyHouses(double t) => Pack == SetPack.Greedy ? 2 + (int)Math.Round(t * (Size - 3)) : 0;

    /// <summary>Chance that a greedy house takes a third connector.</summary>
    public double ThirdConnectorChance(double t) => Lerp(0.2, 0.7, t);

    /// <summary>Houses that power must pass through.</summary>
    public int PassHouses(double t) => Pack == SetPack.Transit ? 1 + (int)Math.Round(t * (Size - 4) * 0.6) : 0;

    /// <summary>Connections across the board edge that the solution must use.</summary>
    public int WrapEdges(double t) => Pack == SetPack.Borderless ? 2 + (int)Math.Round(t * Size) : 0;

    /// <summary>How much more often the grower steps across the seam than within the board.</summary>
    public double WrapBonus => 5.0;

    /// <summary>
    /// Kids levels bring in at most one tricky idea, one after the other along the set: first none, then T
    /// links, then a crossing, which makes a board the most demanding.
    /// </summary>
    public KidsIdea Idea(double t) => Pack != SetPack.Kids ? KidsIdea.All : (KidsIdea)Math.Min(2, (int)(t * 3));

    private static double Lerp(double from, double to, double t) => from + ((to - from) * t);
}
