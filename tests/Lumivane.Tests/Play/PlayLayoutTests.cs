/*
 * Measures the play screen in world units at several window sizes and after resizes of a running
 * level. Bounds turns a sprite or label into a Box, and Box answers whether one rectangle holds or
 * overlaps another. After SetScreen the tests step two frames before they read positions, so the
 * new layout is in place.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;

namespace Lumivane.Tests.Play;

public sealed class PlayLayoutTests
{
    private static readonly string[] s_controls =
    [
        "BackBtn", "HelpBtn", "CoinIcon", "MoneyLabel", "ScoreIcon", "LevelScoreLabel", "DiffLabel", "LevelLabel", "ReshuffleBtn", "ClockwiseBtn", "UndoBtn", "RedoBtn", "RestartBtn",
    ];

    [Theory]
    [InlineData(450, 800, false)]
    [InlineData(600, 800, false)]
    [InlineData(300, 900, false)]
    [InlineData(180, 320, false)]
    [InlineData(1280, 1024, true)]
    [InlineData(1280, 500, true)]
    [InlineData(2560, 600, true)]
    public void In_any_window_the_board_is_whole_and_large_and_no_control_lies_on_it_or_outside(int width, int height, bool wide)
    {
        var play = new PlayHost(width: width, height: height);
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Start("1-1");
        World world = play.Host.World;
        var visible = new Box(Vector2.Zero, new Vector2(world.VisibleWidth, world.VisibleHeight) / 2f);

        Box board = Bounds(play.Host.Find("F5").Children.Single(c => c.Name == "Picture"));

        Assert.Equal(wide, play.Host.Find("Game").GetComponent<PlayLayout>()!.IsWide);
        Assert.True(visible.Holds(board), $"the board {board} leaves the window {visible}");
        // The board must span at least 80 percent of the shorter visible side: 360 units when the
        // visible area is 450 by 800.
        Assert.InRange(board.Half.X * 2f, 0.8f * Math.Min(world.VisibleWidth, world.VisibleHeight), float.MaxValue);
        foreach (string control in s_controls)
        {
            Box box = Bounds(play.Host.Find(control));
            Assert.True(visible.Holds(box), $"{control} {box} leaves the window {visible}");
            Assert.False(box.Overlaps(board), $"{control} {box} lies on the board {board}");
        }
    }

    [Fact]
    public void Back_from_a_wide_window_every_control_returns_to_its_place()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Start("1-1");
        Vector2[] before = [.. s_controls.Append("GameField").Select(name => play.Host.Find(name).WorldMatrix.Translation)];

        play.Host.World.SetScreen(1280, 720, 160f);
        play.Host.StepFrames(2);
        play.Host.World.SetScreen(450, 800, 160f);
        play.Host.StepFrames(2);

        Vector2[] after = [.. s_controls.Append("GameField").Select(name => play.Host.Find(name).WorldMatrix.Translation)];
        // The positions are compared exactly, with no tolerance, so a resize there and back may
        // leave no drift.
        Assert.Equal(before, after);
    }

    [Fact]
    public void A_lifted_lesson_cell_follows_the_board_into_the_wide_layout()
    {
        var play = new PlayHost(tutorialDone: false);
        play.AddLevel(Difficulties.Easy, 0, TutorialTests.LevelRows);
        play.Start("1-1");
        // A local function, so each call reads the current positions; the value kept in apart is
        // the one from before the resize.
        Vector2 Offset() => play.Host.Find("33").WorldMatrix.Translation - play.Host.Find("34").WorldMatrix.Translation;
        Vector2 apart = Offset();

        play.Host.World.SetScreen(1280, 720, 160f);
        play.Host.StepFrames(2);

        Assert.Equal("TutPanel", play.Host.Find("33").Parent!.Name);
        // The old offset is stretched to the new length before comparing, so the growth itself is
        // allowed but a change of direction is not: (10, 0) may become (15, 0), not (15, 1).
        Assert.True(Vector2.Distance(Offset(), apart * (Offset().Length() / apart.Length())) < 0.01f);
        Assert.True(Offset().Length() > apart.Length(), "the wide board is larger");
    }

    /// <summary>
    /// M11 and M22 give the scale only while the object is not rotated; the absolute value keeps a
    /// mirrored object's size positive. An object without a Sprite must have a Label, whose size
    /// comes from laying out its text.
    /// </summary>
    private static Box Bounds(SceneObject target)
    {
        Matrix3x2 at = target.WorldMatrix;
        Vector2 size = target.GetComponent<Sprite>() is { } sprite
            ? new Vector2(sprite.Width, sprite.Height)
            : target.GetComponent<Label>()!.Layout(ApproximateTextMeasurer.Instance).Size;
        return new Box(at.Translation, new Vector2(MathF.Abs(size.X * at.M11), MathF.Abs(size.Y * at.M22)) / 2f);
    }

    private readonly record struct Box(Vector2 Centre, Vector2 Half)
    {
        /// <summary>
        /// Half a unit of slack on each side absorbs rounding.
        /// </summary>
        public bool Holds(Box other) =>
            MathF.Abs(other.Centre.X - Centre.X) + other.Half.X <= Half.X + 0.5f && MathF.Abs(other.Centre.Y - Centre.Y) + other.Half.Y <= Half.Y + 0.5f;

        /// <summary>
        /// Strict comparison, so boxes that only touch do not overlap: with halves 10 and 5,
        /// centres 15 apart are clear of each other.
        /// </summary>
        public bool Overlaps(Box other) =>
            MathF.Abs(other.Centre.X - Centre.X) < other.Half.X + Half.X && MathF.Abs(other.Centre.Y - Centre.Y) < other.Half.Y + Half.Y;
    }
}
