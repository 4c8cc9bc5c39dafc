using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Desktop;

/// <summary>The level the play screen opens with --level, as if the level pages of its set had chosen it.</summary>
internal static class DevelopmentLevel
{
    /// <summary>Chooses the level; a level the run will not open says why on standard error (and in the log).</summary>
    public static void Choose(string levelString, string? scene, IPreferenceStore profile)
    {
        if (!Session.Current.ChooseLevel(levelString))
        {
            Log.Error($"--level \"{levelString}\" is not a level such as 2-14; the play screen opens {Session.Current.LevelString}.");
        }
        else if (scene != SceneNames.Game)
        {
            Log.Error($"--level {levelString} applies only with --scene game; the game starts at {scene ?? SceneNames.Splash} as usual.");
        }
        else if (!profile.HasKey(ProfileKeys.Tut))
        {
            Log.Error($"--level {levelString} waits until the tutorial is done; the play screen opens the tutorial first.");
        }
    }
}
