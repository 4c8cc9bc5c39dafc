using LevelGen.Checking;
using LevelGen.Files;
using Lumivane.Board;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace LevelGen.Tests;

public class FreeGradeCalibrationTests
{
    /// <summary>
    /// The free grades are measured on the shipped sets: the typical board of the first third of the 5 x 5 and
    /// 7 x 7 sets grades "easy", of the middle third of the 7 x 7 set "medium", and of the last third of every
    /// 9 x 9 set "hard". Regenerated sets that move away from the bands fail here.
    /// </summary>
    [Theory]
    [InlineData(Difficulties.Easy, 0, FreeGrade.Easy)]
    [InlineData(Difficulties.Normal, 0, FreeGrade.Easy)]
    [InlineData(Difficulties.Normal, 1, FreeGrade.Medium)]
    [InlineData(Difficulties.Hard, 2, FreeGrade.Hard)]
    [InlineData(Difficulties.VeryHard, 2, FreeGrade.Hard)]
    [InlineData(Difficulties.HardInvis, 2, FreeGrade.Hard)]
    [InlineData(Difficulties.HardGreedy, 2, FreeGrade.Hard)]
    [InlineData(Difficulties.HardTransit, 2, FreeGrade.Hard)]
    public void The_typical_board_of_a_third_of_a_shipped_set_grades_as_its_free_grade(Difficulties set, int third, FreeGrade expected)
    {
        var store = LevelStore.Find();
        var numbers = store.Numbers(set);
        var part = numbers.Skip(third * numbers.Count / 3).Take(numbers.Count / 3);
        var graded = part.Select(n => new Puzzle(GameBoard.Load(set, store.Read(set, n)).Board))
            .Select(p => (Puzzle: p, Grade: Grader.Grade(p)))
            .OrderBy(g => FreeGradeBand.PerPiece(g.Grade, g.Puzzle))
            .ToList();

        var (puzzle, grade) = graded[graded.Count / 2];

        var band = FreeGradeBand.Of(expected);
        var perPiece = FreeGradeBand.PerPiece(grade, puzzle);
        Assert.True(perPiece >= band.LeastPerPiece && perPiece < band.MostPerPiece, $"{set} third {third}: {perPiece:F2} per piece");
        Assert.InRange(grade.Hardest, Technique.Forced, band.Most);
    }
}
