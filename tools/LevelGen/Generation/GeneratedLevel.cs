using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace LevelGen.Generation;

/// <summary>A level with a unique solution, its place in the set's schedule, its grade and the attempt that grew it.</summary>
internal sealed record GeneratedLevel(Board Board, double Place, Grade Grade, int Attempt = 0);
