/*
 * Checks texts against the room their labels have, by laying them out with the real label font and
 * without opening a window. LabelRooms gives the font size, width and line count for a kind of
 * text, and Misfit returns null or a description of the overflow. The two table tests gather all
 * misfits before asserting, so one run lists each text to shorten, while the last test guards the
 * measuring itself.
 */
using System.Text.RegularExpressions;
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Desktop.Tests;

/// <summary>Every text of the game's own table fits its label at the smallest window, measured with the label font the host draws.</summary>
public sealed partial class TextFitTests
{
    // Wide digits stand in for the numbers a text is given (places and counts of profiles on one computer).
    private const string Number = "88";

    /// <summary>
    /// Shared by all tests here; without a font they fail instead of passing unmeasured.
    /// </summary>
    private static readonly HeadlessFont s_font = HeadlessFont.Load() ?? throw new InvalidOperationException("No label font was found.");

    [Fact]
    public void The_longest_text_of_every_key_fits_its_label()
    {
        // Rows whose kind of fit has no room are left out. Numbers are filled in before measuring,
        // so "{0} / {1}" is measured as "88 / 88", and the longest is the widest in pixels, not
        // the one with the most characters.
        var faults = (
            from row in GameTexts.All
            let room = LabelRooms.For(row.Fit)
            where room is not null
            let longest = row.Texts.Select(text => Placeholder().Replace(text, Number)).MaxBy(text => s_font.MeasureWidth(text, room.FontSize))!
            let fault = Misfit(longest, room)
            where fault is not null
            select $"{row.Key}: {fault}").ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_achievement_title_and_goal_fits_its_line_in_every_language()
    {
        LabelRooms.Room title = LabelRooms.For(TextFit.AchievementTitle)!;
        LabelRooms.Room detail = LabelRooms.For(TextFit.AchievementDetail)!;
        var faults = (
            from language in Languages.All
            from row in AchievementTable.All
            from shown in new[] { (Text: AchievementTexts.Title(row, language.Name), Room: title), (Text: AchievementTexts.Description(row, language.Name), Room: detail) }
            let fault = Misfit(shown.Text, shown.Room)
            where fault is not null
            select $"{language.Code} {row.Key}: {fault}").ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_measure_is_the_fonts_and_finds_a_text_too_long()
    {
        LabelRooms.Room tooltip = LabelRooms.For(TextFit.Tooltip)!;
        float width = s_font.MeasureWidth("Back", tooltip.FontSize);

        // Four letters should take between one and four times the font size, which catches a
        // measure that ignores the size or returns zero.
        Assert.InRange(width, tooltip.FontSize, tooltip.FontSize * 4f);
        Assert.True(s_font.MeasureWidth("WWWW", tooltip.FontSize) > s_font.MeasureWidth("iiii", tooltip.FontSize), "The font's glyphs differ in width.");
        // Shows that Misfit can report a fault; if it returned null for everything, the other
        // tests would pass without checking anything.
        Assert.NotNull(Misfit(string.Concat(Enumerable.Repeat("Change the turning direction ", 3)), tooltip));
    }

    private static string? Misfit(string text, LabelRooms.Room room)
    {
        Label label = new SceneObject("Probe").AddComponent<Label>();
        label.Text = text;
        label.FontSize = room.FontSize;
        // Only a room of several lines wraps; a text for a single line keeps its full width, so
        // the width comparison finds it.
        label.WrapWidth = room.Lines > 1 ? room.Width : 0f;
        TextLayout layout = label.Layout(s_font);
        return layout.Lines.Count > room.Lines || layout.Size.X > room.Width
            ? $"\"{text}\" takes {layout.Lines.Count} line(s) {layout.Size.X:F0} wide, room is {room.Lines} of {room.Width:F0}"
            : null;
    }

    /// <summary>
    /// Matches plain numbered places such as {0} or {12}, not ones with a format such as {0:F1}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
