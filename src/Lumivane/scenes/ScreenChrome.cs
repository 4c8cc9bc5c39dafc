using System.Numerics;
using Lumivane.Engine;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// What the map and the level pages share with the play screen: the camera, the two themes' town
/// backgrounds, the top bar with back, coins, score and leaderboard, and the loading panel.
/// </summary>
public static class ScreenChrome
{
    public const float TopRow = 355f;

    private static readonly Color s_midnightSky = Color.FromHex("0B1530");
    private static readonly Color s_auroraSky = Color.FromHex("0A1F26");
    private static readonly Color s_value = Color.FromHex("EDE676");
    private static readonly Vector2 s_iconButton = new(64f, 64f);

    public static void Camera() => new SceneObject("Camera").AddComponent<Camera>();

    /// <summary>The background groups: the first theme's town, and the second's, hidden until the theme rule shows it.</summary>
    public static (SceneObject Theme1, SceneObject Theme2) Backgrounds()
    {
        SceneObject theme1 = Node("Theme1", null);
        Fill(theme1, 4000f, 4000f, s_midnightSky, depth: -100);
        Picture(Node("Town", theme1), UiPictures.BackgroundAtlas, UiPictures.Background(1), 640f, 1000f, depth: -98);
        SceneObject theme2 = Node("Theme2", null);
        Fill(theme2, 4000f, 4000f, s_auroraSky, depth: -99);
        Picture(Node("Town", theme2), UiPictures.BackgroundAtlas, UiPictures.Background(2), 640f, 1000f, depth: -98);
        theme2.SetActive(false);
        return (theme1, theme2);
    }

    /// <summary>"TopPanel": back on the left, coins and score in the middle, the leaderboard on the right.</summary>
    public static SceneObject TopPanel(SceneObject main, Action onBack, Action onLeaderboard)
    {
        SceneObject top = Node("TopPanel", main);
        Fill(Node("TopPlate", top, 0f, 330f), 460f, 140f, Color.FromHex("07102690"), depth: -1);
        Button("BackBtn", top, -185f, TopRow, s_iconButton, UiPictures.Back, onBack);
        Picture(Node("CoinIcon", top, -118f, TopRow), UiPictures.Atlas, UiPictures.Coin, 34f, 34f);
        Text("MoneyLabel", top, -62f, TopRow, 34f, color: s_value);
        Picture(Node("ScoreIcon", top, 38f, TopRow), UiPictures.Atlas, UiPictures.Score, 34f, 34f);
        Text("ScoreLabel", top, 100f, TopRow, 34f, color: s_value);
        Button("LeaderboardBtn", top, 185f, TopRow, s_iconButton, UiPictures.Leaderboard, onLeaderboard);
        return top;
    }

    /// <summary>"LoadingPanel": covers the screen with "LoadingLabel" while the next screen loads.</summary>
    public static SceneObject LoadingPanel()
    {
        SceneObject panel = Node("LoadingPanel", null);
        Fill(panel, 4000f, 4000f, s_midnightSky);
        panel.AddComponent<Collider>();
        Text("LoadingLabel", panel, 0f, 0f, 34f);
        panel.SetActive(false);
        return panel;
    }
}
