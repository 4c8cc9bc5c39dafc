using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The shop "shop", portrait: back, title and coins on top, the two tabs, then the grid of the chosen
/// tab: nine house cards in three rows, or two large theme cards.
/// </summary>
public static partial class ShopScene
{
    private const float TopRow = 355f;
    private const float TabRow = 272f;

    private static readonly Color s_gold = Color.FromHex("EDE676");

    public static void Build(World world)
    {
        new SceneObject("Localization").AddComponent<Localizations>();
        new SceneObject("Camera").AddComponent<Camera>();
        Shop shop = new SceneObject("Shop").AddComponent<Shop>();
        (shop.Theme1, shop.Theme2, _) = ThemeBackgrounds();

        shop.MainPanel = Node("MainPanel", null);
        BuildTopPanel(shop, shop.MainPanel);
        shop.BtnHouses = Tab("BtnHouses", shop.MainPanel, -105f, shop.OnHouses, out Label houses);
        shop.housesLbl = houses;
        shop.BtnThemes = Tab("BtnThemes", shop.MainPanel, 105f, shop.OnThemes, out Label themes);
        shop.themesLbl = themes;
        shop.HousesGrid = BuildHouses(shop, shop.MainPanel);
        shop.ThemesGrid = BuildThemes(shop, shop.MainPanel);

        shop.LoadingPanel = LoadingPanel();
    }

    private static void BuildTopPanel(Shop shop, SceneObject main)
    {
        SceneObject top = Node("TopPanel", main);
        Fill(Node("TopPlate", top, 0f, 355f), 460f, 100f, Color.FromHex("07102690"), depth: -1);
        Button("BackBtn", top, -185f, TopRow, new Vector2(64f, 64f), UiPictures.Back, shop.OnBack);
        shop.headerLbl = Text("HeaderLabel", top, -20f, TopRow, 38f);
        Picture(Node("CoinIcon", top, 105f, TopRow), UiPictures.Atlas, UiPictures.Coin, 34f, 34f);
        // Left-aligned in a box from just right of the coin to the window's edge: a longer balance grows
        // away from the coin, and one too long for the box is written smaller.
        Label money = Text("MoneyLabel", top, 175f, TopRow, 34f, color: s_gold);
        money.Alignment = TextAlignment.Left;
        money.WrapWidth = 90f;
        money.MaxWidth = 90f;
    }

    /// <summary>A tab: the "btn_down" plate while its grid shows, "btn_up" otherwise, with its caption.</summary>
    private static Sprite Tab(string name, SceneObject parent, float x, Action onClick, out Label caption)
    {
        SceneObject tab = Node(name, parent, x, TabRow);
        Sprite plate = Picture(tab, UiPictures.Atlas, ShopPictures.TabUp, 200f, 62f, depth: 1);
        tab.AddComponent<Collider>();
        tab.AddComponent<Button>().ClickHandlers.Add(onClick);
        caption = Text(name + "Label", tab, 0f, 2f, 28f);
        return plate;
    }
}
