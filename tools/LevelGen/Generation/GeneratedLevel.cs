using LevelGen.Model;

namespace LevelGen.Generation;

/// <summary>A level with a unique solution, the attempts it took and its grade.</summary>
internal sealed record GeneratedLevel(Board Board, int Attempts, double Grade);
