using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Tests.Play;

namespace Lumivane.Tests;

/// <summary>
/// The game booted in a headless world the way the desktop host boots it, with fakes for the device, the game
/// service and the ad network, and a profile that has its default house and theme: the base of the test host
/// of each screen family.
/// </summary>
internal abstract class GameWorld
{
    protected GameWorld(bool tutorialDone, int width = 450, int height = 800)
    {
        Host = new TestHost(scenes => GameScenes.Boot(scenes, Device, Service, Ads), width: width, height: height);
        Profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        Profile.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        Profile.SetInt(ProfileKeys.AnimEnabled, 1);
        if (tutorialDone)
        {
            Profile.SetInt(ProfileKeys.Tut, 1);
        }
    }

    public TestHost Host { get; }

    public IPreferenceStore Profile => Host.Profile;

    public FakeGameService Service { get; } = new();

    public FakeAdNetwork Ads { get; } = new();

    public FakeDevice Device { get; } = new();

    public List<string> PlayedClips => [.. Host.Audio.Played.Select(p => p.Clip)];
}
