using System.Numerics;
using Lumivane.Engine;
using Lumivane.Play;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

public static partial class GameScene
{
    private const float LessonRow = -290f;

    /// <summary>The completion panel's place once it has slid in, and where it starts below the screen.</summary>
    private static readonly Vector3 s_completeShown = new(0f, -280f, 0f);
    private static readonly Vector3 s_completeHidden = new(0f, -900f, 0f);

    private static void BuildLessons(Game game)
    {
        Lesson("Step1", "Step1Label");
        Lesson("Step2", "Step2Label");
        Lesson("Step3", "Step3Label");
        game.Step4 = Lesson("Step4", "Step4Label");
        game.Step4.SetActive(false);
        game.StepInvis = Lesson("Step5", "Step5Label");
        game.StepInvis.SetActive(false);
    }

    private static SceneObject Lesson(string name, string labelName)
    {
        SceneObject lesson = Node(name, null, 0f, LessonRow);
        Picture(lesson, UiPictures.Atlas, UiPictures.Dialog, 440f, 150f);
        Text(labelName, lesson, 0f, 0f, 22f, wrap: 410f);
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
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, 450f, 220f);
        panel.AddComponent<Collider>();
        TweenPosition slide = panel.AddComponent<TweenPosition>();
        slide.From = s_completeHidden;
        slide.To = s_completeShown;
        slide.Duration = 0.45f;
        slide.Easing = Easing.EaseOut;

        Text("CompleteLabel", panel, 0f, 72f, 34f, color: Color.FromHex("EDE676"));
        Picture(Node("CompleteScoreIcon", panel, -120f, 18f), UiPictures.Atlas, UiPictures.Score, 32f, 32f);
        Text("CompleteScoreLabel", panel, -60f, 18f, 32f);
        Picture(Node("CompleteCoinIcon", panel, 50f, 18f), UiPictures.Atlas, UiPictures.Coin, 32f, 32f);
        Text("CompleteMoneyLabel", panel, 100f, 18f, 32f);

        var small = new Vector2(58f, 58f);
        game.RewardButton = Button("RewardBtn", panel, -175f, -58f, small, UiPictures.Video, game.GetReward);
        game.ShopBtn = Button("ShopBtn", panel, -105f, -58f, small, UiPictures.Shop, game.OnShop);
        game.ShopBtn.SetActive(false);
        Button("LeaderboardBtn", panel, -35f, -58f, small, UiPictures.Leaderboard, game.OnLederBoard);
        // Scaled up from nothing when the level is complete, so that it cannot be pressed before.
        Button("NextBtn", panel, 120f, -58f, new Vector2(700f, 300f), UiPictures.Next, game.OnNext, scale: 0f);
    }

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
