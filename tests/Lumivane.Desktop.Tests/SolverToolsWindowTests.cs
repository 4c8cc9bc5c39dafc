/*
 * Drives the real game in a child process and a headless copy of it in this process through the
 * same inputs. The copy supplies what the window cannot tell: where to click, the board's angles
 * and the expected turn count, read from the static fields of PlayScreen, which are usable only
 * once the copy has loaded the game scene. What the real game did is read back from its profile
 * file and from captures of its window. Each input is confirmed before the next is sent, so the
 * two boards stay in step; a lost key or click would make every later expectation wrong.
 */
using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Desktop.Audio;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Raylib_cs;
using PlayScreen = Lumivane.Play.Game;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The solver's tools in the real window: from the main menu to the first level, turns taken back and done
/// again by keyboard and by the buttons, the level solved with its record on the completion panel, and
/// the statistics screen from the main menu showing it.
/// </summary>
public sealed class SolverToolsWindowTests : IClassFixture<WindowManager>, IDisposable
{
    private const int Width = 450;
    private const int Height = 800;

    private readonly TempFolder _folder = new();

    /// <summary>
    /// Export writes into this folder, so it has to exist before a test runs; creating it again
    /// does no harm.
    /// </summary>
    public SolverToolsWindowTests() => Directory.CreateDirectory(ScreenWindow.Shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_level_played_with_turns_undone_and_redone_keeps_its_record_and_the_statistics_show_it()
    {
        // Declared before the game, so it is disposed after it: the page outlives the process that
        // was given its address.
        using var probe = new ProbePage();
        var environment = new Dictionary<string, string> { ["LUMIVANE_PROBE_ADDRESS"] = probe.Address, [RaylibAudio.PlayLogVariable] = "1" };
        string profile = ScreenWindow.Profile(_folder);
        TestHost shadow = Shadow();
        using ChildProcess game = ChildProcess.StartGame(environment, "--profile", profile);
        var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
        // Activation goes through the window manager that the class fixture is there for, and
        // --sync waits until it has happened, so that the keys sent later reach this window.
        GameWindow.Xdotool("windowactivate", "--sync", player.Window);
        player.WaitForScene(SceneNames.Main, 1);

        player.ClickButton("PlayBtn");
        player.WaitForScene(SceneNames.Map, 1);
        player.ClickButton("ClassicPack");
        player.ClickButton("MainPanel/ClassicPanel/Set5x5");
        player.WaitForScene(SceneNames.Levels, 1);
        player.ClickButton(LevelButton(shadow, 1));
        player.WaitForScene(SceneNames.Game, 1);
        // Taken from the copy before the first turn, as the state that two undos must restore.
        int[,] start = Angles();
        string cell = FirstLink();

        // Two turns of one cell give the history something to take back twice. Undo and redo count
        // as turns too, so the total runs 2 after the clicks, 3 and 4 after the undos, 5 and 6
        // after the redos, then 7 and 8 for the last pair.
        player.Click(cell);
        player.Click(cell);
        TakeBack(player, cell, "ctrl+z", Key.Z, shift: false, turns: 3);
        // The cell is watched and not the button, since only a turning cell shows that the undo
        // was carried out.
        player.Click("UndoBtn", watched: cell, presses: 1);
        Assert.Equal(start, Angles());
        ScreenWindow.Shoot(player.Window, "play-undo-redo-restart");
        TakeBack(player, cell, "ctrl+y", Key.Y, shift: false, turns: 5);
        player.Click("RedoBtn", watched: cell, presses: 1);
        TakeBack(player, cell, "ctrl+z", Key.Z, shift: false, turns: 7);
        // The second key combination for redo needs something undone before it, hence the ctrl+z
        // just above.
        TakeBack(player, cell, "ctrl+shift+z", Key.Z, shift: true, turns: 8);
        Assert.Equal(8, PlayScreen.LevelTurns);

        player.SolveByClicks();
        Assert.True(PlayScreen.complete, "The headless copy did not see the level solved.");
        Wait.ForProfile(game, profile, ProfileKeys.Done(Difficulties.Easy), 1);
        // Computed here from the copy's board and compared with what the real game stored, so the
        // two processes check each other's count.
        int least = FewestTurns.Count(PlayScreen.GameField!, PlayScreen.GameFieldMixedAngles!, PlayScreen.GameFieldAngles!);
        Wait.ForProfile(game, profile, ProfileKeys.LeastTurns("1-1"), least);
        Assert.Equal(PlayScreen.LevelTurns, Wait.ProfileInt(profile, ProfileKeys.BestTurns("1-1")));
        Assert.NotNull(Wait.ProfileInt(profile, ProfileKeys.BestTime("1-1")));
        Assert.Contains($"Turns {PlayScreen.LevelTurns} (fewest {least})", shadow.Text("CompleteRecordLabel"), StringComparison.Ordinal);
        // The record line sits in the completion panel, in the cream of its other texts.
        Export(Wait.ForPicture(player.Window, Width, Height, image => Cream(image, shadow, "CompleteRecordLabel")), "play-completed-records");

        // The second argument of the next wait is 2 because the level list was already opened once
        // on the way in; the same goes for the map and the main menu below.
        player.ClickButton("BackBtn");
        player.WaitForScene(SceneNames.Levels, 2);
        player.Escape(() => player.Scenes(SceneNames.Map) == 2);
        // The map opens at the pack it was left in; the first Escape closes it.
        Vector2 card = shadow.ScreenPointOf(shadow.FindAny("HardPack")!);
        // Closing the pack loads no scene that could be waited for, so a capture around the
        // HardPack card, taken while the pack is open, is compared with the window until it
        // changes.
        WindowArea around = WindowArea.Around((int)card.X, (int)card.Y, 30);
        Image open = around.Take(player.Window);
        player.Escape(() => Wait.Differs(player.Window, around, open));
        Raylib.UnloadImage(open);
        player.Escape(() => player.Scenes(SceneNames.Main) == 2);
        player.ClickButton("StatisticsBtn");
        player.WaitForScene(SceneNames.Statistics, 1);
        Assert.Equal("Levels finished: 1 / 150", shadow.Text("FinishedLabel"));
        // Both plots need bars: the second is looked at only when the first has no complaint, and
        // the first complaint found is the one reported.
        Export(Wait.ForPicture(player.Window, Width, Height, image => Bars(image, shadow, "TimePlotArea") ?? Bars(image, shadow, "EfficiencyPlotArea")), "statistics-classic-5x5");
    }

    /// <summary>A key of the keyboard's undo and redo, taken once the game has counted it as a turn; the copy follows.</summary>
    private static void TakeBack(ShadowPlayer player, string cellName, string keys, Key key, bool shift, int turns)
    {
        // The real game goes first and is polled until its committed total equals the expected
        // one; only then does the copy get the same key. The profile starts with no turns, so the
        // total equals the number of turns in this level.
        GameWindow.Key(player.Window, keys, () => Wait.ProfileInt(player.Profile, ProfileKeys.Turns) == turns, "as a turn taken back or done again");
        player.Shadow.PressKey(key, shift, control: true);
        player.Shadow.Step(0.4f);
        Assert.Equal(turns, player.Shadow.Profile.GetInt(ProfileKeys.Turns));
        Vector2 cell = player.Shadow.ScreenPointOf(player.Shadow.Find(cellName));
        // The turn is counted before its animation has ended, so the next input waits until the
        // cell holds still.
        Wait.ForStill(player.Window, WindowArea.Around((int)cell.X, (int)cell.Y, 20));
    }

    /// <summary>The first link of the board, row by row: a cell whose turn shows.</summary>
    private static string FirstLink()
    {
        // Empty cells are null and fail the pattern, so they are skipped like the other node
        // types.
        for (int i = 0; i < PlayScreen.Size; i++)
        {
            for (int j = 0; j < PlayScreen.Size; j++)
            {
                if (PlayScreen.GameField![i, j] is { Type: NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink })
                {
                    return PlayScreen.CellName(i, j);
                }
            }
        }
        throw new InvalidOperationException("The level has no link.");
    }

    private static int[,] Angles()
    {
        int size = PlayScreen.Size;
        var angles = new int[size, size];
        for (int i = 0; i < size; i++)
        {
            for (int j = 0; j < size; j++)
            {
                // Brings equal directions to one number from 0 to 359, so that boards compare by
                // how they look: -90 becomes 270, 360 becomes 0, and an empty cell counts as 0.
                angles[i, j] = (((PlayScreen.GameField![i, j]?.Angle ?? 0) % 360) + 360) % 360;
            }
        }
        return angles;
    }

    /// <summary>The main menu of a profile past the tutorial, headless, at the window's size.</summary>
    private static TestHost Shadow()
    {
        var host = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: Width, height: Height, now: DateTime.Now);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        // Set before the main menu is loaded, so that the scene starts from them. The two Current
        // keys hold the name of another key as their value.
        host.Profile.SetInt(ProfileKeys.Tut, 1);
        host.Profile.SetInt(ProfileKeys.House0, 1);
        host.Profile.SetInt(ProfileKeys.Theme1, 1);
        host.Profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        host.Profile.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        host.Load(SceneNames.Main);
        host.StepFrames(1);
        return host;
    }

