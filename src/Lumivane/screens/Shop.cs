using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The shop "shop": house skins and colour themes bought with coins, and chosen again for free.</summary>
public sealed partial class Shop : ScreenController
{
    public const int HOUSE_PRICE = 125;

    public const int HOUS_COUNT = ShopProfile.HouseCount;

    public const int THEME_PRICE = 250;

    public const int THEMES_COUNT = ShopProfile.ThemeCount;

    public Shop()
        : base(SceneNames.Shop)
    {
    }

    /// <summary>The shop controller that started last.</summary>
    public static Shop? instance => Published(SceneNames.Shop) as Shop;

    /// <summary>Owned house skins, the default one included, counted from the profile.</summary>
    public static int openedHousCount => 1 + Enumerable.Range(1, HOUS_COUNT - 1).Count(skin => ShopProfile.Owns(ProfileKeys.House(skin)));

    public SceneObject? HousesGrid { get; set; }

    public SceneObject? ThemesGrid { get; set; }

    public Sprite? BtnHouses { get; set; }

    public Sprite? BtnThemes { get; set; }

    public Label? headerLbl { get; set; }

    public Label? housesLbl { get; set; }

    public Label? themesLbl { get; set; }

    public List<House> houses { get; } = [];

    public List<Theme> themes { get; } = [];

    public override void Start()
    {
        SetResolution();
        Publish();
        SetTheme();
        headerLbl?.Text = Localizations.Strings["store"];
        housesLbl?.Text = Localizations.Strings["housesShop"];
        themesLbl?.Text = Localizations.Strings["themesShop"];
        ShopProfile.ReportStrangeValues();
        Session.Current.Coins.Changed += ShowMoney;
        ShowMoney(Session.Current.Coins.Balance);
        ThemesGrid?.SetActive(false);
        BtnHouses?.SpriteName = ShopPictures.TabDown;
        housesLbl?.Color = ShopPictures.TabCaption(true);
    }

    public override void OnDestroy() => Session.Current.Coins.Changed -= ShowMoney;

    public void SetTheme() => ThemeRule.Apply(Theme2);

    public void OnHouses() => ShowTab(houses: true);

    public void OnThemes() => ShowTab(houses: false);

    /// <summary>Back to the screen that opened the shop; the mode map when the play screen's set has ended.</summary>
    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        bool setEnded = reffMenu == SceneNames.Game && Play.Game.IsPastFinalSet();
        LoadScreen(setEnded ? SceneNames.Map : reffMenu);
    }

    public override void OnBackKey() => OnBack();

    public void RefreshHouses()
    {
        foreach (House house in houses)
        {
            house.UpdateState();
        }
    }

    public void RefreshThemes()
    {
        foreach (Theme theme in themes)
        {
            theme.UpdateState();
        }
    }

    /// <summary>Says on screen, for a moment, that the coins do not reach.</summary>
    public static void ShowNoCoins() => Toasts.Show(Localizations.Strings["noCoins"], isLong: false);

    /// <summary>The balance, and on every price tag whether it reaches that price.</summary>
    private void ShowMoney(int balance)
    {
        LabelOf("MoneyLabel").Text = balance.ToString(CultureInfo.InvariantCulture);
        foreach (House house in houses)
        {
            house.priceLabel?.Color = ShopPictures.Price(balance >= HOUSE_PRICE);
        }
        foreach (Theme theme in themes)
        {
            theme.priceLabel?.Color = ShopPictures.Price(balance >= THEME_PRICE);
        }
    }

    private void ShowTab(bool houses)
    {
        Sound.Find()?.PlayButton();
        HousesGrid?.SetActive(houses);
        ThemesGrid?.SetActive(!houses);
        BtnHouses?.SpriteName = houses ? ShopPictures.TabDown : ShopPictures.TabUp;
        BtnThemes?.SpriteName = houses ? ShopPictures.TabUp : ShopPictures.TabDown;
        housesLbl?.Color = ShopPictures.TabCaption(houses);
        themesLbl?.Color = ShopPictures.TabCaption(!houses);
    }
}
