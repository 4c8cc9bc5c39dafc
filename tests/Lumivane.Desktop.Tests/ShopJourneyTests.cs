using System.Numerics;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A player started without options buys a house skin in the shop by mouse and finds it on the board of
/// the first level. Where to click comes from the same screens run headless beside the window, given the
/// same clicks.
/// </summary>
public sealed class ShopJourneyTests : IDisposable
{
    private const string Skin = "house6";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_skin_bought_from_the_main_menu_draws_the_houses_of_the_first_level()
    {
        string profile = _folder.File("profile.db");
        using (SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile))
        {
            store.SetInt(ProfileKeys.Tut, 1);
            store.SetInt(ProfileKeys.Money, 130);
            store.Commit();
        }
        TestHost shadow = Shadow();
        using ChildProcess game = ChildProcess.StartGame("--profile", profile);
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("windowfocus", "--sync", window);
        Assert.True(game.WaitForLine(line => Loaded(line, SceneNames.Main), GameWindow.Timeout), game.Output);

        Click(window, shadow, "ShopBtn", () => Count(game, SceneNames.Shop) == 1);
        Click(window, shadow, Skin, () => game.Lines.Any(line => line.Contains($"Bought \"{Skin}\" for 125 coins.", StringComparison.Ordinal)));
        Click(window, shadow, "BackBtn", () => Count(game, SceneNames.Main) == 2);
        Click(window, shadow, "PlayBtn", () => Count(game, SceneNames.Map) == 1);
        SceneObject set = shadow.FindAny("ClassicPanel")!.DepthFirst(includeInactive: true).First(o => o.Name == "Set5x5");
        Vector2 setAt = shadow.ScreenPointOf(set);
        var setArea = new WindowArea((int)setAt.X - 30, (int)setAt.Y - 30, 60, 60);
        Image beforePack = setArea.Take(window);
        Click(window, shadow, "ClassicPack", () => Wait.Differs(window, setArea, beforePack));
        Raylib.UnloadImage(beforePack);
        // The pack slides in: a click before it stands still can miss the set's button on a slow machine.
        Wait.ForStill(window, setArea);
        Click(window, shadow, set, () => Count(game, SceneNames.Levels) == 1);
        Click(window, shadow, FirstLevelButton(), () => Count(game, SceneNames.Game) == 1);
        Assert.Equal(SceneNames.Game, shadow.World.SceneName);

        List<Vector2> houses = HouseCells(shadow);
        Assert.NotEmpty(houses);
        Image board = Wait.ForPicture(window, ScreenWindow.Width, ScreenWindow.Height, image =>
            houses.Select(at => BarnRed(image, at)).Min() is int red && red < 400 ? $"a house shows {red} pixels of the barn's red" : null);
        Raylib.ExportImage(board, Path.Combine(ScreenWindow.Shots, "play-easy-1-barn-skin.png"));
        Raylib.UnloadImage(board);

        game.Kill();
        Assert.True(game.WaitForExit(GameWindow.Timeout));
        using SqlitePreferenceStore after = SqlitePreferenceStore.Open(profile);
        Assert.Equal((5, Skin), (after.GetInt(ProfileKeys.Money), after.GetString(ProfileKeys.CurrentHouse)));
    }

    /// <summary>The screens of the same profile, headless, at the window's size, from the main menu.</summary>
    private static TestHost Shadow()
    {
        // The computer's own device, so that the copy's menu asks the same of the locale as the game does.
        var host = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: ScreenWindow.Width, height: ScreenWindow.Height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Profile.SetInt(ProfileKeys.Tut, 1);
        host.Profile.SetInt(ProfileKeys.Money, 130);
        host.Load(SceneNames.Main);
        Directory.CreateDirectory(ScreenWindow.Shots);
        return host;
    }

    private static void Click(string window, TestHost shadow, string name, Func<bool> responded) =>
        Click(window, shadow, shadow.Find(name), responded);

    /// <summary>A real click on the object until the window responds, then the same click in the headless copy.</summary>
    private static void Click(string window, TestHost shadow, SceneObject target, Func<bool> responded)
    {
        Vector2 at = shadow.ScreenPointOf(target);
        GameWindow.Click(window, ((int)at.X, (int)at.Y), responded);
        Assert.True(responded(), $"The window did not respond to a click on \"{target.Name}\".");
        shadow.World.Input.PointerDown(at);
        shadow.StepFrames(1);
        shadow.World.Input.PointerUp(at);
        // The loading hand-over takes a frame before the next screen is built.
        shadow.StepFrames(2);
    }

    private static SceneObject FirstLevelButton() =>
        Levels.instance!.PageContainers.SelectMany(grid => grid!.Children)
            .Single(button => button.GetComponent<LvlItem>()!.Name == "1-1");

    /// <summary>The window points of the board's houses, as the headless play screen places them.</summary>
    private static List<Vector2> HouseCells(TestHost shadow)
    {
        Game play = Game.Instance ?? throw new InvalidOperationException("The play screen has not started.");
        var houses = new List<Vector2>();
        for (int i = 0; play.CellObjectAt(i, 0) is not null; i++)
        {
            for (int j = 0; play.CellObjectAt(i, j) is { } cell; j++)
            {
                if (Game.FirstItem(cell)?.GetComponent<Sprite>() is { Atlas: PlayPictures.HouseAtlas })
                {
                    houses.Add(shadow.ScreenPointOf(cell));
                }
            }
        }
        return houses;
    }

    /// <summary>
    /// Pixels of the barn's red walls, dimmed or lit, in the cell around the point. The standard house is
    /// grey or cream, and the warm glow of the power is yellow, so they show few.
    /// </summary>
    private static int BarnRed(Image image, Vector2 at) =>
        ScreenWindow.Count(image, at, 30, 30, c => c.R > 90 && c.R > c.G + 15 && c.R > c.B + 5 && c.G < c.B + 25);

    private static bool Loaded(string line, string scene) => line.Contains($"Scene \"{scene}\" loaded.", StringComparison.Ordinal);

    private static int Count(ChildProcess game, string scene) => game.Lines.Count(line => Loaded(line, scene));
}
