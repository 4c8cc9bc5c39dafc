/*
 * Builds the dialogs that open over the main menu: the rating request, the two sister-game panels
 * and the consent question. Build calls the three Build methods once the Menu controller exists,
 * because they bind button clicks to its methods and store panels and labels in its fields. The
 * rating and sister-game panels come from Pop and start at zero scale, while the consent panel is
 * full size but inactive.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

public static partial class MenuScene
{
    /// <summary>
    /// Puts the dialog plates above the fog, which Build draws at depth 10, and below the loading
    /// panel at 50.
    /// </summary>
    private const float PanelDepth = 20;

    internal static readonly Vector2 PanelButton = new(170f, 60f);
    internal static readonly Vector2 LinkButton = new(300f, 44f);
    internal const float LinkFontSize = 20f;
    internal const float QuestionFontSize = 26f;
    internal const float QuestionWidth = 340f;

    /// <summary>The lines the consent question has above its answers.</summary>
    internal const int QuestionLines = 3;
    private static readonly Vector2 s_closeButton = new(46f, 46f);

    private static void BuildRatePanel(Menu menu)
    {
        SceneObject panel = Pop("RatePanel", 400f, 230f);
        menu.RatePanel = panel;
        // The header and both captions get no text here; the labels kept on the menu are the way
        // to fill them.
        menu.rateHeader = Text("RateHeader", panel, 0f, 55f, 28f, wrap: 360f);
        menu.rateNotNow = Caption(TextButton("RateNotNowBtn", panel, -95f, -55f, PanelButton, menu.OnNotNow));
        menu.rateDo = Caption(TextButton("RateDoBtn", panel, 95f, -55f, PanelButton, menu.OnRateApp));
    }

    private static void BuildSisterGamePanels(Menu menu)
    {
        SceneObject dexwell = Pop("AdPanel", 400f, 260f);
        menu.AdPanel = dexwell;
        Text("AdTitle", dexwell, 0f, 80f, 34f, color: Color.FromHex("EDE676")).Text = "Dexwell";
        menu.AdText = Text("AdText", dexwell, 0f, 20f, 26f, wrap: 340f);
        menu.AdPlayText = Caption(TextButton("AdPlayBtn", dexwell, 0f, -70f, PanelButton, menu.OnAd));
        // The panel reaches 200 by 130 from its centre, so this button, ending at 198 and 128,
        // sits just inside the corner.
        Button("AdCloseBtn", dexwell, 175f, 105f, s_closeButton, UiPictures.Close, menu.OnCloseAd);

        SceneObject umbrix = Pop("UmbrixAdPanel", 400f, 260f);
        menu.UmbrixAdPanel = umbrix;
        Text("UmbrixAdTitle", umbrix, 0f, 60f, 34f, color: Color.FromHex("EDE676")).Text = "Umbrix";
        menu.AdUmbrixPlayText = Caption(TextButton("UmbrixAdPlayBtn", umbrix, 0f, -60f, PanelButton, menu.OnUmbrixAd));
        Button("UmbrixAdCloseBtn", umbrix, 175f, 105f, s_closeButton, UiPictures.Close, menu.OnCloseUmbrixAd);
    }

    /// <summary>
    /// The consent question in the player's language; it stays until one of its answers is chosen. Below the
    /// answers, the pages of the ad network's partners and of how they use data, for an informed answer.
    /// </summary>
    private static void BuildConsentPanel(Menu menu, string systemLanguage)
    {
        ConsentTexts.Texts texts = ConsentTexts.For(systemLanguage);
        SceneObject panel = Node("ConsentPanel", null, 0f, 0f);
        // Made without Pop: the plate has no opening tween and keeps its full scale, so only the
        // active flag hides it.
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, 400f, 350f, depth: (int)PanelDepth);
        panel.AddComponent<Collider>();
        Text("ConsentText", panel, 0f, 95f, QuestionFontSize, wrap: QuestionWidth).Text = texts.Question;
        Caption(TextButton("ConsentNoBtn", panel, -95f, 5f, PanelButton, menu.OnConsentNo)).Text = texts.No;
        Caption(TextButton("ConsentYesBtn", panel, 95f, 5f, PanelButton, menu.OnConsentYes)).Text = texts.Yes;
        Caption(TextButton("PartnersBtn", panel, 0f, -70f, LinkButton, menu.OnPartners, LinkFontSize)).Text = texts.Partners;
        Caption(TextButton("DataUseBtn", panel, 0f, -122f, LinkButton, menu.OnPolicy, LinkFontSize)).Text = texts.DataUse;
        panel.SetActive(false);
        menu.ConsentPanel = panel;
    }

    private static SceneObject Pop(string name, float width, float height)
    {
        SceneObject panel = PopUp(name, null, 0f, 0f, width, height);
        panel.GetComponent<Sprite>()!.Depth = (int)PanelDepth;
        return panel;
    }

    /// <summary>
    /// Only for buttons from TextButton, which adds a Label child each time; one from SceneKit's
    /// Button has an icon and no label.
    /// </summary>
    private static Label Caption(SceneObject button) => button.GetComponentInChildren<Label>()!;
}
