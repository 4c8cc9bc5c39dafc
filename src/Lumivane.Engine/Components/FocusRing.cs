using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// The keyboard's focus drawn as four bars just outside an object's collider, the same frame whether a
/// button or a board cell has the keys, so that a player always sees where Enter goes.
/// </summary>
public static class FocusRing
{
    public const string ObjectName = "FocusRing";

    /// <summary>A cold cyan that no button plate, lit or unlit piece uses.</summary>
    public static readonly Color Color = Color.FromHex("7FE8FF");

    /// <summary>The bars' thickness in world units.</summary>
    public const float Bar = 2.5f;

    /// <summary>The gap between the collider's edge and the bars, in world units.</summary>
    private const float Gap = 3f;

    /// <summary>Four bars along the edges of a box of <paramref name="size"/> round <paramref name="centre"/>, in the units of <paramref name="owner"/>.</summary>
    public static SceneObject Around(SceneObject owner, Vector2 centre, Vector2 size, int depth, float margin = Gap)
    {
        Matrix3x2 at = owner.WorldMatrix;
        // Bars stay the same width on screen whatever the owner's scale.
        float scaleX = MathF.Max(new Vector2(at.M11, at.M12).Length(), 1e-3f);
        float scaleY = MathF.Max(new Vector2(at.M21, at.M22).Length(), 1e-3f);
        float barX = Bar / scaleX;
        float barY = Bar / scaleY;
        float halfWidth = (size.X / 2f) + (margin / scaleX) + (barX / 2f);
        float halfHeight = (size.Y / 2f) + (margin / scaleY) + (barY / 2f);
        var ring = new SceneObject(ObjectName, owner) { LocalPosition = new Vector3(centre, 0f) };
        // An empty fill gives the ring its depth among the owner's children.
        Fill(ring, 0f, 0f, Color.Clear).Depth = depth;
        Fill(new SceneObject("Bar", ring) { LocalPosition = new Vector3(0f, halfHeight, 0f) }, (halfWidth * 2f) + barX, barY, Color);
        Fill(new SceneObject("Bar", ring) { LocalPosition = new Vector3(0f, -halfHeight, 0f) }, (halfWidth * 2f) + barX, barY, Color);
        Fill(new SceneObject("Bar", ring) { LocalPosition = new Vector3(halfWidth, 0f, 0f) }, barX, halfHeight * 2f, Color);
        Fill(new SceneObject("Bar", ring) { LocalPosition = new Vector3(-halfWidth, 0f, 0f) }, barX, halfHeight * 2f, Color);
        return ring;
    }

    private static Sprite Fill(SceneObject node, float width, float height, Color color)
    {
        Sprite fill = node.AddComponent<Sprite>();
        fill.Width = width;
        fill.Height = height;
        fill.Color = color;
        return fill;
    }
}
