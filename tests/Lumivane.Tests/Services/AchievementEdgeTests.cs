/*
 * Drives the game to just below and exactly at each achievement's threshold and checks whether its
 * key appears in the profile. Most tests start from Replaying, which sets up a finished Easy
 * level, then write the counter under test and trigger the check by completing the level or making
 * a turn. The coin and hint tests build their own host, since they need a first completion and an
 * opened hint. The first test calls Game.CheckAchievement directly and varies the connection and
 * the sign-in.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Services;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Services;

/// <summary>Every achievement one short of its threshold and at it, and the report only while online and signed in.</summary>
public sealed class AchievementEdgeTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_reached_achievement_is_reported_only_while_online_and_signed_in(bool internet, bool signedIn, bool reported)
    {
        PlayHost play = Replaying();
        Game.Internet = internet;
        play.Service.IsSignedIn = signedIn;
        play.Profile.SetInt(ProfileKeys.Turns, 5000);

        // The two calls take their count differently: this one names the profile key that holds
        // it, the next passes the number 9 itself.
        Game.CheckAchievement(ProfileKeys.AchTurns, ProfileKeys.Turns, 5000, GPGSIds.achievement_hardy_finger);
        Game.CheckAchievement(ProfileKeys.AchHouses, 9, 9, GPGSIds.achievement_purposeful);

        string[] expected = reported ? [GPGSIds.achievement_hardy_finger, GPGSIds.achievement_purposeful] : [];
        Assert.Equal(expected, play.Service.Achievements);
        // An achievement that could not be reported is still kept as Reached, so it is not lost; a
        // sign-in later reports what is not yet Confirmed.
        int state = reported ? AchievementReport.Confirmed : AchievementReport.Reached;
        Assert.Equal(state, play.Profile.GetInt(ProfileKeys.AchTurns));
        Assert.Equal(state, play.Profile.GetInt(ProfileKeys.AchHouses));
    }

    [Fact]
    public void A_score_rising_from_9990_to_10010_reaches_the_10000_achievement_and_not_the_20000_one()
    {
        PlayHost play = Replaying();

        // 9990 + 20 = 10010 steps over 10000 without landing on it, so the check must be "at
        // least" and not "equal". The achievements for 1000 and 5000 arrive too, although their
        // limits were passed earlier.
        CompleteWith(play, scoreBefore: 9990, gain: 20);

        Assert.Equal(10010, play.Profile.GetInt(ProfileKeys.Score));
        Assert.Equal(AchievementReport.Reached, play.Profile.GetInt(ProfileKeys.AchScore));
        Assert.All(new[] { ProfileKeys.AchScore5000, ProfileKeys.AchScore1000 }, key => Assert.True(play.Profile.HasKey(key)));
        Assert.All(new[] { ProfileKeys.AchScore20000, ProfileKeys.AchScore50000, ProfileKeys.AchScore100000, ProfileKeys.AchScore1000000 },
            key => Assert.False(play.Profile.HasKey(key), key));
    }

    /// <summary>
    /// The key without a number, AchScore, is the one for 10000.
    /// </summary>
    public static TheoryData<string, int> ScoreThresholds => new()
    {
        { ProfileKeys.AchScore1000, 1000 },
        { ProfileKeys.AchScore5000, 5000 },
        { ProfileKeys.AchScore, 10000 },
        { ProfileKeys.AchScore20000, 20000 },
        { ProfileKeys.AchScore50000, 50000 },
        { ProfileKeys.AchScore100000, 100000 },
        { ProfileKeys.AchScore1000000, 1000000 },
    };

    [Theory]
    [MemberData(nameof(ScoreThresholds))]
    public void A_score_achievement_comes_with_the_completion_that_reaches_its_total_and_not_one_point_before(string achievement, int threshold)
    {
        // For 1000 the two passes go from 989 to 999 and from 990 to 1000. Each pass builds a new
        // host, so a key from one cannot show up in the other.
        foreach ((int total, bool reached) in new[] { (threshold - 1, false), (threshold, true) })
        {
            PlayHost play = Replaying();

            CompleteWith(play, scoreBefore: total - 10, gain: 10);

            Assert.True(reached == play.Profile.HasKey(achievement), $"{achievement} at a total of {total}");
        }
    }

    /// <summary>
    /// The hard variant of 9x9 is named VeryHard, so Ach9x9h goes with that set and not with Hard.
    /// </summary>
    public static TheoryData<Difficulties, string, int> SetThresholds => new()
    {
        // Every level of the set done: 150 for most sets, 75 for the greedy ones, 50 for the transmissive ones.
        { Difficulties.Easy, ProfileKeys.Ach5x5, 150 },
        { Difficulties.Normal, ProfileKeys.Ach7x7, 150 },
        { Difficulties.Hard, ProfileKeys.Ach9x9, 150 },
        { Difficulties.EasyHard, ProfileKeys.Ach5x5h, 150 },
        { Difficulties.NormalHard, ProfileKeys.Ach7x7h, 150 },
        { Difficulties.VeryHard, ProfileKeys.Ach9x9h, 150 },
        { Difficulties.EasyInvis, ProfileKeys.Ach5x5Invis, 150 },
        { Difficulties.NormalInvis, ProfileKeys.Ach7x7Invis, 150 },
        { Difficulties.HardInvis, ProfileKeys.Ach9x9Invis, 150 },
        { Difficulties.EasyGreedy, ProfileKeys.Ach5x5Greedy, 75 },
        { Difficulties.NormalGreedy, ProfileKeys.Ach7x7Greedy, 75 },
        { Difficulties.HardGreedy, ProfileKeys.Ach9x9Greedy, 75 },
        { Difficulties.Kids, ProfileKeys.Ach4x4Kids, 150 },
        { Difficulties.EasyTransit, ProfileKeys.Ach5x5Transit, 50 },
        { Difficulties.NormalTransit, ProfileKeys.Ach7x7Transit, 50 },
        { Difficulties.HardTransit, ProfileKeys.Ach9x9Transit, 50 },
    };

    [Theory]
    [MemberData(nameof(SetThresholds))]
    public void A_sets_achievement_needs_every_level_of_the_set_done(Difficulties set, string achievement, int levels)
    {
        foreach ((int done, bool reached) in new[] { (levels - 1, false), (levels, true) })
        {
            PlayHost play = Replaying();
            // The count is written directly, and the level completed next is an Easy one whatever
            // the set. The test therefore relies on a completion checking the other sets' counts
            // too, and on a replay not adding to the count: 149 must stay 149.
            play.Profile.SetInt(ProfileKeys.Done(set), done);

            CompleteWith(play, scoreBefore: 0, gain: 0);

            Assert.True(reached == play.Profile.HasKey(achievement), $"{achievement} with {done} of {levels} done");
        }
    }

    [Theory]
    [InlineData(198, false)]
    [InlineData(199, true)]
    public void The_coin_achievement_comes_with_a_balance_of_200(int moneyBefore, bool reached)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        // Two levels done makes level 3 a first completion, which pays the coin; with three done
        // it would be a replay. One coin takes 198 to 199, just short, and 199 to 200.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 2);
        play.Start("1-3");
        Game.LevelCount = 150;
        play.Profile.SetInt(ProfileKeys.Money, moneyBefore);

        // A first completion of an Easy level pays one coin.
        play.Game.OnLvlComplete();

        Assert.Equal(moneyBefore + 1, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(reached, play.Profile.HasKey(ProfileKeys.AchMoney));
    }

    /// <summary>
    /// The second value names the highest turn achievement expected. The 15000 one comes on top of
    /// the 5000 one, so at 14999 + 1 both keys must exist, while 14998 + 1 gives only the first.
    /// </summary>
    [Theory]
    [InlineData(4998, null)]
    [InlineData(4999, ProfileKeys.AchTurns)]
    [InlineData(14998, ProfileKeys.AchTurns)]
    [InlineData(14999, ProfileKeys.AchTurns15000)]
    public void Turn_achievements_come_with_the_5000th_and_the_15000th_turn(int turnsBefore, string? newest)
    {
        PlayHost play = Replaying();
        play.Profile.SetInt(ProfileKeys.Turns, turnsBefore);

        play.Turn(0, 1);

        Assert.Equal(turnsBefore + 1, play.Profile.GetInt(ProfileKeys.Turns));
        Assert.Equal(newest is not null, play.Profile.HasKey(ProfileKeys.AchTurns));
        Assert.Equal(newest == ProfileKeys.AchTurns15000, play.Profile.HasKey(ProfileKeys.AchTurns15000));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_hint_achievement_comes_with_the_tenth_hint(int tipsBefore, bool reached)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, 20);
        play.Start("1-1");
        // Written after the level has started, so that only the hint used below changes it: 8 + 1
        // falls short and 9 + 1 is the tenth.
        play.Profile.SetInt(ProfileKeys.TipsUsed, tipsBefore);

        play.OpenHint(0, 1);
        play.Host.Tap("TipUseBtn");

        Assert.Equal(tipsBefore + 1, play.Profile.GetInt(ProfileKeys.TipsUsed));
        Assert.Equal(reached, play.Profile.HasKey(ProfileKeys.AchTips));
    }

    /// <summary>A replay of Easy level 3 (three levels done), inside a set of 150.</summary>
    private static PlayHost Replaying()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        // Three done covers level 3 itself, so completing it again is a replay and leaves this
        // count alone.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 3);
        play.Start("1-3");
        Game.LevelCount = 150;
        return play;
    }

    /// <summary>Completes the replay with a best of 0, so the whole <paramref name="gain"/> joins the total.</summary>
    private static void CompleteWith(PlayHost play, int scoreBefore, int gain)
    {
        // These are written after the level has started and right before it completes. With the
        // stored best at 0 the total grows by gain - 0; a higher best would shrink the gain and
        // miss the exact totals the tests need.
        play.Profile.SetInt(ProfileKeys.Score, scoreBefore);
        play.Profile.SetInt("1-3", 0);
        Game.LevelScore = gain;
        play.Game.OnLvlComplete();
    }
}
