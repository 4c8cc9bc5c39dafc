using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace LevelGen.Checking;

/// <summary>
/// The tutorial's file: unsolved as shown, solved by the tutorial's hint angles with one solution, and its
/// lesson cells in need of turning (33 by the first tap, 32 by the hint).
/// </summary>
internal static class TutorialChecker
{
    public static IEnumerable<string> Problems(string shownText)
    {
        var game = GameBoard.Load(Difficulties.Easy, shownText);
        if (game.AllHousesLitAsLoaded())
        {
            yield return "the board is solved as shown";
        }

        var tapped = game.NodeAt(2, 2);
        var hinted = game.NodeAt(2, 1);
        if (tapped is null || Quarter(tapped.Angle) == Game.TutorialHintAngles[2, 2])
        {
            yield return "cell 33 must hold an element that needs turning";
        }

        if (hinted is null || Quarter(hinted.Angle) == 270)
        {
            yield return "cell 32 must hold an element shown away from 270";
        }

        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                if (game.NodeAt(row, column) is null && Game.TutorialHintAngles[row, column] != 0)
                {
                    yield return $"the hint table turns the empty cell {row + 1}{column + 1}";
                }
            }
        }

        game.ApplyAngles(Game.TutorialHintAngles);
        if (!game.AllHousesLitAsLoaded())
        {
            yield return "the hint angles leave a house dark";
        }

        var solvedText = LevelText.Write(SolvedBoard(game));
        if (!Solver.Solve(new Puzzle(GameBoard.Load(Difficulties.Easy, solvedText).Board)).IsUnique)
        {
            yield return "more than one arrangement lights every house";
        }
    }

    private static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>The board as the hint angles leave it, in the game's own connectors.</summary>
    private static Board SolvedBoard(GameBoard game)
    {
        var cells = new Piece[25];
        for (var cell = 0; cell < 25; cell++)
        {
            cells[cell] = game.NodeAt(cell / 5, cell % 5) is { } node ? GameBoard.PieceAt(node) : Piece.Empty;
        }

        return new Board(5, Rules.Classic, cells);
    }
}
