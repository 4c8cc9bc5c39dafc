using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

/// <summary>
/// The shop and the settings in a headless world: every registered screen, a stand-in for each one not
/// built yet, the persistent sound and music players and ad controller, a profile past the first run, and fakes for the platform.
/// </summary>
internal sealed class ShopHost : GameWorld
{
    /// <param name="setUp">Changes to the profile before the persistent players start and read it.</param>
    public ShopHost(int money = 0, Action<IPreferenceStore>? setUp = null)
        : base(tutorialDone: true)
    {
        Profile.SetInt(ProfileKeys.Money, money);
        Profile.SetInt(ProfileKeys.House0, 1);
        Profile.SetInt(ProfileKeys.Theme1, 1);
        setUp?.Invoke(Profile);
        GameScenes.CreatePersistentObjects(Host.World);
        Host.StepFrames(1);
    }

    public Shop Shop => Shop.instance ?? throw new InvalidOperationException("The shop has not started.");

    /// <summary>The part of an item's card ("icon_tick", "icon_lock", "Price", "Picture"), shown or not.</summary>
    public SceneObject Part(string item, string part) => PartOf(Host, item, part);

    public string Caption(string button) => CaptionOf(Host, button);

    public static SceneObject PartOf(TestHost host, string item, string part) =>
        (host.FindAny(item) ?? throw new InvalidOperationException($"No object \"{item}\"."))
            .DepthFirst(includeInactive: true).First(o => o.Name == part);

    /// <summary>The text on a button made of a plate and its caption.</summary>
    public static string CaptionOf(TestHost host, string button) => PartOf(host, button, "Caption").GetComponent<Label>()!.Text;

    public bool Shows(string item, string part) => Part(item, part).ActiveInHierarchy;

    /// <summary>Gives the player the items, as if bought earlier.</summary>
    public void Own(params string[] items)
    {
        foreach (string item in items)
        {
            Profile.SetInt(item, 1);
        }
    }

    /// <summary>Lines logged while the action runs.</summary>
    public static List<string> Logged(Action action)
    {
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= Listen;
        }
        return lines;
    }
}
