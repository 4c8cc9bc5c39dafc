using System.Numerics;
using Lumivane.Engine;

namespace Lumivane.Screens;

// Stand-ins until the shared screen rules land.
public sealed partial class Map
{
    public static string panelName { get; set; } = "";

    public static void ResetClassState()
    {
        panelName = "";
        instance = null;
        currentPanel = null;
    }

    public void SetResolution() => Interim.Fit(CurrentWorld, Theme1, Theme2);

}

public sealed partial class Levels
{
    public void SetResolution() => Interim.Fit(CurrentWorld, Theme1, Theme2);

}

internal static class Interim
{
    public static void Fit(World world, SceneObject? theme1, SceneObject? theme2)
    {
        if (world.Screen.Height / (float)world.Screen.Width < 1.98f)
        {
            return;
        }
        world.Find("Camera")!.GetComponent<Camera>()!.OrthographicSize = 1.15f;
        theme1?.LocalPosition = new Vector3(0f, -283f, 0f);
        theme2?.LocalPosition = new Vector3(0f, -50f, 0f);
        world.Find("TopPanel")?.LocalPosition = new Vector3(0f, 65f, 0f);
    }

    public static void PlaySwipe(this Sound sound) => sound.PlayButton();
}
