/*
 * Pins the text of the keys and the first-run defaults under which a player's progress is kept.
 * Theory tables pair what ProfileKeys yields with a literal, so a changed constant, set name or
 * builder fails here even if its callers still agree with each other. Fixed names, set names,
 * built keys and defaults each have a table and a theory, and a last theory covers values outside
 * the enum. No store or screen is involved; the tests only compare values.
 */
using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Tests.Profile;

public class ProfileKeysTests
{
    /// <summary>
    /// Keys for a set put its name before the suffix, while those for a level start from the level
    /// string: "1-12" is itself the key of the best score, and "3-17" gets a "v" added. House(0)
    /// has to give the same "house0" as the House0 constant and the default current house, or the
    /// starting house would be looked up under two keys.
    /// </summary>
    public static TheoryData<string, string> BuiltKeys => new()
    {
        { ProfileKeys.Done(Difficulties.Easy), "EasyDone" },
        { ProfileKeys.Done(Difficulties.HardTransit), "HardTransitDone" },
        { ProfileKeys.Save(Difficulties.HardTransit), "HardTransitSave" },
        { ProfileKeys.MixedAnglesSave(Difficulties.NormalHard), "NormalHardMixedAnglesSave" },
        { ProfileKeys.LocksSave(Difficulties.NormalHard), "NormalHardLocksSave" },
        { ProfileKeys.Rate(Difficulties.Kids), "KidsRate" },
        { ProfileKeys.BestScore("1-12"), "1-12" },
        { ProfileKeys.VideoWatched("3-17"), "3-17v" },
        { ProfileKeys.House(0), "house0" },
        { ProfileKeys.House(8), "house8" },
    };

    /// <summary>Every stored name, as players' profiles hold it: renaming one silently drops what it kept.</summary>
    public static TheoryData<string, string> Names => new()
    {
        { ProfileKeys.AchVisits, "AchVisits" },
        { ProfileKeys.AchScore1000000, "AchScore1000000" },
        { ProfileKeys.AchScore100000, "AchScore100000" },
        { ProfileKeys.AchScore50000, "AchScore50000" },
        { ProfileKeys.AchScore20000, "AchScore20000" },
        { ProfileKeys.AchScore, "AchScore" },
        { ProfileKeys.AchScore5000, "AchScore5000" },
        { ProfileKeys.AchScore1000, "AchScore1000" },
        { ProfileKeys.Ach5x5, "Ach5x5" },
        { ProfileKeys.Ach7x7, "Ach7x7" },
        { ProfileKeys.Ach9x9, "Ach9x9" },
        { ProfileKeys.Ach5x5h, "Ach5x5h" },
        { ProfileKeys.Ach7x7h, "Ach7x7h" },
        { ProfileKeys.Ach9x9h, "Ach9x9h" },
        { ProfileKeys.Ach5x5Invis, "Ach5x5Invis" },
        { ProfileKeys.Ach7x7Invis, "Ach7x7Invis" },
        { ProfileKeys.Ach9x9Invis, "Ach9x9Invis" },
        { ProfileKeys.Ach5x5Greedy, "Ach5x5Greedy" },
        { ProfileKeys.Ach7x7Greedy, "Ach7x7Greedy" },
        { ProfileKeys.Ach9x9Greedy, "Ach9x9Greedy" },
        { ProfileKeys.Ach5x5Transit, "Ach5x5Transit" },
        { ProfileKeys.Ach7x7Transit, "Ach7x7Transit" },
        { ProfileKeys.Ach9x9Transit, "Ach9x9Transit" },
        { ProfileKeys.Ach4x4Kids, "Ach4x4Kids" },
        { ProfileKeys.AchMoney, "AchMoney" },
        { ProfileKeys.AchTips, "AchTips" },
        { ProfileKeys.AchTurns, "AchTurns" },
        { ProfileKeys.AchTurns15000, "AchTurns15000" },
        { ProfileKeys.AchHouses, "AchHouses" },
        { ProfileKeys.House0, "house0" },
        { ProfileKeys.Theme1, "theme1" },
        { ProfileKeys.Theme2, "theme2" },
        { ProfileKeys.Score, "Score" },
        { ProfileKeys.Money, "Money" },
        { ProfileKeys.Turns, "Turns" },
        { ProfileKeys.TipsUsed, "TipsUsed" },
        { ProfileKeys.Sound, "Sound" },
        { ProfileKeys.Music, "Music" },
        { ProfileKeys.AnimEnabled, "animEnabled" },
        { ProfileKeys.Clockwise, "Clockwise" },
        { ProfileKeys.CurrentHouse, "CurrentHouse" },
        { ProfileKeys.CurrentTheme, "CurrentTheme" },
        { ProfileKeys.Tut, "Tut" },
        { ProfileKeys.HardHelp, "HardHelp" },
        { ProfileKeys.InvisHelp, "InvisHelp" },
        { ProfileKeys.LastVisit, "LastVisit" },
        { ProfileKeys.LastVisitCount, "LastVisitCount" },
        { ProfileKeys.SocialLastTryToLogin, "SocialLastTryToLogin" },
        { ProfileKeys.RateSug, "RateSug" },
        { ProfileKeys.Rated, "Rated" },
        { ProfileKeys.AdDate, "AdDate" },
        { ProfileKeys.AdUmbrixDate, "AdUmbrixDate" },
        { ProfileKeys.Shared, "Shared" },
        { ProfileKeys.SharedUnpaudesed, "SharedUnpaudesed" },
        { ProfileKeys.FirstAd, "FirstAd" },
        { ProfileKeys.FromEEA, "FromEEA" },
        { ProfileKeys.EAAConsented, "EAAConsented" },
        { ProfileKeys.NPA, "NPA" },
    };

