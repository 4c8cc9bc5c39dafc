using System.Globalization;
using System.Numerics;
using Lumivane.Desktop.Audio;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A new player's whole way in, by mouse and Escape in the real window, started without options: the
/// splash, the main menu, the tutorial, the mode map, the first level of the classic 5 x 5 set solved,
/// its level pages, all the way back and out by Escape; then a second start on the same profile.
/// </summary>
public sealed class JourneyWindowTests : IClassFixture<WindowManager>, IDisposable
{
    private const int Width = 450;
    private const int Height = 800;

    private readonly TempFolder _folder = new();
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public JourneyWindowTests() => Directory.CreateDirectory(_shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_tutorial_to_a_solved_level_and_back_out_and_keeps_it()
    {
        // The profile goes where the game keeps it by default, in a data folder of the test's own.
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = _folder.Path, [RaylibAudio.PlayLogVariable] = "1" };
        string profile = Path.Combine(_folder.Path, "Lumivane", "profile.db");
        TestHost shadow = ShadowPlayer.FreshShadow(Width, Height);
        using (ChildProcess game = ChildProcess.StartGame(environment))
        {
            var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
            GameWindow.Xdotool("windowactivate", "--sync", player.Window);
            Assert.True(game.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), game.Output);
            Assert.True(game.WaitForLine(l => l == "Audio plays \"music\".", GameWindow.Timeout), game.Output);

            // Every button clicks as it is taken: the click's sound tells the test that the game has it.
            player.ClickButton("PlayBtn");
            player.WaitForScene(SceneNames.Game, 1);
            player.PlayTutorial(Width, Height);
            Shoot(player.Window, "journey-tutorial-done");
            player.ClickButton("NextBtn");
            player.WaitForScene(SceneNames.Map, 1);

            player.ClickButton("ClassicPack");
            player.ClickButton("MainPanel/ClassicPanel/Set5x5");
            player.WaitForScene(SceneNames.Levels, 1);
            player.ClickButton(LevelButton(shadow, 1));
            player.WaitForScene(SceneNames.Game, 2);
            Assert.Equal("1-1", Lumivane.Play.Game.LevelString);
            int wins = player.Plays("win");
            player.SolveByClicks();
            Assert.True(Lumivane.Play.Game.complete, "The headless copy did not see the level solved.");
            Wait.ForProfile(game, profile, ProfileKeys.Done(Board.Difficulties.Easy), 1);
            Assert.True(Wait.Until(() => player.Plays("win") > wins), "The win effect was not played: " + game.Output);

            player.ClickButton("BackBtn");
            player.WaitForScene(SceneNames.Levels, 2);
            Image pages = Wait.ForPicture(player.Window, Width, Height, image => CurrentIs(image, shadow, current: 2, done: 1));
            Export(pages, "journey-levels-after-1");

            player.Escape(() => player.Scenes(SceneNames.Map) == 2);
            Vector2 card = shadow.ScreenPointOf(shadow.FindAny("HardPack")!);
            EscapeChanging(player, WindowArea.Around((int)card.X, (int)card.Y, 30));
            player.Escape(() => player.Scenes(SceneNames.Main) == 2);
            EscapeChanging(player, new WindowArea(0, Height - 160, Width, 120));
            // The second Escape after "Press again to exit" ends the game, with the profile committed.
            player.Escape(() => game.HasExited);
            Assert.Equal(0, game.ExitCode);
        }

        using (ChildProcess again = ChildProcess.StartGame(environment))
        {
            string window = GameWindow.Of(again);
            Assert.True(again.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), again.Output);
            GameWindow.Tool("wmctrl", "-i", "-c", window);
            Assert.True(again.WaitForExit(GameWindow.Timeout), again.Output);
        }
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        Assert.Equal(1, store.GetInt(ProfileKeys.Tut));
        Assert.Equal(1, store.GetInt(ProfileKeys.Done(Board.Difficulties.Easy)));
        Assert.True(store.GetInt(ProfileKeys.BestScore("1-1")) > 0);
        Assert.Equal(1, store.GetInt(ProfileKeys.LastVisitCount));
        Assert.Equal(Dates.ToShortDateText(DateTime.Now), store.GetString(ProfileKeys.LastVisit));
    }

    /// <summary>The back key, taken once the window's area changes from what it showed before.</summary>
    private static void EscapeChanging(ShadowPlayer player, WindowArea area)
    {
        Image before = area.Take(player.Window);
        try
        {
            player.Escape(() => Wait.Differs(player.Window, area, before));
        }
        finally
        {
            Raylib.UnloadImage(before);
        }
    }

    private static SceneObject LevelButton(TestHost shadow, int number) =>
        shadow.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<LvlItem>(includeInactive: true))
            .Single(item => item.Name == "1-" + number.ToString(CultureInfo.InvariantCulture)).SceneObject;

    /// <summary>Only the current level's tile has a warm rim; a done level shows its score, as the headless copy agrees.</summary>
    private static string? CurrentIs(Image image, TestHost shadow, int current, int done)
    {
        foreach ((int level, bool warm) in new[] { (done, false), (current, true) })
        {
            Vector2 edge = shadow.ScreenPointOf(LevelButton(shadow, level)) - new Vector2(LvlItemTemplate.Side * 0.45f, 0f);
            int found = 0;
            for (int y = (int)edge.Y - 8; y <= (int)edge.Y + 8; y++)
            {
                for (int x = (int)edge.X - 3; x <= (int)edge.X + 3; x++)
                {
                    found += Raylib.GetImageColor(image, x, y) is { R: > 200, G: > 140, B: < 120 } ? 1 : 0;
                }
            }
            if ((found > 4) != warm)
            {
                return $"level {level}'s rim shows {found} warm pixels";
            }
        }
        // The done level's best score, in the values' pale yellow along the foot of its tile.
        Vector2 foot = shadow.ScreenPointOf(LevelButton(shadow, done)) + new Vector2(0f, 21f);
        int score = 0;
        for (int y = (int)foot.Y - 6; y <= (int)foot.Y + 6; y++)
        {
            for (int x = (int)foot.X - 16; x <= (int)foot.X + 16; x++)
            {
                score += Raylib.GetImageColor(image, x, y) is { R: > 190, G: > 180, B: < 160 } ? 1 : 0;
            }
        }
        return score > 8 ? null : $"level {done} shows no best score ({score} pale yellow pixels)";
    }

    private void Shoot(string window, string name) => Export(WindowCapture.Take(window, Width, Height), name);

    private void Export(Image image, string name)
    {
        try
        {
            Raylib.ExportImage(image, Path.Combine(_shots, name + ".png"));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
