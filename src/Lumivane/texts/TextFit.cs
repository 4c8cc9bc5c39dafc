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

    /// <summary>A piece of a longer text: it is measured as part of the text it goes into.</summary>
    Part,
}
