using System.Numerics;
using Lumivane.Board;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A first-time player goes through the whole tutorial in the real window with real mouse input, aimed by
/// the play screen run headless beside it. Screenshots of the lessons are kept in the test output's
/// "screenshots" folder.
/// </summary>
public sealed class TutorialWindowTests : IDisposable
{
    private const int Width = 450;
    private const int Height = 800;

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
        var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
        GameWindow.Xdotool("windowfocus", "--sync", player.Window);

        Shoot(player, "tutorial-1-goal", image => StandsOut(image, shadow, "33"));
        // A pressed button lights up whether or not its click is taken: the panel it closes tells.
        player.Click("Step1OkBtn", watched: "Step1Label", presses: 1);
        Shoot(player, "tutorial-2-tap", image => StandsOut(image, shadow, "33"));
        player.Click("33");
        player.Click("12");
        player.Click("42");
        Assert.Equal(2, Game.TutStep);
        Shoot(player, "tutorial-3-hint", image => StandsOut(image, shadow, "32"));
        // The first press on the lifted cell only counts, and shows nothing; the next opens the hint panel.
        player.Click("32", watched: "TutTipPanel", presses: 2);
        Assert.Equal(1f, shadow.Find("TutTipPanel").LocalScale.X);
        Shoot(player, "tutorial-4-hint-panel", _ => null);
        player.Click("TutTipUseBtn", watched: "TutTipLabel", presses: 1);
        Shoot(player, "tutorial-5-opened", _ => null);
        player.Click("13");
        Assert.Equal(4, Game.TutStep);
        // The completion panel rises over the town below the board.
        var town = new WindowArea(0, Height * 3 / 4, Width, Height / 4);
        Image beforeCompletion = town.Take(player.Window);
        player.SolveByClicks();
        Assert.True(Game.complete, "The headless copy did not see the board solved.");
        Wait.ForProfile(game, profile, ProfileKeys.Tut, 1);
        Wait.ForSettled(player.Window, town, beforeCompletion);
        Raylib.UnloadImage(beforeCompletion);
        Shoot(player, "tutorial-6-complete", _ => null);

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
        var host = new TestHost(scenes => GameScenes.Boot(scenes), width: Width, height: Height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Game);
        host.StepFrames(2);
        return host;
    }

    /// <summary>Waits until the real window shows what the check looks for, and keeps that picture.</summary>
    private void Shoot(ShadowPlayer player, string name, Func<Image, string?> problem)
    {
        Image image = Wait.ForPicture(player.Window, Width, Height, problem);
        try
        {
            Raylib.ExportImage(image, Path.Combine(_shots, name + ".png"));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The lifted cell is drawn above the dimming layer: clearly brighter than the dimmed cell beside it.</summary>
    private static string? StandsOut(Image image, TestHost shadow, string cell)
    {
        Vector2 lifted = shadow.ScreenPointOf(shadow.Find(cell));
        Vector2 pitch = shadow.ScreenPointOf(shadow.Find("11")) - shadow.ScreenPointOf(shadow.Find("12"));
        float litCell = Brightness(image, lifted, MathF.Abs(pitch.X) / 2f);
        float dimmed = Brightness(image, lifted + new Vector2(0f, MathF.Abs(pitch.X)), MathF.Abs(pitch.X) / 2f);
        return litCell > dimmed * 1.5f ? null : $"cell {cell}: {litCell:F1} against {dimmed:F1} beside it";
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
