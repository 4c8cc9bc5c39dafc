using Lumivane.Play;

namespace Lumivane.Board;

/// <summary>Works out again which elements carry power after the board has changed.</summary>
public static class Power
{
    public static void Recompute()
    {
        var field = Game.GameField!;
        foreach (var node in field)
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

        foreach (var station in Game.sourceNodes)
        {
            for (var k = 1; k <= 4; k++)
            {
                var slot = station.GetOut(k);
                if (Node.IsPosValid(slot))
                {
                    Node.CheckConnected(field[slot.X, slot.Y]);
                }
            }
        }
    }

    /// <summary>True when every house on the board is lit.</summary>
    public static bool AllHousesLit()
    {
        foreach (var node in Game.GameField!)
        {
            if (node is { Type: NodeType.Host, IsOn: false })
            {
                return false;
            }
        }

        return true;
    }
}
