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
        (int x, int y) = ScreenPointOfCell(row, column);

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
        Game.ResetClassState();
        Game.Tutorialed = true;
        Game.LevelString = levelString;
        Game.GetLevelString();
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, LevelFiles.PathOf(Game.Diff, Game.LevelNumber)));
        BoardLoader.Load(Game.Diff, text);
        Node?[,] field = Game.GameField!;
        int[,] start = Scramble.FirstStart(field);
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

    /// <summary>The window pixel of a cell's centre: 450 x 800 pixels show 800 units, the origin in the middle.</summary>
    private static (int X, int Y) ScreenPointOfCell(int row, int column)
    {
        (float x, float y) = BoardPlacement.CellPosition(Game.Size, row, column);
        BoardPlacement placement = BoardPlacement.For(Game.Diff);
        float scale = placement.Scale ?? 1f;
        return ((int)MathF.Round(225f + (x * scale) + placement.X), (int)MathF.Round(400f - ((y * scale) + placement.Y)));
    }

    /// <summary>The glowing yellow of lit pieces around a point.</summary>
    private static int WarmPixels(string screenshot, int cx, int cy)
    {
        Image image = Raylib.LoadImage(screenshot);
        try
        {
            int count = 0;
            for (int y = cy - 30; y <= cy + 30; y++)
            {
                for (int x = cx - 30; x <= cx + 30; x++)
                {
                    Color c = Raylib.GetImageColor(image, x, y);
                    count += c.R > 200 && c.G > 140 && c.B < 120 ? 1 : 0;
                }
            }
            return count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static string X(int value) => value.ToString(CultureInfo.InvariantCulture);
}
