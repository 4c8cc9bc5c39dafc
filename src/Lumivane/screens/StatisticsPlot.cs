using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>
/// A bar plot drawn with the screen's own rectangles and labels: a bar per slot that has a value, the axes,
/// the largest value at the top of the value axis, three labels under the slots, and a sentence instead of
/// all that while there is nothing to plot.
/// </summary>
public sealed class StatisticsPlot : Behaviour
{
    public static readonly Color BarColor = Color.FromHex("EDE676");

    private const float MinimumBar = 3f;

    /// <summary>The plot area, its lower left corner at the carrying object's origin.</summary>
    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>Holds the bars; emptied at every drawing.</summary>
    public SceneObject? Bars { get; set; }

    /// <summary>The axes, the value label and the slot labels, hidden while the plot is empty.</summary>
    public SceneObject? Axes { get; set; }

    public Label? TopLabel { get; set; }

    public Label? LeftLabel { get; set; }

    public Label? MiddleLabel { get; set; }

    public Label? RightLabel { get; set; }

    public Label? EmptyLabel { get; set; }

    public int BarCount => Bars?.Children.Count ?? 0;

    public void Draw(IReadOnlyList<(int Slot, float Value)> values, int slots, string top, (string Left, string Middle, string Right) under)
    {
        if (Bars is null)
        {
            return;
        }
        foreach (SceneObject bar in Bars.Children.ToList())
        {
            CurrentWorld.Destroy(bar);
        }
        float highest = values.Count == 0 ? 0f : values.Max(v => v.Value);
        bool empty = highest <= 0f;
        Axes?.SetActive(!empty);
        EmptyLabel?.SceneObject.SetActive(empty);
        if (empty)
        {
            return;
        }
        TopLabel?.Text = top;
        LeftLabel?.Text = under.Left;
        MiddleLabel?.Text = under.Middle;
        RightLabel?.Text = under.Right;
        float pitch = Width / Math.Max(1, slots);
        // A thin gap between neighbours while there is room for one; a set of many levels still shows a lone bar.
        float width = pitch > 4f ? pitch * 0.8f : Math.Max(pitch, MinimumBar);
        foreach ((int slot, float value) in values.Where(v => v.Value > 0f))
        {
            float height = Height * value / highest;
            var bar = new SceneObject("Bar", Bars) { LocalPosition = new(pitch * (slot + 0.5f), height / 2f, 0f) };
            Sprite fill = bar.AddComponent<Sprite>();
            (fill.Width, fill.Height, fill.Color, fill.Depth) = (width, height, BarColor, 3);
        }
    }
}
