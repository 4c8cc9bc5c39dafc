/*
 * Reads the set from the file name, loads the board by that set's rules, then solves and grades it
 * and prints every solution found. The exit code is 0 for exactly one solution, 1 for none or
 * several, and 2 when the name or path is unusable.
 */
using LevelGen.Checking;
using Lumivane.Board;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace LevelGen.Commands;

/// <summary>Solves one level file on its own: the set comes from its name (the value before the hyphen).</summary>
internal static class SolveCommand
{
    public static int Run(string path)
    {
        var name = Path.GetFileName(path);
        var dash = name.IndexOf('-');
        // For "3-12.txt" the hyphen is at 1 and "3" is parsed; what follows the hyphen is not
        // checked. A hyphen at 0 or none at all is refused.
        if (dash <= 0 || !int.TryParse(name[..dash], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) ||
            !LevelSets.IsDefined(number))
        {
            Console.Error.WriteLine($"not a level file name of the form SET-NUMBER (such as 3-12.txt): {name}");
            return 2;
        }

        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"no such level file: {path}");
            return 2;
        }

        var set = (Difficulties)number;
        var puzzle = new Puzzle(GameBoard.Load(set, File.ReadAllText(path)).Board);
        // Two solutions are enough to show that a board is not unique, so the search need not
        // count further.
        var result = Solver.Solve(puzzle, limit: 2);
        var grade = Grader.Grade(puzzle);
        Console.WriteLine($"{set}: {(result.IsUnique ? "one solution" : result.Count == 0 ? "no solution" : "several solutions")} ({result.Nodes} search nodes)");
        Console.WriteLine($"grade {grade.Score:F1}, hardest technique {grade.Hardest}, ruled out per technique: {string.Join(' ', grade.Eliminations)}");
        foreach (var solution in result.Solutions)
        {
            // A solution holds, per cell, an index into that cell's options, whose quarters turn
            // the piece from its angle in the file; a negative index leaves the piece as it is.
            var cells = puzzle.Board.Cells.Select((p, c) => solution[c] < 0 ? p : p.Rotated(puzzle.Options[c][solution[c]].Quarters));
            Console.Write(LevelText.Write(new Board(puzzle.Board.Size, puzzle.Board.Rules, [.. cells])));
            Console.WriteLine();
        }

        return result.IsUnique ? 0 : 1;
    }
}
