namespace Lumivane.Puzzles.Solving;

/// <summary>
/// What the solver found: the number of arrangements that light every house (stopped at the limit), up to
/// <c>limit</c> of them as option indices per cell, the search nodes visited, and whether the search gave up
/// at its node budget before it could tell.
/// </summary>
public sealed record SolveResult(int Count, IReadOnlyList<int[]> Solutions, long Nodes, bool GaveUp)
{
    public bool IsUnique => Count == 1 && !GaveUp;
}
