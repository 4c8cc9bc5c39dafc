using System.Numerics;
using Lumivane.Engine;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The top bar the map and the level pages share: back, coins, score and the leaderboard, on the play screen's plate.</summary>
public static class TopBar
{
    public const float TopRow = 355f;

    private static readonly Color s_value = Color.FromHex("EDE676");
    private static readonly Vector2 s_iconButton = new(64f, 64f);

    /// <summary>"TopPanel": back on the left, coins and score in the middle, the leaderboard on the right.</summary>
    public static SceneObject Build(SceneObject main, Action onBack, Action onLeaderboard)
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
}
