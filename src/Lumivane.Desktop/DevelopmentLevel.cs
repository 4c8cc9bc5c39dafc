using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Desktop;

/// <summary>The level the play screen opens with --level, as if the level pages of its set had chosen it.</summary>
internal static class DevelopmentLevel
{
    public static void Choose(string levelString)
    {
        if (!Session.Current.ChooseLevel(levelString))
        {
            Log.Error($"--level \"{levelString}\" is not a level such as 2-14; the play screen opens {Session.Current.LevelString}.");
        }
    }
}
