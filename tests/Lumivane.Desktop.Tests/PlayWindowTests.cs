using System.Globalization;
using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Play;
using Lumivane.Profile;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The play screen in the real window: a real click on a cell turns its element and lights it.</summary>
public sealed class PlayWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Clicking_a_link_of_the_first_level_turns_it_into_the_power()
    {
        string profile = _folder.File("profile.db");
        using (SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile))
        {
            store.SetInt(ProfileKeys.Tut, 1);
            store.Commit();
        }
        (int row, int column, int taps) = LinkLitByTaps("1-1");
        (int x, int y) = BoardPixels.CellCentre(row, column);

        string before = _folder.File("before.png");
        using (ChildProcess still = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1", "--screenshot", before, "--frames", "5"))
        {
            Assert.True(still.WaitForExit(GameWindow.Timeout), still.Output);
        }
        string after = _folder.File("after.png");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1", "--screenshot", after, "--frames", "900");
        string window = GameWindow.Of(game);
        for (int t = 0; t < taps; t++)
        {
            GameWindow.Xdotool("mousemove", "--window", window, X(x), X(y), "mousedown", "1", "sleep", "0.05", "mouseup", "1", "sleep", "0.3");
        }
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);

        Assert.InRange(WarmPixels(before, x, y), 0, 40);
        Assert.InRange(WarmPixels(after, x, y), 150, 10000);
    }

    /// <summary>A link that the fixed first scramble leaves dark and a few anticlockwise turns light.</summary>
    private static (int Row, int Column, int Taps) LinkLitByTaps(string levelString)
    {
        (_, _, int[,] start) = SavedBoard.LoadLevel(levelString);
        Node?[,] field = Game.GameField!;
        foreach (Node? node in field)
        {
            node?.Angle = start[node.Position.X, node.Position.Y];
            node?.SetOuts();
        }
        Power.Recompute();
        foreach (Node? node in field)
        {
            if (node is not { Type: NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink, IsOn: false })
            {
                continue;
            }
            int angle = node.Angle;
            for (int taps = 1; taps <= 3; taps++)
            {
                node.Angle = angle + (90 * taps);
                node.Angle %= 360;
                node.SetOuts();
                Power.Recompute();
                if (node.IsOn)
                {
                    return (node.Position.X, node.Position.Y, taps);
                }
            }
            node.Angle = angle;
            node.SetOuts();
            Power.Recompute();
        }
        throw new InvalidOperationException($"No link of {levelString} lights within three turns of its first scramble.");
    }

    private static int WarmPixels(string screenshot, int x, int y)
    {
        Image image = Raylib.LoadImage(screenshot);
        try
        {
            return BoardPixels.Warm(image, x, y);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static string X(int value) => value.ToString(CultureInfo.InvariantCulture);
}
