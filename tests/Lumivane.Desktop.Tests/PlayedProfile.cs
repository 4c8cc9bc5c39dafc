using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>The real screens headless, with the shipped pictures and levels, for a player past the tutorial with the first house and theme.</summary>
internal static class PlayedProfile
{
    /// <summary>A host whose main menu has started once, as in every run.</summary>
    public static TestHost Host(string language, int width, int height, IAdNetwork? ads = null)
    {
        GameScenes.ResetRun(new DesktopDevice(), ads: ads);
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Tut, 1);
        profile.SetInt(ProfileKeys.House0, 1);
        profile.SetInt(ProfileKeys.Theme1, 1);
        profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        profile.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        var host = new TestHost(GameScenes.Register, language: language, profile: profile, width: width, height: height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Main);
        return host;
    }
}
