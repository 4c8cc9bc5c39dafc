using System.Globalization;
using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A touchpad's tap delivers press and release together, between two frames: each such click turns a cell
/// once, none lost and none taken twice.
/// </summary>
public sealed class QuickClickWindowTests : IDisposable
{
    private const int Clicks = 10;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_instant_click_on_a_cell_turns_it_exactly_once()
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
        var cell = WindowArea.Around(x, y, (BoardPixels.CellPitch() / 2) - 2);
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

        for (int click = 1; click <= Clicks; click++)
        {
            int turns = click;
            // xdotool's own click: press and release with no time between them.
            GameWindow.Xdotool("click", "1");
            Assert.True(Wait.Until(() => Wait.ProfileInt(profile, ProfileKeys.Turns) >= turns), $"click {click} was lost\n{game.Output}");
            // A tap on a cell still turning only clicks, so the next waits until it holds still.
            Wait.ForStill(window, cell);
            Assert.Equal(turns, Wait.ProfileInt(profile, ProfileKeys.Turns));
        }
    }
}
