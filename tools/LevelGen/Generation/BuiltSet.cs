namespace LevelGen.Generation;

/// <summary>The levels of a set in play order, and every candidate grown for it in schedule order.</summary>
internal sealed record BuiltSet(IReadOnlyList<GeneratedLevel> Levels, IReadOnlyList<GeneratedLevel> Candidates);
