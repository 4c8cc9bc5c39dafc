/*
 * Grows boards from consecutive seeds, keeps those the solver proves unique within 4000 nodes, and
 * checks for each difficulty that the grader's settled counts add up to the number of cells with
 * more than one option.
 */
using LevelGen.Generation;
using Lumivane.Board;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Tests;

public class GraderTests
{
    [Theory]
    [InlineData(Difficulties.Easy)]
    [InlineData(Difficulties.NormalHard)]
    [InlineData(Difficulties.NormalTransit)]
    [InlineData(Difficulties.HardGreedy)]
    public void Every_cell_that_can_turn_is_settled_by_exactly_one_technique(Difficulties set)
    {
        var parameters = new SetParameters(set, 10);
        var graded = 0;
        // Only graded boards count towards the five, so a seed that is skipped just moves the loop
        // on.
        for (var seed = 0; graded < 5; seed++)
        {
            var random = new SystemRandomSource(seed);
            if (new NetworkGrower(parameters, 0.8, seed, random).Grow() is not { } net ||
                new Puzzle(net.ToBoard()) is var puzzle && !Solver.Solve(puzzle, maxNodes: 4000).IsUnique)
            {
                continue;
            }

            var grade = Grader.Grade(puzzle);

            Assert.Equal(puzzle.Options.Count(o => o.Length > 1), grade.Settled.Sum());
            graded++;
        }
    }
}
