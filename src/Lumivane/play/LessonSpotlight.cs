using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// A glow under the cell the tutorial has lifted above the dimming layer, so that the one cell the
/// lesson lets the player touch is easy to find. It sits in the lifting layer and follows the lifted cell,
/// and only glows while the layer dims the rest: a lifted cell on an undimmed board is no longer the way on.
/// </summary>
public sealed class LessonSpotlight : Behaviour
{
    public SceneObject? Fog { get; set; }

    /// <summary>The glowing picture; switched off when unseen, so that its endless pulse lets the window idle.</summary>
    public SceneObject? Halo { get; set; }

    public override void Update()
    {
        if (SceneObject.Parent is not { } layer)
        {
            return;
        }
        SceneObject? lifted = layer.Children.FirstOrDefault(c => c.GetComponent<Buttons>() is not null);
        Halo?.SetActive(lifted is not null && Fog?.ActiveInHierarchy == true);
        if (lifted is not null)
        {
            SceneObject.LocalPosition = lifted.LocalPosition;
        }
    }
}
