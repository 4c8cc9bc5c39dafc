/*
 * Checks that the restart button asks first and then puts the board back to the scramble it
 * started with. The tests drive a whole play screen through PlayHost: turns first, then RestartBtn
 * and RestartOkBtn, each followed by stepped time before panels and angles are read. Game keeps
 * the level's state in static members, so the first test calls ResetClassState to make its last
 * Start rely on the saved game, as a new run would.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class RestartTests
{
    [Fact]
    public void After_asking_the_board_goes_back_to_its_start_with_hints_and_score_kept_and_the_saved_game_follows()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, 100);
        play.Start("1-1");
        // Copied because the hinted angle is written into it further down, which must not reach
        // the game's own array.
        int[,] start = (int[,])Game.GameFieldMixedAngles!.Clone();
        play.Turn(0, 1);
        play.Turn(2, 3);
        play.OpenHint(1, 0);
        play.Host.Tap("TipUseBtn");
        int hinted = play.NodeAt(1, 0).Angle;
        // Cells are named by row and column counted from 1, so "13" is (0, 2); the middle button
        // locks it.
        play.Host.Click("13", PointerButton.Middle);
        int[,] played = play.Angles();

        play.Host.Tap("RestartBtn");
        play.Host.Step(0.3f);
        Assert.True(play.Host.IsActive("FogPanel"));
        play.Host.PressBack();
        play.Host.Step(0.3f);
        Assert.Equal(played, play.Angles());
        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.True(play.Host.IsActive("BackBtn"), "the back key closed the question and stayed on the screen");

        play.Host.Tap("RestartBtn");
        play.Host.Step(0.3f);
        play.Host.Tap("RestartOkBtn");
        play.Host.Step(0.3f);

        start[1, 0] = hinted;
        Assert.Equal(start, play.Angles());
        Assert.True(play.IsOpened(1, 0));
        // Two turns at 5 points leave 240 of 250; the restart neither refunds them nor charges for
        // itself.
        Assert.Equal(240, Game.LevelScore);
        Assert.Equal(80, play.Profile.GetInt(ProfileKeys.Money));
        Assert.False(play.Game.CellObjectAt(0, 2)!.GetComponent<Buttons>()!.locked);
        Assert.False(play.Profile.HasKey(ProfileKeys.HistorySave(Difficulties.Easy)));
        Assert.False(play.Host.IsActive("FogPanel"));
        play.Host.PressKey(Key.Z, control: true);
        play.Host.Step(0.2f);
        Assert.Equal(start, play.Angles());

        Game.ResetClassState();
        play.Start("1-1");
        Assert.Equal(start, play.Angles());
        Assert.Equal(240, Game.LevelScore);
        Assert.True(play.IsOpened(1, 0));
    }

    /// <summary>
    /// With one level of the set already done, level 1 is a replay, which writes no saved game, so
    /// the scramble has to come from the running screen.
    /// </summary>
    [Fact]
    public void A_replay_goes_back_to_the_scramble_this_screen_started_with()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 1);
        play.Start("1-1");
        int[,] start = play.Angles();
        play.Turn(0, 1);
        play.Turn(2, 2);

        play.Host.Tap("RestartBtn");
        play.Host.Step(0.3f);
        play.Host.Tap("RestartOkBtn");
        play.Host.Step(0.3f);

        Assert.Equal(start, play.Angles());
        Assert.Equal(240, Game.LevelScore);
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));
    }
}
