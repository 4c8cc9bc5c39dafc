using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Play;
using Lumivane.Profile;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Boards brought to a chosen state through a saved game, in the real window: an invisible board half
/// solved, and a board one tap from done that a real click completes. Their screenshots are kept in the
/// test output's "screenshots" folder.
/// </summary>
public sealed class SavedGameWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public SavedGameWindowTests() => Directory.CreateDirectory(_shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_half_solved_invisible_board_shows_its_powered_half_and_hides_the_rest()
    {
        SavedBoard board = SavedBoard.HalfSolved("7-2");
        string profile = Profile(board, (ProfileKeys.InvisHelp, 1));
        string shot = Path.Combine(_shots, "play-easyinvis-2-half-solved.png");

        using (ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "7-2", "--screenshot", shot, "--frames", "20"))
        {
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
            Assert.True(game.ExitCode == 0, game.Output);
        }

        Image image = Raylib.LoadImage(shot);
        try
        {
            (int x, int y) = BoardPixels.CellCentre(board.LitLink.Row, board.LitLink.Column);
            Assert.InRange(BoardPixels.Warm(image, x, y), 150, 10000);
            (x, y) = BoardPixels.CellCentre(board.DarkLink.Row, board.DarkLink.Column);
            Assert.Equal(0, BoardPixels.Warm(image, x, y));
            // Nothing of the dark link is drawn: its cell looks like the plain board around it.
            Assert.InRange(BoardPixels.Spread(image, x, y), 0, 12);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_click_on_the_last_wrong_link_completes_the_level_pays_its_coins_and_stays_in_the_set()
    {
        SavedBoard board = SavedBoard.OneTapFromDone("1-2");
        string profile = Profile(board, (ProfileKeys.Money, 7), (ProfileKeys.Done(Difficulties.Easy), 1));
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-2");
        string window = GameWindow.Of(game);

        (int x, int y) = BoardPixels.CellCentre(board.DarkLink.Row, board.DarkLink.Column);
        int paid = 7 + LevelSets.Of(Difficulties.Easy).LevelMoney;
        // The completion panel rises over the town below the board.
        var town = new WindowArea(0, BoardPixels.Height * 3 / 4, BoardPixels.Width, BoardPixels.Height / 4);
        Image beforeCompletion = town.Take(window);
        GameWindow.Click(window, (x, y), () => Wait.ProfileInt(profile, ProfileKeys.Money) == paid);
        Wait.ForProfile(game, profile, ProfileKeys.Money, paid);
        Wait.ForSettled(window, town, beforeCompletion);
        Raylib.UnloadImage(beforeCompletion);
        Image image = Wait.ForPicture(window, BoardPixels.Width, BoardPixels.Height, BoardPixels.Lit(x, y));
        Raylib.ExportImage(image, Path.Combine(_shots, "play-easy-2-completed.png"));
        Raylib.UnloadImage(image);
        game.Kill();
        Assert.True(game.WaitForExit(GameWindow.Timeout));

        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        Assert.Equal(paid, store.GetInt(ProfileKeys.Money));
        Assert.Equal(2, store.GetInt(ProfileKeys.Done(Difficulties.Easy)));
        // Opened by its level string, the level still knows the size of its set: Easy has not ended.
        Assert.False(store.HasKey(ProfileKeys.Rate(Difficulties.Easy)));
    }

    [Fact]
    public void The_completion_panel_of_a_9_by_9_board_leaves_the_whole_frame_in_sight()
    {
        SavedBoard board = SavedBoard.OneTapFromDone("3-2");
        string profile = Profile(board, (ProfileKeys.Done(Difficulties.Hard), 1));
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "3-2");
        string window = GameWindow.Of(game);
        (int x, int y) = BoardPixels.CellCentre(board.DarkLink.Row, board.DarkLink.Column);
        // The frame's lower rim, below the last row of cells.
        (_, int lastRow) = BoardPixels.CellCentre(Game.Size - 1, 0);
        var rim = new WindowArea(40, lastRow + (BoardPixels.CellPitch() / 2) + 2, BoardPixels.Width - 80, 8);
        var town = new WindowArea(0, BoardPixels.Height * 7 / 8, BoardPixels.Width, BoardPixels.Height / 8);
        Image rimBefore = rim.Take(window);
        Image townBefore = town.Take(window);

        GameWindow.Click(window, (x, y), () => Wait.ProfileInt(profile, ProfileKeys.Done(Difficulties.Hard)) == 2);
        Wait.ForSettled(window, town, townBefore);
        Image shot = WindowCapture.Take(window, BoardPixels.Width, BoardPixels.Height);
        Raylib.ExportImage(shot, Path.Combine(_shots, "play-hard-2-completed.png"));
        Raylib.UnloadImage(shot);

        Assert.False(Wait.Differs(window, rim, rimBefore), "the completion panel covers the frame's lower rim");
        Raylib.UnloadImage(rimBefore);
        Raylib.UnloadImage(townBefore);
    }

    /// <summary>A finished tutorial, the saved board, and any other values the test needs.</summary>
    private string Profile(SavedBoard board, params (string Key, int Value)[] values)
    {
        string path = _folder.File("profile.db");
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(path);
        store.SetInt(ProfileKeys.Tut, 1);
        store.SetString(ProfileKeys.Save(board.Set), board.BoardText);
        store.SetString(ProfileKeys.MixedAnglesSave(board.Set), board.StartText);
        foreach ((string key, int value) in values)
        {
            store.SetInt(key, value);
        }
        store.Commit();
        return path;
    }
}
