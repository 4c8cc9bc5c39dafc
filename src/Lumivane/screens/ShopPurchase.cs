using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>How a tap on a shop item ended.</summary>
public enum ShopPurchase
{
    /// <summary>The item was owned and is now the selected one, for free.</summary>
    Selected,

    /// <summary>The item was bought and is now owned and selected.</summary>
    Bought,

    /// <summary>The coins did not reach; nothing changed.</summary>
    Refused,
}

/// <summary>Selecting an owned item, or buying one through the coin wallet.</summary>
public static class ShopPurchases
{
    /// <summary>Makes <paramref name="item"/> the choice under <paramref name="selectionKey"/>, buying it first if it is not owned.</summary>
    public static ShopPurchase Choose(string item, string selectionKey, int price)
    {
        if (ShopProfile.Owns(item))
        {
            Sound.Find()?.PlayButton();
            Prefs.SetString(selectionKey, item);
            return ShopPurchase.Selected;
        }
        // The coins, the choice and the ownership are written in the same frame, so the profile commits them together.
        if (!Session.Current.Coins.TrySpend(price))
        {
            return ShopPurchase.Refused;
        }
        Sound.Find()?.PlayHint();
        Prefs.SetString(selectionKey, item);
        Prefs.SetInt(item, ProfileKeys.Defaults.Owned);
        Log.Info($"Bought \"{item}\" for {price} coins.");
        return ShopPurchase.Bought;
    }
}
