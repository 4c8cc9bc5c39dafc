namespace Lumivane.Engine;

/// <summary>
/// Calls its click handlers and shows while it is hovered or pressed: a plate picture with "_hover" and
/// "_pressed" variants in its atlas changes to them; any other object is darkened. A button with a tooltip
/// shows it once the pointer has rested on it for <see cref="TooltipDelay"/>.
/// </summary>
public sealed class Button : Behaviour
{
    public const float TooltipDelay = 0.6f;
    public const string TooltipName = "Tooltip";
    public const float TooltipFontSize = 20f;

    /// <summary>The plate's width beyond its text, and the least gap between the plate and the window's edge.</summary>
    public const float TooltipPadding = 24f;
    public const float TooltipMargin = 4f;

    /// <summary>Above every picture and caption a button is made of.</summary>
    private const int FocusRingDepth = 50;

    private const string HoverSuffix = "_hover";
    private const string PressedSuffix = "_pressed";

    private bool _hovered;
    private bool _pressed;
    private bool _focused;
    private string? _plate;

    private DelayedCall? _tooltipDue;
    private SceneObject? _tooltip;
    private SceneObject? _focusRing;

    public List<Action> ClickHandlers { get; } = [];

    /// <summary>
    /// For a button in a grid, such as a calendar's days: where each arrow key goes from it while it is chosen, or
    /// null to stay. Chosen, such a button keeps the arrows to itself, and Space presses it as Enter does.
    /// </summary>
    public Func<Key, Button?>? GridStep { get; set; }

    /// <summary>The button's name for the tooltip, asked when it is shown; null or empty shows none.</summary>
    public Func<string?>? Tooltip { get; set; }

    public Color HoverTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color PressedTint { get; set; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>Chosen with Tab: it shows as hovered inside the focus ring, and its tooltip comes as for the pointer.</summary>
    public bool Focused
    {
        get => _focused;
        internal set
        {
            _focused = value;
            ShowFocusRing(value);
            Refresh();
            HideTooltip();
            if (value && Tooltip is not null)
            {
                _tooltipDue = Invoke(ShowTooltip, TooltipDelay);
            }
        }
    }

    public override void OnHover(bool hovered)
    {
        _hovered = hovered;
        Refresh();
        HideTooltip();
        if (hovered && Tooltip is not null)
        {
            _tooltipDue = Invoke(ShowTooltip, TooltipDelay);
        }
    }

    public override void OnPress(bool pressed)
    {
        _pressed = pressed;
        Refresh();
        HideTooltip();
    }

    public override void OnDestroy() => HideTooltip();

    /// <summary>Above the button's own pictures and caption, just outside the box a click reaches.</summary>
    private void ShowFocusRing(bool shown)
    {
        if (_focusRing is { IsDestroyed: false } && World is { } world)
        {
            world.Destroy(_focusRing);
        }
        _focusRing = null;
        if (shown && GetComponent<Collider>() is { } box)
        {
            _focusRing = FocusRing.Around(SceneObject, box.Center, box.EffectiveSize, FocusRingDepth);
        }
    }

    public override void OnClick()
    {
        foreach (Action handler in ClickHandlers.ToArray())
        {
            handler();
        }
    }

    /// <summary>A dark plate with the name, below a button in the upper half of the window and above one in the lower, kept inside it.</summary>
    private void ShowTooltip()
    {
        if (World is not { } world || Tooltip?.Invoke() is not { Length: > 0 } text || !SceneObject.ActiveInHierarchy)
        {
            return;
        }
        const float fontSize = TooltipFontSize;
        float width = world.TextMeasurer.MeasureWidth(text, fontSize) + TooltipPadding;
        System.Numerics.Matrix3x2 at = SceneObject.WorldMatrix;
        float reach = (MathF.Abs((GetComponent<Collider>()?.EffectiveSize.Y ?? 0f) * at.M22) / 2f) + 26f;
        float halfWidth = (world.VisibleWidth / 2f) - (width / 2f) - TooltipMargin;
        float x = Math.Clamp(at.Translation.X, -MathF.Max(0f, halfWidth), MathF.Max(0f, halfWidth));
        float y = at.Translation.Y + (at.Translation.Y > 0f ? -reach : reach);
        _tooltip = new SceneObject(TooltipName) { LocalPosition = new System.Numerics.Vector3(x, y, 0f) };
        Sprite plate = _tooltip.AddComponent<Sprite>();
        plate.Width = width;
        plate.Height = fontSize * 1.7f;
        plate.Color = new Color(0.04f, 0.07f, 0.17f, 0.94f);
        plate.Depth = 200;
        Label label = new SceneObject("TooltipLabel", _tooltip).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = new Color(0.96f, 0.92f, 0.82f);
        label.Depth = 201;
    }

    private void HideTooltip()
    {
        _tooltipDue?.Cancel();
        _tooltipDue = null;
        if (_tooltip is { IsDestroyed: false } && World is { } world)
        {
            world.Destroy(_tooltip);
        }
        _tooltip = null;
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
