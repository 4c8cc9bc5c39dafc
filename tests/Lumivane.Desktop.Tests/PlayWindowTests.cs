/*
 * Plays the first level in a real window and checks that clicking a dark link lights it.
 * LinkLitByTaps first works out, with the game's own board code in this process, which link to
 * click and how often. One run of the game takes a screenshot of the untouched board, and a second
 * run receives the clicks. The saved turn count shows that a click was taken, and the pixels
 * around the cell show the light before and after.
 */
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
        // The tutorial is marked done and the store closed before the game starts, so that the
        // game finds the value in the file.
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
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        string window = GameWindow.Of(game);
        var cell = WindowArea.Around(x, y, 20);
        for (int t = 1; t <= taps; t++)
        {
            // The loop variable is shared between iterations, so the lambda captures a copy that
            // keeps this turn's number.
            int turns = t;
            GameWindow.Click(window, (x, y), () => Wait.ProfileInt(profile, ProfileKeys.Turns) == turns);
            Wait.ForProfile(game, profile, ProfileKeys.Turns, turns);
            // A tap on a link that is still turning only clicks.
            Wait.ForStill(window, cell);
        }

        // The cell must start dark, or the lit picture checked next would prove nothing.
        Assert.InRange(WarmPixels(before, x, y), 0, 40);
        Raylib.UnloadImage(Wait.ForPicture(window, BoardPixels.Width, BoardPixels.Height, BoardPixels.Lit(x, y)));
    }

    /// <summary>A link that the fixed first scramble leaves dark and a few anticlockwise turns light.</summary>
    private static (int Row, int Column, int Taps) LinkLitByTaps(string levelString)
    {
        (_, _, int[,] start) = SavedBoard.LoadLevel(levelString);
        Node?[,] field = Game.GameField!;
        // Every node gets its starting angle and outs before power is computed, because whether
        // one link is lit depends on the links between it and the source.
        foreach (Node? node in field)
        {
            node?.Angle = start[node.Position.X, node.Position.Y];
            node?.SetOuts();
        }
        Power.Recompute(Game.CurrentBoard!);
        foreach (Node? node in field)
        {
            if (node is not { Type: NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink, IsOn: false })
            {
                continue;
            }
            int angle = node.Angle;
            // A fourth quarter turn would bring back the starting angle, so three are enough. From
            // 270, two taps give 450, which the remainder brings to 90.
            for (int taps = 1; taps <= 3; taps++)
            {
                node.Angle = angle + (90 * taps);
                node.Angle %= 360;
                node.SetOuts();
                Power.Recompute(Game.CurrentBoard!);
                if (node.IsOn)
                {
                    return (node.Position.X, node.Position.Y, taps);
                }
            }
            // The link is put back before the next one is tried, so that each candidate is judged
            // on the untouched scramble the game will show.
            node.Angle = angle;
            node.SetOuts();
            Power.Recompute(Game.CurrentBoard!);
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
}
