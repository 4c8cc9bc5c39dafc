using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;

namespace Lumivane.Screens;

/// <summary>One colour theme of the shop: bought once with coins, chosen again for free, shown at once.</summary>
public sealed class Theme : ShopItem
{
    /// <summary>"theme" and the theme number; the value of "CurrentTheme" and the key that marks it owned.</summary>
    public string name { get; set; } = ProfileKeys.Theme1;

    public Sprite? themeSprite { get; set; }

    public override void UpdateState()
    {
        bool selected = "theme" + ShopProfile.SelectedTheme(out _).ToString(CultureInfo.InvariantCulture) == name;
        ShowState(selected, owned: name != ProfileKeys.Theme1 && ShopProfile.Owns(name));
    }

    public void OnBuy()
    {
        Shop shop = Shop.instance ?? throw new InvalidOperationException("A theme item is bought outside the shop.");
        if (ShopPurchases.Choose(name, ProfileKeys.CurrentTheme, Shop.THEME_PRICE) == ShopPurchase.Refused)
        {
            Shop.ShowNoCoins();
            return;
        }
        shop.RefreshThemes();
        shop.SetTheme();
    }
}
