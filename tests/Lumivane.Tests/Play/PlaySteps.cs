using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Tests.Play;

/// <summary>The helpers' steps a player takes: asking for a hint and reading the board.</summary>
internal static class PlaySteps
{
    /// <summary>Holds the cell until the hint panel opens, and lets the panel finish growing.</summary>
    public static void OpenHint(this PlayHost play, int i, int j)
    {
        play.Host.Hold(Game.CellName(i, j), 0.6f);
        play.Host.Step(0.3f);
    }

    public static bool IsOpened(this PlayHost play, int i, int j) =>
        play.Game.CellObjectAt(i, j)!.GetComponent<Buttons>()!.opened;

    /// <summary>The angle of every element, 0 where there is none.</summary>
    public static int[,] Angles(this PlayHost play)
    {
        Node?[,] field = Game.GameField!;
        var angles = new int[Game.Size, Game.Size];
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                angles[i, j] = field[i, j]?.Angle ?? 0;
            }
        }
        return angles;
    }

    /// <summary>An angle as a quarter turn from 0 to 270, so that -90 and 270 compare equal.</summary>
    public static int Quarter(int angle) => ((angle % 360) + 360) % 360;
}
