using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Desktop.LocalService;

/// <summary>How the command line and the environment set up the game service and the connection check.</summary>
internal static class ServiceSettings
{
    /// <summary>The environment may name another page for the connection check (tests serve one of their own).</summary>
    public static void UseProbe()
    {
        const string setting = "LUMIVANE_PROBE_ADDRESS";
        if (Environment.GetEnvironmentVariable(setting) is { Length: > 0 } address && !ConnectionCheck.TryUseProbe(address))
        {
            Log.Error($"{setting} is not an http or https address: \"{Log.Excerpt(address)}\"; the usual page is read.");
        }
    }

    /// <summary>The command line's mode, else the environment's setting, else online; an unknown setting is logged.</summary>
    public static GameServiceMode ModeOf(CommandLine options)
    {
        string? text = options.GameService ?? Environment.GetEnvironmentVariable(GameServiceModes.Setting);
        if (text is null or "")
        {
            return GameServiceMode.Online;
        }
        if (GameServiceModes.TryParse(text, out GameServiceMode mode))
        {
            return mode;
        }
        Log.Error($"{GameServiceModes.Setting} is online, offline or fail-sign-in, not \"{Log.Excerpt(text)}\"; the game service is online.");
        return GameServiceMode.Online;
    }
}
