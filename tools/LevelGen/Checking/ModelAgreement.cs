using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Checking;

/// <summary>
/// Proves on one board that the fast model behind the solver is the game's rule: for the solved arrangement
/// and for random ones (uniform, and near-solved with a few pieces turned), the connectors the game's slots
/// give and the houses the game's power lights match the model's.
/// </summary>
internal static class ModelAgreement
{
    public static string? FindDisagreement(GameBoard game, Puzzle puzzle, int trials, int seed)
    {
        var random = new Random(seed);
        for (var trial = 0; trial <= trials; trial++)
        {
            var arrangement = trial == 0 ? puzzle.Solved() : RandomArrangement(puzzle, random, nearSolved: trial % 2 == 0);
            game.Apply(arrangement);
            for (var cell = 0; cell < arrangement.Length; cell++)
            {
                if (arrangement[cell] is { } o && game.MaskAt(cell) != o.Mask)
                {
                    return $"trial {trial}: cell {cell} has connectors {game.MaskAt(cell)} in the game, {o.Mask} in the model";
                }
            }

            var modelLit = LitModel.HousesLit(puzzle, arrangement);
            for (var k = 0; k < puzzle.Houses.Length; k++)
            {
                if (game.IsLit(puzzle.Houses[k]) != modelLit[k])
                {
                    return $"trial {trial}: house at cell {puzzle.Houses[k]} is {(modelLit[k] ? "lit" : "dark")} in the model only";
                }
            }
        }

        return null;
    }

    private static Orientation?[] RandomArrangement(Puzzle puzzle, Random random, bool nearSolved)
    {
        var arrangement = puzzle.Solved();
        for (var cell = 0; cell < arrangement.Length; cell++)
        {
            var options = puzzle.Options[cell];
            if (options.Length > 0 && (!nearSolved || random.Next(6) == 0))
            {
                arrangement[cell] = options[random.Next(options.Length)];
            }
        }

        return arrangement;
    }
}
