namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    // The desktop window's last size and place (in screen pixels, windowed) and whether it was fullscreen.
    public const string WindowWidth = "WindowWidth";
    public const string WindowHeight = "WindowHeight";
    public const string WindowX = "WindowX";
    public const string WindowY = "WindowY";
    public const string WindowFullscreen = "WindowFullscreen";
}
