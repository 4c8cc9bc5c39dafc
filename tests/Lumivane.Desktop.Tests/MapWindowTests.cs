using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Microsoft.Data.Sqlite;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The mode map and the level pages in the real window, by mouse, on a half-played profile in both
/// themes: the overview, a pack, the pages of a half-done set, and back. Where to click comes from the
/// same screens run headless beside the window. Screenshots are kept in the test output's "screenshots" folder.
/// </summary>
public sealed class MapWindowTests : IDisposable
{
    private const int Width = 450;
    private const int Height = 800;

    /// <summary>Levels done per set, and the best scores of the first of them, as a player halfway in has them.</summary>
    private static readonly (Difficulties Set, int Done)[] s_progress =
    [
        (Difficulties.Easy, 12), (Difficulties.Normal, 40), (Difficulties.EasyGreedy, 75), (Difficulties.Kids, 3), (Difficulties.EasyTransit, 20),
    ];

    private readonly TempFolder _folder = new();
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public MapWindowTests() => Directory.CreateDirectory(_shots);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_opens_a_pack_and_the_pages_of_a_half_done_set_by_mouse_and_comes_back(int theme)
    {
        string suffix = theme == 2 ? "-theme2" : "";
        string profile = HalfPlayedProfile(theme);
        TestHost shadow = Shadow(theme);
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", SceneNames.Map);
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("windowfocus", "--sync", window);

        Shoot(window, "map-overview" + suffix, image => Warm(image, shadow, "ClassicPack", "the classic pack's badge"));
        Click(window, shadow, "ClassicPack", () => Gone(window, shadow, "HardPack"));
        Shoot(window, "map-classic-pack" + suffix, image => Warm(image, shadow, "MainPanel/ClassicPanel/Badge", "the pack's badge"));

        Click(window, shadow, "MainPanel/ClassicPanel/Set5x5", () => Loaded(game, SceneNames.Levels));
        shadow.StepFrames(2);
        Shoot(window, "levels-easy-half-done" + suffix, image =>
            Rim(image, shadow, 13, warm: true) ?? Rim(image, shadow, 12, warm: false) ?? Rim(image, shadow, 14, warm: false)
            ?? BestScore(image, shadow, 12));

        Click(window, shadow, "BackBtn", () => Loaded(game, SceneNames.Map, times: 2));
        Shoot(window, "map-back-in-pack" + suffix, image => Warm(image, shadow, "MainPanel/ClassicPanel/Badge", "the reopened pack's badge"));

        // Escape walks the same way back: into the set, out to the pack, the overview and the main menu.
        Click(window, shadow, "MainPanel/ClassicPanel/Set5x5", () => Loaded(game, SceneNames.Levels, times: 2));
        Escape(window, shadow, () => Loaded(game, SceneNames.Map, times: 3));
        Escape(window, shadow, () => !Gone(window, shadow, "HardPack"));
        Escape(window, shadow: null, () => Loaded(game, SceneNames.Main));
    }

    /// <summary>Presses the back key (Escape) in the window until the game shows it took it, and in the headless copy if it follows.</summary>
    private static void Escape(string window, TestHost? shadow, Func<bool> responded)
    {
        for (int attempt = 1; attempt <= 3 && !responded(); attempt++)
        {
            // A key press shorter than a frame would pass unseen, as a click would.
            GameWindow.Xdotool("keydown", "--window", window, "Escape", "sleep", "0.05", "keyup", "--window", window, "Escape");
            Wait.Until(responded, TimeSpan.FromSeconds(5));
        }
        Assert.True(responded(), "Escape was not taken");
        shadow?.PressBack();
        shadow?.StepFrames(1);
    }

