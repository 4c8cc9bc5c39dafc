/*
 * Plays free play from end to end through PlayHost: scenes are loaded, controls are tapped by
 * object name, and the outcome is read from labels, the FreeRound and the profile. Boards are made
 * on another thread, so a test calls WaitForBoard before it uses a round, and passes the earlier
 * round as "after" where that one could still be on the screen. OpenOn, WaitForBoard and
 * SolveByTaps are internal because other test classes import them. The screen instance, the
 * requested recipe and the clipboard are reached through static members, so a request has to be
 * set before the scene that uses it loads.
 */
using System.Diagnostics;
using Lumivane.Board;
using Lumivane.FreePlay;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.FreePlay;

/// <summary>The free-play screen driven headless: from the map's card to a solved board, the daily board, give up, codes.</summary>
public sealed class FreePlayScreenTests
{
    [Fact]
    public void A_board_opened_from_the_map_is_solved_by_taps_and_recorded_without_touching_the_curated_game()
    {
        var play = new PlayHost();
        // A known sum to start with, so that a payment for an ordinary free board would show as
        // something other than 40.
        play.Profile.SetInt(ProfileKeys.Money, 40);
        play.Host.Load(SceneNames.Map);
        play.Host.Tap("FreePlayCard");
        play.Host.StepFrames(2);
        FreePlayScreen screen = FreePlayScreen.Instance!;
        for (int k = 0; k < 3; k++)
        {
            play.Host.Tap("SizeUpBtn");
        }
        play.Host.Tap("AnotherBtn");
        FreeRound round = WaitForBoard(play);

        Assert.Equal(10, round.Recipe.Size);
        SolveByTaps(play, round);

        Assert.True(round.IsSolved);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.FreeSolved));
        Assert.StartsWith("Solved: ", play.Host.Text("StatusLabel"));
        Assert.Equal(40, play.Profile.GetInt(ProfileKeys.Money));
        // No curated set may be marked done, and the next line checks that a board not opened as
        // the daily one leaves no daily result.
        Assert.All(Enum.GetValues<Difficulties>(), set => Assert.False(play.Profile.HasKey(ProfileKeys.Done(set))));
        Assert.False(play.Profile.HasKey(ProfileKeys.FreeDaily(FreePlayScreen.Today)));
        Assert.Same(screen, FreePlayScreen.Instance);
    }

    [Fact]
    public void The_daily_board_pays_once_per_date_and_the_calendar_and_streak_show_it()
    {
        var play = new PlayHost();
        DateOnly today = FreePlayScreen.Today;
        // A result without a late mark counts as solved on its own day, so solving today's board
        // makes a run of two, the "Streak 2" below.
        play.Profile.SetString(ProfileKeys.FreeDaily(today.AddDays(-1)), "90,30,20,0");
        play.Host.Load(SceneNames.FreePlay);
        play.Host.Tap("DailyBtn");
        FreeRound round = WaitForBoard(play);

        Assert.Equal(today, round.Daily);
        Assert.Equal(DailyBoard.RecipeFor(today), round.Recipe);
        SolveByTaps(play, round);

        // The new profile holds no money, so the total must equal this one payment, and still does
        // after the second solve.
        int coins = FreeResults.DailyCoins(round.Recipe.Size);
        Assert.Equal(coins, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(round.FewestTurns, DailyResult.Read(play.Profile.GetString(ProfileKeys.FreeDaily(today)))!.Value.Fewest);
        Assert.Equal("Streak 2", play.Host.Text("StreakLabel"));

        // The same date again: recorded once, paid once.
        play.Host.Tap("DailyBtn");
        SolveByTaps(play, WaitForBoard(play));
        Assert.Equal(coins, play.Profile.GetInt(ProfileKeys.Money));
        // Both solves are counted here, although only the first one paid.
        Assert.Equal(2, play.Profile.GetInt(ProfileKeys.FreeSolved));
    }

    [Fact]
    public void Giving_up_shows_the_solution_and_records_nothing()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);

        play.Host.Tap("GiveUpBtn");

        Assert.True(round.GaveUp);
        // The houses are lit because the solution is shown, yet IsSolved stays false; that
        // difference keeps a given-up board out of the records.
        Assert.True(Power.AllHousesLit(round.Board));
        Assert.False(round.IsSolved);
        Assert.False(play.Profile.HasKey(ProfileKeys.FreeSolved));
        Assert.Equal("The solution, nothing recorded", play.Host.Text("StatusLabel"));
        play.Host.Tap(FreePlayScreen.CellName(0, 0));
        Assert.Equal(0, round.Turns);
    }

    [Fact]
    public void Escape_while_a_board_is_made_cancels_it_and_a_second_Escape_goes_back_to_the_map()
    {
        var play = new PlayHost();
        // There is no WaitForBoard in this test: Back has to arrive while the making still runs,
        // which a hard board of size 15 leaves time for.
        FreePlayScreen.Choice.Requested = new FreeBoardRecipe(15, PuzzleRule.Invisible, FreeGrade.Hard, 99);
        play.Host.Load(SceneNames.FreePlay);
        Assert.True(FreePlayScreen.Instance!.IsMaking);

        play.Host.PressBack();
        play.Host.StepFrames(1);

        Assert.False(FreePlayScreen.Instance!.IsMaking);
        Assert.Null(FreePlayScreen.Instance.Round);
        Assert.Equal("No board made", play.Host.Text("StatusLabel"));
        // With no making left to stop, the same key now leaves the scene; the frames after it let
        // the map load.
        play.Host.PressBack();
        play.Host.StepFrames(3);
        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
    }

    [Fact]
    public void Ctrl_V_opens_a_pasted_code_and_says_why_a_bad_one_opens_nothing_and_Ctrl_C_copies_the_code()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound first = WaitForBoard(play);

        // The size in this code is 99. It must be refused with its own message, and the board on
        // the screen must stay.
        Clipboard.Current.SetText("1T99H-4F");
        play.Host.PressKey(Engine.Key.V, control: true);
        play.Host.StepFrames(1);
        Assert.Equal("A code with a size outside 4 to 15", play.Host.Text("StatusLabel"));
        Assert.Same(first, FreePlayScreen.Instance!.Round);

        // Lower case and surrounding spaces are accepted; the copy further down gives the same
        // code back in its plain form, 1G6E-ABC.
        Clipboard.Current.SetText(" 1g6e-abc ");
        play.Host.PressKey(Engine.Key.V, control: true);
        FreeRound pasted = WaitForBoard(play, after: first);
        // The part after the dash is the seed in base 32 with A as 10, B as 11 and C as 12: 10240
        // + 352 + 12 = 10604. Before it stand the version 1, G for Greedy, the size 6 and E for
        // Easy.
        Assert.Equal(new FreeBoardRecipe(6, PuzzleRule.Greedy, FreeGrade.Easy, (10u * 32 * 32) + (11u * 32) + 12u, FreeBoardRecipe.FirstVersion), pasted.Recipe);

        play.Host.PressKey(Engine.Key.C, control: true);
        play.Host.StepFrames(1);
        Assert.Equal("1G6E-ABC", Clipboard.Current.GetText());

        // A large board takes many frames to make; a bad code pasted meanwhile is still said.
        Clipboard.Current.SetText("2C15H-4F7Q9K");
        play.Host.PressKey(Engine.Key.V, control: true);
        play.Host.StepFrames(1);
        Clipboard.Current.SetText("hello");
        play.Host.PressKey(Engine.Key.V, control: true);
        play.Host.StepFrames(2);
        // The refused paste must not stop the making under way, and its message goes to
        // ToastLabel, not to StatusLabel as it did with a board in play.
        Assert.True(FreePlayScreen.Instance.IsMaking);
        Assert.Equal("Not a puzzle code", play.Host.Text("ToastLabel"));
    }

    [Fact]
    public void The_maps_banner_goes_while_free_play_is_open_so_that_it_never_covers_the_tools_and_comes_back_on_the_map()
    {
        var play = new PlayHost();
        play.Profile.SetInt(ProfileKeys.FirstAd, 1);
        play.Ads.LoadAtOnce = true;
        Game.admob!.RequestBanner();
        play.Host.Load(SceneNames.Map);
        // The banner has to be seen on the map first, or its absence in free play would prove
        // nothing.
        Assert.True(play.Ads.Banner!.Visible);

        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);
        Assert.False(play.Ads.Banner.Visible);

        play.Host.Load(SceneNames.Map);
        Assert.True(play.Ads.Banner.Visible);
    }

    /// <summary>Opens free play on the board of a recipe, and waits for it.</summary>
    internal static FreeRound OpenOn(PlayHost play, FreeBoardRecipe recipe)
    {
        // The request is made before the load, since the making starts as the scene opens.
        FreePlayScreen.Choice.Requested = recipe;
        play.Host.Load(SceneNames.FreePlay);
        return WaitForBoard(play);
    }

    /// <summary>Steps frames until the worker's board is on the screen; making runs on its own thread, so this waits on it.</summary>
    internal static FreeRound WaitForBoard(PlayHost play, FreeRound? after = null)
    {
        // Real time is measured, not the host's clock, because the worker runs in real time; the
        // limit turns a making that never ends into a failed test.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            // A frame comes before the check, so that a key or tap just sent is acted on before
            // the old round could be mistaken for the new one.
            play.Host.StepFrames(1);
            // Without "after", whichever round is on the screen is returned once no making is
            // under way.
            if (FreePlayScreen.Instance is { IsMaking: false, Round: { } round } && round != after)
            {
                play.Host.StepFrames(1);
                return round;
            }
            // A short sleep leaves the processor to the worker instead of spinning through frames.
            Thread.Sleep(2);
        }
        throw new TimeoutException("No free board was made within a minute.");
    }

    /// <summary>Taps every element round to its solution angle, as a player reading the solution would.</summary>
    internal static void SolveByTaps(PlayHost play, FreeRound round)
    {
        foreach (Node? node in round.Board.Cells.Cast<Node?>().ToList())
        {
            if (node is null)
            {
                continue;
            }
            // Quarter turns forward from the current angle to the solution, 0 to 3. C# keeps the
            // sign in %, so 4 is added: from 270 to 0 gives -3, then 1, a single tap.
            int taps = ((((round.SolutionAngle(node.Position.X, node.Position.Y) - node.Angle) / 90) % 4) + 4) % 4;
            // The board can be solved before each element stands at its stored angle, so the
            // tapping stops as soon as IsSolved is true.
            for (int k = 0; k < taps && !round.IsSolved; k++)
            {
                play.Host.Tap(FreePlayScreen.CellName(node.Position.X, node.Position.Y));
            }
        }
        play.Host.StepFrames(1);
    }
}
