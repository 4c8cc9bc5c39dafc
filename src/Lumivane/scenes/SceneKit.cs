using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;

namespace Lumivane.Scenes;

/// <summary>Small builders for the pieces every screen is made of: fills, pictures, labels and buttons.</summary>
public static class SceneKit
{
    public const float CaptionFontSize = 26f;

    /// <summary>The room a wide plate leaves at each end of its caption, together.</summary>
    public const float CaptionMargin = 24f;

    public static readonly Color Cream = Color.FromHex("F6EBD0");

    public static SceneObject Node(string name, SceneObject? parent, float x = 0f, float y = 0f)
    {
        var node = new SceneObject(name, parent) { LocalPosition = new Vector3(x, y, 0f) };
        return node;
    }

    /// <summary>A filled rectangle.</summary>
    public static Sprite Fill(SceneObject owner, float width, float height, Color color, int depth = 0)
    {
        Sprite fill = owner.AddComponent<Sprite>();
        fill.Width = width;
        fill.Height = height;
        fill.Color = color;
        fill.Depth = depth;
        return fill;
    }

    public static Sprite Picture(SceneObject owner, string atlas, string name, float width, float height, int depth = 0)
    {
        Sprite picture = owner.AddComponent<Sprite>();
        picture.Atlas = atlas;
        picture.SpriteName = name;
        picture.Width = width;
        picture.Height = height;
        picture.Depth = depth;
        return picture;
    }

    public static Label Text(string name, SceneObject parent, float x, float y, float size, float wrap = 0f, Color? color = null)
    {
        Label label = Node(name, parent, x, y).AddComponent<Label>();
        label.FontSize = size;
        label.WrapWidth = wrap;
        label.Color = color ?? Cream;
        label.Depth = 5;
        return label;
    }

    /// <summary>A button: a round plate (or a wide one) that darkens when hovered and pressed, with an icon.</summary>
    public static SceneObject Button(string name, SceneObject parent, float x, float y, Vector2 size, string icon, Action? onClick, float scale = 1f)
    {
        SceneObject button = Node(name, parent, x, y);
        button.LocalScale = new Vector3(scale, scale, 0f);
        Picture(button, UiPictures.Atlas, size.X > size.Y ? UiPictures.WidePlate : UiPictures.RoundPlate, size.X, size.Y, depth: 1);
        button.AddComponent<Collider>();
        Button feedback = button.AddComponent<Button>();
        if (onClick is not null)
        {
            feedback.ClickHandlers.Add(onClick);
        }
        feedback.Tooltip = () => World.Current is { } world ? Tooltips.For(world.SystemLanguage, name) : null;
        float side = MathF.Min(size.X, size.Y) * 0.7f;
        Picture(Node("Icon", button), UiPictures.Atlas, icon, side, side, depth: 2);
        return button;
    }

    /// <summary>A wide plate with a caption instead of an icon; a caption too long for the plate is written smaller.</summary>
    public static SceneObject TextButton(string name, SceneObject parent, float x, float y, Vector2 size, Action? onClick, float fontSize = CaptionFontSize)
    {
        SceneObject button = Node(name, parent, x, y);
        Picture(button, UiPictures.Atlas, UiPictures.WidePlate, size.X, size.Y, depth: 1);
        button.AddComponent<Collider>();
        Button feedback = button.AddComponent<Button>();
        if (onClick is not null)
        {
            feedback.ClickHandlers.Add(onClick);
        }
        // A long translation is written smaller rather than past the plate's ends.
        Text("Caption", button, 0f, 0f, fontSize).MaxWidth = size.X - CaptionMargin;
        return button;
    }

    /// <summary>
    /// The two theme backgrounds every screen has: the town at night ("Theme1") and its second-theme
    /// counterpart ("Theme2", hidden until the theme rule shows it), each on a fill of its sky's colour and
    /// grown to cover a window of any shape. The first sky is returned too, for screens that tint it.
    /// </summary>
    public static (SceneObject Theme1, SceneObject Theme2, Sprite Sky) ThemeBackgrounds()
    {
        SceneObject theme1 = Node("Theme1", null);
        Sprite sky = Fill(theme1, 4000f, 4000f, ThemeRule.Colors[0], depth: -100);
        Town(theme1, 1);
        SceneObject theme2 = Node("Theme2", null);
        Fill(theme2, 4000f, 4000f, ThemeRule.Colors[1], depth: -99);
        Town(theme2, 2);
        theme2.SetActive(false);
        return (theme1, theme2, sky);
    }

    private static void Town(SceneObject theme, int number)
    {
        SceneObject town = Node("Town", theme);
        Picture(town, UiPictures.BackgroundAtlas, UiPictures.Background(number), 640f, 1000f, depth: -98);
        town.AddComponent<CoverVisibleArea>();
    }

    /// <summary>The covering panel of the loading hand-over, with its "LoadingLabel"; hidden until a screen is left.</summary>
    public static SceneObject LoadingPanel()
    {
        SceneObject panel = Node("LoadingPanel", null);
        Fill(panel, 4000f, 4000f, ThemeRule.Colors[0], depth: 50);
        panel.AddComponent<Collider>();
        Text("LoadingLabel", panel, 0f, 0f, 34f).Depth = 51;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A panel that opens by growing from nothing and closes by shrinking back.</summary>
    public static SceneObject PopUp(string name, SceneObject? parent, float x, float y, float width, float height)
    {
        SceneObject panel = Node(name, parent, x, y);
        panel.LocalScale = Vector3.Zero;
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, width, height);
        panel.AddComponent<Collider>();
        TweenScale open = panel.AddComponent<TweenScale>();
        open.From = Vector3.Zero;
        open.To = new Vector3(1f, 1f, 0f);
        open.Duration = 0.2f;
        open.Easing = Easing.EaseOut;
        return panel;
    }
}
