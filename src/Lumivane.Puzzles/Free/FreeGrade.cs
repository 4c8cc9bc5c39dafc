/*
 * Selects a free board's growth and acceptance band.
 */
namespace Lumivane.Puzzles.Free;

/// <summary>
/// Values index PuzzleCode's "EMH", so reordering changes what codes mean.
/// </summary>
public enum FreeGrade
{
    Easy,
    Medium,
    Hard,
}
