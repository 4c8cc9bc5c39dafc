using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

/// <summary>
/// The main menu in a headless world with the real atlases, a fake device and ad network, and stand-ins
/// for the screens it leads to: only the screens named are there, so a test decides which exist.
/// </summary>
internal sealed class MenuHost : IDisposable
{
    public static readonly DateTime Today = new(2025, 6, 15, 12, 0, 0, DateTimeKind.Local);

    private readonly List<string> _log = [];

    public MenuHost(IPreferenceStore? profile = null, string language = "English", int width = 450, int height = 800, params string[] screens)
    {
        GameScenes.ResetRun(Device, Service, Ads);
        Log.Written += Record;
        Host = new TestHost(scenes =>
        {
            scenes.Register(SceneNames.Main, MenuScene.Build);
            foreach (string screen in screens)
            {
                scenes.Register(screen, _ => new SceneObject(screen + "Screen"));
            }
        }, language, profile, Today, width, height);
        Host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
    }

    public TestHost Host { get; }

    public IPreferenceStore Profile => Host.Profile;

    public FakeAdNetwork Ads { get; } = new();

    public FakeDevice Device { get; } = new();

    public FakeGameService Service { get; } = new();

    /// <summary>A copy of the lines logged so far: the connection check logs from a thread of its own.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    /// <summary>
    /// The main menu, opened and past its panels' growing in, of a player of <paramref name="turns"/> turns who last
    /// saw both sister-game panels at <paramref name="shown"/>.
    /// </summary>
    public static MenuHost WithPromotionsShown(DateTime shown, bool dexwellInstalled, int turns = 251, params string[] screens)
    {
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Turns, turns);
        profile.SetString(ProfileKeys.AdDate, Dates.ToDateTimeText(shown));
        profile.SetString(ProfileKeys.AdUmbrixDate, Dates.ToDateTimeText(shown));
        var menu = new MenuHost(profile, screens: screens);
        if (dexwellInstalled)
        {
            menu.Device.Installed.Add(BuildSettings.DexwellPackageId);
        }
        menu.Open();
        menu.Host.Step(0.3f);
        return menu;
    }

    /// <summary>Opens the main menu and runs the frame in which the players it created start.</summary>
    public void Open()
    {
        Host.Load(SceneNames.Main);
        Host.StepFrames(1);
    }

    public int Count(string objectName) =>
        Host.World.SceneRoots.Concat(Host.World.PersistentRoots).Count(root => root.Name == objectName);

    public void Dispose() => Log.Written -= Record;

    private void Record(string line)
    {
        lock (_log)
        {
            _log.Add(line);
        }
    }
}
