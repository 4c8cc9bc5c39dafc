namespace Lumivane.Board;

/// <summary>
/// The fewest quarter turns that take a scramble to the solution: each element on its own, the shorter way
/// round, and an element that looks the same after a half turn (a straight link, the crossing, a house
/// joined on two opposite sides) never needs more than one.
/// </summary>
public static class FewestTurns
{
    /// <summary>
    /// The sum over the elements of <paramref name="field"/> of the turns from <paramref name="start"/> to
    /// <paramref name="solution"/>, leaving out the cells <paramref name="skip"/> names (those a hint set).
    /// </summary>
    public static int Count(Node?[,] field, int[,] start, int[,] solution, Func<int, int, bool>? skip = null)
    {
        int total = 0;
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (field[i, j] is { } node && skip?.Invoke(i, j) != true)
                {
                    total += Turns(Period(node), start[i, j], solution[i, j]);
                }
            }
        }
        return total;
    }

    /// <summary>The turns between two angles of an element that repeats itself every <paramref name="period"/> quarters.</summary>
    public static int Turns(int period, int from, int to)
    {
        int apart = (((Quarter(to) - Quarter(from)) % period) + period) % period;
        // Either way round: a quarter one way is three quarters the other, or one when the element repeats at a half.
        return Math.Min(apart, period - apart);
    }

    /// <summary>In how many quarter turns the element looks the same again: 1, 2 or 4.</summary>
    public static int Period(Node node) => node.Type switch
    {
        NodeType.StraightLink or NodeType.Cross => 2,
        NodeType.Host or NodeType.Source => SidesPeriod(UsedSides(node)),
        _ => 4,
    };

    private static int UsedSides(Node node)
    {
        int sides = 0;
        for (int slot = 1; slot <= 4; slot++)
        {
            if (node.GetOut(slot) != Point.None)
            {
                sides |= 1 << (slot - 1);
            }
        }
        return sides;
    }

    private static int SidesPeriod(int sides)
    {
        foreach (int quarters in new[] { 1, 2 })
        {
            int turned = ((sides << quarters) | (sides >> (4 - quarters))) & 0xF;
            if (turned == sides)
            {
                return quarters;
            }
        }
        return 4;
    }

    private static int Quarter(int angle) => (((angle / 90) % 4) + 4) % 4;
}
