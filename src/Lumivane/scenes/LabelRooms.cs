/*
 * Tells how much space a text of a given kind has, so that its fit can be judged without building
 * a screen. For maps each TextFit to a Room computed from the constants of the class that draws
 * the label, less margins where the text sits inside a button or plate, so a changed constant
 * changes the room with it. The weekday's deduction of 4 is the exception: it is written both here
 * and in FreeCalendarScene.Build, and the two must change together. A kind without its own case
 * gives null, which callers have to handle.
 */
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Texts;

namespace Lumivane.Scenes;

/// <summary>The room each kind of label gives its text at the smallest window, read from the screens that draw them.</summary>
public static class LabelRooms
{
    /// <summary>
    /// Width is what remains for the text, not the size of the control: the calendar's month name
    /// gets 230 - 72 = 158 units at size 26, since the year shares its title. Lines stays 1 unless
    /// the case passes a count, as the questions and the plot note do.
    /// </summary>
    public sealed record Room(float FontSize, float Width, int Lines = 1);

    /// <summary>The room for a kind of label; null for a piece measured inside the text it goes into.</summary>
    public static Room? For(TextFit fit) => fit switch
    {
        TextFit.Tooltip => new(Button.TooltipFontSize, Camera.DesignWidth - Button.TooltipPadding - (2f * Button.TooltipMargin)),
        TextFit.Toast => new(Toasts.FontSize, Toasts.WrapWidth),
        TextFit.Caption => new(SceneKit.CaptionFontSize, MenuScene.PanelButton.X - SceneKit.CaptionMargin),
        TextFit.Link => new(MenuScene.LinkFontSize, MenuScene.LinkButton.X - SceneKit.CaptionMargin),
        TextFit.Question => new(MenuScene.QuestionFontSize, MenuScene.QuestionWidth, MenuScene.QuestionLines),
        TextFit.ServiceHeading => new(ServiceViews.HeadingFontSize, ServiceViews.HeadingWidth),
        TextFit.ServiceLine => new(ServiceViews.LineFontSize, ServiceViews.LineWidth),
        TextFit.AchievementTitle => new(ServiceViews.TitleFontSize, ServiceViews.TextWidth),
        TextFit.AchievementDetail => new(ServiceViews.DetailFontSize, ServiceViews.TextWidth),
        TextFit.PlayQuestion => new(ToolButtons.RestartFontSize, ToolButtons.RestartTextWidth, ToolButtons.RestartLines),
        TextFit.RecordLine => new(GameScene.RecordFontSize, GameScene.RecordWidth),
        TextFit.SettingsRow => new(SceneKit.CaptionFontSize, SettingsScene.RowWidth - SceneKit.CaptionMargin),
        TextFit.StatisticsLine => new(StatisticsScene.LineFontSize, Camera.DesignWidth - SceneKit.CaptionMargin),
        TextFit.PlotTitle => new(StatisticsScene.TitleFontSize, StatisticsScene.PlateWidth - SceneKit.CaptionMargin),
        TextFit.PlotNote => new(StatisticsScene.NoteFontSize, StatisticsScene.NoteWidth, StatisticsScene.NoteLines),
        TextFit.AxisLabel => new(StatisticsScene.AxisFontSize, StatisticsScene.AxisLabelWidth),
        TextFit.FreePlayButton => new(SceneKit.CaptionFontSize, FreePlayScene.ButtonSize.X - SceneKit.CaptionMargin),
        TextFit.FreePlayLine => new(FreePlayScene.LineFontSize, FreePlayScene.LineWidth),
        TextFit.CalendarMonth => new(FreeCalendarScene.TitleFontSize, FreeCalendarScene.TitleWidth - FreeCalendarScene.YearRoom),
        TextFit.CalendarWeekday => new(FreeCalendarScene.WeekdayFontSize, FreeCalendarScene.ColumnPitch - 4f),
        _ => null,
    };
}
