using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>
/// What the free-play screen makes next, kept across its visits: the chosen size, rule and grade, and a board
/// asked for from elsewhere (a pasted code, the command line) that the screen opens when it starts.
/// </summary>
public sealed class FreePlayChoice
{
    public int Size { get; set; } = 7;

    public PuzzleRule Rule { get; set; } = PuzzleRule.Classic;

    public FreeGrade Grade { get; set; } = FreeGrade.Medium;

    /// <summary>A board to open at the screen's next start, taken once.</summary>
    public FreeBoardSpec? Requested { get; set; }
}
