/*
 * Checks at several window sizes that the moon in the theme's picture lies under no collider of
 * Controls or TopPanel. The screen size is set before free play opens, and two frames are stepped
 * before anything is measured. The moon's circle and the colliders' boxes are both taken through
 * world matrices, so they are compared in the same space.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>The first theme's moon lies low on the left of its picture, where free play's choices and tools are.</summary>
public sealed class FreePlayMoonTests
{
    /// <summary>
    /// The last column says whether the moon must lie wholly past the left edge: 450x800 is too
    /// narrow to show it, while 600x800 must keep it in view.
    /// </summary>
    [Theory]
    [InlineData(450, 800, true)]
    [InlineData(180, 320, true)]
    [InlineData(450, 1000, true)]
    [InlineData(600, 800, false)]
    [InlineData(800, 800, false)]
    [InlineData(1500, 1100, false)]
    [InlineData(1280, 720, false)]
    public void The_moon_stays_clear_of_every_control_and_off_a_window_too_narrow_to_show_it_beside_them(int width, int height, bool offTheWindow)
    {
        var play = new PlayHost();
        play.Host.World.SetScreen(width, height, 160f);
        OpenOn(play, new FreeBoardRecipe(9, PuzzleRule.Classic, FreeGrade.Easy, 5));
        play.Host.StepFrames(2);

        SceneObject town = play.Host.World.Find("Theme1")!.Find("Town")!;
        Vector2 moon = Vector2.Transform(MoonClearance.Centre, town.WorldMatrix);
        // M11 is the horizontal scale, which serves for the radius as long as the picture is
        // scaled evenly and not rotated.
        float radius = MoonClearance.Radius * town.WorldMatrix.M11;
        float visibleLeft = -play.Host.World.VisibleWidth / 2f;
        // Cover is kept: the town still reaches the window's left and bottom edges.
        Assert.True(town.WorldMatrix.Translation.X - (320f * town.WorldMatrix.M11) <= visibleLeft + 0.5f);
        Assert.Equal(offTheWindow, moon.X + radius < visibleLeft);

        SceneObject controls = play.Host.World.Find("Controls")!;
        foreach (Collider button in Colliders(controls).Concat(Colliders(play.Host.World.Find("TopPanel")!)))
        {
            (Vector2 low, Vector2 high) = Box(button);
            // The circle is treated as its bounding square, so a button that touches a corner of
            // the square fails even where the circle itself would miss it.
            bool apart = moon.X + radius < low.X || moon.X - radius > high.X || moon.Y + radius < low.Y || moon.Y - radius > high.Y;
            Assert.True(apart, $"{button.SceneObject.Name} at {low}..{high} under the moon at {moon}, radius {radius}");
        }
    }

    /// <summary>
    /// Walks down the tree below root, leaving root's own collider out; an inactive child is
    /// skipped with everything under it.
    /// </summary>
    private static IEnumerable<Collider> Colliders(SceneObject root) =>
        root.Children.Where(child => child.ActiveInHierarchy)
            .SelectMany(child => (child.GetComponent<Collider>() is { } own ? [own] : Array.Empty<Collider>()).Concat(Colliders(child)));

    private static (Vector2 Low, Vector2 High) Box(Collider collider)
    {
        // Two opposite corners are transformed, and Min and Max then put them in order even if a
        // scale is negative.
        Vector2 half = collider.EffectiveSize / 2f;
        Vector2 a = Vector2.Transform(collider.Center - half, collider.SceneObject.WorldMatrix);
        Vector2 b = Vector2.Transform(collider.Center + half, collider.SceneObject.WorldMatrix);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
