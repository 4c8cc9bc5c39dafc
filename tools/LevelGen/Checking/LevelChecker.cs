/*
 * Runs one level text through a series of checks and gathers each failure as a sentence in a list
 * that ends up in the report. Check loads the text into a GameBoard and builds a Puzzle from it
 * for the model comparison, the solver and the grader. A failed check does not stop the later
 * ones, so one report can name several problems. The checks share that GameBoard and some turn its
 * elements, so their order matters.
 */
using Lumivane.Board;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace LevelGen.Checking;

/// <summary>
/// Checks one level text through the game's reader and power code: exact token forms, solved as written,
/// exactly one solution, the fast model in agreement with the game, and the set's own idea present.
/// </summary>
internal static class LevelChecker
{
    /// <summary>
    /// Counts only the random arrangements: the trial loop runs from 0 to 12 inclusive, with the
    /// solved one as trial 0, so 13 are compared.
    /// </summary>
    private const int AgreementTrials = 12;

    public static LevelReport Check(Difficulties set, int number, string text)
    {
        var problems = new List<string>();
        var size = LevelSets.Of(set).Size;
        problems.AddRange(FormatProblems(text, size));

        var game = GameBoard.Load(set, text);
        var board = game.Board;
        if (LevelText.Write(board) != text)
        {
            problems.Add("the game reads it as a different board (a token outside the exact forms)");
        }

        // Must come before the agreement trials and the scramble, which turn the elements of this
        // same game board and recompute its power.
        if (!game.AllHousesLitAsLoaded())
        {
            problems.Add("the file's own arrangement leaves a house dark");
        }

        var puzzle = new Puzzle(board);
        if (puzzle.Stations.Length == 0 || puzzle.Houses.Length == 0)
        {
            problems.Add("needs at least one station and one house");
        }

        // The level number is the random seed, so a level meets the same arrangements on each run.
        if (ModelAgreement.FindDisagreement(game, puzzle, AgreementTrials, number) is { } disagreement)
        {
            problems.Add("model and game disagree: " + disagreement);
        }

        var solved = Solver.Solve(puzzle);
        var unique = solved.IsUnique;
        if (!unique)
        {
            problems.Add(solved.Count == 0 ? "no arrangement lights every house" : "more than one arrangement lights every house");
        }

        if (game.StartsSolved())
        {
            problems.Add("the play screen's first scramble leaves it solved");
        }

        // Still sees the solution, because the board's pieces were taken at load and later turns
        // change only the game's elements.
        problems.AddRange(CharacterProblems(set, board, puzzle));
        Grade? grade = null;
        try
        {
            grade = Grader.Grade(puzzle);
        }
        catch (InvalidOperationException e)
        {
            // The grader's refusal becomes one more problem, and the report then carries a null
            // grade.
            problems.Add(e.Message);
        }

        return new LevelReport(set, number, problems, board, unique, grade);
    }

    private static IEnumerable<string> FormatProblems(string text, int size)
    {
        if (text.Contains('\r') || !text.EndsWith('\n'))
        {
            yield return "lines must end with a single \\n";
        }

        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two blanks in a row split into an empty token, as "ud  rl" gives "ud", "" and "rl". Too
        // few rows or tokens pass here.
        if (lines.Length > size || lines.Any(l => l.Split(' ').Length > size || l.Split(' ').Any(t => t.Length == 0)))
        {
            yield return $"more than {size} rows or tokens, or blanks that are not single";
        }
    }

    private static IEnumerable<string> CharacterProblems(Difficulties set, Board board, Puzzle puzzle)
    {
        switch (LevelSets.Of(set).Pack)
        {
            case SetPack.Borderless when BoardFeatures.EdgeCrossings(board) == 0:
                yield return "a borderless level whose solution never crosses the edge";
                break;
            case SetPack.Invisible when board.Cells.Any(p => p.Kind == PieceKind.Empty):
                yield return "an invisible level with an empty cell";
                break;
            case SetPack.Greedy when !puzzle.Houses.Any(h => Sides.Count(board.Cells[h].Mask) >= 2):
                yield return "a greedy level without a house of two or three connectors";
                break;
            case SetPack.Transit when BoardFeatures.ClassicRuleLightsAll(board):
                yield return "a transit level that the classic rule solves too";
                break;
        }
    }
}
