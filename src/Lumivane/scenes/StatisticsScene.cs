/*
 * Builds the statistics screen's object tree and hands its changing pieces to a Statistics
 * controller. Build creates the controller first, then the top bar, the set chooser, three figure
 * labels and two plots, storing in it what it needs to reach later. Plot makes one plate with a
 * StatisticsPlot on it and fills in its title and empty-state sentence; the figures, the set's
 * name and the axis labels get no text here. The loading panel is made last, so that it can cover
 * the rest.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Texts;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The statistics screen "stats", portrait: the back button, the chosen set between two arrows, three lines
/// of figures, and the two plots on their plates.
/// </summary>
public static class StatisticsScene
{
    private const float TopRow = 355f;
    private const float SetRow = 285f;
    private const float PlotWidth = 340f;

    public const float LineFontSize = 21f;
    public const float TitleFontSize = 21f;
    public const float PlateWidth = 420f;
    public const float NoteFontSize = 20f;
    public const float NoteWidth = 360f;

    /// <summary>The empty plot's sentence keeps to the plate's inside, under the title.</summary>
    public const int NoteLines = 3;

    public const float AxisFontSize = 15f;

    /// <summary>The axis name sits between the end labels of the slot axis, clear of both.</summary>
    public const float AxisLabelWidth = 200f;

    private static readonly Vector2 s_roundButton = new(64f, 64f);
    private static readonly Color s_axis = Color.FromHex("A9B8DA");

    public static void Build(World world)
    {
        new SceneObject("Localization").AddComponent<Localizations>();
        new SceneObject("Camera").AddComponent<Camera>();
        // The controller has to exist before the widgets: the buttons below bind its methods as
        // click handlers, and the labels and plots are stored in its members.
        Statistics statistics = new SceneObject("Statistics").AddComponent<Statistics>();
        (statistics.Theme1, statistics.Theme2, _) = ThemeBackgrounds();

        statistics.MainPanel = Node("MainPanel", null);
        SceneObject top = Node("TopPanel", statistics.MainPanel);
        Button("BackBtn", top, -185f, TopRow, s_roundButton, UiPictures.Back, statistics.OnBack);
        Picture(Node("StatisticsIcon", top, 0f, TopRow), UiPictures.Atlas, UiPictures.Statistics, 56f, 56f);

        SceneObject main = statistics.MainPanel;
        Button("PreviousSetBtn", main, -180f, SetRow, new Vector2(52f, 52f), "icon_previous", statistics.OnPreviousSet);
        Button("NextSetBtn", main, 180f, SetRow, new Vector2(52f, 52f), "icon_next", statistics.OnNextSet);
        // The arrows are 52 wide and centred at ±180, so their inner edges are at ±154; a 290 wrap
        // ends at ±145 and leaves 9 free on each side.
        statistics.SetLabel = Text("SetLabel", main, 0f, SetRow, 24f, wrap: 290f, color: ScreenFrame.ValueColor);
        statistics.FinishedLabel = Text("FinishedLabel", main, 0f, 230f, LineFontSize);
        statistics.TimeLabel = Text("TimeLabel", main, 0f, 200f, LineFontSize);
        statistics.TurnsLabel = Text("TurnsLabel", main, 0f, 170f, LineFontSize);

        // Plates are 210 high: centred at 35 this one spans -70 to 140, and the next, at -200,
        // spans -305 to -95, a gap of 25. Moving or resizing one means checking the other and the
        // turns line at 170.
        statistics.TimePlot = Plot("TimePlot", main, 35f, GameTexts.Get("statsTimePlot", world.SystemLanguage), GameTexts.Get("statsNoTimes", world.SystemLanguage));
        statistics.EfficiencyPlot = Plot("EfficiencyPlot", main, -200f, GameTexts.Get("statsEfficiencyPlot", world.SystemLanguage), GameTexts.Get("statsNoTurns", world.SystemLanguage));

        statistics.LoadingPanel = LoadingPanel();
    }

    /// <summary>A plate centred at <paramref name="y"/> with the title on top and the plot area below it.</summary>
    private static StatisticsPlot Plot(string name, SceneObject main, float y, string title, string empty)
    {
        SceneObject plate = Node(name, main, 0f, y);
        Picture(plate, UiPictures.Atlas, UiPictures.Panel, PlateWidth, 210f);
        Text(name + "Title", plate, 0f, 80f, TitleFontSize, color: ScreenFrame.ValueColor).Text = title;
        // The area's origin is the plot's lower left corner, at (-155, -65) on the plate. The 15
        // added here is taken off the width below, so the right end stays at -155 + 325 = 170, and
        // the top, -65 + 120 = 55, stays under the title at 80.
        SceneObject area = Node(name + "Area", plate, -PlotWidth / 2f + 15f, -65f);
        StatisticsPlot plot = area.AddComponent<StatisticsPlot>();
        (plot.Width, plot.Height) = (PlotWidth - 15f, 120f);
        // Bars starts empty and is a sibling of Axes, so emptying it leaves the lines and labels
        // in place.
        plot.Bars = Node("Bars", area);

        plot.Axes = Node("Axes", area);
        // Both lines lie just outside the plot area and run 2 past each of its ends, so they meet
        // at the corner: this one spans -2 to 122 in height.
        Fill(Node("ValueAxis", plot.Axes, -2f, plot.Height / 2f), 2f, plot.Height + 4f, s_axis, depth: 4);
        Fill(Node("SlotAxis", plot.Axes, plot.Width / 2f, -1f), plot.Width + 4f, 2f, s_axis, depth: 4);
        plot.TopLabel = AxisText("TopLabel", plot.Axes, 0f, plot.Height + 10f, TextAlignment.Left);
        plot.LeftLabel = AxisText("LeftLabel", plot.Axes, 0f, -14f, TextAlignment.Left);
        plot.MiddleLabel = AxisText("MiddleLabel", plot.Axes, plot.Width / 2f, -14f, TextAlignment.Center);
        plot.RightLabel = AxisText("RightLabel", plot.Axes, plot.Width, -14f, TextAlignment.Right);

        // Hung on the plate, not on the area, so it is centred across the whole plate and does not
        // depend on the area's offset.
        plot.EmptyLabel = Text(name + "Empty", plate, 0f, -10f, NoteFontSize, wrap: NoteWidth);
        plot.EmptyLabel.Text = empty;
        return plot;
    }

    private static Label AxisText(string name, SceneObject parent, float x, float y, TextAlignment alignment)
    {
        Label label = Text(name, parent, x, y, AxisFontSize, color: s_axis);
        label.Alignment = alignment;
        return label;
    }
}
