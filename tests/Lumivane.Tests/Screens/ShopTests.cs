/*
 * Covers buying, selecting and showing items in the shop. Each test sets the balance and owned
 * items on a ShopHost, loads the shop, taps cards or tabs and then compares the profile with the
 * card parts, the balance label and the clips played. Ownership is a profile key named after the
 * item, while CurrentHouse and CurrentTheme hold the selection, so a purchase has to change both
 * as well as the money. ShopHost already owns and selects house0 and theme1.
 */
using Lumivane.Engine;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class ShopTests
{
    /// <summary>
    /// The rows test each price at its edge: 125 coins buy a house and 124 do not, 250 buy a theme
    /// and 249 do not. The house8 row has coins to spare and must keep 175 of its 300.
    /// </summary>
    public static TheoryData<string, int, bool> Purchases => new()
    {
        // item, coins, bought
        { "house3", 125, true },
        { "house3", 124, false },
        { "house8", 300, true },
        { "theme2", 250, true },
        { "theme2", 249, false },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void An_item_is_bought_when_the_coins_reach_its_price_and_nothing_changes_otherwise(string item, int coins, bool bought)
    {
        var shop = new ShopHost(money: coins);
        shop.Host.Load("shop");
        bool isTheme = item.StartsWith("theme", StringComparison.Ordinal);
        string selection = isTheme ? "CurrentTheme" : "CurrentHouse";
        int price = isTheme ? Shop.THEME_PRICE : Shop.HOUSE_PRICE;
        if (isTheme)
        {
            // The shop opens on the houses tab, and Shows counts a part only while all its parents
            // are active, so the themes grid must be open before a theme is tapped and inspected.
            shop.Host.Tap("BtnThemes");
        }
        shop.Host.Audio.Played.Clear();

        shop.Host.Tap(item);

        int balance = bought ? coins - price : coins;
        Assert.Equal(balance, shop.Profile.GetInt("Money"));
        Assert.Equal(balance.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.Host.Text("MoneyLabel"));
        Assert.Equal(bought, shop.Profile.HasKey(item));
        // A purchase also selects the item; a refused one leaves the default from ShopHost
        // selected.
        Assert.Equal(bought ? item : (isTheme ? "theme1" : "house0"), shop.Profile.GetString(selection));
        // A purchase plays "hint" in place of the usual "button" click, and a refusal plays
        // nothing.
        Assert.Equal(bought ? ["hint"] : [], shop.PlayedClips);
        // After a purchase the toast label must not exist at all, which the null-conditional call
        // turns into a null text.
        Assert.Equal(bought ? null : "Not enough coins", shop.Host.FindAny("ToastLabel")?.GetComponent<Label>()!.Text);
        Assert.Equal(bought, shop.Shows(item, "icon_tick"));
        Assert.Equal(!bought, shop.Shows(item, "icon_lock"));
        Assert.Equal(!bought, shop.Shows(item, "Price"));
        Assert.Equal(isTheme && bought, shop.Host.IsActive("Theme2"));
    }

    [Theory]
    [InlineData("house2", "CurrentHouse")]
    [InlineData("theme2", "CurrentTheme")]
    [InlineData("house0", "CurrentHouse")]
    public void Selecting_an_owned_item_costs_nothing_and_clicks(string item, string selection)
    {
        var shop = new ShopHost(money: 40);
        shop.Own("house2", "theme2");
        // Another owned house is selected first, so the tap on a house has a selection to move,
        // even for house0, which ShopHost selects by default.
        shop.Profile.SetString("CurrentHouse", "house5");
        shop.Own("house5");
        shop.Host.Load("shop");
        shop.Host.Tap(item.StartsWith("theme", StringComparison.Ordinal) ? "BtnThemes" : "BtnHouses");
        shop.Host.Audio.Played.Clear();

        shop.Host.Tap(item);

        Assert.Equal(40, shop.Profile.GetInt("Money"));
        Assert.Equal(item, shop.Profile.GetString(selection));
        // Choosing an owned item gives the ordinary click, not the purchase sound.
        Assert.Equal(["button"], shop.PlayedClips);
        Assert.True(shop.Shows(item, "icon_tick"));
        Assert.False(shop.Shows("house5", "icon_tick"));
    }

    [Fact]
    public void The_shop_opens_on_the_houses_tab_with_owned_skins_unlocked_and_the_tabs_swap()
    {
        var shop = new ShopHost(money: 7);
        shop.Own("house4");
        shop.Host.Load("shop");

        Assert.Equal(["Shop", "Houses", "Themes", "7"], new[] { "HeaderLabel", "BtnHousesLabel", "BtnThemesLabel", "MoneyLabel" }.Select(shop.Host.Text));
        Assert.True(shop.Host.IsActive("HousesGrid"));
        Assert.False(shop.Host.IsActive("ThemesGrid"));
        Assert.Equal(("btn_down", "btn_up"), (shop.Host.SpriteName("BtnHouses"), shop.Host.SpriteName("BtnThemes")));
        Assert.Equal(Color.White, shop.Part("house4", "Picture").GetComponent<Sprite>()!.Color);
        Assert.NotEqual(Color.White, shop.Part("house5", "Picture").GetComponent<Sprite>()!.Color);
        // The count includes house0, which ShopHost owns from the start, besides the house4 added
        // here.
        Assert.Equal(2, Shop.openedHousCount);

        shop.Host.Tap("BtnThemes");

        Assert.False(shop.Host.IsActive("HousesGrid"));
        Assert.True(shop.Host.IsActive("ThemesGrid"));
        Assert.Equal(("btn_up", "btn_down"), (shop.Host.SpriteName("BtnHouses"), shop.Host.SpriteName("BtnThemes")));
    }

    [Fact]
    public void Price_tags_show_whether_the_balance_reaches_them_and_follow_a_purchase()
    {
        var shop = new ShopHost(money: 260);
        shop.Host.Load("shop");
        Color PriceOf(string item) => shop.Part(item, "PriceLabel").GetComponent<Label>()!.Color;
        // 260 coins reach both prices, 125 and 250. Buying house1 leaves 135, which still reaches
        // a house but no longer a theme, so the theme's tag must change although the theme was not
        // touched.
        Assert.Equal((ShopPictures.Price(true), ShopPictures.Price(true)), (PriceOf("house1"), PriceOf("theme2")));

        shop.Host.Tap("house1");

        Assert.Equal((ShopPictures.Price(true), ShopPictures.Price(false)), (PriceOf("house2"), PriceOf("theme2")));
        // If both states had the same colour, the comparisons above would prove nothing.
        Assert.NotEqual(ShopPictures.Price(true), ShopPictures.Price(false));
    }

    /// <summary>
    /// House0 is owned already and house8 is bought in the test, so 6 earlier skins make 8 in total
    /// and 7 make all 9.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void Owning_all_nine_skins_earns_the_house_achievement(int ownedBefore, bool earned)
    {
        // The balance is far above one house price, so the purchase cannot fail for lack of coins.
        var shop = new ShopHost(money: 1000);
        shop.Own([.. Enumerable.Range(1, ownedBefore).Select(skin => "house" + skin)]);
        shop.Host.Load("shop");

        shop.Host.Tap("house8");

        Assert.Equal(ownedBefore + 2, Shop.openedHousCount);
        Assert.Equal(earned, shop.Profile.HasKey("AchHouses"));
    }
}