    /// <summary>
    /// Inactive objects are searched too, and exactly one item must bear the name, such as "1-1";
    /// none or two would throw.
    /// </summary>
    private static SceneObject LevelButton(TestHost shadow, int number) =>
        shadow.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<LvlItem>(includeInactive: true))
            .Single(item => item.Name == "1-" + number.ToString(CultureInfo.InvariantCulture)).SceneObject;

    /// <summary>
    /// Returns null when the text is visible, else the complaint that Wait.ForPicture reports at
    /// its timeout. More than 20 matching pixels are asked for, so a few stray ones do not pass for
    /// text.
    /// </summary>
    private static string? Cream(Image image, TestHost shadow, string name)
    {
        int found = ScreenWindow.Count(image, shadow.ScreenPointOf(shadow.Find(name)), 150, 8, c => c is { R: > 200, G: > 190, B: > 160 });
        return found > 20 ? null : $"{name} shows {found} cream pixels";
    }

    /// <summary>The plot's gold bars stand above its lower left corner, where the headless copy places the area.</summary>
    private static string? Bars(Image image, TestHost shadow, string area)
    {
        Vector2 corner = shadow.ScreenPointOf(shadow.Find(area));
        // Screen y grows downwards, so -30 moves the centre above the corner. Blue under 160 tells
        // gold from the cream texts: (230, 210, 120) counts as a bar, (230, 210, 180) does not.
        int found = ScreenWindow.Count(image, corner + new Vector2(160f, -30f), 160, 25, c => c is { R: > 200, G: > 200, B: < 160 });
        return found > 6 ? null : $"{area} shows {found} bar pixels";
    }

    /// <summary>
    /// Takes over the image from the caller and unloads it even when the export throws; it must not
    /// be used afterwards.
    /// </summary>
    private static void Export(Image image, string name)
    {
        try
        {
            Raylib.ExportImage(image, Path.Combine(ScreenWindow.Shots, name + ".png"));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
