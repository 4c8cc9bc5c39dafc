using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// A glow under the cell the tutorial has lifted above the dimming layer, so that the one cell the
/// lesson lets the player touch is easy to find. It sits in the lifting layer and follows the lifted cell.
/// </summary>
public sealed class LessonSpotlight : Behaviour
{
    public override void Update()
    {
        if (SceneObject.Parent is not { } layer)
        {
            return;
        }
        SceneObject? lifted = layer.Children.FirstOrDefault(c => c.GetComponent<Buttons>() is not null);
        SceneObject.Alpha = lifted is null ? 0f : 1f;
        if (lifted is not null)
        {
            SceneObject.LocalPosition = lifted.LocalPosition;
        }
    }
}
