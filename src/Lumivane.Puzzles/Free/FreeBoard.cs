using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// A made free board, solved, proven to have one solution; <see cref="InBand"/> is false for the rare recipe
/// whose grade no board of its size reached, which then got the nearest board that could be proven.
/// </summary>
public sealed record FreeBoard(FreeBoardRecipe Recipe, Board Board, Grade Grade, int Attempt, bool InBand);
