namespace Lumivane.Desktop;

/// <summary>What the executable's exit code says; --help lists them.</summary>
internal static class ExitCodes
{
    public const int Done = 0;
    public const int NoDisplay = 1;
    public const int BadArguments = 2;
    public const int ProfileInUse = 3;
    public const int ProfileUnavailable = 4;
    public const int ScreenshotFailed = 5;
}