    /// <summary>Each set's name starts its keys; a renamed set would lose its progress, saves and rating flag.</summary>
    public static TheoryData<Difficulties, string> SetNames => new()
    {
        { Difficulties.Easy, "Easy" },
        { Difficulties.Normal, "Normal" },
        { Difficulties.Hard, "Hard" },
        { Difficulties.VeryHard, "VeryHard" },
        { Difficulties.EasyHard, "EasyHard" },
        { Difficulties.NormalHard, "NormalHard" },
        { Difficulties.EasyInvis, "EasyInvis" },
        { Difficulties.NormalInvis, "NormalInvis" },
        { Difficulties.HardInvis, "HardInvis" },
        { Difficulties.EasyGreedy, "EasyGreedy" },
        { Difficulties.NormalGreedy, "NormalGreedy" },
        { Difficulties.HardGreedy, "HardGreedy" },
        { Difficulties.Kids, "Kids" },
        { Difficulties.EasyTransit, "EasyTransit" },
        { Difficulties.NormalTransit, "NormalTransit" },
        { Difficulties.HardTransit, "HardTransit" },
    };

    /// <summary>
    /// The first column is only a label for the failure message, so a row may describe something
    /// that is no key by itself. Owned covers both the starting house and the starting theme, and
    /// goes with CurrentHouse and CurrentTheme beginning at house0 and theme1. The login default is
    /// a number of days back, not a date.
    /// </summary>
    public static TheoryData<string, object, object> Defaults => new()
    {
        { "Done", ProfileKeys.Defaults.Done, 0 },
        { "Score", ProfileKeys.Defaults.Score, 0 },
        { "Money", ProfileKeys.Defaults.Money, 0 },
        { "Turns", ProfileKeys.Defaults.Turns, 0 },
        { "TipsUsed", ProfileKeys.Defaults.TipsUsed, 0 },
        { "Sound", ProfileKeys.Defaults.Sound, 1 },
        { "Music", ProfileKeys.Defaults.Music, 1 },
        { "animEnabled", ProfileKeys.Defaults.AnimEnabled, 1 },
        { "Clockwise", ProfileKeys.Defaults.Clockwise, 0 },
        { "CurrentHouse", ProfileKeys.Defaults.CurrentHouse, "house0" },
        { "CurrentTheme", ProfileKeys.Defaults.CurrentTheme, "theme1" },
        { "house0 and theme1", ProfileKeys.Defaults.Owned, 1 },
        { "LastVisitCount", ProfileKeys.Defaults.LastVisitCount, 1 },
        { "SocialLastTryToLogin, days ago", ProfileKeys.Defaults.SocialLastTryToLoginDaysAgo, 10 },
    };

    /// <summary>
    /// Case and spelling are part of a stored key: animEnabled and theme1 start in lower case, and
    /// SharedUnpaudesed and EAAConsented have to stay exactly as they are.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Every_key_keeps_the_name_saved_profiles_hold(string name, string stored) => Assert.Equal(stored, name);

    /// <summary>
    /// Holds the name in LevelSets and the keys against the same literal, so the two cannot drift
    /// apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(SetNames))]
    public void Every_sets_keys_start_with_its_name(Difficulties set, string name)
    {
        Assert.Equal(name, LevelSets.Of(set).Name);
        // Comparing tuples checks four keys at once; for Kids they are KidsDone, KidsSave,
        // KidsMixedAnglesSave and KidsRate.
        Assert.Equal(
            (name + "Done", name + "Save", name + "MixedAnglesSave", name + "Rate"),
            (ProfileKeys.Done(set), ProfileKeys.Save(set), ProfileKeys.MixedAnglesSave(set), ProfileKeys.Rate(set)));
    }

    /// <summary>
    /// Both values arrive boxed, so Equals compares the type as well as the value: an int 1 does
    /// not match a long 1 or the text "1".
    /// </summary>
    [Theory]
    [MemberData(nameof(Defaults))]
    public void First_run_defaults_keep_their_values(string key, object value, object expected) => Assert.True(expected.Equals(value), $"{key}: {value}, not {expected}");

    /// <summary>
    /// The builders run while the table is being filled, so one that throws fails the whole table
    /// and not just its own row.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void BuildersNameTheKeysTheScreensShare(string built, string expected) => Assert.Equal(expected, built);

    /// <summary>
    /// The sets are numbered 1 to 16, so 0 and 17 lie just outside either end. C# lets an int
    /// without a matching member be cast to an enum, which leaves it to Done to refuse the number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void AValueOutsideTheSetsNamesNoKey(int value) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ProfileKeys.Done((Difficulties)value));
}
