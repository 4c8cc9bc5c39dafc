/*
 * Checks the buttons around the board: buying a hint, reshuffling, choosing the turning direction
 * and opening the help panel. Started loads one board with a given number of coins, and
 * UnsolvedLink picks a cell on which a hint makes a visible difference. The hint tests then open
 * the panel for that cell, buy, and follow the effects through the model, the drawing, the coins
 * and the save. Three static grids in Game are compared throughout: the nodes with their current
 * angles, the solution angles and the start angles to which a reshuffle returns.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class HintTests
{
    /// <summary>
    /// Coins and progress must be in the profile before Start. With done at 0 the level is
    /// unfinished and its state is saved; with 1 it is a completed level being played again.
    /// </summary>
    private static PlayHost Started(int money, int done = 0)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, money);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), done);
        play.Start("1-1");
        return play;
    }

    /// <summary>A corner or T link of the board whose start angle is not its solution, other than <paramref name="besides"/>.</summary>
    private static (int I, int J) UnsolvedLink(PlayHost play, (int, int)? besides = null)
    {
        for (int i = 0; i < 5; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                // Corner and T links look different in each of their four positions, so a
                // differing quarter is truly unsolved. Both angles are normalised first, since -90
                // and 270 are the same position.
                if (Game.GameField![i, j] is { Type: NodeType.AngleLink or NodeType.TLink } node && (i, j) != besides
                    && PlaySteps.Quarter(node.Angle) != PlaySteps.Quarter(Game.GameFieldAngles![i, j]))
                {
                    return (i, j);
                }
            }
        }
        // Fails with a clear message instead of letting a test buy a hint that changes nothing.
        throw new InvalidOperationException("The scramble left every link solved.");
    }

    [Fact]
    public void With_exactly_the_price_the_hint_is_bought_sets_the_solution_locks_the_cell_and_is_saved()
    {
        PlayHost play = Started(money: 20);
        // The hint bought here is the tenth, the one that earns the achievement checked below.
        play.Profile.SetInt(ProfileKeys.TipsUsed, 9);
        (int i, int j) = UnsolvedLink(play);

        play.OpenHint(i, j);
        Assert.True(play.Host.IsActive("FogPanel"));
        play.Host.Tap("TipUseBtn");
        play.Host.Step(0.3f);

        Assert.Equal(Game.GameFieldAngles![i, j], play.NodeAt(i, j).Angle);
        Assert.Equal(PlaySteps.Quarter(Game.GameFieldAngles[i, j]), play.ItemAt(i, j).SceneObject.LocalRotation);
        Assert.True(play.IsOpened(i, j));
        Assert.True(play.CellAt(i, j).frame!.ActiveSelf);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal("0", play.Host.Text("MoneyLabel"));
        Assert.Equal(10, play.Profile.GetInt(ProfileKeys.TipsUsed));
        Assert.True(play.Profile.HasKey(ProfileKeys.AchTips));
        // A hint costs coins but no points.
        Assert.Equal(250, Game.LevelScore);
        Assert.Contains("hint", play.PlayedClips);
        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.Equal(0f, play.Host.Find("TipPanel").LocalScale.X);
        // In the save an opened cell carries an "o" after its angle, such as "90o". Line i is row
        // i of the board, with cells parted by spaces.
        Assert.Contains(Game.GameFieldAngles[i, j] + "o", play.Profile.GetString(ProfileKeys.Save(Difficulties.Easy)).Split('\n')[i].Split(' '));

        // An opened cell is locked at its solution, so the tap neither turns it nor costs the 5
        // points of a turn.
        play.Turn(i, j);
        Assert.Equal(Game.GameFieldAngles[i, j], play.NodeAt(i, j).Angle);
        Assert.Equal(250, Game.LevelScore);
    }

    [Fact]
    public void One_coin_short_nothing_is_bought_and_the_board_comes_back_with_a_tap_on_the_message()
    {
        PlayHost play = Started(money: 19);
        (int i, int j) = UnsolvedLink(play);
        int angle = play.NodeAt(i, j).Angle;

        play.OpenHint(i, j);
        play.Host.Tap("TipUseBtn");

        Assert.Equal(Vector3.Zero, play.Host.Find("TipPanel").LocalScale);
        // Looked at twice, because an opening animation still running could bring the panel back
        // after it was hidden.
        play.Host.Step(0.3f);
        Assert.Equal(Vector3.Zero, play.Host.Find("TipPanel").LocalScale);
        Assert.Equal(angle, play.NodeAt(i, j).Angle);
        Assert.False(play.IsOpened(i, j));
        Assert.Equal(19, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.TipsUsed));
        Assert.DoesNotContain("hint", play.PlayedClips);
        Assert.True(play.Host.IsActive("FogPanel"));
        // The coins owned stand in a colour mark, followed by the price.
        Assert.Equal("[FF6B6B]19[-] / 20", play.Host.Text("NoCoinsLabel"));

        play.Host.Tap("NoCoinsPanel");

        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.False(play.Host.IsActive("NoCoinsPanel"));
        // The tap on the message must give back input as well as hide the panels.
        play.Turn(i, j);
        Assert.NotEqual(angle, play.NodeAt(i, j).Angle);
    }

    [Fact]
    public void A_hint_that_places_the_last_connection_completes_the_level_and_leaves_no_save_behind()
    {
        PlayHost play = Started(money: 50);
        (int hinted, int column) = UnsolvedLink(play);
        // Solves every cell except the one kept for the hint, whose wrong angle keeps the level
        // from completing.
        for (int i = 0; i < 5; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                // Three turns reach any angle; the bound keeps a turn that goes astray from turning for ever.
                for (int turns = 0; turns < 3 && !Game.complete && (i, j) != (hinted, column) && Game.GameField![i, j] is { } node && PlaySteps.Quarter(node.Angle) != PlaySteps.Quarter(Game.GameFieldAngles![i, j]); turns++)
                {
                    play.Turn(i, j);
                }
            }
        }
        play.Host.StepFrames(2);
        Assert.False(Game.complete);
        // Without this check the missing save at the end could mean that there never was one.
        Assert.True(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));

        play.OpenHint(hinted, column);
        play.Host.Tap("TipUseBtn");

        Assert.True(Game.complete);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));
        // The price of 20 is taken and the coin for the first completion added, which leaves 31.
        Assert.Equal(50 - 20 + 1, play.Profile.GetInt(ProfileKeys.Money));
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));
    }

    [Fact]
    public void Reshuffling_an_unfinished_level_returns_to_its_start_position_each_time_and_clears_the_hint_marks()
    {
        PlayHost play = Started(money: 40);
        // Calculated apart from the running game, so the reshuffled board is compared with an
        // independent result.
        int[,] firstStart = Scramble.FirstStart(Game.GameField!);
        // The hint's redraw takes this cell's start angle afresh: the first draw after the fixed seed.
        int redrawn = firstStart[0, 0];
        (int i, int j) = UnsolvedLink(play);
        // If the two angles were equal, the check after the hint would pass without the start
        // angle having been drawn again.
        Assert.NotEqual(redrawn, Game.GameFieldMixedAngles![i, j]);
        // Gives the reshuffle a turn to undo and a cost of 5 points to give back.
        play.Turn(0, 1);
        play.OpenHint(i, j);
        play.Host.Tap("TipUseBtn");
        Assert.Equal(redrawn, Game.GameFieldMixedAngles[i, j]);

        play.Host.Tap("ReshuffleBtn");

        // The start position is the first one with just the hinted cell changed to its new angle.
        int[,] expected = (int[,])firstStart.Clone();
        expected[i, j] = redrawn;
        Assert.Equal(expected, play.Angles());
        Assert.Equal(redrawn, PlaySteps.Quarter((int)play.ItemAt(i, j).SceneObject.LocalRotation));
        Assert.False(play.IsOpened(i, j));
        Assert.False(play.CellAt(i, j).frame!.ActiveSelf);
        Assert.Equal(250, Game.LevelScore);
        Assert.Equal("250", play.Host.Text("LevelScoreLabel"));
        // The hint is not refunded: 40 coins less the price of 20.
        Assert.Equal(20, play.Profile.GetInt(ProfileKeys.Money));
        string save = play.Profile.GetString(ProfileKeys.Save(Difficulties.Easy));
        Assert.DoesNotContain("o", save, StringComparison.Ordinal);
        Assert.EndsWith("\n250", save, StringComparison.Ordinal);

        // Both cells are moved again, including the hinted one, which is free now. The second
        // reshuffle must return to the same position and not draw a new one.
        play.Turn(i, j);
        play.Turn(0, 1);
        play.Host.Tap("ReshuffleBtn");

        Assert.Equal(expected, play.Angles());
    }

    [Fact]
    public void Reshuffling_a_completed_level_scrambles_it_afresh_and_saves_nothing()
    {
        PlayHost play = Started(money: 0, done: 1);
        // A copy, because the grid compared with itself would be equal whatever the reshuffle did
        // to it.
        int[,] start = (int[,])Game.GameFieldMixedAngles!.Clone();

        play.Host.Tap("ReshuffleBtn");
        int[,] first = play.Angles();
        play.Host.Tap("ReshuffleBtn");

        Assert.NotEqual(first, play.Angles());
        Assert.Equal(start, Game.GameFieldMixedAngles);
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));
    }

    [Fact]
    public void The_direction_button_mirrors_its_arrow_and_the_choice_survives_a_restart()
    {
        PlayHost play = Started(money: 0);

        play.Host.Tap("ClockwiseBtn");
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Clockwise));
        Assert.Equal(new Vector3(-0.15f, 0.15f, 0f), play.Host.Find("ClockwiseBtn").LocalScale);
        Assert.Contains("button", play.PlayedClips);

        play.Start("1-1");
        Assert.True(Game.Clockwise);
        Assert.Equal(new Vector3(-0.15f, 0.15f, 0f), play.Host.Find("ClockwiseBtn").LocalScale);
        // Model and drawing are both set to 0, so that one turn gives a fixed result. The angle is
        // stored as -90 and not as 270, as turning does not normalise it.
        play.NodeAt(0, 1).Angle = 0;
        play.ItemAt(0, 1).SceneObject.LocalRotation = 0;
        play.Turn(0, 1);
        Assert.Equal(-90, play.NodeAt(0, 1).Angle);

        play.Host.Tap("ClockwiseBtn");
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Clockwise));
        Assert.Equal(new Vector3(0.15f, 0.15f, 0f), play.Host.Find("ClockwiseBtn").LocalScale);
    }

    /// <summary>
    /// The null row closes the panel by calling OnCloseTip instead of tapping its button.
    /// </summary>
    [Theory]
    [InlineData("HelpCloseBtn")]
    [InlineData(null)]
    public void The_help_panel_opens_over_a_running_level_and_either_closing_action_gives_the_board_back(string? closeButton)
    {
        PlayHost play = Started(money: 0);
        play.Turn(0, 1);
        int[,] angles = play.Angles();

        play.Host.Tap("HelpBtn");
        play.Host.Step(0.3f);
        Assert.True(play.Host.IsActive("FogPanel"));
        Assert.Equal(1f, play.Host.Find("HelpPanel").LocalScale.X);
        // The one turn made so far cost 5 of 250 points; opening the panel costs nothing.
        Assert.Equal(245, Game.LevelScore);

        if (closeButton is null)
        {
            play.Game.OnCloseTip();
        }
        else
        {
            play.Host.Tap(closeButton);
        }
        play.Host.Step(0.3f);

        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.Equal(0f, play.Host.Find("HelpPanel").LocalScale.X);
        Assert.Equal(angles, play.Angles());
        // A last turn shows that the board takes input again and that scoring goes on from 245.
        play.Turn(0, 1);
        Assert.Equal(240, Game.LevelScore);
    }
}
