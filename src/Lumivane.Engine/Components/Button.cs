namespace Lumivane.Engine;

/// <summary>
/// Calls its click handlers and shows while it is hovered or pressed: a plate picture with "_hover" and
/// "_pressed" variants in its atlas changes to them; any other object is darkened.
/// </summary>
public sealed class Button : Behaviour
{
    private const string HoverSuffix = "_hover";
    private const string PressedSuffix = "_pressed";

    private bool _hovered;
    private bool _pressed;
    private bool _focused;
    private string? _plate;

    public List<Action> ClickHandlers { get; } = [];

    public Color HoverTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color PressedTint { get; set; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>Chosen with Tab: it shows as hovered.</summary>
    public bool Focused
    {
        get => _focused;
        internal set
        {
            _focused = value;
            Refresh();
        }
    }

    public override void OnHover(bool hovered)
    {
        _hovered = hovered;
        Refresh();
    }

    public override void OnPress(bool pressed)
    {
        _pressed = pressed;
        Refresh();
    }

    public override void OnClick()
    {
        foreach (Action handler in ClickHandlers.ToArray())
        {
            handler();
        }
    }

    private void Refresh()
    {
        bool hovered = _hovered || _focused;
        string suffix = _pressed ? PressedSuffix : hovered ? HoverSuffix : "";
        if (SceneObject.GetComponent<Sprite>() is { IsSolid: false } sprite && World is { } world)
        {
            _plate ??= sprite.SpriteName;
            if (world.Atlases.TryGetSprite(sprite.Atlas, _plate + HoverSuffix, out _)
                && world.Atlases.TryGetSprite(sprite.Atlas, _plate + PressedSuffix, out _))
            {
                sprite.SpriteName = _plate + suffix;
                return;
            }
        }
        SceneObject.FeedbackTint = _pressed ? PressedTint : hovered ? HoverTint : Color.White;
    }
}
