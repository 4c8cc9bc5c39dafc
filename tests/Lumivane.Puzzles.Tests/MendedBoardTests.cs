using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Tests;

public class MendedBoardTests
{
    /// <summary>
    /// Boards of these recipes grown for "hard" keep a second solution: the first making drops every one of them and
    /// ends on a board grown as for "easy", the second mends one into its grade.
    /// </summary>
    public static TheoryData<PuzzleRule, uint> HardRecipes() => new()
    {
        { PuzzleRule.Classic, 1 },
        { PuzzleRule.Borderless, 2 },
        { PuzzleRule.Invisible, 1 },
        { PuzzleRule.Greedy, 1 },
        { PuzzleRule.Transit, 2 },
    };

    [Theory]
    [MemberData(nameof(HardRecipes))]
    public void A_hard_12_by_12_board_the_first_making_leaves_outside_its_grade_is_mended_into_it(PuzzleRule rule, uint seed)
    {
        var recipe = new FreeBoardRecipe(12, rule, FreeGrade.Hard, seed, Version: 2);

        var first = FreeBoardMaker.Make(recipe with { Version = FreeBoardRecipe.FirstVersion });
        var second = FreeBoardMaker.Make(recipe);

        Assert.False(first.InBand);
        Assert.True(second.InBand);
        var puzzle = new Puzzle(second.Board);
        Assert.True(FreeGradeBand.Of(FreeGrade.Hard).Contains(Grader.Grade(puzzle), puzzle));
        Assert.True(Solver.Solve(puzzle).IsUnique);
    }
}
