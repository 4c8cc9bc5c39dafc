using System.Globalization;
using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A touchpad's tap delivers press and release together, between two frames: each such click turns a cell
/// once, none lost and none taken twice, also when the pointer came in from off the window with it; a tap
/// off the window is not taken for one on the cell the pointer has come back to.
/// </summary>
public sealed class QuickClickWindowTests : IDisposable
{
    private const int Clicks = 10;

    /// <summary>Off the window, which opens in the middle of the screen.</summary>
    private static readonly string[] s_offTheWindow = ["5", "5"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_instant_click_on_a_cell_turns_it_exactly_once()
    {
        using ChildProcess display = GameWindow.HoldDisplay();
        GameWindow.Xdotool(["mousemove", .. s_offTheWindow]);
        using QuickClickGame game = Start();
        // Stopped meanwhile, the game reads the pointer's coming in and the tap in one batch, as on a busy machine.
        game.Process.Suspend();
        game.PointerOnCell();
        Tap();
        game.Process.Resume();

        for (int click = 1; click <= Clicks; click++)
        {
            if (click > 1)
            {
                Tap();
            }
            int turns = click;
            Assert.True(Wait.Until(() => game.Turns >= turns), $"click {click} was lost\n{game.Process.Output}");
            // A tap on a cell still turning only clicks, so the next waits until it holds still.
            Wait.ForStill(game.Window, game.Cell);
            Assert.Equal(turns, game.Turns);
        }
    }

    [Fact]
    public void A_tap_off_the_window_read_once_the_pointer_is_back_on_a_cell_does_not_turn_it()
    {
        using QuickClickGame game = Start();
        game.Process.Suspend();
        GameWindow.Xdotool(["mousemove", .. s_offTheWindow]);
        Tap();
        game.PointerOnCell();
        game.Process.Resume();

        // The next tap on the cell is the first to turn it.
        Tap();
        Assert.True(Wait.Until(() => game.Turns >= 1), $"the tap on the cell was lost\n{game.Process.Output}");
        Wait.ForStill(game.Window, game.Cell);
        Assert.Equal(1, game.Turns);
    }

    /// <summary>xdotool's own click: press and release with no time between them.</summary>
    private static void Tap() => GameWindow.Xdotool("click", "1");

    private QuickClickGame Start()
    {
        string profile = _folder.File("profile.db");
        using (SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile))
        {
            store.SetInt(ProfileKeys.Tut, 1);
            store.Commit();
        }
        _ = SavedBoard.LoadLevel("1-1");
        Node corner = Game.GameField!.OfType<Node>().First(n => n.Type == NodeType.AngleLink);
        (int x, int y) = BoardPixels.CellCentre(corner.Position.X, corner.Position.Y);
        var game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        return new QuickClickGame(game, GameWindow.Of(game), profile, (x, y));
    }

    private sealed class QuickClickGame(ChildProcess process, string window, string profile, (int X, int Y) centre) : IDisposable
    {
        public ChildProcess Process { get; } = process;

        public string Window { get; } = window;

        public WindowArea Cell { get; } = WindowArea.Around(centre.X, centre.Y, (BoardPixels.CellPitch() / 2) - 2);

        public int Turns => Wait.ProfileInt(profile, ProfileKeys.Turns) ?? 0;

        public void PointerOnCell() =>
            GameWindow.Xdotool("mousemove", "--window", Window, centre.X.ToString(CultureInfo.InvariantCulture), centre.Y.ToString(CultureInfo.InvariantCulture));

        public void Dispose() => Process.Dispose();
    }
}
