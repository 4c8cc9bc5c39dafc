/*
 * Turns an element's type and angle into the neighbouring cells that its slots name. SetOuts picks
 * one setter by type; the setters write plain neighbours of Position, and on wrapping boards a
 * second pass sends those through Board.TransitOut. The slots are stored rather than worked out on
 * reading, so SetOuts has to run again after Type, Angle or Position changes. Angles grow
 * counter-clockwise.
 */
namespace Lumivane.Board;

public sealed partial class Node
{
    /// <summary>Recomputes the slots from <see cref="Type"/> and <see cref="Angle"/>, then wraps them in borderless sets.</summary>
    public void SetOuts()
    {
        switch (Type)
        {
            case NodeType.StraightLink:
                SetStraightOuts();
                break;
            case NodeType.AngleLink:
                SetCornerOuts();
                break;
            case NodeType.TLink:
                SetTOuts();
                break;
            case NodeType.Cross:
                SetCrossOuts();
                break;
            case NodeType.Host:
            case NodeType.Source:
                SetSlotOuts();
                break;
        }

        // This pass comes last because the setters write unwrapped neighbours. A crossing has
        // already copied its halves' slots by now, so it and both halves each need wrapping.
        if (Board.WrapsAround)
        {
            WrapOuts();
            AngleNode1?.WrapOuts();
            AngleNode2?.WrapOuts();
        }
    }

    private void WrapOuts()
    {
        pOut1 = Board.TransitOut(pOut1);
        pOut2 = Board.TransitOut(pOut2);
        pOut3 = Board.TransitOut(pOut3);
        pOut4 = Board.TransitOut(pOut4);
    }

    private void SetStraightOuts()
    {
        // Half a turn gives the same line, so opposite angles share a case; an unlisted angle
        // leaves slots 1 and 2 as they were.
        switch (Angle)
        {
            case 0 or 180:
                (pOut1, pOut2) = (Position.Left, Position.Right);
                break;
            case 90 or 270 or -90:
                (pOut1, pOut2) = (Position.Up, Position.Down);
                break;
        }

        (pOut3, pOut4) = (Point.None, Point.None);
    }

    private void SetCornerOuts()
    {
        if (CornerOuts(Position, Angle) is { } outs)
        {
            (pOut1, pOut2) = outs;
        }

        (pOut3, pOut4) = (Point.None, Point.None);
    }

    /// <summary>
    /// A quarter turn moves both ends one side counter-clockwise: 0 joins up and right, 90 left and
    /// up. Null tells the caller to keep the present slots.
    /// </summary>
    private static (Point, Point)? CornerOuts(Point at, int angle) => angle switch
    {
        0 => (at.Up, at.Right),
        90 => (at.Left, at.Up),
        180 => (at.Down, at.Left),
        270 or -90 => (at.Right, at.Down),
        _ => null,
    };

    private void SetTOuts()
    {
        // Slot 1 is the stem and the side opposite it is closed: at 0 it faces up and nothing
        // faces down.
        switch (Angle)
        {
            case 0:
                (pOut1, pOut2, pOut3) = (Position.Up, Position.Left, Position.Right);
                break;
            case 90:
                (pOut1, pOut2, pOut3) = (Position.Left, Position.Down, Position.Up);
                break;
            case 180 or -180:
                (pOut1, pOut2, pOut3) = (Position.Down, Position.Right, Position.Left);
                break;
            case 270 or -90:
                (pOut1, pOut2, pOut3) = (Position.Right, Position.Up, Position.Down);
                break;
        }

        pOut4 = Point.None;
    }

    private void SetCrossOuts()
    {
        var first = AngleNode1!;
        var second = AngleNode2!;
        var firstAngle = Angle == -180 ? 180 : Angle;
        // The halves are opposite corners: 270 gives (270 + 180) % 360 = 90, and so does -90.
        if (CornerOuts(Position, firstAngle) is { } firstOuts && CornerOuts(Position, (firstAngle + 180) % 360) is { } secondOuts)
        {
            (first.pOut1, first.pOut2) = firstOuts;
            (second.pOut1, second.pOut2) = secondOuts;
        }

        (pOut1, pOut2) = (first.pOut1, first.pOut2);
        (pOut3, pOut4) = (second.pOut1, second.pOut2);
        (first.pOut3, first.pOut4) = (Point.None, Point.None);
        (second.pOut3, second.pOut4) = (Point.None, Point.None);
    }

    /// <summary>Houses and stations: every used slot k faces the direction Angle + 90 (k - 1).</summary>
    private void SetSlotOuts()
    {
        var quarter = Angle switch
        {
            0 => 0,
            90 => 1,
            180 => 2,
            270 or -90 => 3,
            _ => -1,
        };
        if (quarter < 0)
        {
            return;
        }

        // None marks an unused slot and has to stay, so the used slots must be filled in
        // beforehand. At 90, slots 1 to 4 face up, left, down and, through Side(4), right.
        pOut1 = pOut1 == Point.None ? Point.None : Side(quarter);
        pOut2 = pOut2 == Point.None ? Point.None : Side(quarter + 1);
        pOut3 = pOut3 == Point.None ? Point.None : Side(quarter + 2);
        pOut4 = pOut4 == Point.None ? Point.None : Side(quarter + 3);
    }

    /// <summary>The neighbour in a direction given in quarter turns counter-clockwise from right.</summary>
    private Point Side(int quarter) => (quarter % 4) switch
    {
        0 => Position.Right,
        1 => Position.Up,
        2 => Position.Left,
        _ => Position.Down,
    };
}
