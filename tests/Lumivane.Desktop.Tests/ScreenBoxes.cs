using System.Numerics;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>Where the objects of a screen lie in the world, as boxes aligned with its axes.</summary>
internal static class ScreenBoxes
{
    /// <summary>The world box round the object's local box from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public static (Vector2 Low, Vector2 High) Of(SceneObject node, Vector2 low, Vector2 high)
    {
        Matrix3x2 at = node.WorldMatrix;
        Vector2[] corners = [Vector2.Transform(low, at), Vector2.Transform(high, at), Vector2.Transform(new Vector2(low.X, high.Y), at), Vector2.Transform(new Vector2(high.X, low.Y), at)];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Shrunk to nothing or fully transparent, itself or through a parent: nothing of it shows or takes a click.</summary>
    public static bool IsHidden(SceneObject node)
    {
        for (SceneObject? at = node; at is not null; at = at.Parent)
        {
            if (at.LocalScale.X == 0f || at.LocalScale.Y == 0f || at.Alpha <= 0f)
            {
                return true;
            }
        }
        return false;
    }

    // Half a unit of slack both ways: boxes that touch do not overlap, and a box that ends on another's edge is inside it.
    public static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X - 0.5f && b.Low.X < a.High.X - 0.5f && a.Low.Y < b.High.Y - 0.5f && b.Low.Y < a.High.Y - 0.5f;

    public static bool Inside((Vector2 Low, Vector2 High) inner, (Vector2 Low, Vector2 High) outer) =>
        inner.Low.X >= outer.Low.X - 0.5f && inner.Low.Y >= outer.Low.Y - 0.5f && inner.High.X <= outer.High.X + 0.5f && inner.High.Y <= outer.High.Y + 0.5f;
}
