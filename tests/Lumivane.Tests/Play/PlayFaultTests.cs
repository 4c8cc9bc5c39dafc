/*
 * Drives the play screen into awkward moments: a reshuffle during a replay or a running turn, a
 * press held into the completion, a level string with no usable number. Each test builds its own
 * PlayHost, but the board is read through static members of Game, so a level must be loaded before
 * a helper looks at it.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>Moments of play where the literal rules lose the player's data or coins.</summary>
public sealed class PlayFaultTests
{
    /// <summary>
    /// The profile is filled before Start. With done at 1, level 1-1 is a replay and 1-2 is in
    /// progress; with 0, level 1-1 itself is in progress.
    /// </summary>
    private static PlayHost Started(int done, int money = 0)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.AddLevel(Difficulties.Easy, 2, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), done);
        play.Profile.SetInt(ProfileKeys.Money, money);
        play.Start("1-1");
        return play;
    }

    [Fact]
    public void Reshuffling_a_replayed_level_keeps_the_saved_game_of_the_level_in_progress()
    {
        PlayHost play = Started(done: 1);
        // The set's one saved game belongs to level 2, the first one not completed.
        play.Profile.SetString(ProfileKeys.Save(Difficulties.Easy), "level 2 in progress");
        play.Profile.SetString(ProfileKeys.MixedAnglesSave(Difficulties.Easy), "its start");

        play.Host.Tap("ReshuffleBtn");

        Assert.Equal("level 2 in progress", play.Profile.GetString(ProfileKeys.Save(Difficulties.Easy)));
        Assert.Equal("its start", play.Profile.GetString(ProfileKeys.MixedAnglesSave(Difficulties.Easy)));
    }

    [Fact]
    public void A_reshuffle_while_a_turn_still_animates_leaves_the_picture_at_the_angle_the_game_uses()
    {
        PlayHost play = Started(done: 0);
        play.Host.Tap(Game.CellName(0, 1));
        Assert.True(play.ItemAt(0, 1).SceneObject.GetComponent<Engine.TweenRotation>()!.IsRunning);

        // Called directly, with no frame stepped since the assertion above, so the reshuffle meets
        // the turn still running.
        play.Game.OnReshuffle();
        play.Host.Step(0.5f);

        // Quarter folds both angles into 0 to 270, so a node at 270 matches a sprite at -90;
        // rounding removes the tween's float remainder.
        Assert.Equal(PlaySteps.Quarter(play.NodeAt(0, 1).Angle), PlaySteps.Quarter((int)MathF.Round(play.ItemAt(0, 1).SceneObject.LocalRotation)));
        play.Turn(0, 1);
        Assert.Equal(PlaySteps.Quarter(play.NodeAt(0, 1).Angle), PlaySteps.Quarter((int)MathF.Round(play.ItemAt(0, 1).SceneObject.LocalRotation)));
    }

    [Fact]
    public void A_press_held_into_the_completion_opens_no_hint_panel_and_sells_no_hint()
    {
        PlayHost play = Started(done: 0, money: 100);
        (int i, int j) last = OneTurnFromSolved(play);
        (int i, int j) held = last == (0, 1) ? (0, 2) : (0, 1);

        // The completing tap comes first and the press goes down on another cell before the clock
        // is stepped, so the one-second step covers both the completion and the half second of a
        // long press.
        play.Host.Tap(Game.CellName(last.i, last.j));
        play.Host.World.Input.PointerDown(play.Host.ScreenPointOf(play.Host.Find(Game.CellName(held.i, held.j))));
        play.Host.Step(1f);
        Assert.True(Game.complete);

        Assert.Equal(0f, play.Host.Find("TipPanel").LocalScale.X);
        play.Host.World.Input.PointerUp(play.Host.ScreenPointOf(play.Host.Find(Game.CellName(held.i, held.j))));
        play.Host.Step(0.5f);
        Assert.Equal(0f, play.Host.Find("TipPanel").LocalScale.X);
        // The completion pays one coin; a sold hint would show as a lower balance.
        Assert.Equal(100 + 1, play.Profile.GetInt(ProfileKeys.Money));
    }

    /// <summary>
    /// The string is set straight on Game because PlayHost.Start throws when ChooseLevel refuses
    /// one. Cell 4,4 tells the boards apart: it is empty in level 0 and holds the crossing in level
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("1-x")]
    [InlineData("1-0")]
    [InlineData("1-")]
    public void A_level_string_without_a_level_number_opens_level_one_not_the_tutorial_board(string levelString)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 0, "hu 0 0 0 0", "ud 0 0 0 0", "sur 0 0 0 0");
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);

        Game.LevelString = levelString;
        play.Host.Load(SceneNames.Game);
        play.Host.StepFrames(3);

        Assert.Equal("1-1", Game.LevelString);
        Assert.Equal(1, Game.LevelNumber);
        Assert.Equal(NodeType.Cross, Game.GameField![4, 4]?.Type);
    }

    /// <summary>Turns the board to its solution but for one link, which is left one tap short; returns that link.</summary>
    private static (int, int) OneTurnFromSolved(PlayHost play)
    {
        (int, int)? last = null;
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                if (Game.GameField![i, j] is not { } node)
                {
                    continue;
                }
                int taps = TapsToSolve(node, i, j);
                if (last is null && node.Type is NodeType.AngleLink or NodeType.TLink)
                {
                    last = (i, j);
                    // Adding three modulo four means one tap fewer: 2 becomes 1, and 0 becomes 3.
                    taps = (taps + 3) % 4;
                }
                for (int t = 0; t < taps; t++)
                {
                    play.Turn(i, j);
                }
            }
        }
        play.Host.StepFrames(2);
        Assert.False(Game.complete);
        return last!.Value;
    }

    /// <summary>
    /// The second modulo lifts negative differences: from 270 to a solution at 0, -270 / 90 is -3,
    /// which becomes 1 tap.
    /// </summary>
    private static int TapsToSolve(Node node, int i, int j) => ((((Game.GameFieldAngles![i, j] - node.Angle) / 90) % 4) + 4) % 4;
}