    /// <summary>The screens of the same profile, headless, at the window's size.</summary>
    private static TestHost Shadow(int theme)
    {
        var host = new TestHost(scenes => GameScenes.Boot(scenes), width: Width, height: Height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        foreach ((string key, object value) in ProfileValues(theme))
        {
            if (value is int number)
            {
                host.Profile.SetInt(key, number);
            }
            else
            {
                host.Profile.SetString(key, (string)value);
            }
        }
        Menu.CreatePlayers(host.World, SoundTemplate.Create(), MusicTemplate.Create());
        host.Load(SceneNames.Map);
        return host;
    }

    private static IEnumerable<(string Key, object Value)> ProfileValues(int theme)
    {
        yield return (ProfileKeys.Tut, 1);
        yield return (ProfileKeys.Score, 18450);
        yield return (ProfileKeys.Money, 137);
        yield return (ProfileKeys.CurrentTheme, "theme" + theme.ToString(CultureInfo.InvariantCulture));
        yield return (ProfileKeys.Theme2, 1);
        foreach ((Difficulties set, int done) in s_progress)
        {
            yield return (ProfileKeys.Done(set), done);
        }
        for (int level = 1; level <= 12; level++)
        {
            yield return (ProfileKeys.BestScore("1-" + level.ToString(CultureInfo.InvariantCulture)), 150 + (level * 7));
        }
    }

    private string HalfPlayedProfile(int theme)
    {
        string path = _folder.File($"theme{theme}.db");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand create = connection.CreateCommand();
        create.CommandText = "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";
        create.ExecuteNonQuery();
        foreach ((string key, object value) in ProfileValues(theme))
        {
            using SqliteCommand insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO prefs (key, value) VALUES ($key, $value)";
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$value", value);
            insert.ExecuteNonQuery();
        }
        return path;
    }

    private static SceneObject LevelButton(int number) =>
        Levels.instance!.PageContainers.SelectMany(grid => grid!.Children)
            .Single(b => b.GetComponent<LvlItem>()!.Name == "1-" + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A real click on the object, as the headless copy places it, and the same click there.</summary>
    private static void Click(string window, TestHost shadow, string name, Func<bool> responded)
    {
        Vector2 at = shadow.ScreenPointOf(shadow.Find(name));
        GameWindow.Click(window, ((int)at.X, (int)at.Y), responded);
        shadow.Tap(name);
        shadow.StepFrames(1);
    }

    private static bool Loaded(ChildProcess game, string scene, int times = 1) =>
        game.Lines.Count(l => l.Contains($"Scene \"{scene}\" loaded.", StringComparison.Ordinal)) >= times;

    /// <summary>The card of another pack no longer shows where it stood: the overview made way for a pack.</summary>
    private static bool Gone(string window, TestHost shadow, string card)
    {
        Image image = WindowCapture.Take(window, Width, Height);
        try
        {
            return WarmPixels(image, shadow.ScreenPointOf(shadow.FindAny(card)!)) == 0;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static string? Warm(Image image, TestHost shadow, string name, string what) =>
        Warm(image, shadow, shadow.World.Find(name) ?? throw new InvalidOperationException(name), what);

    /// <summary>Lit cables and the current level's rim glow yellow; a check for the waits.</summary>
    private static string? Warm(Image image, TestHost shadow, SceneObject target, string what)
    {
        int warm = WarmPixels(image, shadow.ScreenPointOf(target));
        return warm >= 40 ? null : $"{what} shows {warm} warm pixels";
    }

    /// <summary>Only the current level's tile has a warm rim; the left edge is clear of the lock and the score.</summary>
    private static string? Rim(Image image, TestHost shadow, int level, bool warm)
    {
        Vector2 edge = shadow.ScreenPointOf(LevelButton(level)) - new Vector2(LvlItemTemplate.Side * 0.45f, 0f);
        int found = WarmPixels(image, edge, reachX: 3, reachY: 8);
        return (found > 4) == warm ? null : $"level {level}'s rim shows {found} warm pixels";
    }

    /// <summary>A done level's best score along the foot of its tile, in the values' pale yellow.</summary>
    private static string? BestScore(Image image, TestHost shadow, int level)
    {
        Vector2 foot = shadow.ScreenPointOf(LevelButton(level)) - new Vector2(0f, -21f);
        int found = 0;
        for (int y = (int)foot.Y - 6; y <= (int)foot.Y + 6; y++)
        {
            for (int x = (int)foot.X - 16; x <= (int)foot.X + 16; x++)
            {
                found += Raylib.GetImageColor(image, x, y) is { R: > 190, G: > 180, B: < 160 } ? 1 : 0;
            }
        }
        return found > 8 ? null : $"level {level} shows no best score ({found} pale yellow pixels)";
    }

    private static int WarmPixels(Image image, Vector2 centre, int reachX = 36, int reachY = 36)
    {
        int count = 0;
        for (int y = (int)centre.Y - reachY; y <= (int)centre.Y + reachY; y++)
        {
            for (int x = (int)centre.X - reachX; x <= (int)centre.X + reachX; x++)
            {
                count += Raylib.GetImageColor(image, x, y) is { R: > 200, G: > 140, B: < 120 } ? 1 : 0;
            }
        }
        return count;
    }

    private void Shoot(string window, string name, Func<Image, string?> problem)
    {
        Image image = Wait.ForPicture(window, Width, Height, problem);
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
