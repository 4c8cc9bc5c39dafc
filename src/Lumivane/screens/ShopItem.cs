using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>A card of the shop: its lock, tick, price tag and plate show whether the item is owned and chosen.</summary>
public abstract class ShopItem : Behaviour
{
    public Sprite? lockSprite { get; set; }

    public Sprite? checkSprite { get; set; }

    public Sprite? priceSprite { get; set; }

    /// <summary>The price written on the tag, coloured by whether the coins reach it.</summary>
    public Label? priceLabel { get; set; }

    /// <summary>The card's plate, lit while the item is the selected one.</summary>
    public Sprite? cardSprite { get; set; }

    public override void Start() => UpdateState();

    public abstract void UpdateState();

    /// <summary>Ticks and lights the card when chosen; an owned item loses its lock and price. Says whether it is shown owned.</summary>
    protected bool ShowState(bool selected, bool owned)
    {
        checkSprite?.SceneObject.SetActive(selected);
        cardSprite?.SpriteName = ShopPictures.Card(selected);
        if (owned)
        {
            lockSprite?.SceneObject.SetActive(false);
            priceSprite?.SceneObject.SetActive(false);
        }
        return owned;
    }
}
