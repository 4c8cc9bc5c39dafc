namespace Lumivane.Engine;

/// <summary>Calls its click handlers and darkens its object while hovered or pressed.</summary>
public sealed class Button : Behaviour
{
    private bool _hovered;
    private bool _pressed;

    public List<Action> ClickHandlers { get; } = [];

    public Color HoverTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color PressedTint { get; set; } = new(0.72f, 0.72f, 0.72f);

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

    private void Refresh() =>
        SceneObject.FeedbackTint = _pressed ? PressedTint : _hovered ? HoverTint : Color.White;
}
