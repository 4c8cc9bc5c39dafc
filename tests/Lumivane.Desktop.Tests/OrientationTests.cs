/*
 * Compares the pictures the game draws for board elements with the sides its board code opens. The
 * test runs the game on the orientation scene for three frames, loads the screenshot and samples
 * one pixel near each edge of each cell. OpenSides builds the same element through LevelReader,
 * turns it and reads its outs, which decides whether that pixel must show cable or background.
 * Rows are elements, columns are angles, and mismatches are collected so that one run reports them
 * together.
 */
using System.Numerics;
using Lumivane.Board;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The board pictures, drawn at every angle, have their arms on the sides the board rules open.</summary>
public sealed class OrientationTests : IDisposable
{
    private static readonly Color s_cable = new(125, 142, 169, 255);
    private static readonly Color s_litCable = new(255, 246, 214, 255);

    /// <summary>The level token of each row's element at angle 0 ("hur": a house using slots 1 and 2).</summary>
    private static readonly Dictionary<OrientationRow, string> s_tokens = new()
    {
        [OrientationRow.Straight] = "lr",
        [OrientationRow.Corner] = "ur",
        [OrientationRow.T] = "url",
        [OrientationRow.Crossing] = "urdl",
        [OrientationRow.FirstHalf] = "urdl",
        [OrientationRow.SecondHalf] = "urdl",
        [OrientationRow.House] = "hur",
    };

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_link_crossing_half_and_house_marker_shows_its_arms_on_its_open_sides_at_every_angle()
    {
        string shot = _folder.File("orientations.png");
        using ChildProcess game = ChildProcess.StartGame(
            "--profile", _folder.File("profile.db"), "--scene", OrientationScene.Name, "--screenshot", shot, "--frames", "3");
        // The game must have exited before the screenshot is read; its output becomes the failure
        // message if it hangs or ends with an error.
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);
        Assert.DoesNotContain(game.Lines, l => l.Contains("cannot be drawn"));

        Image image = Raylib.LoadImage(shot);
        try
        {
            var wrong = new List<string>();
            // The scene is 800 units high, so a picture 1600 pixels high gives 2 pixels per unit.
            // Positions taken from the scene need this factor before they can index the image.
            float pixelsPerUnit = image.Height / 800f;
            // Just inside the cell's edge, clear of the anti-aliased rim.
            float inside = ((OrientationScene.Cell / 2f) - 1.5f) * OrientationScene.BoardScale * pixelsPerUnit;
            foreach (OrientationRow row in Enum.GetValues<OrientationRow>())
            {
                for (int column = 0; column < OrientationScene.Angles.Length; column++)
                {
                    int angle = OrientationScene.Angles[column];
                    HashSet<Side> open = OpenSides(row, angle);
                    Vector2 centre = OrientationScene.CellCentre(row, column);
                    // Scene coordinates start at the middle with y up, image coordinates at the
                    // top left with y down, so y is subtracted where x is added.
                    var middle = new Vector2((image.Width / 2f) + (centre.X * pixelsPerUnit), (image.Height / 2f) - (centre.Y * pixelsPerUnit));
                    foreach (Side side in Enum.GetValues<Side>())
                    {
                        Vector2 at = middle + (Offset(side) * inside);
                        Color found = Raylib.GetImageColor(image, (int)MathF.Round(at.X), (int)MathF.Round(at.Y));
                        // A closed side must show the bare background. The first crossing half and
                        // the house are expected in the lit colour, the other rows in the unlit
                        // one.
                        Color expected = !open.Contains(side) ? Background
                            : row is OrientationRow.FirstHalf or OrientationRow.House ? s_litCable : s_cable;
                        // The colours need only be near each other, as a sampled pixel may differ
                        // a little from the nominal shade.
                        if (GameWindow.Distance(expected, found) >= 40)
                        {
                            wrong.Add($"{row} at {angle}: {side} is {(open.Contains(side) ? "open" : "closed")} but shows {found.R},{found.G},{found.B}");
                        }
                    }
                }
            }
            Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static Color Background
    {
        get
        {
            // The engine's colour channels run from 0 to 1 and Raylib's from 0 to 255, so 0.5
            // becomes 128.
            Engine.Color sky = Engine.Color.FromHex(OrientationScene.Background);
            return new Color((byte)MathF.Round(sky.R * 255f), (byte)MathF.Round(sky.G * 255f), (byte)MathF.Round(sky.B * 255f), (byte)255);
        }
    }

    /// <summary>The sides the game's own board code opens for the row's element turned to the angle.</summary>
    private static HashSet<Side> OpenSides(OrientationRow row, int angle)
    {
        var at = new Point(1, 1);
        Node node = LevelReader.GetNode(new LevelBoard(3, BoardRule.Classic), at, s_tokens[row])!;
        node.Angle = angle;
        // The outs are worked out from the angle, so this has to follow the assignment above and
        // come before GetOut is read.
        node.SetOuts();
        // The crossing's token gives one node holding two half nodes; a half row must be judged by
        // its own half, since the whole crossing opens the sides of both.
        Node shown = row switch
        {
            OrientationRow.FirstHalf => node.AngleNode1!,
            OrientationRow.SecondHalf => node.AngleNode2!,
            _ => node,
        };
        var open = new HashSet<Side>();
        for (int slot = 1; slot <= 4; slot++)
        {
            // An out is a neighbouring point, not a direction, so it is matched against the four
            // neighbours. A slot that leads to none of them adds no side.
            Point target = shown.GetOut(slot);
            if (target == at.Up)
            {
                open.Add(Side.Up);
            }
            else if (target == at.Down)
            {
                open.Add(Side.Down);
            }
            else if (target == at.Left)
            {
                open.Add(Side.Left);
            }
            else if (target == at.Right)
            {
                open.Add(Side.Right);
            }
        }
        return open;
    }

    /// <summary>A unit step towards the side, in screen pixels (y down).</summary>
    private static Vector2 Offset(Side side) => side switch
    {
        Side.Up => new Vector2(0, -1),
        Side.Down => new Vector2(0, 1),
        Side.Left => new Vector2(-1, 0),
        _ => new Vector2(1, 0),
    };

    private enum Side
    {
        Up,
        Down,
        Left,
        Right,
    }
}
