using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Profile;

/// <summary>A key the first run writes, with the number or the text (from the moment of the run) it starts at.</summary>
public sealed record FirstRunValue(string Key, int Number = 0, Func<DateTime, string>? Text = null);

public static partial class ProfileKeys
{
    /// <summary>The keys a first run writes, in the order it writes them: every set's progress first, in the sets' order.</summary>
    public static IReadOnlyList<FirstRunValue> FirstRun =>
    [
        .. LevelSets.All.Select(set => new FirstRunValue(Done(set.Value), Defaults.Done)),
        new(Score, Defaults.Score),
        new(Money, Defaults.Money),
        new(Turns, Defaults.Turns),
        new(TipsUsed, Defaults.TipsUsed),
        new(LastVisit, Text: Dates.ToShortDateText),
        new(LastVisitCount, Defaults.LastVisitCount),
        new(Clockwise, Defaults.Clockwise),
        new(CurrentHouse, Text: _ => Defaults.CurrentHouse),
        new(House0, Defaults.Owned),
        new(CurrentTheme, Text: _ => Defaults.CurrentTheme),
        new(Theme1, Defaults.Owned),
        new(AnimEnabled, Defaults.AnimEnabled),
        new(SocialLastTryToLogin, Text: now => Dates.ToShortDateText(now.AddDays(-Defaults.SocialLastTryToLoginDaysAgo))),
    ];
}
