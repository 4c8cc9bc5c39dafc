using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// What a free board of a grade demands: the techniques it may need, and its grade per piece that can turn,
/// so that a grade means the same on a 4 x 4 and a 15 x 15 board. <see cref="Progress"/> is where along the
/// growth plan its boards are grown.
/// </summary>
public sealed record FreeGradeBand(double Progress, Technique Least, Technique Most, double LeastPerPiece, double MostPerPiece)
{
    /// <summary>
    /// Measured on the shipped sets: "easy" as the first third of the 5 x 5 and 7 x 7 sets (per piece at most
    /// 0.6, no trial), "hard" as the last third of the 9 x 9 sets (0.78 or more, reasoning beyond side
    /// agreement); "medium" in between.
    /// </summary>
    public static FreeGradeBand Of(FreeGrade grade) => grade switch
    {
        FreeGrade.Easy => new(0.15, Technique.Forced, Technique.Reachability, 0, 0.6),
        FreeGrade.Medium => new(0.5, Technique.Forced, Technique.Trial, 0.6, 0.78),
        _ => new(0.9, Technique.Reachability, Technique.Trial, 0.78, double.MaxValue),
    };

    public bool Contains(Grade grade, Puzzle puzzle)
    {
        var perPiece = PerPiece(grade, puzzle);
        return grade.Hardest >= Least && grade.Hardest <= Most && perPiece >= LeastPerPiece && perPiece < MostPerPiece;
    }

    /// <summary>The grade's score over the pieces that have more than one way to lie.</summary>
    public static double PerPiece(Grade grade, Puzzle puzzle)
    {
        var turning = puzzle.Options.Count(o => o.Length > 1);
        return turning == 0 ? 0 : grade.Score / turning;
    }
}
