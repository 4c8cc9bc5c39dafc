/*
 * Plays the tutorial through a PlayHost, and the one-time explanations of special sets. Starting
 * "1-1" while the tutorial is not done opens level 0 instead, and Game.TutStep then says which
 * lesson is on. A lesson singles out a cell by moving it from the board to TutPanel, above the
 * fog, with a halo and spotlight around it. The cells are named by row and column from 1, so "33"
 * is (2, 2) and "32" is (2, 1).
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class TutorialTests
{
    /// <summary>The shipped tutorial level.</summary>
    public static readonly string[] LevelRows =
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Levels", "Easy", "1-0")).Where(line => line.Length > 0).ToArray();

    private static PlayHost Started()
    {
        var play = new PlayHost(tutorialDone: false);
        play.AddLevel(Difficulties.Easy, 0, LevelRows);
        play.Start("1-1");
        return play;
    }

    /// <summary>
    /// The parent object tells whether the cell has been moved out of the board for a lesson.
    /// </summary>
    private static bool IsLifted(PlayHost play, string cell) => play.Host.Find(cell).Parent!.Name == "TutPanel";

    /// <summary>
    /// The spotlight has to sit at the same local position as the cell, or it would light up a
    /// neighbour.
    /// </summary>
    private static void AssertGlowsUnder(PlayHost play, string cell)
    {
        Assert.True(play.Host.IsActive("LessonHalo"));
        Assert.Equal(play.Host.Find(cell).LocalPosition, play.Host.Find("LessonSpotlight").LocalPosition);
    }

    [Fact]
    public void During_the_tutorial_the_solution_angles_are_the_tutorials_table_not_the_files()
    {
        PlayHost play = Started();

        Assert.Equal(Game.TutorialHintAngles, Game.GameFieldAngles);
        // The board is not turned to the table's angles: the cell of the first lesson still starts
        // out of place, which leaves something to tap.
        Assert.NotEqual(Game.TutorialHintAngles[2, 2], PlaySteps.Quarter(play.NodeAt(2, 2).Angle));
    }

    [Fact]
    public void The_lessons_lead_from_the_goal_through_a_tap_and_a_free_hint_to_free_play_and_the_reward()
    {
        PlayHost play = Started();
        // Taken before any input, to prove that a tap outside the lifted cell turns nothing.
        int[,] shown = play.Angles();

        // Lesson 1: only the lifted cell reacts.
        Assert.Equal(1, Game.TutStep);
        Assert.True(play.Host.IsActive("Step1") && play.Host.IsActive("FogPanel"));
        Assert.True(IsLifted(play, "33"));
        AssertGlowsUnder(play, "33");
        Assert.False(play.Host.IsActive("ReshuffleBtn"));
        play.Turn(0, 1);
        Assert.Equal(shown, play.Angles());
        play.Host.Tap("Step1OkBtn");
        Assert.False(play.Host.IsActive("Step1"));
        Assert.True(play.Host.IsActive("Step2"));
        // The turn of the lifted cell ends the lesson: the step moves to 2, the cell returns to
        // the board and the fog clears.
        play.Turn(2, 2);
        Assert.Equal(2, Game.TutStep);
        Assert.False(IsLifted(play, "33"));
        Assert.False(play.Host.IsActive("FogPanel") || play.Host.IsActive("Step2"));

        // Lesson 2: two free taps, then only "32" reacts, and two short presses on it open the hint panel.
        play.Turn(0, 1);
        // After one free tap the next panel must still wait; the second tap, on another cell,
        // brings it up.
        Assert.False(play.Host.IsActive("Step3"));
        play.Turn(3, 1);
        Assert.True(play.Host.IsActive("Step3") && play.Host.IsActive("FogPanel"));
        Assert.True(IsLifted(play, "32"));
        AssertGlowsUnder(play, "32");
        int hinted = play.NodeAt(2, 1).Angle;
        // The first press neither turns the cell nor opens the panel; it takes the second one to
        // do so. The panel opens by growing from scale 0 to 1, which is why time is stepped before
        // the scale is read.
        play.Turn(2, 1);
        Assert.Equal(hinted, play.NodeAt(2, 1).Angle);
        Assert.Equal(0f, play.Host.Find("TutTipPanel").LocalScale.X);
        play.Turn(2, 1);
        play.Host.Step(0.3f);
        Assert.Equal(1f, play.Host.Find("TutTipPanel").LocalScale.X);
        Assert.False(play.Host.IsActive("TutTipCloseBtn"));
        // With no close button beside it, the confirming button stands in the middle.
        Assert.Equal(0f, play.Host.Find("TutTipUseBtn").LocalPosition.X);
        // Called directly because the close button is hidden at this point. The panel must ignore
        // it, or the player could leave the lesson without using the hint.
        play.Game.OnCloseTip();
        play.Host.Step(0.3f);
        Assert.Equal(1f, play.Host.Find("TutTipPanel").LocalScale.X);

        // The hint is free and goes to "32".
        play.Host.Tap("TutTipUseBtn");
        Assert.Equal(270, play.NodeAt(2, 1).Angle);
        Assert.True(play.IsOpened(2, 1));
        Assert.Equal(3, Game.TutStep);
        Assert.Equal(4, Game.TutCounter);
        Assert.False(play.Host.IsActive("Step3") || play.Host.IsActive("FogPanel"));
        // Unlike in the first lesson, the cell stays lifted after the fog has gone, until the next
        // turn ends lesson 3.
        Assert.True(IsLifted(play, "32"));
        Assert.False(play.Host.IsActive("LessonHalo"));

        // Lesson 3 ends with the next turn.
        play.Turn(0, 2);
        Assert.Equal(4, Game.TutStep);
        Assert.False(IsLifted(play, "32"));

        // Free play: a second hint is free as well.
        play.OpenHint(3, 2);
        Assert.True(play.Host.IsActive("TutTipCloseBtn"));
        Assert.True(play.Host.Find("TutTipUseBtn").LocalPosition.X > 0f, "the confirming button still covers the middle");
        play.Host.Tap("TutTipUseBtn");
        Assert.Equal(5, Game.TutStep);
        Assert.Equal(Game.TutorialHintAngles[3, 2], play.NodeAt(3, 2).Angle);
        // The player starts without money, so a charged hint could not have been paid for; it is
        // not counted as used either, and the tutorial writes no saved game.
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.TipsUsed));
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));

        play.Solve();
        play.Host.Step(0.5f);
        Assert.True(Game.complete);
        // Completing the tutorial pays 20, and the Tut key records that it is done.
        Assert.Equal(20, play.Profile.GetInt(ProfileKeys.Money));
        Assert.True(play.Profile.HasKey(ProfileKeys.Tut));
    }

    [Fact]
    public void A_tap_on_the_lifted_cell_before_closing_the_first_panel_still_clears_the_lesson_panels()
    {
        PlayHost play = Started();

        // Step1 is still open here, so the turn has to clear that panel too, although its own
        // button was not used.
        play.Turn(2, 2);

        Assert.Equal(2, Game.TutStep);
        Assert.False(play.Host.IsActive("Step1") || play.Host.IsActive("Step2") || play.Host.IsActive("FogPanel"));
    }

    [Fact]
    public void Leaving_with_back_and_starting_again_restarts_at_lesson_one_with_the_level_file_angles()
    {
        PlayHost play = Started();
        int[,] shown = play.Angles();
        // Two turns carry the tutorial into its second lesson, so that there is progress to lose.
        play.Turn(2, 2);
        play.Turn(0, 1);

        play.Host.PressBack();
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Main, play.Host.World.SceneName);
        play.Start("1-1");

        Assert.Equal(shown, play.Angles());
        // The step and the counter are static and outlive the screen, so Start itself has to set
        // them back; no ResetClassState helps here.
        Assert.Equal(1, Game.TutStep);
        Assert.Equal(0, Game.TutCounter);
        Assert.True(play.Host.IsActive("Step1") && play.Host.IsActive("FogPanel"));
        Assert.True(IsLifted(play, "33"));
    }

    /// <summary>
    /// The sets without borders bring up Step4, the invisible one Step5, and ordinary sets no
    /// panel. The invisible case has the other explanation marked as seen, which shows that one
    /// mark does not hold back the other panel.
    /// </summary>
    public static TheoryData<Difficulties, bool, string?> Explanations => new()
    {
        { Difficulties.EasyHard, false, "Step4" },
        { Difficulties.VeryHard, false, "Step4" },
        { Difficulties.NormalInvis, true, "Step5" },
        { Difficulties.Normal, false, null },
        { Difficulties.Kids, false, null },
    };

    [Theory]
    [MemberData(nameof(Explanations))]
    public void A_set_is_explained_on_its_first_play_only_and_closing_gives_the_board_back(Difficulties set, bool borderlessSeen, string? shown)
    {
        var play = new PlayHost();
        play.AddLevel(set, 1, PlayHost.Board5);
        if (borderlessSeen)
        {
            play.Profile.SetInt(ProfileKeys.HardHelp, 1);
        }
        // The number of the set is the first half of the level string.
        string level = $"{(int)set}-1";

        play.Start(level);

        foreach (string panel in new[] { "Step4", "Step5" })
        {
            Assert.Equal(panel == shown, play.Host.IsActive(panel));
        }
        Assert.Equal(shown is not null, play.Host.IsActive("FogPanel"));
        // Checked while the panel is still open: the mark is written when the explanation is
        // shown, not when it is closed.
        Assert.Equal(shown == "Step4" || borderlessSeen, play.Profile.HasKey(ProfileKeys.HardHelp));
        Assert.Equal(shown == "Step5", play.Profile.HasKey(ProfileKeys.InvisHelp));
        if (shown is not null)
        {
            play.Host.Tap(shown + "CloseBtn");
            Assert.False(play.Host.IsActive(shown) || play.Host.IsActive("FogPanel"));
        }

        // The second start finds the mark in the profile and leaves the board uncovered.
        play.Start(level);
        Assert.False(play.Host.IsActive("Step4") || play.Host.IsActive("Step5") || play.Host.IsActive("FogPanel"));
    }
}
