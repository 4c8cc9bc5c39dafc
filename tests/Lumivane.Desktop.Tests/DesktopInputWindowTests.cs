/*
 * Starts the game as a child process on a throwaway profile, sends it mouse and key input from
 * outside, and judges the result from the profile database, captured window pixels, the window's
 * geometry and the game's output lines. TutorialDone must write the profile before the process
 * starts, and GameWindow.Of then gives the window id that the later calls take. Nearly every input
 * carries a condition that shows it has taken effect, so the next step starts from a known state.
 * The board tests also load level 1-1 in the test process, and work out the expected angles and
 * key presses from that copy.
 */
using System.Globalization;
using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Play;
using Lumivane.Profile;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The right button, the keyboard and fullscreen in the real window, by real input.</summary>
public sealed class DesktopInputWindowTests : IDisposable
{
    /// <summary>The focus ring's cyan.</summary>
    private static readonly Color s_focus = new(127, 232, 255, 255);

    /// <summary>
    /// xUnit builds a new instance for each test, so no two tests share a profile.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Runs after the test method has returned, when its using has already disposed the child
    /// process that had the profile open.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_right_click_turns_a_corner_the_other_way_and_the_picture_shows_the_saved_angle()
    {
        string profile = TutorialDone();
        (_, _, int[,] start) = SavedBoard.LoadLevel("1-1");
        // This is the test process's own board, read after LoadLevel. Position.X serves as the row
        // and Position.Y as the column.
        Node corner = Game.GameField!.OfType<Node>().First(n => n.Type == NodeType.AngleLink);
        (int row, int column) = (corner.Position.X, corner.Position.Y);
        // A right click takes 90 off the angle, so a corner starting at 0 is expected at 270.
        int expected = Quarter(start[row, column] - 90);
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        string window = GameWindow.Of(game);
        (int x, int y) = BoardPixels.CellCentre(row, column);

        // Button 3 is the right button in X11 numbering.
        GameWindow.ClickButton(window, (x, y), 3, () => Wait.ProfileInt(profile, ProfileKeys.Turns) == 1);
        // The count of turns can reach the profile while the cell is still moving, so the picture
        // is taken only once it holds still.
        Wait.ForStill(window, WindowArea.Around(x, y, 30));

        Assert.Equal(expected, Quarter(SavedAngle(profile, row, column)));
        Image image = WindowCapture.Take(window, BoardPixels.Width, BoardPixels.Height);
        try
        {
            Assert.Equal(CornerArms(expected), DrawnArms(image, x, y));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_level_is_solved_with_the_arrow_keys_and_Space_alone()
    {
        string profile = TutorialDone();
        (_, int[,] solution, int[,] start) = SavedBoard.LoadLevel("1-1");
        int size = Game.Size;
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        string window = GameWindow.Of(game);

        (int Row, int Column) at = (size / 2, size / 2);
        // The first arrow press is expected to show the focus on the middle cell, not to move it:
        // with a size of 5 that is (2, 2).
        GameWindow.Key(window, "Down", () => FocusShown(window, at));
        int turns = 0;
        for (int row = 0; row < size && !Solved(profile); row++)
        {
            for (int column = 0; column < size && !Solved(profile); column++)
            {
                if (Game.GameField![row, column] is not { } node)
                {
                    continue;
                }
                // Left turns still needed: from 270 to a solution of 90 the difference is -180,
                // which Quarter makes 180, so two taps.
                int taps = Quarter(solution[row, column] - start[row, column]) / 90;
                // A straight link looks the same after half a turn, so 2 taps become 0 and 3
                // become 1.
                if (node.Type == NodeType.StraightLink)
                {
                    taps %= 2;
                }
                // A cell that needs no taps is not walked to; the focus stays put until a later
                // cell needs it.
                while (taps > 0 && at != (row, column))
                {
                    (string key, (int, int) next) = StepTowards(at, (row, column));
                    GameWindow.Key(window, key, () => FocusShown(window, next));
                    at = next;
                }
                for (int t = 0; t < taps && !Solved(profile); t++)
                {
                    int expected = ++turns;
                    // Either the new count or the solved mark ends the wait, so the press that
                    // solves the board passes too.
                    GameWindow.Key(window, "space", () => Wait.ProfileInt(profile, ProfileKeys.Turns) >= expected || Solved(profile), $"at {at}, turn {expected}");
                    // A press on a cell still turning only clicks: the next waits until the whole cell holds still.
                    (int x, int y) = BoardPixels.CellCentre(row, column);
                    Wait.ForStill(window, WindowArea.Around(x, y, (BoardPixels.CellPitch() / 2) - 2));
                }
            }
        }

        Assert.True(Wait.Until(() => Solved(profile)), game.Output);
    }

    [Fact]
    public void F11_fills_the_monitor_and_brings_the_window_back_and_Alt_Enter_does_the_same()
    {
        using ChildProcess game = ChildProcess.StartGame("--profile", TutorialDone(), "--scene", "game", "--level", "1-1");
        string window = GameWindow.Of(game);
        (int Width, int Height) windowed = Geometry(window);

        GameWindow.Key(window, "F11", () => game.Lines.Any(l => l == "Fullscreen."));
        // The output line alone does not prove the new size, so the window itself is asked,
        // repeatedly, until it reports it.
        Assert.True(Wait.Until(() => Geometry(window) == (1280, 1024)), $"fullscreen is {Geometry(window)}");
        GameWindow.Key(window, "F11", () => game.Lines.Any(l => l == "Windowed."));
        Assert.True(Wait.Until(() => Geometry(window) == windowed), $"back from fullscreen is {Geometry(window)}");
        // Stopped meanwhile, the game reads the whole chord in one batch, Alt let go by then, as on a busy machine.
        game.Suspend();
        GameWindow.Xdotool("keydown", "--window", window, "alt+Return", "keyup", "--window", window, "alt+Return");
        game.Resume();
        // The F11 press has already written this line once, so only a second one proves that the
        // chord was taken.
        Assert.True(Wait.Until(() => game.Lines.Count(l => l == "Fullscreen.") == 2), $"Alt+Enter was not taken\n{game.Output}");
        Assert.True(Wait.Until(() => Geometry(window) == (1280, 1024)), $"fullscreen is {Geometry(window)}");
    }

    private string TutorialDone()
    {
        // The store is committed and disposed before the path is returned, so the game opens a
        // finished file.
        string profile = _folder.File("profile.db");
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        store.SetInt(ProfileKeys.Tut, 1);
        store.Commit();
        return profile;
    }

    private static bool Solved(string profile) => Wait.ProfileInt(profile, ProfileKeys.Done(Difficulties.Easy)) == 1;

    /// <summary>
    /// The remainder keeps its sign in C#, so 360 is added before the second one: -90 gives 270,
    /// and 450 gives 90.
    /// </summary>
    private static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>The saved game's angle of a cell: a row per line, a hint mark after the number.</summary>
    private static int SavedAngle(string profile, int row, int column)
    {
        string save = Wait.ProfileText(profile, ProfileKeys.Save(Difficulties.Easy)) ?? throw new InvalidOperationException("no saved game");
        // A token such as 90o loses its trailing mark here, because int.Parse would throw on it.
        string token = save.Split('\n')[row].Split(' ')[column].TrimEnd('o');
        return int.Parse(token, CultureInfo.InvariantCulture);
    }

    /// <summary>The sides a corner joins at an angle: up and right at 0, each quarter turn anticlockwise.</summary>
    private static string CornerArms(int angle) => angle switch
    {
        0 => "up right",
        90 => "left up",
        180 => "down left",
        _ => "right down",
    };

    /// <summary>The sides on which something bright is drawn halfway to the cell's edge.</summary>
    private static string DrawnArms(Image image, int x, int y)
    {
        // Three eighths of the pitch from the centre: 30 pixels for a pitch of 80, where the edge
        // is at 40.
        int reach = BoardPixels.CellPitch() * 3 / 8;
        (string Side, int Dx, int Dy)[] sides = [("up", 0, -reach), ("right", reach, 0), ("down", 0, reach), ("left", -reach, 0)];
        bool[] drawn = [.. sides.Select(s => Brightest(image, x + s.Dx, y + s.Dy) > 100)];
        // Names the pair in the order CornerArms uses, since the two strings are compared as they
        // stand.
        string[] order = drawn[0] && drawn[1] ? ["up", "right"] : drawn[1] && drawn[2] ? ["right", "down"] : drawn[2] && drawn[3] ? ["down", "left"] : ["left", "up"];
        // Any count but two gives a text like "3 arms", which matches no corner and shows up in
        // the failed assertion.
        return drawn.Count(d => d) == 2 ? string.Join(' ', order) : $"{drawn.Count(d => d)} arms";
    }

    private static int Brightest(Image image, int cx, int cy)
    {
        // Takes the highest channel average in a 7 by 7 square, so an arm a few pixels off the
        // sampled point still counts.
        int best = 0;
        for (int dy = -3; dy <= 3; dy++)
        {
            for (int dx = -3; dx <= 3; dx++)
            {
                Color c = Raylib.GetImageColor(image, cx + dx, cy + dy);
                best = Math.Max(best, (c.R + c.G + c.B) / 3);
            }
        }
        return best;
    }

    /// <summary>The arrow that brings the focus one cell nearer, rows first, and the cell it lands on.</summary>
    private static (string Key, (int, int) Next) StepTowards((int Row, int Column) at, (int Row, int Column) to) =>
        to.Row < at.Row ? ("Up", (at.Row - 1, at.Column))
        : to.Row > at.Row ? ("Down", (at.Row + 1, at.Column))
        : to.Column < at.Column ? ("Left", (at.Row, at.Column - 1))
        : ("Right", (at.Row, at.Column + 1));

    /// <summary>
    /// The ring on both the top and the bottom edge of the cell, just inside it: a neighbour's ring shares one
    /// edge with it, never both.
    /// </summary>
    private static bool FocusShown(string window, (int Row, int Column) cell)
    {
        (int x, int y) = BoardPixels.CellCentre(cell.Row, cell.Column);
        // With a pitch of 80 this is 37 pixels from the centre, 3 short of the edge.
        int inside = (BoardPixels.CellPitch() / 2) - 3;
        return IsFocusColour(window, x, y - inside) && IsFocusColour(window, x, y + inside);
    }

    private static bool IsFocusColour(string window, int x, int y)
    {
        // Only the 3 by 3 pixels around the point are captured, so the loops index from 0 and not
        // from x and y.
        Image image = WindowCapture.Take(window, x - 1, y - 1, 3, 3);
        try
        {
            for (int dy = 0; dy < 3; dy++)
            {
                for (int dx = 0; dx < 3; dx++)
                {
                    // The margin of 60 lets a blended shade of the ring pass as well as its exact
                    // colour.
                    if (GameWindow.Distance(s_focus, Raylib.GetImageColor(image, dx, dy)) < 60)
                    {
                        return true;
                    }
                }
            }
            return false;
        }
        finally
        {
            // The image holds native memory that the collector does not free, and the early return
            // passes through here too.
            Raylib.UnloadImage(image);
        }
    }

    private static (int Width, int Height) Geometry(string window)
    {
        string text = GameWindow.Xdotool("getwindowgeometry", window);
        // From a line such as "Geometry: 1280x1024" this keeps "1280x1024", which is then split at
        // the x.
        string size = text.Split('\n').First(l => l.Contains("Geometry:", StringComparison.Ordinal)).Split(':')[1].Trim();
        string[] parts = size.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
