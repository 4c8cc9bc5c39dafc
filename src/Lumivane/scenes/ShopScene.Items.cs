/*
 * Builds the shop's two item grids, which ShopScene.Build stores on the Shop controller. For each
 * item, Card makes the plate and an empty button, then a House or Theme component is added, given
 * its sprites and connected to the button through OnBuy. Badge and PriceTag add the corner marks
 * and the price. Cards start out looking locked, except the first of each grid; House.UpdateState
 * later clears the lock from owned skins.
 */
using System.Globalization;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

public static partial class ShopScene
{
    private const float HouseColumnPitch = 142f;
    private const float HouseRowPitch = 170f;
    private const float HouseTopRow = 148f;
    private const float HouseCardWidth = 132f;
    private const float HouseCardHeight = 160f;

    private const float ThemeCardWidth = 196f;
    private const float ThemeCardHeight = 330f;

    private static SceneObject BuildHouses(Shop shop, SceneObject main)
    {
        SceneObject grid = Node("HousesGrid", main);
        for (int skin = 0; skin < Shop.HOUS_COUNT; skin++)
        {
            // Three columns centred on 0, rows going down by whole division: skin 5 has column 2
            // and row 1, so x = 142 and y = 148 - 170 = -22.
            float x = ((skin % 3) - 1) * HouseColumnPitch;
            float y = HouseTopRow - (skin / 3 * HouseRowPitch);
            SceneObject card = Card(ProfileKeys.House(skin), grid, x, y, HouseCardWidth, HouseCardHeight, out Sprite plate);
            House house = card.AddComponent<House>();
            // The name doubles as the profile key: House.UpdateState compares it with the selected
            // skin and looks up ownership by it, so it has to stay the ProfileKeys.House value.
            house.name = card.Name;
            house.cardSprite = plate;
            card.GetComponent<Button>()!.ClickHandlers.Add(house.OnBuy);
            house.houseSprite = skin == 0
                ? Picture(Node("Picture", card, 0f, 14f), PlayPictures.BoardAtlas, PlayPictures.HouseOn, 84f, 84f, depth: 2)
                : Picture(Node("Picture", card, 0f, 14f), PlayPictures.HouseAtlas, PlayPictures.HouseSkin(skin, true), 84f, 84f, depth: 2);
            // Badge pulls the corner in by 22 both ways: (-66, 80) becomes (-44, 58), leaving the
            // 36-wide icon 4 inside the card's edge.
            house.checkSprite = Badge(card, UiPictures.Tick, -HouseCardWidth / 2f, HouseCardHeight / 2f);
            // Skin 0 needs no purchase, so its lock and price stay null; House.UpdateState skips
            // unlocking for House0.
            if (skin != 0)
            {
                // The dimming has to be set here: House.UpdateState only turns an owned skin white
                // and never dims one.
                house.houseSprite.Color = House.LockedTint;
                house.lockSprite = Badge(card, UiPictures.Lock, HouseCardWidth / 2f, HouseCardHeight / 2f);
                house.priceSprite = PriceTag(card, -HouseCardHeight / 2f, Shop.HOUSE_PRICE, out Label price);
                house.priceLabel = price;
            }
            shop.houses.Add(house);
        }
        return grid;
    }

    private static SceneObject BuildThemes(Shop shop, SceneObject main)
    {
        SceneObject grid = Node("ThemesGrid", main);
        // Themes are numbered from 1, unlike skins, and the number goes into both the name and the
        // preview picture.
        for (int number = 1; number <= Shop.THEMES_COUNT; number++)
        {
            string name = "theme" + number.ToString(CultureInfo.InvariantCulture);
            // Centres two cards around 0 with a gap of 16: theme 1 lands at -0.5 * 212 = -106,
            // theme 2 at 106.
            float x = (number - 1.5f) * (ThemeCardWidth + 16f);
            SceneObject card = Card(name, grid, x, -20f, ThemeCardWidth, ThemeCardHeight, out Sprite plate);
            Theme theme = card.AddComponent<Theme>();
            theme.name = name;
            theme.cardSprite = plate;
            card.GetComponent<Button>()!.ClickHandlers.Add(theme.OnBuy);
            theme.themeSprite = Picture(Node("Picture", card, 0f, 22f), UiPictures.LogoAtlas, UiPictures.ThemePreview(number), 168f, 224f, depth: 2);
            theme.checkSprite = Badge(card, UiPictures.Tick, -ThemeCardWidth / 2f, ThemeCardHeight / 2f);
            if (number != 1)
            {
                theme.lockSprite = Badge(card, UiPictures.Lock, ThemeCardWidth / 2f, ThemeCardHeight / 2f);
                theme.priceSprite = PriceTag(card, -ThemeCardHeight / 2f, Shop.THEME_PRICE, out Label price);
                theme.priceLabel = price;
            }
            shop.themes.Add(theme);
        }
        return grid;
    }

    /// <summary>A card that is the item's button; the item's pictures lie on it.</summary>
    private static SceneObject Card(string name, SceneObject grid, float x, float y, float width, float height, out Sprite plate)
    {
        SceneObject card = Node(name, grid, x, y);
        plate = Picture(card, UiPictures.Atlas, ShopPictures.Card(false), width, height, depth: 1);
        card.AddComponent<Collider>();
        // Left without a handler, because OnBuy belongs to the item component that the caller adds
        // to the finished card.
        card.AddComponent<Button>();
        return card;
    }

    /// <summary>A round badge sitting on the card's corner, just inside it.</summary>
    private static Sprite Badge(SceneObject card, string icon, float cornerX, float cornerY) =>
        Picture(Node(icon, card, cornerX - (MathF.Sign(cornerX) * 22f), cornerY - 22f), UiPictures.Atlas, icon, 36f, 36f, depth: 3);

    /// <summary>The price tag along the card's foot, with the price written beside it.</summary>
    private static Sprite PriceTag(SceneObject card, float footY, int price, out Label amount)
    {
        SceneObject tag = Node("Price", card, -26f, footY + 26f);
        Sprite picture = Picture(tag, UiPictures.Atlas, UiPictures.Price, 34f, 34f, depth: 3);
        // A child of the tag's node, so deactivating the tag takes the amount with it.
        amount = Text("PriceLabel", tag, 48f, 0f, 28f, color: s_gold);
        amount.Depth = 4;
        amount.Text = price.ToString(CultureInfo.InvariantCulture);
        return picture;
    }
}
