using LevelGen.Grading;
using LevelGen.Model;

namespace LevelGen.Generation;

/// <summary>A level with a unique solution, its place in the set's schedule and its grade.</summary>
internal sealed record GeneratedLevel(Board Board, double Place, Grade Grade);
