using System.Globalization;
using System.Numerics;
using Lumivane.Board;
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
/// A first-time player goes through the whole tutorial in the real window with real mouse input. Where to
/// click comes from the same play screen run headless beside it, given the same clicks, so that the test
/// aims at cells and buttons by name, not by hard-coded pixels. Screenshots of the lessons are kept in the
/// test output's "screenshots" folder.
/// </summary>
public sealed class TutorialWindowTests : IDisposable
{
    private const int Width = 450;
    private const int Height = 800;

    /// <summary>Longer than a turn (0.1 s) and a panel's opening (0.2 s), with the frame and input lag.</summary>
    private const int SettleMilliseconds = 400;

    private readonly TempFolder _folder = new();
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_first_time_player_completes_the_tutorial_by_mouse_and_earns_the_tutorial_coins()
    {
        Directory.CreateDirectory(_shots);
        string profile = _folder.File("profile.db");
        TestHost shadow = Shadow();
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game");
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("windowfocus", "--sync", window);
        Thread.Sleep(SettleMilliseconds);

        Shoot(window, "tutorial-1-goal", image => AssertStandsOut(image, shadow, "33"));
        Click(window, shadow, "Step1OkBtn");
        Shoot(window, "tutorial-2-tap", image => AssertStandsOut(image, shadow, "33"));
        Click(window, shadow, "33");
        Click(window, shadow, "12");
        Click(window, shadow, "42");
        Assert.Equal(2, Game.TutStep);
        Shoot(window, "tutorial-3-hint", image => AssertStandsOut(image, shadow, "32"));
        Click(window, shadow, "32");
        Click(window, shadow, "32");
        Assert.Equal(1f, shadow.Find("TutTipPanel").LocalScale.X);
        Shoot(window, "tutorial-4-hint-panel", _ => { });
        Click(window, shadow, "TutTipUseBtn");
        Shoot(window, "tutorial-5-opened", _ => { });
        Click(window, shadow, "13");
        Assert.Equal(4, Game.TutStep);
        SolveByClicks(window, shadow);
        Assert.True(Game.complete, "The headless copy did not see the board solved.");
        Thread.Sleep(1000);
        Shoot(window, "tutorial-6-complete", _ => { });

        game.Kill();
        Assert.True(game.WaitForExit(GameWindow.Timeout));
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        Assert.True(store.HasKey(ProfileKeys.Tut), game.Output);
        Assert.Equal(1, store.GetInt(ProfileKeys.Tut));
        Assert.Equal(20, store.GetInt(ProfileKeys.Money));
        Assert.False(store.HasKey(ProfileKeys.Save(Difficulties.Easy)));
    }

    /// <summary>The play screen of a fresh profile, headless, at the window's size.</summary>
    private static TestHost Shadow()
    {
        GameScenes.ResetRun();
        var host = new TestHost(GameScenes.Register, width: Width, height: Height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Game);
        host.StepFrames(2);
        return host;
    }

    /// <summary>Turns every element to its tutorial solution, waiting out each turn before the next click.</summary>
    private static void SolveByClicks(string window, TestHost shadow)
    {
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                while (!Game.complete && Game.GameField![i, j] is { } node && Quarter(node.Angle) != Quarter(Game.TutorialHintAngles[i, j]))
                {
                    Click(window, shadow, Game.CellName(i, j));
                }
            }
        }
    }

    private static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>A real click on the object, as the headless copy places it, and the same click there.</summary>
    private static void Click(string window, TestHost shadow, string name)
    {
        Vector2 at = shadow.ScreenPointOf(shadow.Find(name));
        string x = ((int)at.X).ToString(CultureInfo.InvariantCulture);
        string y = ((int)at.Y).ToString(CultureInfo.InvariantCulture);
        // xdotool's own click is shorter than a frame, which the window would not see as a press.
        GameWindow.Xdotool("mousemove", "--window", window, x, y, "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        shadow.Tap(name);
        Thread.Sleep(SettleMilliseconds);
        shadow.Step(SettleMilliseconds / 1000f);
    }

    private void Shoot(string window, string name, Action<Image> check)
    {
        Image image = WindowCapture.Take(window, Width, Height);
        try
        {
            Raylib.ExportImage(image, Path.Combine(_shots, name + ".png"));
            check(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The lifted cell is drawn above the dimming layer: clearly brighter than the dimmed cell beside it.</summary>
    private static void AssertStandsOut(Image image, TestHost shadow, string cell)
    {
        Vector2 lifted = shadow.ScreenPointOf(shadow.Find(cell));
        Vector2 pitch = shadow.ScreenPointOf(shadow.Find("11")) - shadow.ScreenPointOf(shadow.Find("12"));
        float litCell = Brightness(image, lifted, MathF.Abs(pitch.X) / 2f);
        float dimmed = Brightness(image, lifted + new Vector2(0f, MathF.Abs(pitch.X)), MathF.Abs(pitch.X) / 2f);
        Assert.True(litCell > dimmed * 1.5f, $"cell {cell}: {litCell:F1} against {dimmed:F1} beside it");
    }

    /// <summary>The mean brightness of a square around a point.</summary>
    private static float Brightness(Image image, Vector2 centre, float half)
    {
        float sum = 0f;
        int count = 0;
        for (int y = (int)(centre.Y - half); y < (int)(centre.Y + half); y++)
        {
            for (int x = (int)(centre.X - half); x < (int)(centre.X + half); x++)
            {
                Raylib_cs.Color c = Raylib.GetImageColor(image, x, y);
                sum += c.R + c.G + c.B;
                count++;
            }
        }
        return sum / count;
    }
}
