using System.Numerics;
using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Flow;

/// <summary>
/// A short message on a plate near the bottom of the window, above every screen, that goes away by
/// itself; it survives screen loads, and a newer toast replaces the one showing. Toasts never take clicks.
/// </summary>
public static class Toasts
{
    public const string ObjectName = "Toast";
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;

    public const float FontSize = 26f;
    public const float WrapWidth = 400f;
    private const float Row = -300f;

    /// <summary>Shows the text for a short or a long while; dropped when no world is running.</summary>
    public static void Show(string text, bool isLong)
    {
        if (World.Current is not { } world)
        {
            return;
        }
        foreach (SceneObject old in world.PersistentRoots.Where(root => root.Name == ObjectName).ToList())
        {
            world.Destroy(old);
        }
        var toast = new SceneObject(ObjectName) { LocalPosition = new Vector3(0f, Row, 0f) };
        world.DontDestroyOnLoad(toast);
        float width = world.TextMeasurer.MeasureWidth(text, FontSize);
        Sprite plate = toast.AddComponent<Sprite>();
        plate.Atlas = AtlasNames.Game;
        plate.SpriteName = "toast";
        plate.Width = MathF.Min(width + 64f, 440f);
        plate.Height = FontSize * 2.2f;
        plate.Depth = 100;
        Label label = new SceneObject("ToastLabel", toast).AddComponent<Label>();
        label.Text = text;
        label.FontSize = FontSize;
        label.WrapWidth = WrapWidth;
        label.Color = Color.FromHex("F6EBD0");
        label.Depth = 101;
        toast.AddComponent<ToastLife>().Seconds = isLong ? LongSeconds : ShortSeconds;
    }

    private sealed class ToastLife : Behaviour
    {
        public float Seconds { get; set; }

        public override void Start() => Invoke(() => CurrentWorld.Destroy(SceneObject), Seconds);
    }
}
