using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>One house skin of the shop: bought once with coins, chosen again for free.</summary>
public sealed class House : ShopItem
{
    /// <summary>How an unbought skin's picture is dimmed.</summary>
    public static readonly Color LockedTint = new(0.42f, 0.45f, 0.55f);

    /// <summary>"house" and the skin number; the value of "CurrentHouse" and the key that marks it owned.</summary>
    public string name { get; set; } = ProfileKeys.House0;

    public Sprite? houseSprite { get; set; }

    public override void UpdateState()
    {
        bool selected = ProfileKeys.House(ShopProfile.SelectedSkin(out _)) == name;
        if (ShowState(selected, owned: name != ProfileKeys.House0 && ShopProfile.Owns(name)))
        {
            houseSprite?.Color = Color.White;
        }
    }

    public void OnBuy()
    {
        Shop shop = Shop.instance ?? throw new InvalidOperationException("A house item is bought outside the shop.");
        ShopPurchase result = ShopPurchases.Choose(name, ProfileKeys.CurrentHouse, Shop.HOUSE_PRICE);
        if (result == ShopPurchase.Refused)
        {
            Shop.ShowNoCoins();
            return;
        }
        shop.RefreshHouses();
        if (result == ShopPurchase.Bought)
        {
            Achievements.Check(ProfileKeys.AchHouses, Shop.openedHousCount, Shop.HOUS_COUNT, GPGSIds.achievement_purposeful);
        }
    }
}
