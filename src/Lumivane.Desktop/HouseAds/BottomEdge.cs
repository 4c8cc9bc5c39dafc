using System.Numerics;
using Lumivane.Engine;

namespace Lumivane.Desktop.HouseAds;

/// <summary>Keeps the banner on the bottom edge of the window, as wide as the window; changes only when the window does.</summary>
internal sealed class BottomEdge : Behaviour
{
    public override void Update()
    {
        World world = CurrentWorld;
        if (GetComponent<Sprite>() is { } plate)
        {
            plate.Width = world.VisibleWidth;
            SceneObject.LocalPosition = new Vector3(0f, (-world.VisibleHeight / 2f) + (plate.Height / 2f), 0f);
        }
    }
}
