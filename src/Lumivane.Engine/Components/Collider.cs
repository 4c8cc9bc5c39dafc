using System.Numerics;

namespace Lumivane.Engine;

/// <summary>A box that receives pointer events; without a size of its own it covers its object's widget.</summary>
public sealed class Collider : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>The box size in the object's units; zero takes the size of the sprite or label on the object.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Center { get; set; }

    public Vector2 EffectiveSize
    {
        get
        {
            if (Size != Vector2.Zero)
            {
                return Size;
            }
            Widget? widget = SceneObject.GetComponent<Widget>();
            return widget?.Size ?? Vector2.Zero;
        }
    }

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(SceneObject.WorldMatrix, out Matrix3x2 inverse))
        {
            return false;
        }
        Vector2 local = Vector2.Transform(worldPoint, inverse) - Center;
        Vector2 half = EffectiveSize / 2f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }
}
