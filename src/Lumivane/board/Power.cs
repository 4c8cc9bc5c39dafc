namespace Lumivane.Board;

/// <summary>Works out again which elements of a board carry power after it has changed.</summary>
public static class Power
{
    public static void Recompute(LevelBoard board)
    {
        foreach (var node in board.Cells)
        {
            if (node is null || node.Type == NodeType.Source)
            {
                continue;
            }

            node.IsOn = node.IsOn1 = node.IsOn2 = node.IsOn3 = node.IsOn4 = false;
            if (node.Type == NodeType.Cross)
            {
                node.AngleNode1!.IsOn = false;
                node.AngleNode2!.IsOn = false;
            }
        }

        foreach (var station in board.Stations)
        {
            for (var k = 1; k <= 4; k++)
            {
                Node.CheckConnected(board[station.GetOut(k)]);
            }
        }
    }

    /// <summary>True when every house on the board is lit.</summary>
    public static bool AllHousesLit(LevelBoard board)
    {
        foreach (var node in board.Cells)
        {
            if (node is { Type: NodeType.Host, IsOn: false })
            {
                return false;
            }
        }

        return true;
    }
}
