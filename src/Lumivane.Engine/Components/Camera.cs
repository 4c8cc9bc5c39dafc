namespace Lumivane.Engine;

/// <summary>The orthographic camera: at size 1 it shows 800 units of height, centred on its object.</summary>
public sealed class Camera : Component
{
    public const float UnitsPerSize = 800f;

    private float _orthographicSize = 1f;

    public float OrthographicSize
    {
        get => _orthographicSize;
        set => Set(ref _orthographicSize, value);
    }

    public float VisibleHeight => UnitsPerSize * _orthographicSize;
}
