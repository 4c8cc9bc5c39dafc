namespace Lumivane.Board;

/// <summary>Builds the board of a level text without a screen: read, orient every element, recompute power.</summary>
public static class BoardLoader
{
    public static LevelBoard Load(Difficulties set, string text, string source = "level") =>
        Fill(LevelBoard.Of(set), text, source);

    /// <summary>A board of any size and rule, such as a free board made at play time.</summary>
    public static LevelBoard Load(int size, BoardRule rule, string text, string source) =>
        Fill(new LevelBoard(size, rule), text, source);

    private static LevelBoard Fill(LevelBoard board, string text, string source)
    {
        LevelReader.Read(board, text, source);
        foreach (var node in board.Cells)
        {
            node?.SetOuts();
        }

        Power.Recompute(board);
        return board;
    }
}
