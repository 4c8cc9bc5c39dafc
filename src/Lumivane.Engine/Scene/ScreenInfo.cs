namespace Lumivane.Engine;

/// <summary>The window or display the world is drawn to, in pixels, and its density.</summary>
public sealed class ScreenInfo
{
    public int Width { get; internal set; } = 450;

    public int Height { get; internal set; } = 800;

    /// <summary>Dots per inch.</summary>
    public float Dpi { get; internal set; } = 160f;

    public float Aspect => Height == 0 ? 1f : Width / (float)Height;
}
