using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// What the map and the level pages are built in: the camera, the string table, the controller, both
/// themes' towns, "MainPanel", and the top bar with back, coins, score and the leaderboard.
/// </summary>
public static class ScreenFrame
{
    public const float TopRow = 355f;

    /// <summary>The width the coin balance has between the coin icon and the score's star of the top bar.</summary>
    public const float MoneyRoom = 76f;

    /// <summary>The pale yellow of values: coins, score, progress.</summary>
    public static readonly Color ValueColor = Color.FromHex("EDE676");

    private static readonly Vector2 s_iconButton = new(64f, 64f);

    /// <summary>Everything of the screen but its content and its loading panel, which comes last to cover the rest.</summary>
    public static T Open<T>(string name, out SceneObject main) where T : ScreenController, new()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        new SceneObject("Localization").AddComponent<Localizations>();
        T screen = new SceneObject(name).AddComponent<T>();
        (screen.Theme1, screen.Theme2, _) = ThemeBackgrounds();
        main = Node("MainPanel", null);
        screen.MainPanel = main;
        return screen;
    }

    /// <summary>"TopPanel" on the play screen's plate: back on the left, coins and score in the middle, the leaderboard on the right.</summary>
    public static SceneObject TopBar(SceneObject main, Action onBack, Action onLeaderboard)
    {
        SceneObject top = Node("TopPanel", main);
        // A band across the whole window, not a box: wider windows show more sky at its ends.
        Fill(Node("TopPlate", top, 0f, 330f), 4000f, 140f, Color.FromHex("07102690"), depth: -1);
        Button("BackBtn", top, -185f, TopRow, s_iconButton, UiPictures.Back, onBack);
        Picture(Node("CoinIcon", top, -118f, TopRow), UiPictures.Atlas, UiPictures.Coin, 34f, 34f);
        // Between the coin and the score's star; a balance too long for the gap is written smaller.
        Text("MoneyLabel", top, -62f, TopRow, 34f, color: ValueColor).MaxWidth = MoneyRoom;
        Picture(Node("ScoreIcon", top, 38f, TopRow), UiPictures.Atlas, UiPictures.Score, 34f, 34f);
        Text("ScoreLabel", top, 100f, TopRow, 34f, color: ValueColor);
        Button("LeaderboardBtn", top, 185f, TopRow, s_iconButton, UiPictures.Leaderboard, onLeaderboard);
        return top;
    }
}
