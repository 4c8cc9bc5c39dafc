/*
 * Loads a screen in a headless host whose window is 450 by 800 or twice that, steps three frames
 * and walks the world's draw order. Each visible, unstretched atlas picture has its width on
 * screen, in pixels, compared with the width its atlas holds at the scale the renderer picks for
 * that window. Profile and level are set before the scene loads, and enlarged pictures are
 * gathered in a list so that one failure names them all.
 */
using Lumivane.Desktop.Rendering;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The atlas scale the host picks for a window holds every picture a screen draws at least as large as it
/// appears: no picture is enlarged past the host's allowance, at the design size or at twice it.
/// </summary>
public sealed class PictureSizeTests
{
    /// <summary>
    /// Scene, level (empty where none is chosen), whether the tutorial counts as done, and the
    /// multiple of the design size the window has.
    /// </summary>
    public static TheoryData<string, string, bool, int> Screens => new()
    {
        { SceneNames.Splash, "", true, 1 },
        { SceneNames.Main, "", true, 1 },
        { SceneNames.Main, "", true, 2 },
        { SceneNames.Game, "13-1", true, 1 },
        { SceneNames.Game, "1-1", true, 1 },
        { SceneNames.Game, "2-1", true, 1 },
        { SceneNames.Game, "3-1", true, 1 },
        { SceneNames.Game, "1-1", false, 1 },
        { SceneNames.Splash, "", true, 2 },
        { SceneNames.Game, "13-1", true, 2 },
        { SceneNames.Game, "3-1", true, 2 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_picture_is_drawn_larger_than_its_page_holds_it(string scene, string level, bool tutorialDone, int windowScale)
    {
        var host = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: 450 * windowScale, height: 800 * windowScale);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        if (tutorialDone)
        {
            host.Profile.SetInt(ProfileKeys.Tut, 1);
        }
        if (level.Length > 0)
        {
            DevelopmentLevel.Choose(level, scene, host.Profile);
        }
        host.Load(scene);
        host.StepFrames(3);

        World world = host.World;
        int pageScale = SceneRenderer.ScaleFor(world.PixelsPerUnit);
        var enlarged = new List<string>();
        int drawn = 0;
        foreach (DrawItem item in world.DrawOrder())
        {
            if (item.Object.GetComponent<Sprite>() is not { IsSolid: false } sprite
                || !world.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out AtlasSprite? picture)
                || !world.Atlases.TryGet(sprite.Atlas, out Atlas? atlas)
                || item.Alpha * sprite.Color.A == 0f
                || !picture.Border.IsEmpty)
            {
                // Hidden pictures are not seen, and stretchable panels keep their corners' size whatever their own.
                continue;
            }
            drawn++;
            // The length of the transformed x axis, so a turned picture keeps its true scale: a
            // quarter turn at scale 2 has M11 = 0 and M12 = 2 or -2, which still gives 2.
            float scaleX = MathF.Sqrt((item.Transform.M11 * item.Transform.M11) + (item.Transform.M12 * item.Transform.M12));
            // A negative width would otherwise pass as smaller than anything the page holds.
            float pixels = MathF.Abs(sprite.Width) * scaleX * world.PixelsPerUnit;
            float held = picture.W * atlas.ScaleFor(pageScale);
            if (pixels > held * SceneRenderer.Enlargement)
            {
                enlarged.Add($"{sprite.Atlas}/{sprite.SpriteName} on \"{item.Object.Name}\": {pixels:F0} px from {held:F0}");
            }
        }
        // Without the count, a screen whose pictures were all skipped would leave the list empty
        // and pass.
        Assert.True(drawn > 1, "the screen drew no pictures");
        Assert.True(enlarged.Count == 0, string.Join("; ", enlarged.Distinct()));
    }
}
