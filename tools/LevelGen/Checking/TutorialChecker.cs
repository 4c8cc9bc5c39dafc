using LevelGen.Generation;
using LevelGen.Model;
using LevelGen.Solving;
using Lumivane.Board;

namespace LevelGen.Checking;

/// <summary>The tutorial's file: unsolved as shown, solved by its planned taps, with one solution.</summary>
internal static class TutorialChecker
{
    public static IEnumerable<string> Problems(string shownText)
    {
        var shown = GameBoard.Load(Difficulties.Easy, shownText);
        if (GameBoard.AllHousesLitAsLoaded())
        {
            yield return "the board is solved as shown";
        }

        var puzzle = new Puzzle(shown.Board);
        var solved = new Orientation?[puzzle.Board.CellCount];
        for (var cell = 0; cell < solved.Length; cell++)
        {
            var piece = shown.Board.Cells[cell];
            var taps = Tutorial.TapsToSolve.GetValueOrDefault((cell / Tutorial.Size, cell % Tutorial.Size));
            solved[cell] = piece.Kind == PieceKind.Empty ? null : piece.Turned(taps);
        }

        shown.Apply(solved);
        if (!GameBoard.AllHousesLitAsLoaded())
        {
            yield return "the planned taps leave a house dark";
        }

        var solvedBoard = GameBoard.Load(Difficulties.Easy, Tutorial.SolvedText).Board;
        if (!Solver.Solve(new Puzzle(solvedBoard)).IsUnique)
        {
            yield return "more than one arrangement lights every house";
        }
    }
}
