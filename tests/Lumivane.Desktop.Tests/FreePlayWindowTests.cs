using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Free play in the real window, by mouse from the mode map: a 12 x 12 board made, solved by clicks read off
/// its solution, a turn taken back and done again by keys and by the undo and redo buttons, the board started
/// again through the restart's question, and the result in the profile; the calendar stepped back a month and a
/// past day's board opened. The headless copy makes the same board from its code, which says where each cell is
/// and how far each element is from its solution.
/// </summary>
public sealed class FreePlayWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_player_opens_free_play_from_the_map_makes_a_12x12_board_and_solves_it_by_clicks()
    {
        string profile = ScreenWindow.Profile(_folder);
        var screen = new ScreenWindow(SceneNames.Map);
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", SceneNames.Map);
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("windowfocus", "--sync", window);
        Assert.True(Wait.Until(() => game.Lines.Any(l => l.Contains("First frame drawn", StringComparison.Ordinal))), "the map was never drawn: " + game.Output);
        ScreenWindow.Shoot(window, "map-free-play-card");

        screen.Click(window, "FreePlayCard", () => game.Lines.Any(l => l.Contains("Scene \"freeplay\" loaded", StringComparison.Ordinal)));
        screen.Shadow.StepFrames(2);
        Vector2 sizeUp = screen.PointOf("SizeUpBtn");
        for (int size = 8; size <= 12; size++)
        {
            string chosen = size.ToString(CultureInfo.InvariantCulture) + ",";
            GameWindow.Click(window, ((int)sizeUp.X, (int)sizeUp.Y), () => Wait.ProfileText(profile, ProfileKeys.FreeChoice)?.StartsWith(chosen, StringComparison.Ordinal) == true);
        }
        Vector2 another = screen.PointOf("AnotherBtn");
        GameWindow.Click(window, ((int)another.X, (int)another.Y), () => game.Lines.Any(l => l.Contains("Making free board 3C12M-", StringComparison.Ordinal)));
        string code = game.Lines.First(l => l.Contains("Making free board 3C12M-", StringComparison.Ordinal)).Split(' ')[^1];
        Assert.True(Wait.Until(() => game.Lines.Any(l => l.Contains($"Free board {code} ready", StringComparison.Ordinal))), "no 12 x 12 board was made: " + game.Output);

        FreeRound round = SameBoardInTheCopy(screen, code);
        Assert.True(Wait.Until(() => Quarters(profile, $"{code};;0;") is not null), "the new board was not kept");
        string start = Quarters(profile, $"{code};;0;")!;
        int turns = 0;
        foreach (Node? node in round.Board.Cells)
        {
            int taps = node is null ? 0 : ((((round.SolutionAngle(node.Position.X, node.Position.Y) - node.Angle) / 90) % 4) + 4) % 4;
            Vector2 at = node is null ? default : screen.PointOf(FreePlayScreen.CellName(node.Position.X, node.Position.Y));
            for (int k = 0; k < taps; k++)
            {
                // The board in progress is kept after every turn, with its count of turns.
                string after = string.Create(CultureInfo.InvariantCulture, $"{code};;{++turns};");
                GameWindow.Click(window, ((int)at.X, (int)at.Y), () => Wait.ProfileText(profile, ProfileKeys.FreeBoardSave)?.StartsWith(after, StringComparison.Ordinal) != false);
                if (turns == 1)
                {
                    // Taken back and done again by keys, each kept as a turn: the board stays where the click put it.
                    foreach (string key in new[] { "ctrl+z", "ctrl+y" })
                    {
                        string counted = string.Create(CultureInfo.InvariantCulture, $"{code};;{++turns};");
                        GameWindow.Key(window, key, () => Wait.ProfileText(profile, ProfileKeys.FreeBoardSave)?.StartsWith(counted, StringComparison.Ordinal) == true);
                    }
                    // Then by the buttons: undo puts the cell back to the start, redo where the click put it.
                    string clicked = Quarters(profile, $"{code};;{turns};")!;
                    foreach ((string button, string quarters) in new[] { ("UndoBtn", start), ("RedoBtn", clicked) })
                    {
                        string counted = string.Create(CultureInfo.InvariantCulture, $"{code};;{++turns};");
                        Vector2 point = screen.PointOf(button);
                        GameWindow.Click(window, ((int)point.X, (int)point.Y), () => Quarters(profile, counted) == quarters);
                        Assert.True(Quarters(profile, counted) == quarters, $"{button} was not taken: {Wait.ProfileText(profile, ProfileKeys.FreeBoardSave)}");
                    }
                    // Started again: the question over the board, then yes; the cell is back at the start and the
                    // turns stay, so it is clicked once more.
                    screen.Click(window, "RestartBtn", () => QuestionShown(window, screen), tapped: () => screen.Shadow.Step(0.3f));
                    ScreenWindow.Shoot(window, "free-play-restart-asked");
                    string kept = string.Create(CultureInfo.InvariantCulture, $"{code};;{turns};");
                    screen.Click(window, "RestartOkBtn", () => Quarters(profile, kept) == start && game.Lines.Any(l => l.Contains($"Free board {code} back at its start", StringComparison.Ordinal)));
                    string again = string.Create(CultureInfo.InvariantCulture, $"{code};;{++turns};");
                    GameWindow.Click(window, ((int)at.X, (int)at.Y), () => Quarters(profile, again) == clicked);
                    Assert.True(Quarters(profile, again) == clicked, "the cell was not turned again after the restart");
                }
            }
        }

        Assert.True(Wait.Until(() => game.Lines.Any(l => l.Contains($"Free board {code} solved", StringComparison.Ordinal))), "the board was not solved: " + game.Output);
        Assert.True(Wait.Until(() => Wait.ProfileInt(profile, ProfileKeys.FreeSolved) == 1), "the solved board was not recorded");
        Assert.Null(Wait.ProfileText(profile, ProfileKeys.FreeBoardSave));
        ScreenWindow.Shoot(window, "free-play-12x12-solved");
        Assert.Null(Wait.ProfileInt(profile, ProfileKeys.Done(Difficulties.Easy)));
    }

    /// <summary>The restart's question is written in light letters over the dimmed board.</summary>
    private static bool QuestionShown(string window, ScreenWindow screen)
    {
        Image image = WindowCapture.Take(window, ScreenWindow.Width, ScreenWindow.Height);
        int light = ScreenWindow.LightPixels(image, screen.PointOf("RestartLabel"), 150, 30);
        Raylib.UnloadImage(image);
        return light > 40;
    }

    /// <summary>The kept board's quarter turns, one digit a cell, while the kept board begins with <paramref name="prefix"/>; else null.</summary>
    private static string? Quarters(string profile, string prefix) =>
        Wait.ProfileText(profile, ProfileKeys.FreeBoardSave) is { } kept && kept.StartsWith(prefix, StringComparison.Ordinal) ? kept.Split(';')[4] : null;

    [Fact]
    public void A_player_steps_the_calendar_back_a_month_by_a_click_and_opens_a_past_days_board_and_another_by_the_arrow_keys()
    {
        string profile = ScreenWindow.Profile(_folder);
        var screen = new ScreenWindow(SceneNames.Map);
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", SceneNames.Map);
        string window = GameWindow.Of(game);
        GameWindow.Xdotool("windowfocus", "--sync", window);
        MonthGrid month = MonthGrid.Of(FreePlayScreen.Today);
        MonthGrid before = month.Step(-1);
        DateOnly past = before.First.AddDays(14);

        screen.Click(window, "FreePlayCard", () => game.Lines.Any(l => l.Contains("Scene \"freeplay\" loaded", StringComparison.Ordinal)));
        screen.Shadow.StepFrames(2);
        screen.Click(window, "CalendarBtn", () => game.Lines.Any(l => l.Contains("Calendar shows " + Month(month), StringComparison.Ordinal)));
        screen.Click(window, "PreviousMonthBtn", () => game.Lines.Any(l => l.Contains("Calendar shows " + Month(before), StringComparison.Ordinal)));
        ScreenWindow.Shoot(window, "free-play-calendar-last-month");
        string slot = Enumerable.Range(0, MonthGrid.Slots).Select(k => "CalendarDay" + k)
            .Single(name => screen.Shadow.IsActive(name) && screen.Shadow.FindAny(name)!.Find("Number")!.GetComponent<Engine.Label>()!.Text == "15");
        string date = past.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        screen.Click(window, slot, () => game.Lines.Any(l => l.Contains($"Daily board of {date} opened from the calendar", StringComparison.Ordinal)));

        string code = PuzzleCode.Format(DailyBoard.RecipeFor(past));
        Assert.True(Wait.Until(() => game.Lines.Any(l => l.Contains($"Free board {code} ready", StringComparison.Ordinal))), "the past day's board was not made: " + game.Output);
        // The board in progress is kept with its date, so it stays that day's board.
        Assert.True(Wait.Until(() => Wait.ProfileText(profile, ProfileKeys.FreeBoardSave)?.StartsWith($"{code};{date};", StringComparison.Ordinal) == true), "the past day's board was not kept with its date");
        ScreenWindow.Shoot(window, "free-play-past-day-board");

        // By keys: the first arrow chooses today, each Up a week before, over the month's edge, Left the day before; Space opens it.
        screen.Click(window, "CalendarBtn", () => game.Lines.Count(l => l.Contains("Calendar shows " + Month(month), StringComparison.Ordinal)) == 2);
        DateOnly today = FreePlayScreen.Today;
        (string Key, DateOnly Day)[] walk = [("Right", today), .. Enumerable.Range(1, 5).Select(k => ("Up", today.AddDays(-7 * k))), ("Left", today.AddDays(-36))];
        foreach ((string key, DateOnly day) in walk)
        {
            string chosen = $"Calendar day {day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} chosen";
            GameWindow.Key(window, key, () => game.Lines.Any(l => l.Contains(chosen, StringComparison.Ordinal)), "in the calendar");
        }
        ScreenWindow.Shoot(window, "free-play-calendar-day-chosen-by-keys");
        string walked = today.AddDays(-36).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        GameWindow.Key(window, "space", () => game.Lines.Any(l => l.Contains($"Daily board of {walked} opened from the calendar", StringComparison.Ordinal)), "on the chosen day");
        string walkedCode = PuzzleCode.Format(DailyBoard.RecipeFor(today.AddDays(-36)));
        Assert.True(Wait.Until(() => game.Lines.Any(l => l.Contains($"Free board {walkedCode} ready", StringComparison.Ordinal))), "the chosen day's board was not made: " + game.Output);
    }

    private static string Month(MonthGrid month) => month.First.ToString("yyyy-MM", CultureInfo.InvariantCulture);

    /// <summary>The copy opens the window's code, so it holds the same board at the same start.</summary>
    private static FreeRound SameBoardInTheCopy(ScreenWindow screen, string code)
    {
        Assert.True(PuzzleCode.TryParse(code, out FreeBoardRecipe recipe, out _), code);
        FreePlayScreen.Choice.Requested = recipe;
        screen.Shadow.Load(SceneNames.FreePlay);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Wait.Timeout)
        {
            screen.Shadow.StepFrames(1);
            if (FreePlayScreen.Instance is { IsMaking: false, Round: { } round } && round.Code == code)
            {
                screen.Shadow.StepFrames(1);
                return round;
            }
            Thread.Sleep(5);
        }
        throw new TimeoutException("The copy made no board for " + code);
    }
}
