namespace Lumivane.Engine;

/// <summary>A drawn component (sprite or label): its depth orders it among its siblings.</summary>
public abstract class Widget : Component
{
    private Color _color = Color.White;
    private int _depth;

    public Color Color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    /// <summary>The colour's alpha, as mobile UI kits expose it.</summary>
    public float Alpha
    {
        get => _color.A;
        set => Color = _color.WithAlpha(value);
    }

    public int Depth
    {
        get => _depth;
        set => Set(ref _depth, value);
    }

    /// <summary>The size the widget covers in its own units, used by colliders without a size of their own.</summary>
    public abstract System.Numerics.Vector2 Size { get; }
}
