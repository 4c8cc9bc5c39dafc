using System.Numerics;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The game in its window and the same screens run headless beside it, given the same clicks, so that a
/// test aims at cells and buttons by name, not by hard-coded pixels.
/// </summary>
internal sealed record ShadowPlayer(ChildProcess Game, string Window, string Profile, TestHost Shadow)
{
    /// <summary>Longer than a turn (0.1 s) and a panel's opening (0.2 s): what the headless copy steps after a click.</summary>
    private const float SettleSeconds = 0.4f;

    /// <summary>Half the side of the square a click watches until it holds still.</summary>
    private const int Reach = 20;

    /// <summary>The screens of a fresh profile, headless, at the window's size, from the main menu on.</summary>
    public static TestHost FreshShadow(int width, int height)
    {
        // The same device as the game's, so that the copy asks the same consent question.
        var host = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: width, height: height, now: DateTime.Now);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Main);
        host.StepFrames(1);
        return host;
    }

    /// <summary>The lessons as the tutorial asks for them, then the rest of the board, in a window of this size.</summary>
    public void PlayTutorial(int width, int height)
    {
        Click("Step1OkBtn", watched: "Step1Label", presses: 1);
        foreach (string cell in new[] { "33", "12", "42" })
        {
            Click(cell);
        }
        Click("32", watched: "TutTipPanel", presses: 2);
        Click("TutTipUseBtn", watched: "TutTipLabel", presses: 1);
        Click("13");
        SolveByClicks();
        Assert.True(Lumivane.Play.Game.complete, "The headless copy did not see the tutorial solved.");
        Wait.ForProfile(Game, Profile, ProfileKeys.Tut, 1);
        // The Next button grows in with the completion panel.
        Shadow.Step(1f);
        Wait.ForStill(Window, WindowArea.Around(width / 2, height - 60, 40));
    }

    public void Click(string name) => Click(name, name, presses: 1);

    /// <summary>
    /// A real click on the object, as the headless copy places it, and the same click there; then waits
    /// until the game has counted the same turns as the copy and the window around the watched object
    /// has changed and holds still.
    /// </summary>
    public void Click(string name, string watched, int presses) => Click(Shadow.Find(name), Shadow.Find(watched), presses);

    public void Click(SceneObject target, SceneObject watched, int presses)
    {
        Vector2 at = Shadow.ScreenPointOf(target);
        Vector2 centre = Shadow.ScreenPointOf(watched);
        WindowArea area = WindowArea.Around((int)centre.X, (int)centre.Y, Reach);
        Image before = area.Take(Window);
        try
        {
            int earlier = Shadow.Profile.GetInt(ProfileKeys.Turns);
            for (int p = 0; p < presses; p++)
            {
                Tap(at);
            }
            int turns = Shadow.Profile.GetInt(ProfileKeys.Turns);
            // A counted turn shows the click was taken even where the turned picture looks the same (a crossing).
            bool turned = turns != earlier;
            GameWindow.Click(
                Window,
                ((int)at.X, (int)at.Y),
                () => (Wait.ProfileInt(Profile, ProfileKeys.Turns) ?? 0) == turns && (turned || Wait.Differs(Window, area, before)),
                presses);
            Wait.ForProfile(Game, Profile, ProfileKeys.Turns, turns);
            if (turned)
            {
                Wait.ForStill(Window, area);
            }
            else
            {
                Wait.ForSettled(Window, area, before);
            }
        }
        finally
        {
            Raylib.UnloadImage(before);
        }
    }

    /// <summary>A real click on the object and the same click in the headless copy, pressed again until the game shows it took it.</summary>
    public void Click(SceneObject target, Func<bool> responded)
    {
        Vector2 at = Shadow.ScreenPointOf(target);
        GameWindow.Click(Window, ((int)at.X, (int)at.Y), responded);
        Assert.True(responded(), $"The click on \"{target.Name}\" was not taken: " + Game.Output);
        Tap(at);
    }

    /// <summary>Turns every element to the angle of its level file's solution, each click waiting out the last.</summary>
    public void SolveByClicks()
    {
        for (int i = 0; i < Lumivane.Play.Game.Size; i++)
        {
            for (int j = 0; j < Lumivane.Play.Game.Size; j++)
            {
                // Three clicks reach any angle; the bound keeps a turn that goes astray from clicking for ever.
                for (int clicks = 0; clicks < 3 && !Lumivane.Play.Game.complete && Lumivane.Play.Game.GameField![i, j] is { } node
                    && Quarter(node.Angle) != Quarter(Lumivane.Play.Game.GameFieldAngles![i, j]); clicks++)
                {
                    Click(Lumivane.Play.Game.CellName(i, j));
                }
            }
        }
    }

    private static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>Clicks until the game plays <paramref name="sound"/>, its sign that it took the click; the copy follows.</summary>
    public void ClickButton(string name, string sound = "button") => ClickButton(Shadow.Find(name), sound);

    public void ClickButton(SceneObject button, string sound = "button")
    {
        int before = Plays(sound);
        Click(button, () => Plays(sound) > before);
    }

    /// <summary>Presses the back key in the window until it shows that the game took it, then in the headless copy.</summary>
    public void Escape(Func<bool> responded)
    {
        for (int attempt = 1; attempt <= 3 && !responded(); attempt++)
        {
            // A key press shorter than a frame would pass unseen.
            GameWindow.Xdotool("keydown", "--window", Window, "Escape", "sleep", "0.05", "keyup", "--window", Window, "Escape");
            Wait.Until(responded, TimeSpan.FromSeconds(5));
        }
        Assert.True(responded(), "Escape was not taken: " + Game.Output);
        Shadow.PressBack();
        Shadow.StepFrames(2);
    }

    public void WaitForScene(string scene, int times) =>
        Assert.True(Wait.Until(() => Scenes(scene) >= times), $"\"{scene}\" did not load: " + Game.Output);

    /// <summary>How often the game has loaded the screen so far.</summary>
    public int Scenes(string scene) => Game.Lines.Count(l => l == $"Scene \"{scene}\" loaded.");

    /// <summary>How often the game has played the clip so far (with the audio layer's play log on).</summary>
    public int Plays(string clip) => Game.Lines.Count(l => l.StartsWith($"Audio plays \"{clip}\"", StringComparison.Ordinal));

    private void Tap(Vector2 at)
    {
        Shadow.World.Input.PointerDown(at);
        Shadow.StepFrames(1);
        Shadow.World.Input.PointerUp(at);
        Shadow.Step(SettleSeconds);
    }
}
