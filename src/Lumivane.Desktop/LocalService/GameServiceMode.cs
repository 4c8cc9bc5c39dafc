namespace Lumivane.Desktop.LocalService;

/// <summary>How the local game service behaves: as a reachable service, as one out of reach, or refusing sign-in.</summary>
internal enum GameServiceMode
{
    Online,
    Offline,
    FailSignIn,
}

internal static class GameServiceModes
{
    /// <summary>The environment setting that chooses the mode when the command line does not.</summary>
    public const string Setting = "LUMIVANE_GAME_SERVICE";

    public static bool TryParse(string text, out GameServiceMode mode)
    {
        (bool known, mode) = text switch
        {
            "online" => (true, GameServiceMode.Online),
            "offline" => (true, GameServiceMode.Offline),
            "fail-sign-in" => (true, GameServiceMode.FailSignIn),
            _ => (false, GameServiceMode.Online),
        };
        return known;
    }
}
