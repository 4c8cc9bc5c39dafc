using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Scenes;

namespace Lumivane.Desktop;

/// <summary>What --help prints: the options, the screens --scene opens, and where the profile lives.</summary>
internal static class HelpText
{
    public static string Build()
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        DevelopmentScenes.Register(scenes);
        return CommandLine.Usage
            + $"{Environment.NewLine}Screens for --scene: {string.Join(", ", scenes.Names)}"
            + $"{Environment.NewLine}Profile: {ProfileLocation.Default} (the log, Lumivane.log, is next to it)";
    }
}
