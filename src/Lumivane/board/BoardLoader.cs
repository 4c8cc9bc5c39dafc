namespace Lumivane.Board;

/// <summary>Builds the board of a level text without a screen: read, orient every element, recompute power.</summary>
public static class BoardLoader
{
    public static LevelBoard Load(Difficulties set, string text, string source = "level")
    {
        var board = LevelBoard.Of(set);
        LevelReader.Read(board, text, source);
        foreach (var node in board.Cells)
        {
            node?.SetOuts();
        }

        Power.Recompute(board);
        return board;
    }
}
