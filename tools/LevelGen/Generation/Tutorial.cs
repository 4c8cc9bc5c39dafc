using Lumivane.Puzzles.Model;

namespace LevelGen.Generation;

/// <summary>
/// The tutorial level, laid out by hand around the tutorial's hint table. Lesson 1 taps the T link in cell
/// 33, whose one counter-clockwise turn is its solution; lesson 2's hint fixes the corner in cell 32; four
/// more pieces are one tap from solved, so the rest takes a few taps.
/// </summary>
internal static class Tutorial
{
    public const int Size = 5;

    /// <summary>The solved board, row by row.</summary>
    private static readonly string[] s_solved =
    [
        "0 rd dl 0 0",
        "hr ul sud 0 0",
        "0 rd url rl dl",
        "0 ur dl hr udl",
        "0 0 hu hr ul",
    ];

    /// <summary>Counter-clockwise quarter turns from the shown board to the solution, per turned cell.</summary>
    private static readonly Dictionary<(int Row, int Column), int> s_tapsToSolve = new()
    {
        [(2, 2)] = 1,
        [(2, 1)] = 2,
        [(0, 1)] = 1,
        [(4, 4)] = 1,
        [(2, 3)] = 1,
        [(3, 2)] = 1,
    };

    public static string SolvedText => string.Join('\n', s_solved) + "\n";

    public static IReadOnlyDictionary<(int Row, int Column), int> TapsToSolve => s_tapsToSolve;

    /// <summary>The shown (unsolved) board from the solved one read by the game.</summary>
    public static Board Shown(Board solved)
    {
        var cells = (Piece[])solved.Cells.Clone();
        foreach (var ((row, column), taps) in s_tapsToSolve)
        {
            var cell = (row * Size) + column;
            cells[cell] = cells[cell].Rotated(-taps);
        }

        return new Board(Size, solved.Rules, cells);
    }
}
