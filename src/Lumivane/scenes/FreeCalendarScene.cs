/*
 * Lays out the daily calendar once, with fixed positions, and hands the pieces to a CalendarView,
 * which FreePlayScene.Build keeps as the screen's Calendar. Build makes the streak and toggle row
 * first, then the panel with its header, weekday captions and day slots, calling Slot for each day
 * and Ring for the marker. Clicks and arrow steps go back to the FreePlayScreen passed in. The
 * month title, day numbers and streak get no text here. Both resting places, in the board's place
 * and beside it, are worked out here and carried by the view.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.FreePlay;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The free-play screen's daily calendar: a row under the status line with the streak and the "Calendar"
/// button, and the month panel that takes the board's place while it is open (in a window wide enough, it stays
/// shown beside the rest instead): the month between its step buttons, the weekdays from Monday, and six rows of
/// day slots ("CalendarDay0" to "CalendarDay41").
/// </summary>
public static class FreeCalendarScene
{
    public const float TitleFontSize = 26f;
    /// <summary>
    /// The step buttons' inner edges lie at -131 and 131 (155 less half of 48), so 230 leaves 16
    /// units clear on each side.
    /// </summary>
    public const float TitleWidth = 230f;

    /// <summary>The room the year takes after the month's name in the title.</summary>
    public const float YearRoom = 72f;

    public const float WeekdayFontSize = 18f;
    /// <summary>
    /// Four units more than a slot's width, as RowPitch is four more than its height; the 3-unit
    /// bars of today's ring fit into that gap.
    /// </summary>
    public const float ColumnPitch = 50f;

    private const float ToggleRow = 256f;
    private const float RowPitch = 38f;

    private const float BesideMargin = 20f;

    private static readonly Vector2 s_panelAt = new(0f, 45f);
    private static readonly Vector2 s_panelSize = new(392f, 350f);
    private static readonly Vector2 s_slotSize = new(46f, 34f);
    private static readonly Vector2 s_stepButton = new(48f, 48f);
    private static readonly Color s_slotPlate = Color.FromHex("0E2440E0");
    private static readonly Color s_weekday = Color.FromHex("A9B6D3");

    public static CalendarView Build(World world, SceneObject main, FreePlayScreen screen)
    {
        Label streak = Text("StreakLabel", main, -110f, ToggleRow, FreePlayScene.LineFontSize);
        streak.MaxWidth = FreePlayScene.ButtonSize.X;
        SceneObject toggle = TextButton("CalendarBtn", main, 110f, ToggleRow, new Vector2(FreePlayScene.ButtonSize.X, 44f), screen.OnCalendar);
        Label caption = toggle.Find("Caption")!.GetComponent<Label>()!;
        caption.Text = Texts.GameTexts.Get("freeCalendar", world.SystemLanguage);

        SceneObject panel = Node("CalendarPanel", main, s_panelAt.X, s_panelAt.Y);
        Picture(panel, UiPictures.Atlas, UiPictures.Panel, s_panelSize.X, s_panelSize.Y);
        // Clicks between the slots stop at the panel, not at the hidden board below it.
        panel.AddComponent<Collider>();
        // Children are placed from the panel's centre, so its upper edge is at 175 and the header
        // rows are measured down from there.
        float top = s_panelSize.Y / 2f;
        SceneObject previous = Button("PreviousMonthBtn", panel, -155f, top - 32f, s_stepButton, MapPictures.Previous, screen.OnPreviousMonth);
        SceneObject next = Button("NextMonthBtn", panel, 155f, top - 32f, s_stepButton, MapPictures.Next, screen.OnNextMonth);
        Label month = Text("MonthLabel", panel, 0f, top - 32f, TitleFontSize, color: ScreenFrame.ValueColor);
        month.MaxWidth = TitleWidth;

        // Centres the columns on the panel: with seven columns 50 apart, the first stands at -150
        // and the last at 150.
        float firstColumn = -ColumnPitch * (MonthGrid.Columns - 1) / 2f;
        for (int column = 0; column < MonthGrid.Columns; column++)
        {
            Label weekday = Text("Weekday" + column, panel, firstColumn + (column * ColumnPitch), top - 72f, WeekdayFontSize, color: s_weekday);
            weekday.Text = Texts.GameTexts.Get(Texts.GameTexts.WeekdayKey(column), world.SystemLanguage);
            weekday.MaxWidth = ColumnPitch - 4f;
        }

        var slots = new List<CalendarView.Slot>(MonthGrid.Slots);
        for (int k = 0; k < MonthGrid.Slots; k++)
        {
            // The remainder gives the column and the whole-number division the row: slot 10 is
            // column 3 of row 1, at x = 0 and y = 175 - 109 - 38 = 28.
            float x = firstColumn + (k % MonthGrid.Columns * ColumnPitch);
            float y = top - 109f - (k / MonthGrid.Columns * RowPitch);
            slots.Add(Slot(panel, k, x, y, screen));
        }

        // The panel starts closed, while the toggle and the streak, being children of main, stay
        // visible.
        panel.SetActive(false);
        // Half the design width, the margin and half the panel put the panel's near edge 20 units
        // outside the design area. BesideFrom doubles the far edge plus another margin, because
        // the layout is centred: the design width plus 864.
        float besideX = (Camera.DesignWidth / 2f) + BesideMargin + (s_panelSize.X / 2f);
        return new CalendarView
        {
            Panel = panel,
            InPlaceAt = panel.LocalPosition,
            BesideAt = new Vector3(besideX, s_panelAt.Y, 0f),
            StreakInPlaceAt = streak.SceneObject.LocalPosition,
            StreakBesideAt = new Vector3(besideX, s_panelAt.Y + (s_panelSize.Y / 2f) + 22f, 0f),
            BesideFrom = 2f * (besideX + (s_panelSize.X / 2f) + BesideMargin),
            Toggle = toggle,
            MonthLabel = month,
            PreviousMonth = previous,
            NextMonth = next,
            TodayRing = Ring(panel),
            ToggleCaption = caption,
            StreakLabel = streak,
            OpenPlate = s_slotPlate,
            OpenNumber = Cream,
            Slots = slots,
        };
    }

    private static CalendarView.Slot Slot(SceneObject panel, int index, float x, float y, FreePlayScreen screen)
    {
        SceneObject plate = Node("CalendarDay" + index, panel, x, y);
        Fill(plate, s_slotSize.X, s_slotSize.Y, s_slotPlate, depth: 1);
        plate.AddComponent<Collider>();
        Button day = plate.AddComponent<Button>();
        // The handlers capture the index parameter, which is separate for each call; capturing the
        // loop's k instead would leave every slot reporting the final count.
        day.ClickHandlers.Add(() => screen.OnCalendarDay(index));
        day.GridStep = arrow => screen.CalendarStep(index, arrow);
        Label number = Text("Number", plate, -3f, 1f, 20f);
        Sprite tick = Picture(Node("Tick", plate, 14f, -8f), UiPictures.Atlas, UiPictures.Tick, 18f, 18f, depth: 6);
        return new CalendarView.Slot(plate, number, tick);
    }

    /// <summary>A square of four bars, moved onto today's slot.</summary>
    private static SceneObject Ring(SceneObject panel)
    {
        SceneObject ring = Node("TodayRing", panel);
        const float Bar = 3f;
        // Half the slot plus half a bar sets each bar's inner edge on the slot's edge: 24.5
        // across, covering 23 to 26. The bars are longer than the slot by two thicknesses, so they
        // meet at the corners.
        float halfWidth = (s_slotSize.X + Bar) / 2f;
        float halfHeight = (s_slotSize.Y + Bar) / 2f;
        foreach ((float x, float y, float w, float h) in new[]
        {
            (0f, halfHeight, s_slotSize.X + (2f * Bar), Bar),
            (0f, -halfHeight, s_slotSize.X + (2f * Bar), Bar),
            (halfWidth, 0f, Bar, s_slotSize.Y + (2f * Bar)),
            (-halfWidth, 0f, Bar, s_slotSize.Y + (2f * Bar)),
        })
        {
            Fill(Node("Bar", ring, x, y), w, h, Cream, depth: 7);
        }
        return ring;
    }
}
