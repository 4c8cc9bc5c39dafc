/*
 * Looks texts up in `GameTexts` by language and fills any placeholders with culture-invariant
 * formatting. Several keys are built from enum member names or the row's profile key, so renaming
 * one of those changes which text is looked up.
 */
using System.Globalization;
using Lumivane.Board;
using Lumivane.Texts;

namespace Lumivane.Services;

/// <summary>
/// The titles and descriptions the achievements view shows. A set's achievement is named after its board
/// and pack, so the sixteen sets need no titles of their own.
/// </summary>
public static class AchievementTexts
{
    public static string Title(AchievementRow row, string systemLanguage)
    {
        if (row.Set is not { } set)
        {
            return GameTexts.Get("title" + row.Key, systemLanguage);
        }
        LevelSet info = LevelSets.Of(set);
        // A classic set is named by its grid label alone; a `Kids` set appends the text under
        // "packKids" after a space.
        string qualifier = info.Pack == SetPack.Classic
            ? info.GridLabel
            : info.GridLabel + " " + GameTexts.Get("pack" + info.Pack, systemLanguage);
        return string.Format(CultureInfo.InvariantCulture, GameTexts.Get("achievementMaster", systemLanguage), qualifier);
    }

    /// <summary>
    /// Rows of one kind share a sentence: both `Turns` rows use "goalTurns", filled with 5000 or
    /// 15000.
    /// </summary>
    public static string Description(AchievementRow row, string systemLanguage) =>
        string.Format(CultureInfo.InvariantCulture, GameTexts.Get("goal" + row.Kind, systemLanguage), row.Threshold);

    public static string Heading(string systemLanguage) => GameTexts.Get("achievementsHeading", systemLanguage);

    public static string LeaderboardHeading(string systemLanguage) => GameTexts.Get("leaderboardHeading", systemLanguage);

    public static string BestTotal(string systemLanguage) => GameTexts.Get("leaderboardBest", systemLanguage);

    public static string NotSent(string systemLanguage) => GameTexts.Get("achievementNotSent", systemLanguage);

    /// <summary>
    /// The text receives `rank` as {0} and `players` as {1}, so translations may place them in
    /// either order.
    /// </summary>
    public static string Rank(string systemLanguage, int rank, int players) =>
        string.Format(CultureInfo.InvariantCulture, GameTexts.Get("leaderboardRank", systemLanguage), rank, players);
}
