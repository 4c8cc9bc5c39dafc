/*
 * Drives a level to its end and checks what completion changes: score, coins, progress, the next
 * level string, ads, achievements and the scene the next button leads to. A test builds a
 * PlayHost, adds boards, writes profile values, calls Start, and then either plays the board to
 * its solution or calls OnLvlComplete directly. Results are read back from the profile, the
 * scene's labels and buttons, the fake services and the static members of Game. Because Game is
 * static state shared with the running play screen, values such as LevelScore and LevelCount are
 * assigned after Start has run.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class CompletionTests
{
    /// <summary>
    /// Takes the set and the level number out of the level string: "3-150" registers level 150 of
    /// the set with value 3. The progress in done is written before Start, and decides whether the
    /// level counts as a first completion (done is one less than its number) or as a replay.
    /// </summary>
    private static PlayHost Started(string levelString, int done, int levelCount = 0)
    {
        var play = new PlayHost();
        string[] parts = levelString.Split('-');
        var set = (Difficulties)int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
        play.AddLevel(set, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(set), done);
        play.Start(levelString);
        // Zero leaves the count as Start left it; only tests about the last level of a set pass a
        // number.
        if (levelCount > 0)
        {
            Game.LevelCount = levelCount;
        }
        return play;
    }

    [Fact]
    public void Solving_the_board_by_taps_completes_a_first_time_level_and_pays_score_and_coins()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 2);
        play.Profile.SetInt(ProfileKeys.Money, 7);
        play.Start("1-3");
        // Put in place after Start, so that the check for a missing save below proves the
        // completion deleted it.
        play.Profile.SetString(ProfileKeys.Save(Difficulties.Easy), "saved");

        play.Solve();
        play.Host.Step(1f);

        // The number of turns depends on the scramble, so it is read from the profile instead of
        // being fixed: after 4 turns the expected score is StartLevelScore - 20.
        int score = Game.StartLevelScore - (5 * play.Profile.GetInt(ProfileKeys.Turns));
        Assert.True(Game.complete);
        Assert.Equal("+" + score, play.Host.Text("CompleteScoreLabel"));
        Assert.Equal("+1", play.Host.Text("CompleteMoneyLabel"));
        Assert.Equal(score, play.Profile.GetInt(ProfileKeys.Score));
        Assert.Equal(8, play.Profile.GetInt(ProfileKeys.Money));
        // The best score of a level is kept under the level string itself as the key.
        Assert.Equal(score, play.Profile.GetInt("1-3"));
        Assert.Equal(3, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));
        Assert.False(play.Profile.HasKey(ProfileKeys.Save(Difficulties.Easy)));
        // The level string moves on at completion, before the next button is tapped.
        Assert.Equal("1-4", Game.LevelString);
        Assert.Equal("8", play.Host.Text("MoneyLabel"));
        Assert.Contains("win", play.PlayedClips);
        Assert.Equal(new System.Numerics.Vector3(0.2f, 0.2f, 0f), play.Host.Find("NextBtn").LocalScale);
        Assert.True(play.Host.IsActive("ShopBtn"));
        Assert.False(play.Host.IsActive("ReshuffleBtn"));
    }

    /// <summary>
    /// The stored best is 230 and the total 1000. A score of 240 pays 240 - 230 = 10 and becomes
    /// the best; a score of 200 pays nothing and leaves 230 standing.
    /// </summary>
    [Theory]
    [InlineData(240, "+10", 1010, 240)]
    [InlineData(200, "+0", 1000, 230)]
    public void A_replay_pays_only_the_improvement_on_the_best_score(int levelScore, string label, int totalScore, int best)
    {
        // With three levels done, level 3 is a replay, which is why no coin is paid and the
        // progress stays at 3.
        PlayHost play = Started("1-3", done: 3);
        play.Profile.SetInt(ProfileKeys.Score, 1000);
        play.Profile.SetInt("1-3", 230);
        Game.LevelScore = levelScore;

        play.Game.OnLvlComplete();

        Assert.Equal(label, play.Host.Text("CompleteScoreLabel"));
        Assert.Equal("+0", play.Host.Text("CompleteMoneyLabel"));
        Assert.Equal(totalScore, play.Profile.GetInt(ProfileKeys.Score));
        Assert.Equal(best, play.Profile.GetInt("1-3"));
        Assert.Equal(3, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));
    }

    [Fact]
    public void Score_and_coins_near_the_integer_limit_stop_at_it_instead_of_wrapping()
    {
        // Two levels done makes level 3 a first completion, so both sums are added to. One more
        // coin on int.MaxValue, or more than 10 points on the score, would turn the total negative
        // if the addition wrapped.
        PlayHost play = Started("1-3", done: 2);
        play.Profile.SetInt(ProfileKeys.Score, int.MaxValue - 10);
        play.Profile.SetInt(ProfileKeys.Money, int.MaxValue);

        play.Game.OnLvlComplete();

        Assert.Equal(int.MaxValue, play.Profile.GetInt(ProfileKeys.Score));
        Assert.Equal(int.MaxValue, play.Profile.GetInt(ProfileKeys.Money));
    }

    [Fact]
    public void Completing_the_tutorial_pays_twenty_coins_and_next_leads_to_the_map()
    {
        // While the tutorial is not done, starting "1-1" plays the board registered as level 0.
        var play = new PlayHost(tutorialDone: false);
        // One turn of the lifted cell "33" away from solved.
        play.AddLevel(Difficulties.Easy, 0, [.. PlayHost.Board5[..2], "hu 0 rdl rl hl", .. PlayHost.Board5[3..]]);
        play.Start("1-1");

        // Row and column count from zero here, while cell names count from one, so (2, 2) is the
        // cell "33".
        play.Turn(2, 2);
        play.Host.Step(0.6f);

        Assert.True(Game.complete);
        Assert.Equal("+0", play.Host.Text("CompleteScoreLabel"));
        Assert.Equal("+20", play.Host.Text("CompleteMoneyLabel"));
        Assert.Equal(20, play.Profile.GetInt(ProfileKeys.Money));
        Assert.True(play.Profile.HasKey(ProfileKeys.Tut));
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Score));
        // The tutorial leaves no best score behind, so the real level 1-1 can still pay in full.
        Assert.False(play.Profile.HasKey("1-1"));

        play.Host.Tap("NextBtn");
        play.Host.StepFrames(1);
        Assert.True(Game.Tutorialed);
        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
    }

    [Fact]
    public void The_last_level_of_easy_leads_to_normal_level_one_and_asks_for_a_rating_once()
    {
        // A level count of 150 makes this level the last of its set.
        PlayHost play = Started("1-150", done: 149, levelCount: 150);

        play.Game.OnLvlComplete();

        // Three places hold the current set and have to agree: the level string, Game.Diff and the
        // difficulty of the level list.
        Assert.Equal("2-1", Game.LevelString);
        Assert.Equal(Difficulties.Normal, Game.Diff);
        Assert.Equal(Difficulties.Normal, Lumivane.Screens.Levels.Difficulty);
        // The stored key is what keeps the rating question from coming up again for this set.
        Assert.True(play.Profile.HasKey(ProfileKeys.Rate(Difficulties.Easy)));
        Assert.True(play.Host.IsActive("FogPanel"));
        Assert.Equal(150, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));

        play.Host.Step(0.6f);
        play.Host.Tap("RateNotNowBtn");
        Assert.False(play.Host.IsActive("FogPanel"));
        play.Host.Tap("NextBtn");
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);
        Assert.Equal(Difficulties.Normal, Game.Diff);
        Assert.False(Game.complete);
    }

    [Fact]
    public void The_last_level_of_hard_stays_in_hard_and_next_leads_to_the_map()
    {
        // After the last level of Hard there is no further set: the string simply counts on to
        // "3-151", and the next button has to lead to the map instead of starting it.
        PlayHost play = Started("3-150", done: 149, levelCount: 150);

        play.Game.OnLvlComplete();
        play.Host.Step(0.6f);
        play.Host.Tap("NextBtn");
        play.Host.StepFrames(1);

        Assert.Equal(Difficulties.Hard, Game.Diff);
        Assert.Equal("3-151", Game.LevelString);
        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
    }

    /// <summary>
    /// The bound is exclusive: a total of 1249999 is still reported, 1250000 is not.
    /// </summary>
    [Theory]
    [InlineData(1249999, true)]
    [InlineData(1250000, false)]
    public void The_score_is_reported_to_the_leaderboard_only_below_the_bound(int scoreBefore, bool reported)
    {
        PlayHost play = Started("1-3", done: 3);
        play.Service.IsSignedIn = true;
        play.Profile.SetInt(ProfileKeys.Score, scoreBefore);
        // A level score of zero improves nothing, so the total at the time of the report is
        // exactly scoreBefore.
        Game.LevelScore = 0;

        play.Game.OnLvlComplete();

        Assert.Equal(reported, play.Service.Scores.Count == 1);
    }

    [Fact]
    public void Interstitials_are_due_at_the_first_completion_then_every_third_or_after_the_pause()
    {
        PlayHost play = Started("1-3", done: 3);
        Game.Internet = true;
        play.Ads.LoadAtOnce = true;
        // Started a second time because an ad copies LoadAtOnce when it is made; ads made by the
        // first Start would stay unloaded.
        play.Start("1-3");

        Complete(play);
        Assert.True(Game.showInterstitial);
        play.Host.Step(0.6f);
        play.Host.Tap("NextBtn");
        Assert.Equal(1, play.Ads.InterstitialsShown);
        Assert.Equal(play.Host.Clock.Now, Game.lastAdTime);

        Game.LevelString = "1-3";
        // Counted from the ad just shown: the first and second completions are not due, the third
        // is.
        foreach (bool due in new[] { false, false, true })
        {
            play.Start("1-3");
            Complete(play);
            Assert.Equal(due, Game.showInterstitial);
        }

        // Cleared by hand, so that the flag can only be true again through the completion below,
        // the first since the third one was due. The clock is one second past the pause, which
        // makes it due by time and not by count.
        Game.showInterstitial = false;
        play.Host.Clock.Now += Game.InterstitialPause + TimeSpan.FromSeconds(1);
        play.Start("1-3");
        Complete(play);
        Assert.True(Game.showInterstitial);
    }

    [Fact]
    public void Without_first_ad_completions_are_counted_but_no_interstitial_is_due()
    {
        var play = new PlayHost(tutorialDone: false);
        play.AddLevel(Difficulties.Easy, 0, PlayHost.Board5);
        // The tutorial board is not scrambled, so this unchanged board is already solved and
        // completes during Start.
        play.Start("1-1");

        Assert.True(Game.complete);
        Assert.False(play.Profile.HasKey(ProfileKeys.FirstAd));
        Assert.Equal(1, Game.adDone);
        Assert.False(Game.showInterstitial);
    }

    /// <summary>
    /// The stored value tells the states apart: 1 is reached but not confirmed by the service, 2 is
    /// confirmed. The total goes from 990 to 1010, which passes 1000 and not 5000.
    /// </summary>
    [Fact]
    public void An_achievement_reached_offline_is_stored_unconfirmed_and_never_checked_again()
    {
        PlayHost play = Started("1-3", done: 3);
        play.Profile.SetInt(ProfileKeys.Score, 990);
        play.Profile.SetInt("1-3", 0);
        Game.LevelScore = 20;

        play.Game.OnLvlComplete();
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.AchScore1000));
        Assert.False(play.Profile.HasKey(ProfileKeys.AchScore5000));
        Assert.Empty(play.Service.Achievements);

        // Online and signed in, the total of 6000 satisfies both bounds. Only the second is
        // reported, because a key that exists already ends the check for the first, even with the
        // value 1.
        Game.Internet = true;
        play.Service.IsSignedIn = true;
        play.Profile.SetInt(ProfileKeys.Score, 6000);
        Game.CheckAchievement(ProfileKeys.AchScore1000, ProfileKeys.Score, 1000, "id-1000");
        Game.CheckAchievement(ProfileKeys.AchScore5000, ProfileKeys.Score, 5000, "id-5000");

        Assert.Equal(["id-5000"], play.Service.Achievements);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.AchScore1000));
        Assert.Equal(2, play.Profile.GetInt(ProfileKeys.AchScore5000));
    }

    [Fact]
    public void A_missing_level_file_restarts_the_set_at_level_one_without_touching_progress()
    {
        var play = new PlayHost();
        // Level 1 is the only level of the set, so "2-40" has nothing to load and falls back to
        // it.
        play.AddLevel(Difficulties.Normal, 1, PlayHost.Board5);

        play.Start("2-40");
        play.Host.StepFrames(2);

        Assert.Equal("2-1", Game.LevelString);
        Assert.Equal(1, Game.LevelNumber);
        Assert.False(Game.complete);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Score));
        Assert.NotNull(Game.GameField![0, 0]);
    }

    /// <summary>
    /// Resets the string and number first, because a completion moves the level string on to "1-4";
    /// without this, repeated calls would finish different levels.
    /// </summary>
    private static void Complete(PlayHost play)
    {
        Game.LevelString = "1-3";
        Game.LevelNumber = 3;
        play.Game.OnLvlComplete();
    }
}
