using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// Keeps a shown clock moving while nothing else does: a waiting call every half second brings a frame in which
/// the clock is shown again. The call arms the next one itself: it runs after the frame's Update, and a host that
/// finds nothing waiting draws no further frame to arm it from.
/// </summary>
public sealed class ClockTick
{
    private const float Seconds = 0.5f;

    private bool _due;

    /// <summary>Calls <paramref name="show"/> in half a second, unless a call is waiting already; the owner's end drops it.</summary>
    public void Arm(World world, SceneObject owner, Action show)
    {
        if (_due)
        {
            return;
        }
        _due = true;
        world.Invoke(
            () =>
            {
                _due = false;
                show();
            },
            Seconds,
            owner);
    }
}
