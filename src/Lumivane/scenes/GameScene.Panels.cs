using System.Numerics;
using Lumivane.Engine;
using Lumivane.Play;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

public static partial class GameScene
{
    private const float LessonRow = -290f;

    /// <summary>
    /// The completion panel's place once it has slid in, and where it starts below the screen: its top stays
    /// below the lowest frame of every board size (the 7 x 7 one reaches down to -192), and its foot above
    /// the strip an ad banner may take at the bottom of the screen (from -336 down).
    /// </summary>
    private static readonly Vector3 s_completeShown = new(0f, -266f, 0f);
    private static readonly Vector3 s_completeHidden = new(0f, -900f, 0f);

    private static void BuildLessons(Game game)
    {
        Lesson("Step1", "Step1Label");
        Lesson("Step2", "Step2Label");
        Lesson("Step3", "Step3Label");
        game.Step4 = Lesson("Step4", "Step4Label", closable: true);
        game.Step4.SetActive(false);
        game.StepInvis = Lesson("Step5", "Step5Label", closable: true);
        game.StepInvis.SetActive(false);
    }

    /// <summary>
    /// A lesson's bubble. One with a close button in its top right corner is taller and keeps its text to the
    /// left of the button, so that five lines of the longest language still clear it.
    /// </summary>
    private static SceneObject Lesson(string name, string labelName, bool closable = false)
    {
        // The taller bubble grows downwards: its top stays below the lowest frame.
        SceneObject lesson = Node(name, null, 0f, closable ? LessonRow - 4f : LessonRow);
        Picture(lesson, UiPictures.Atlas, UiPictures.Dialog, 440f, closable ? 196f : 150f);
        Text(labelName, lesson, closable ? -22f : 0f, 0f, closable ? 21f : 22f, wrap: closable ? 370f : 410f);
        return lesson;
    }

    private static void BuildHintPanels(Game game)
    {
        Text("TipLabel", PopUp("TipPanel", null, 0f, BoardCentre, 380f, 200f), 0f, 0f, 28f, wrap: 340f);
        game.TutTipPanel = PopUp("TutTipPanel", null, 0f, BoardCentre, 380f, 200f);
        Text("TutTipLabel", game.TutTipPanel, 0f, 0f, 28f, wrap: 340f);
        game.HelpPanel = PopUp("HelpPanel", null, 0f, BoardCentre, 430f, 520f);
        game.help1 = Text("Help1", game.HelpPanel, 0f, 150f, 22f, wrap: 390f);
        game.help2 = Text("Help2", game.HelpPanel, 0f, 10f, 22f, wrap: 390f);
        game.help3 = Text("Help3", game.HelpPanel, 0f, -150f, 22f, wrap: 390f);
    }

    private static void BuildCompletePanel(Game game)
    {
        SceneObject panel = Node("CompletePanel", null);
        panel.LocalPosition = s_completeHidden;
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, 450f, 140f);
        panel.AddComponent<Collider>();
        TweenPosition slide = panel.AddComponent<TweenPosition>();
        slide.From = s_completeHidden;
        slide.To = s_completeShown;
        slide.Duration = 0.45f;
        slide.Easing = Easing.EaseOut;

        Text("CompleteLabel", panel, 0f, 50f, 28f, color: Color.FromHex("EDE676"));
        game.CompleteRecordLabel = Text("CompleteRecordLabel", panel, 0f, 25f, RecordFontSize);
        Picture(Node("CompleteScoreIcon", panel, -120f, 1f), UiPictures.Atlas, UiPictures.Score, 26f, 26f);
        Text("CompleteScoreLabel", panel, -60f, 1f, 26f);
        Picture(Node("CompleteCoinIcon", panel, 50f, 1f), UiPictures.Atlas, UiPictures.Coin, 26f, 26f);
        Text("CompleteMoneyLabel", panel, 100f, 1f, 26f);

        var small = new Vector2(50f, 50f);
        game.RewardButton = Button("RewardBtn", panel, -175f, -40f, small, UiPictures.Video, game.GetReward);
        game.ShopBtn = Button("ShopBtn", panel, -105f, -40f, small, UiPictures.Shop, game.OnShop);
        game.ShopBtn.SetActive(false);
        Button("LeaderboardBtn", panel, -35f, -40f, small, UiPictures.Leaderboard, game.OnLederBoard);
        // Scaled up from nothing when the level is complete, so that it cannot be pressed before.
        Button("NextBtn", panel, 120f, -40f, new Vector2(700f, 300f), UiPictures.Next, game.OnNext, scale: 0f);
    }

    /// <summary>The completion panel's line of time and turns.</summary>
    public const float RecordFontSize = 18f;
    public const float RecordWidth = 420f;

    private static void BuildRestartPanel(Game game) =>
        game.RestartPanel = ToolButtons.RestartPanel(BoardCentre, "restartAsk", game.OnCloseRestart, game.OnRestartConfirmed);

    private static void BuildRatePanel(Game game)
    {
        SceneObject panel = PopUp("RateApp", null, 0f, BoardCentre, 400f, 230f);
        game.RateApp = panel;
        game.rateHeader = Text("RateHeader", panel, 0f, 55f, 28f, wrap: 360f);
        var size = new Vector2(170f, 60f);
        SceneObject notNow = TextButton("RateNotNowBtn", panel, -95f, -55f, size, game.OnNotNow);
        game.rateNotNow = notNow.GetComponentInChildren<Label>();
        SceneObject rate = TextButton("RateDoBtn", panel, 95f, -55f, size, game.OnRateApp);
        game.rateDo = rate.GetComponentInChildren<Label>();
    }
}
