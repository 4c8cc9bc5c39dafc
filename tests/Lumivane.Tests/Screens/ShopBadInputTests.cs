/*
 * Feeds the shop profile values it would not write itself and checks that it reports them, falls
 * back to defaults and leaves the stored data alone. ShopHost first fills in a valid profile that
 * owns house0 and theme1, and each test then overwrites one key before the shop loads. Flags with
 * an odd value are a special case: they are logged but still count as ownership.
 */
using Lumivane.Engine;

namespace Lumivane.Tests.Screens;

public sealed class ShopBadInputTests
{
    /// <summary>
    /// Some rows hold a well-formed name that is simply not owned, such as house4 and theme2;
    /// others hold a name outside the shop's range or spelled differently, such as house03. The
    /// selection falls back to house0 in the bad house rows, and the theme rows leave house0
    /// ticked.
    /// </summary>
    public static TheoryData<string, object, string, string> Profiles => new()
    {
        // key, stored value, the name the log line quotes, the house shown selected
        { "CurrentHouse", "house12", "house12", "house0" },
        { "CurrentHouse", "house4", "house4", "house0" },
        { "CurrentHouse", "villa", "villa", "house0" },
        { "CurrentHouse", "house03", "house03", "house0" },
        { "CurrentTheme", "theme9", "theme9", "house0" },
        { "CurrentTheme", "theme2", "theme2", "house0" },
        { "house3", 7, "house3", "house0" },
        { "house3", "yes", "house3", "house0" },
        { "Money", -40, "Money", "house0" },
        { "Money", "lots", "Money", "house0" },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void A_strange_value_is_logged_once_the_default_is_shown_and_no_coins_are_taken(string key, object value, string named, string selected)
    {
        // 100 coins are below the house price, so the tap on house1 further down must be refused
        // in each row.
        var shop = new ShopHost(money: 100);
        if (value is int number)
        {
            shop.Profile.SetInt(key, number);
        }
        else
        {
            shop.Profile.SetString(key, (string)value);
        }
        // Read after the odd value is stored, because the Money rows replace the 100 coins given
        // above.
        int coins = shop.Profile.GetInt("Money");

        List<string> errors = [.. ShopHost.Logged(() => shop.Host.Load("shop")).Where(line => line.StartsWith("error:", StringComparison.Ordinal))];
        shop.Host.Tap("house1");

        string error = Assert.Single(errors);
        Assert.Contains($"\"{named}\"", error, StringComparison.Ordinal);
        Assert.True(shop.Shows(selected, "icon_tick"));
        Assert.False(shop.Host.IsActive("Theme2"));
        Assert.Equal(coins, shop.Profile.GetInt("Money"));
        Assert.False(shop.Profile.HasKey("house1"));
        // The bad value must still be in the profile afterwards: the shop shows a default without
        // writing it back.
        Assert.Equal(value, Read(shop, key, value));
    }

    [Theory]
    [InlineData(7)]
    [InlineData("yes")]
    public void An_ownership_flag_with_a_strange_value_still_owns_the_item(object value)
    {
        var shop = new ShopHost();
        if (value is int number)
        {
            shop.Profile.SetInt("house3", number);
        }
        else
        {
            shop.Profile.SetString("house3", (string)value);
        }
        shop.Host.Load("shop");

        Assert.False(shop.Shows("house3", "icon_lock"));
        // White is the untinted picture of an owned skin; locked skins are drawn in another
        // colour.
        Assert.Equal(Color.White, shop.Part("house3", "Picture").GetComponent<Sprite>()!.Color);
    }

    /// <summary>
    /// Reads with the getter that matches the type the value was stored with, so that the
    /// comparison sees the same kind of value.
    /// </summary>
    private static object Read(ShopHost shop, string key, object value) =>
        value is int ? shop.Profile.GetInt(key) : shop.Profile.GetString(key);
}
