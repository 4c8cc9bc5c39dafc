using Lumivane.Flow;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The direction button: taps turn the other way from now on, and the choice is remembered.</summary>
    public void OnClockwise()
    {
        Sound.Find()?.PlayButton();
        Clockwise = !Clockwise;
        Prefs.SetInt(ProfileKeys.Clockwise, Clockwise ? 1 : 0);
        ShowDirection();
    }

    /// <summary>The arrow is mirrored while taps turn clockwise.</summary>
    private void ShowDirection() =>
        ClockwiseBtn?.LocalScale = Clockwise ? s_directionScale with { X = -s_directionScale.X } : s_directionScale;
}
