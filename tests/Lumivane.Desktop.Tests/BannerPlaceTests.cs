using System.Numerics;
using Lumivane.Desktop.HouseAds;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>The banner across the foot of every screen covers none of its buttons, in a usual and in a tall window.</summary>
public sealed class BannerPlaceTests
{
    public static TheoryData<string, int, int> Screens => new()
    {
        { SceneNames.Main, 450, 800 },
        { SceneNames.Map, 450, 800 },
        { SceneNames.Levels, 450, 800 },
        { SceneNames.Settings, 450, 800 },
        { SceneNames.Shop, 450, 800 },
        { SceneNames.Game, 450, 800 },
        { SceneNames.Game, 400, 900 },
        { SceneNames.Map, 400, 900 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_button_lies_under_the_banner(string screen, int width, int height)
    {
        GameScenes.ResetRun(new DesktopDevice(), ads: new HouseAdNetwork(HouseAdMode.Instant));
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Tut, 1);
        profile.SetInt(ProfileKeys.House0, 1);
        profile.SetInt(ProfileKeys.Theme1, 1);
        profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        profile.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        var host = new TestHost(GameScenes.Register, profile: profile, width: width, height: height);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Main);
        IBannerAd banner = AdNetwork.Current.CreateBanner(BuildSettings.BannerUnitId);
        banner.Load(new AdRequest(NonPersonalised: false));
        banner.Show();
        host.Load(screen);
        if (screen == SceneNames.Game)
        {
            // The completion panel brings the buttons that sit lowest on this screen.
            Lumivane.Play.Game.Instance!.OnLvlComplete();
        }
        host.Step(1f);
        Assert.True(host.IsActive(AdViews.BannerName));

        foreach (Button button in host.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<Button>()))
        {
            if (button.SceneObject.GetComponent<Collider>() is not { Enabled: true } collider || button.SceneObject.LocalScale.X == 0f)
            {
                continue;
            }
            Vector2 centre = Vector2.Transform(collider.Center, button.SceneObject.WorldMatrix);
            Assert.True(host.World.HitTest(centre)?.Name != AdViews.BannerName, $"The banner covers \"{button.SceneObject.Name}\" on \"{screen}\".");
        }
    }
}
