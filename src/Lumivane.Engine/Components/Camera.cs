namespace Lumivane.Engine;

/// <summary>
/// The orthographic camera: at size 1 it shows 800 units of height, centred on its object, and never less
/// than <see cref="DesignWidth"/> across, so that a window narrower than the screens are laid out for shows
/// more above and below instead of cutting their sides.
/// </summary>
public sealed class Camera : Component
{
    public const float UnitsPerSize = 800f;

    /// <summary>The width every screen is laid out in.</summary>
    public const float DesignWidth = 450f;

    private float _orthographicSize = 1f;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => Set(ref _orthographicSize, value);
    }

    /// <summary>The height shown on a screen of this aspect (width over height).</summary>
    public float VisibleHeightAt(float aspect) => MathF.Max(UnitsPerSize * _orthographicSize, aspect > 0f ? DesignWidth / aspect : 0f);
}
