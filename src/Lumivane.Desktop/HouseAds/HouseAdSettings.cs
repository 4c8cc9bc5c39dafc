using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>How the command line and the environment choose the ad network.</summary>
internal static class HouseAdSettings
{
    /// <summary>The command line's ad mode, else the environment's setting, else online; an unknown setting is logged.</summary>
    public static IAdNetwork NetworkOf(CommandLine options)
    {
        string? text = options.Ads ?? Environment.GetEnvironmentVariable(HouseAdModes.Setting);
        HouseAdMode mode = HouseAdMode.Online;
        if (text is { Length: > 0 } && !HouseAdModes.TryParse(text, out mode))
        {
            Log.Error($"{HouseAdModes.Setting} is {HouseAdModes.Names}, not \"{Log.Excerpt(text)}\"; the house ads are online.");
        }
        return mode == HouseAdMode.Offline ? new OfflineAdNetwork() : new HouseAdNetwork(mode);
    }
}
