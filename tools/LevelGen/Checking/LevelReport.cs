using Lumivane.Board;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace LevelGen.Checking;

/// <summary>What checking one level file found. <see cref="Board"/> is null when the game could not read it.</summary>
internal sealed record LevelReport(Difficulties Set, int Number, IReadOnlyList<string> Problems, Board? Board, bool Unique, Grade? Grade)
{
    public bool Passed => Problems.Count == 0;
}
