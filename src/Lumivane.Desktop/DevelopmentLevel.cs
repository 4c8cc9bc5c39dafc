using System.Globalization;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Screens;

namespace Lumivane.Desktop;

/// <summary>The level the play screen opens with --level, as if the level pages of its set had chosen it.</summary>
internal static class DevelopmentLevel
{
    public static void Choose(string levelString)
    {
        string[] parts = levelString.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int set)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out _)
            || Map.GetLevelCount(set) == 0)
        {
            Log.Error($"--level \"{levelString}\" is not a level such as 2-14; the play screen opens {Game.LevelString}.");
            return;
        }
        Game.LevelString = levelString;
        Game.LevelCount = Map.GetLevelCount(set);
    }
}
