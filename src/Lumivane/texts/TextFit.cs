namespace Lumivane.Texts;

/// <summary>The kind of label a text is shown in, which sets the room it has at the smallest window.</summary>
public enum TextFit
{
    /// <summary>The name plate over a button, one line.</summary>
    Tooltip,

    /// <summary>A toast, one line.</summary>
    Toast,

    /// <summary>The caption of a panel's button, one line.</summary>
    Caption,

    /// <summary>The caption of a link button below a panel's answers, one line.</summary>
    Link,

    /// <summary>A panel's question, wrapped over a few lines.</summary>
    Question,

    /// <summary>The heading of a game service view, one line.</summary>
    ServiceHeading,

    /// <summary>A line under the heading of the leaderboard, one line.</summary>
    ServiceLine,

    /// <summary>An achievement's title, one line beside its icon.</summary>
    AchievementTitle,

    /// <summary>An achievement's description or state, one line beside its icon.</summary>
    AchievementDetail,

    /// <summary>The restart question over the board, wrapped over a few lines.</summary>
    PlayQuestion,

    /// <summary>The completion panel's line of time and turns, one line.</summary>
    RecordLine,

    /// <summary>The caption of a full-width row of the settings, one line.</summary>
    SettingsRow,

    /// <summary>A figure line of the statistics, one line.</summary>
    StatisticsLine,

    /// <summary>The title of a statistics plot, one line.</summary>
    PlotTitle,

    /// <summary>What an empty statistics plot says will appear, wrapped over a few lines.</summary>
    PlotNote,

    /// <summary>The name of a plot's axis, one line between its end labels.</summary>
    AxisLabel,

    /// <summary>The caption of a free-play button, one line.</summary>
    FreePlayButton,

    /// <summary>The free-play screen's status line and map card, one line.</summary>
    FreePlayLine,

    /// <summary>A month's name in the free-play calendar's title, the year after it.</summary>
    CalendarMonth,

    /// <summary>A weekday's short name over its column of the free-play calendar.</summary>
    CalendarWeekday,

    /// <summary>A piece of a longer text: it is measured as part of the text it goes into.</summary>
    Part,
}
