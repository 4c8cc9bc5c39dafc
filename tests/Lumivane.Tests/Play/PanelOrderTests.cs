/*
 * Solves a level by taps, opens the help panel over the completion panel with keys alone, then
 * closes it with the back press. World.HitTest, asked at the centres of objects, tells which panel
 * is on top: NextBtn answers before the help opens and after it closes, and HelpPanel answers in
 * between.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Tests.Play;

/// <summary>A panel opened over the finished level lies on top, takes the clicks, and Escape closes it first.</summary>
public sealed class PanelOrderTests
{
    [Fact]
    public void Help_opened_by_keys_after_completion_covers_the_completion_panel_and_Escape_closes_it_first()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Start("1-1");
        play.Solve();
        play.Host.Step(1f);
        World world = play.Host.World;
        SceneObject next = play.Host.Find("NextBtn");
        Assert.Same(next, world.HitTest(Centre(next)));

        // Tab moves on until HelpBtn holds the key focus; the cap of 20 presses ends the loop if
        // it never does.
        for (int i = 0; i < 20 && world.KeyFocus?.Name != "HelpBtn"; i++)
        {
            play.Host.PressKey(Key.Tab);
        }
        play.Host.PressKey(Key.Enter);
        play.Host.Step(0.5f);

        SceneObject help = play.Host.Find("HelpPanel");
        foreach (SceneObject text in new[] { "Help1", "Help2", "Help3" }.Select(play.Host.Find))
        {
            Assert.Same(help, world.HitTest(Centre(text)));
        }
        Assert.NotSame(next, world.HitTest(Centre(next)));

        play.Host.PressBack();
        play.Host.Step(0.5f);
        Assert.Equal(Vector3.Zero, help.LocalScale);
        Assert.Equal("game", world.SceneName);
        Assert.Same(next, world.HitTest(Centre(next)));
    }

    private static Vector2 Centre(SceneObject target) => target.WorldMatrix.Translation;
}
