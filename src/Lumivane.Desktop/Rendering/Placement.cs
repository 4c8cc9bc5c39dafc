using System.Numerics;
using Lumivane.Engine;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// Where an object lands in the window: its centre in pixels, its scale in pixels per unit on each axis
/// and its rotation in Raylib's sense (degrees clockwise, since the screen's y points down).
/// </summary>
internal readonly record struct Placement(Vector2 Centre, float ScaleX, float ScaleY, float Rotation)
{
    public static Placement Of(World world, Matrix3x2 transform, float ppu)
    {
        float scaleX = MathF.Sqrt((transform.M11 * transform.M11) + (transform.M12 * transform.M12));
        float determinant = (transform.M11 * transform.M22) - (transform.M12 * transform.M21);
        float scaleY = scaleX == 0f ? 0f : determinant / scaleX;
        float angle = MathF.Atan2(transform.M12, transform.M11) * 180f / MathF.PI;
        return new Placement(world.WorldToScreen(transform.Translation), scaleX * ppu, scaleY * ppu, -angle);
    }

    /// <summary>A point given in the object's units with y pointing down, turned and moved into the window.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        float radians = Rotation * MathF.PI / 180f;
        Vector2 scaled = new(local.X * ScaleX, local.Y * MathF.Abs(ScaleY));
        return Centre + new Vector2(
            (scaled.X * MathF.Cos(radians)) - (scaled.Y * MathF.Sin(radians)),
            (scaled.X * MathF.Sin(radians)) + (scaled.Y * MathF.Cos(radians)));
    }
}
