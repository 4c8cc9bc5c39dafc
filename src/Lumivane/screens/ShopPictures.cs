using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>The pictures the shop switches as its tabs and items change state.</summary>
public static class ShopPictures
{
    /// <summary>The selected tab.</summary>
    public const string TabDown = "btn_down";

    public const string TabUp = "btn_up";

    /// <summary>Dark writing on the warm selected tab, light writing on the quiet one.</summary>
    public static Color TabCaption(bool selected) => selected ? Color.FromHex("3A2308") : Color.FromHex("F6EBD0");

    /// <summary>A price in coin gold while the balance reaches it, in a muted red while it does not.</summary>
    public static Color Price(bool affordable) => affordable ? Color.FromHex("EDE676") : Color.FromHex("D9826F");

    public static string Card(bool selected) => selected ? "shop_card_selected" : "shop_card";
}
