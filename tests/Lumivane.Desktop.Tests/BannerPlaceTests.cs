/*
 * Shows the banner on each listed screen in each listed window size and fails if a button or text
 * overlaps it. A case starts from a played profile, shows the banner, loads the screen and lets a
 * second pass before Covered walks the scene tree. Box turns a node's centre and size into screen
 * coordinates, so that the banner, buttons and labels can be compared. Covered returns
 * descriptions instead of a yes or no, so a failed assertion names what is in the way.
 */
using System.Numerics;
using Lumivane.Desktop.HouseAds;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The banner has a strip of its own at the foot of every screen: no button and no text lies even partly
/// under it, in the usual, a tall, a wide and a fullscreen window.
/// </summary>
public sealed class BannerPlaceTests
{
    private static readonly (int Width, int Height)[] s_windows = [(450, 800), (400, 900), (1280, 720), (1920, 1080)];

    private static readonly string[] s_screens = [SceneNames.Main, SceneNames.Map, SceneNames.Levels, SceneNames.Settings, SceneNames.Shop, SceneNames.Game];

    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        // Six screens in four windows give 24 cases.
        foreach (string screen in s_screens)
        {
            foreach ((int width, int height) in s_windows)
            {
                data.Add(screen, width, height);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_pressable_or_written_lies_under_the_banner(string screen, int width, int height)
    {
        TestHost host = PlayedProfile.Host("English", width, height, new HouseAdNetwork(HouseAdMode.Instant));
        IBannerAd banner = AdNetwork.Current.CreateBanner(BuildSettings.BannerUnitId);
        banner.Load(new AdRequest(NonPersonalised: false));
        banner.Show();
        // The banner is shown before the screen loads and has to outlast the scene change, because
        // Covered looks for it afterwards.
        host.Load(screen);
        host.Step(1f);
        Assert.Empty(Covered(host));
        if (screen == SceneNames.Game)
        {
            // The completion panel brings the buttons that sit lowest on this screen.
            Lumivane.Play.Game.Instance!.OnLvlComplete();
            host.Step(1f);
            Assert.Empty(Covered(host));
        }
    }

    /// <summary>What the banner covers, each named with the screen and the window.</summary>
    private static List<string> Covered(TestHost host)
    {
        SceneObject strip = host.Find(AdViews.BannerName);
        Sprite plate = strip.GetComponent<Sprite>()!;
        (Vector2 Low, Vector2 High) bannerBox = Box(strip, Vector2.Zero, plate.Size);
        string where = $" on \"{host.World.SceneName}\" at {host.World.Screen.Width} x {host.World.Screen.Height}";
        var covered = new List<string>();
        foreach (SceneObject node in host.World.SceneRoots.SelectMany(root => root.DepthFirst()))
        {
            if (!node.ActiveInHierarchy || ScreenBoxes.IsHidden(node))
            {
                continue;
            }
            // A button is measured by its collider, the area that takes the press, and not by its
            // picture; one whose collider is disabled is passed over.
            if (node.GetComponent<Button>() is not null && node.GetComponent<Collider>() is { Enabled: true } collider
                && ScreenBoxes.Overlap(Box(node, collider.Center, collider.EffectiveSize), bannerBox))
            {
                covered.Add("button " + node.Name + where);
            }
            // Empty or fully transparent labels show nothing and do not count. A node that is both
            // button and label can be listed twice.
            if (node.GetComponent<Label>() is { PlainText.Length: > 0 } label && label.Color.A > 0f && ScreenBoxes.Overlap(Box(node, Vector2.Zero, label.Size), bannerBox))
            {
                covered.Add($"text {node.Name} \"{label.PlainText}\"" + where);
            }
        }
        return covered;
    }

    /// <summary>
    /// Takes half the size to each side of the centre: a 200 x 40 label around zero spans (-100,
    /// -20) to (100, 20) before it is placed on the screen.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Box(SceneObject node, Vector2 centre, Vector2 size) =>
        ScreenBoxes.Of(node, centre - (size / 2f), centre + (size / 2f));
}
