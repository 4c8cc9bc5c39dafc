/*
 * Spreads power from cell to cell by depth-first recursion. CheckConnected picks a method by type;
 * that method asks IsFed whether a lit neighbour faces back, lights the element and calls
 * PropagateTo for the cells beyond. The on flags are shared state that this code only ever sets,
 * so Power.Recompute clears them before it starts a pass from the stations.
 */
namespace Lumivane.Board;

public sealed partial class Node
{
    /// <summary>One propagation step into <paramref name="node"/>, which may be an empty cell.</summary>
    public static void CheckConnected(Node? node)
    {
        if (node is null || !node.Board.IsPosValid(node.Position))
        {
            return;
        }

        // A station has no case here: it takes no power from neighbours, and Power.Recompute
        // leaves its IsOn alone.
        switch (node.Type)
        {
            case NodeType.StraightLink or NodeType.AngleLink:
                node.ConnectLink();
                break;
            case NodeType.TLink:
                node.ConnectT();
                break;
            case NodeType.Host:
                node.ConnectHouse();
                break;
            case NodeType.Cross:
                node.ConnectCross();
                break;
        }
    }

    /// <summary>True when the neighbour at <paramref name="slot"/> is lit and faces <paramref name="target"/> back.</summary>
    private bool IsFed(Point slot, Point target)
    {
        if (Board[slot] is not { IsOn: true } neighbour || !neighbour.Faces(target))
        {
            return false;
        }

        // A crossing's own IsOn is set by either half, so it can't tell which sides carry power;
        // relying on it would leak power from one half into the other.
        if (neighbour.Type != NodeType.Cross)
        {
            return true;
        }

        // A crossing faces all four sides; only the half that ends at the target may feed it.
        var half = neighbour.AngleNode1!.pOut1 == target || neighbour.AngleNode1.pOut2 == target
            ? neighbour.AngleNode1
            : neighbour.AngleNode2!.pOut1 == target || neighbour.AngleNode2.pOut2 == target ? neighbour.AngleNode2 : null;
        return half is { IsOn: true };
    }

    /// <summary>
    /// The whole branch behind the neighbour is worked out before this returns, so callers set
    /// their on flag first; otherwise a loop of links would recurse without end.
    /// </summary>
    private void PropagateTo(Point p) => CheckConnected(Board[p]);

    private void ConnectLink()
    {
        if (IsOn)
        {
            return;
        }

        if (IsFed(pOut1, Position))
        {
            IsOn = true;
            PropagateTo(pOut2);
        }

        if (IsFed(pOut2, Position))
        {
            IsOn = true;
            PropagateTo(pOut1);
        }
    }

    private void ConnectT()
    {
        if (IsOn)
        {
            return;
        }

        if (IsFed(pOut1, Position))
        {
            IsOn = true;
            PropagateTo(pOut2);
            PropagateTo(pOut3);
        }

        if (IsFed(pOut2, Position))
        {
            IsOn = true;
            PropagateTo(pOut3);
            PropagateTo(pOut1);
        }

        // An earlier branch may have come round and lit this neighbour; elements already lit then
        // stop the repeated spread.
        if (IsFed(pOut3, Position))
        {
            IsOn = true;
            PropagateTo(pOut2);
            PropagateTo(pOut1);
        }
    }

    private void ConnectHouse()
    {
        if (IsOn)
        {
            return;
        }

        var anyFed = false;
        var allFed = true;
        // Slot flags outlast the call, so feeds add up: with two used slots, the first feed leaves
        // allFed false and the second makes it true.
        for (var k = 1; k <= 4; k++)
        {
            var slot = GetOut(k);
            if (IsFed(slot, Position))
            {
                SetIsOn(k, true);
            }

            if (slot != Point.None)
            {
                anyFed |= GetIsOn(k);
                allFed &= GetIsOn(k);
            }
        }

        // Outside transit sets a house needs power in each used slot and passes none on.
        if (Board.Rule != BoardRule.Transit)
        {
            IsOn = allFed;
            return;
        }

        IsOn = anyFed;
        if (!IsOn)
        {
            return;
        }

        // In transit sets one fed slot lights the rest and power goes on through them; IsOn is
        // already true, so a call coming back returns at once.
        for (var k = 1; k <= 4; k++)
        {
            var slot = GetOut(k);
            if (slot != Point.None)
            {
                SetIsOn(k, true);
                PropagateTo(slot);
            }
        }
    }

    private void ConnectCross()
    {
        // No early stop: each half decides for itself every time a neighbour propagates in.
        SetOuts();
        ConnectHalf(AngleNode1!);
        ConnectHalf(AngleNode2!);
    }

    private void ConnectHalf(Node half)
    {
        // IsFed gets the crossing's Position, the cell that neighbours name. If the half joins up
        // and right and up is lit, power goes on to the right only.
        if (!half.IsOn && IsFed(half.pOut1, Position))
        {
            half.IsOn = true;
            IsOn = true;
            PropagateTo(half.pOut2);
        }

        if (!half.IsOn && IsFed(half.pOut2, Position))
        {
            half.IsOn = true;
            IsOn = true;
            PropagateTo(half.pOut1);
        }
    }
}
