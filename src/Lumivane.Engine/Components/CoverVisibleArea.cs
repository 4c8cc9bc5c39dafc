using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// Scales its object up from its laid-out scale just enough that its sprite covers everything the camera
/// shows, whatever the window's shape: a backdrop never ends in a flat band at the window's sides.
/// </summary>
public sealed class CoverVisibleArea : Behaviour
{
    private Vector3 _laidOut;

    public override void Start() => _laidOut = SceneObject.LocalScale;

    public override void Update()
    {
        if (GetComponent<Sprite>() is not { Width: > 0f, Height: > 0f } sprite || World is not { } world)
        {
            return;
        }
        Vector2 centre = SceneObject.WorldMatrix.Translation;
        Vector2 camera = world.ScreenToWorld(new Vector2(world.Screen.Width / 2f, world.Screen.Height / 2f));
        float halfWidth = MathF.Abs(centre.X - camera.X) + (world.VisibleWidth / 2f);
        float halfHeight = MathF.Abs(centre.Y - camera.Y) + (world.VisibleHeight / 2f);
        float cover = MathF.Max(1f, MathF.Max(2f * halfWidth / (sprite.Width * _laidOut.X), 2f * halfHeight / (sprite.Height * _laidOut.Y)));
        Vector3 scale = _laidOut * cover;
        if (SceneObject.LocalScale != scale)
        {
            SceneObject.LocalScale = scale;
        }
    }
}
