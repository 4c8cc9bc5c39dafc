/*
 * Assembles the menu's object tree and connects it to one Menu controller, which supplies the
 * click handlers and keeps references to the objects built here. Build creates that controller
 * first, then the backgrounds, the main panel with its buttons, the fog, the dialogs and the
 * loading panel. Depth values set the layers: backgrounds near -100, button plates and icons from
 * 0 to 3, fog at 10, dialog plates at 20 and the loading panel at 50.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The main menu "main", portrait: the logo over the town, the Play button, a row of round buttons
/// (settings, shop, share, rate), the sister games below, and the pop-ups that may open over it.
/// </summary>
public static partial class MenuScene
{
    private const float LogoRow = 215f;
    private const float PlayRow = 30f;
    private const float ButtonRow = -90f;
    private const float GamesRow = -205f;

    private static readonly Vector2 s_roundButton = new(76f, 76f);
    private static readonly Vector2 s_playButton = new(250f, 96f);
    private static readonly Vector2 s_gameButton = new(180f, 58f);

    public static void Build(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        new SceneObject("Localization").AddComponent<Localizations>();
        Menu menu = new SceneObject("Menu").AddComponent<Menu>();
        menu.AdTemplate = AdTemplate.Create();
        menu.SoundTemplate = SoundTemplate.Create();
        menu.MusicTemplate = MusicTemplate.Create();
        menu.themesColors.AddRange(ThemeRule.Colors);

        (menu.Theme1, menu.Theme2, _) = ThemeBackgrounds();
        menu.MainPanel = Node("MainPanel", null);
        BuildButtons(menu, menu.MainPanel);

        menu.FogPanel = Node("FogPanel", null);
        Fill(menu.FogPanel, 4000f, 4000f, new Color(0f, 0f, 0f, 0.6f), depth: 10);
        // Without a collider the fog would only dim the buttons under it, not stand between them
        // and a click.
        menu.FogPanel.AddComponent<Collider>();
        menu.FogPanel.SetActive(false);
        BuildRatePanel(menu);
        BuildSisterGamePanels(menu);
        BuildConsentPanel(menu, world.SystemLanguage);
        menu.LoadingPanel = LoadingPanel();
    }

    private static void BuildButtons(Menu menu, SceneObject main)
    {
        SceneObject top = Node("TopPanel", main);
        Picture(Node("logo", top, 0f, LogoRow), UiPictures.LogoAtlas, Menu.LogoFor("English"), 440f, 170f);

        // Put together by hand: SceneKit's Button would choose WidePlate for a size of 250 by 96,
        // and this one uses WarmPlate. It gets no tooltip either.
        SceneObject play = Node("PlayBtn", main, 0f, PlayRow);
        Picture(play, UiPictures.Atlas, UiPictures.WarmPlate, s_playButton.X, s_playButton.Y, depth: 1);
        play.AddComponent<Collider>();
        play.AddComponent<Button>().ClickHandlers.Add(menu.OnPlay);
        Picture(Node("Icon", play), UiPictures.Atlas, UiPictures.Video, 60f, 60f, depth: 2);

        // The name given to Button is also what its tooltip is looked up by, so renaming one of
        // these buttons changes that lookup.
        Button("StatisticsBtn", top, 185f, 355f, new Vector2(64f, 64f), UiPictures.Statistics, menu.OnStatistics);
        Button("SettingsBtn", main, -150f, ButtonRow, s_roundButton, UiPictures.Settings, menu.OnSettings);
        Button("ShopBtn", main, -50f, ButtonRow, s_roundButton, UiPictures.Shop, menu.OnShop);
        SceneObject share = Button("ShareBtn", main, 50f, ButtonRow, s_roundButton, UiPictures.Share, menu.OnShare);
        menu.CoinsBonus = Node("CoinsBonus", share, 30f, 30f);
        Picture(menu.CoinsBonus, UiPictures.Atlas, UiPictures.Coin, 30f, 30f, depth: 3);
        // The offset counts from the coin, itself at (30, 30) on the share button, so the text
        // lands at (0, -54), 16 below the button's lower edge at -38. As a child of CoinsBonus it
        // is shown and hidden with the coin.
        Text("CoinsBonusLabel", menu.CoinsBonus, -30f, -84f, 20f, color: Color.FromHex("EDE676")).Text = "+20";
        BuildRateButton(menu, main);

        menu.NumberLinkBtn = TextButton("NumberLinkBtn", main, -100f, GamesRow, s_gameButton, menu.OnNumberLink);
        menu.NumberLinkBtn.GetComponentInChildren<Label>()!.Text = "Dexwell";
        TextButton("UmbrixBtn", main, 100f, GamesRow, s_gameButton, menu.OnUmbrix).GetComponentInChildren<Label>()!.Text = "Umbrix";
        TextButton("VKBtn", main, 0f, GamesRow - 80f, new Vector2(120f, 52f), menu.OnVK).GetComponentInChildren<Label>()!.Text = "VK";
    }

    /// <summary>The theme rule dyes the inset "RateApp" in the theme's night sky, framed by a plate like its neighbours'.</summary>
    private static void BuildRateButton(Menu menu, SceneObject main)
    {
        SceneObject button = Node("RateBtn", main, 150f, ButtonRow);
        // The sprites sit on child nodes, so this node has no picture of its own and the collider
        // is given its size outright.
        button.AddComponent<Collider>().Size = s_roundButton;
        button.AddComponent<Button>().ClickHandlers.Add(menu.OnRateApp);
        Picture(Node("Rim", button), UiPictures.Atlas, UiPictures.RoundPlate, s_roundButton.X, s_roundButton.Y);
        // At 62 wide inside the 76 rim, the inset leaves a ring 7 wide.
        Picture(Node("RateApp", button), UiPictures.Atlas, UiPictures.RoundPlate, s_roundButton.X - 14f, s_roundButton.Y - 14f, depth: 1);
        // The same share of the plate that SceneKit's Button gives its icons: 76 makes 53.2.
        float side = s_roundButton.X * 0.7f;
        Picture(Node("Icon", button), UiPictures.Atlas, UiPictures.Score, side, side, depth: 2);
    }
}
