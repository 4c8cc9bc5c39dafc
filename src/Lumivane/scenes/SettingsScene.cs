using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The settings screen "settings", portrait: one panel of switches and buttons, and the credits card
/// that takes its place; the version below them.
/// </summary>
public static partial class SettingsScene
{
    private const float TopRow = 355f;

    /// <summary>The version's line sits just above the banner's strip at the foot of the screen.</summary>
    private const float VersionRow = (-Camera.UnitsPerSize / 2f) + Admob.BannerHeight + 20f;

    /// <summary>The full-width rows' plate; their captions keep inside it.</summary>
    public const float RowWidth = 330f;

    private static readonly Vector2 s_row = new(RowWidth, 64f);

    /// <summary>From one full-width row of the panel to the next.</summary>
    private const float RowPitch = 80f;

    private static readonly Vector2 s_roundButton = new(64f, 64f);
    private static readonly Vector2 s_switch = new(96f, 96f);

    public static void Build(World world)
    {
        new SceneObject("Localization").AddComponent<Localizations>();
        new SceneObject("Camera").AddComponent<Camera>();
        Settings settings = new SceneObject("Settings").AddComponent<Settings>();
        (settings.Theme1, settings.Theme2, _) = ThemeBackgrounds();

        settings.MainPanel = Node("MainPanel", null);
        SceneObject top = Node("TopPanel", settings.MainPanel);
        Button("BackBtn", top, -185f, TopRow, s_roundButton, UiPictures.Back, settings.OnBack);
        Picture(Node("SettingsIcon", top, 0f, TopRow), UiPictures.Atlas, UiPictures.Settings, 56f, 56f);

        settings.SettPanel = BuildSwitches(settings, settings.MainPanel);
        settings.CreditsPanel = BuildCredits(settings, settings.MainPanel);
        settings.version = Text("VersionLabel", settings.MainPanel, 0f, VersionRow, 22f, color: Color.FromHex("A9B8DA"));
        settings.LanguagePanel = BuildLanguagePanel(settings);

        settings.LoadingPanel = LoadingPanel();
    }

    /// <summary>The switches first; the personalised-ads switch last, so that hiding it only shortens the plate.</summary>
    private static SceneObject BuildSwitches(Settings settings, SceneObject main)
    {
        SceneObject panel = Node("SettPanel", main, 0f, -10f);
        settings.SettPlate = Picture(Node("SettPlate", panel, 0f, -10f), UiPictures.Atlas, UiPictures.Panel, 400f, 660f);
        settings.NpaRowHeight = RowPitch;
        settings.soundBtn = Switch("SoundBtn", panel, -70f, 235f, settings.OnSound);
        settings.musicBtn = Switch("MusicBtn", panel, 70f, 235f, settings.OnMusic);
        settings.animEnabled = Row("AnimBtn", panel, 140f, settings.OnAnim);
        settings.timerLbl = Row("TimerBtn", panel, 65f, settings.OnTimer);
        Button("LeaderboardBtn", panel, -100f, -12f, s_roundButton, UiPictures.Leaderboard, settings.OnLederBoard);
        settings.languageCode = LanguageButton(panel, 0f, -12f, s_roundButton, settings.OnLanguage);
        Button("AchievementsBtn", panel, 100f, -12f, s_roundButton, UiPictures.Achievements, settings.OnShowAchievements);
        settings.credits = Row("CreditsBtn", panel, -95f, settings.OnCredits);
        settings.policyLbl = Row("PolicyBtn", panel, -95f - RowPitch, settings.OnPolicy);
        settings.npaLbl = Row("NPABtn", panel, -95f - (2f * RowPitch), settings.OnNPA);
        return panel;
    }

    /// <summary>A full-width button of the panel; its caption is returned for the controller to fill.</summary>
    private static Label Row(string name, SceneObject panel, float y, Action onClick) =>
        TextButton(name, panel, 0f, y, s_row, onClick).GetComponentInChildren<Label>()!;

    /// <summary>A switch whose own picture shows its state.</summary>
    private static Sprite Switch(string name, SceneObject parent, float x, float y, Action onClick)
    {
        SceneObject button = Node(name, parent, x, y);
        Sprite picture = Picture(button, UiPictures.Atlas, SwitchPictures.Sound(true), s_switch.X, s_switch.Y, depth: 1);
        button.AddComponent<Collider>();
        button.AddComponent<Button>().ClickHandlers.Add(onClick);
        return picture;
    }

    /// <summary>The credit rows on a light card, where their own colours read well.</summary>
    private static SceneObject BuildCredits(Settings settings, SceneObject main)
    {
        SceneObject panel = Node("CreditsPanel", main, 0f, -10f);
        Picture(panel, UiPictures.Atlas, UiPictures.Paper, 400f, 640f);
        Label Row(string name, float y) => Text(name, panel, 0f, y, 27f, wrap: 340f, color: Color.FromHex("1C2440"));
        settings.programming = Row("ProgrammingLabel", 220f);
        settings.art = Row("ArtLabel", 110f);
        settings.sound = Row("SoundLabel", 0f);
        settings.lvldesign = Row("LevelDesignLabel", -110f);
        settings.testing = Row("TestingLabel", -220f);
        panel.SetActive(false);
        return panel;
    }
}
