/*
 * Drives one end-to-end journey twice: in the game's child process through real clicks, and in a
 * headless copy inside the test process that supplies the click points. Both start from the same
 * progress, which `Profile` writes to the database and `Shadow` sets by hand. `ShadowPlayer`
 * repeats each click in both, and the steps wait on the game's output lines, its saved profile or
 * its pixels. Scene counts are cumulative, so each wait names the next total. Pictures are checked
 * with `Gold` and then handed to `Export`, which frees them.
 */
using System.Numerics;
using Lumivane.Desktop.Audio;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Microsoft.Data.Sqlite;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The game service in the real window: online through a probe page the test serves, signed in from the
/// main menu, a level solved that lifts the total past 1000, and the achievement seen unlocked in the
/// service's view, opened from the mode map's leaderboard button by mouse.
/// </summary>
public sealed class ServiceWindowTests : IClassFixture<WindowManager>, IDisposable
{
    /// <summary>
    /// The headless layout, the window capture and the bounds in `Gold` share this size, so a point
    /// found in the copy is the same pixel in the window.
    /// </summary>
    private const int Width = 450;
    private const int Height = 800;

    private readonly TempFolder _folder = new();
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public ServiceWindowTests() => Directory.CreateDirectory(_shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_level_that_lifts_the_total_past_1000_shows_its_achievement_unlocked_in_the_view_opened_from_the_map()
    {
        using var probe = new ProbePage();
        // `ClickButton` recognises an accepted click by a new line in the play log, so without
        // this switch no button click would be acknowledged.
        var environment = new Dictionary<string, string> { ["LUMIVANE_PROBE_ADDRESS"] = probe.Address, [RaylibAudio.PlayLogVariable] = "1" };
        string profile = Profile();
        TestHost shadow = Shadow();
        using ChildProcess game = ChildProcess.StartGame(environment, "--profile", profile, "--player", "Ada");
        var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
        GameWindow.Xdotool("windowactivate", "--sync", player.Window);
        Assert.True(game.WaitForLine(l => l == "The Internet is reachable.", GameWindow.Timeout), game.Output);
        player.WaitForScene(SceneNames.Main, 1);

        // The first menu may have started before the check's answer; a menu started after it signs in.
        player.ClickButton("PlayBtn");
        player.WaitForScene(SceneNames.Map, 1);
        player.Escape(() => player.Scenes(SceneNames.Main) == 2);
        Assert.True(game.WaitForLine(l => l == "Signed in to the game service as \"Ada\".", GameWindow.Timeout), game.Output);

        player.ClickButton("PlayBtn");
        player.WaitForScene(SceneNames.Map, 2);
        player.ClickButton("ClassicPack");
        player.ClickButton("MainPanel/ClassicPanel/Set5x5");
        player.WaitForScene(SceneNames.Levels, 1);
        player.ClickButton(LevelButton(shadow));
        player.WaitForScene(SceneNames.Game, 1);
        player.SolveByClicks();
        // Waits until the game itself has saved the confirmed state, so the views are opened only
        // after the report went through.
        Wait.ForProfile(game, profile, ProfileKeys.AchScore1000, AchievementReport.Confirmed);

        player.ClickButton("BackBtn");
        player.WaitForScene(SceneNames.Levels, 2);
        player.ClickButton("BackBtn");
        player.WaitForScene(SceneNames.Map, 3);
        player.ClickButton("LeaderboardBtn");
        Assert.True(game.WaitForLine(l => l == "The leaderboard view opens.", GameWindow.Timeout), game.Output);
        // Statics are per process, so this opens the view in the copy only; `Gold` needs its
        // `PlayerLabel` to know where to look in the window.
        ServiceViews.ShowLeaderboard(new LeaderboardStanding("Ada", [new ScoreReport(1000, DateTime.Now)], 1, 1));
        Export(Wait.ForPicture(player.Window, Width, Height, image => Gold(image, shadow, "ServiceView/Panel/PlayerLabel")), "service-leaderboard");

        player.ClickButton("SwitchViewBtn");
        Assert.True(game.WaitForLine(l => l == "The achievements view opens.", GameWindow.Timeout), game.Output);
        ServiceViews.ShowAchievements(new Dictionary<string, DateTime?> { [GPGSIds.achievement_beginner] = DateTime.Now });
        // This button is acknowledged by another clip, so the wait counts "swipe" lines instead of
        // the default "button".
        player.ClickButton("NextPageBtn", sound: "swipe");
        Image unlocked = Wait.ForPicture(player.Window, Width, Height, image => Gold(image, shadow, "ServiceView/Panel/Rows/AchScore1000/Title"));
        // Must come before `Export`, which unloads the picture.
        Assert.Null(Gold(unlocked, shadow, "ServiceView/Panel/Rows/AchScore1000/Title"));
        Export(unlocked, "service-achievements-unlocked");

        // Back closes the view with its click and leaves the map where it is.
        int clicks = player.Plays("button");
        player.Escape(() => player.Plays("button") > clicks);
        // This reads the copy's view: `Escape` presses back there too, once the game's click sound
        // was heard.
        Assert.Null(ServiceView.Open);
        Assert.Equal(3, player.Scenes(SceneNames.Map));
        Assert.Equal(2, player.Scenes(SceneNames.Main));
    }

    /// <summary>A profile past the tutorial, 5 points short of the first score achievement.</summary>
    private string Profile()
    {
        string path = _folder.File("profile.db");
        // Without pooling, disposing the connection on return closes the file before the game
        // opens it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand create = connection.CreateCommand();
        create.CommandText = """
            CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID;
            INSERT INTO prefs (key, value) VALUES ('Tut', 1), ('Score', 995);
            """;
        create.ExecuteNonQuery();
        return path;
    }

    private static TestHost Shadow()
    {
        var host = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: Width, height: Height, now: DateTime.Now);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        // Keep these two values equal to the rows inserted in `Profile`, or the copy and the game
        // start from different progress.
        host.Profile.SetInt(ProfileKeys.Tut, 1);
        host.Profile.SetInt(ProfileKeys.Score, 995);
        host.Load(SceneNames.Main);
        host.StepFrames(1);
        return host;
    }

    /// <summary>The label's text is drawn in the service's gold where the headless copy places it.</summary>
    private static string? Gold(Image image, TestHost shadow, string name)
    {
        SceneObject label = shadow.Find(name);
        Vector2 at = shadow.ScreenPointOf(label);
        int gold = 0;
        for (int y = (int)at.Y - 10; y <= (int)at.Y + 10; y++)
        {
            // Columns are clamped to the picture: a label centred at x = 60 is scanned from 0 to
            // 180.
            for (int x = Math.Max(0, (int)at.X - 120); x <= Math.Min(Width - 1, (int)at.X + 120); x++)
            {
                // Yellow needs strong red and green but weak blue, so white text, with blue at
                // 255, does not count.
                gold += Raylib.GetImageColor(image, x, y) is { R: > 190, G: > 190, B: < 150 } ? 1 : 0;
            }
        }
        // Null means success; otherwise the text tells the picture wait what is still missing.
        return gold >= 20 ? null : $"\"{name}\" shows {gold} gold pixels";
    }

    /// <summary>
    /// Call it once the copy is on the levels screen; `Single` throws unless exactly one item,
    /// hidden ones included, is named "1-1".
    /// </summary>
    private static SceneObject LevelButton(TestHost shadow) =>
        shadow.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<LvlItem>(includeInactive: true))
            .Single(item => item.Name == "1-1").SceneObject;

    /// <summary>
    /// Takes over the image and frees it even if the export throws, so callers must not use it
    /// afterwards.
    /// </summary>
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
