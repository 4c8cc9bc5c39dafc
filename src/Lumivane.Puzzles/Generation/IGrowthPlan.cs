using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Generation;

/// <summary>
/// How boards are grown, as functions of the progress t (0 gentle, 1 demanding), so that each kind of board
/// keeps its own character while it gets harder.
/// </summary>
public interface IGrowthPlan
{
    int Size { get; }

    Rules Rules { get; }

    /// <summary>Share of the cells that hold a piece.</summary>
    double Fill(double t);

    /// <summary>Weight of growing a branch (a T link, one more house) against extending a path.</summary>
    double BranchWeight(double t);

    /// <summary>Weight of running a new path through a corner, which makes it a crossing.</summary>
    double CrossWeight(double t);

    int Stations(double t, int index);

    /// <summary>
    /// The fewest steps along rows and columns between two stations; at most Size - 1, the farthest corner from
    /// the middle cell, or a station placed there leaves no place for the next.
    /// </summary>
    int StationSpacing => Size / 2;

    /// <summary>
    /// What a step into a free cell weighs for each used cell beside it other than the one it comes from. Below 1,
    /// the network reaches out across the board instead of filling in the ground around its stations.
    /// </summary>
    double Crowding => 1.0;

    /// <summary>Houses that take two or three connectors, each of which must be fed.</summary>
    int GreedyHouses(double t);

    /// <summary>Chance that a greedy house takes a third connector.</summary>
    double ThirdConnectorChance(double t);

    /// <summary>Houses that power must pass through.</summary>
    int PassHouses(double t);

    /// <summary>Connections across the board edge that the solution must use.</summary>
    int WrapEdges(double t);

    /// <summary>How much more often the grower steps across the seam than within the board.</summary>
    double WrapBonus { get; }

    /// <summary>The one tricky idea a board may bring, or all of them.</summary>
    KidsIdea Idea(double t);

    /// <summary>
    /// Whether a new path may enter a corner from the side across from the one power enters it by. A quarter turn
    /// of such a crossing hands each path the other's far end, and both ends still get power: a second solution.
    /// </summary>
    bool AllowsSwappableCrossings => true;
}
