/*
 * Turns an AdCard into a title, a call to action and a picture, each chosen by the card's kind.
 * AdViews asks for all three while it builds an ad. Texts and the visit count are read at each
 * call and nothing is kept here, so an ad already built does not follow later changes.
 */
using System.Globalization;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Desktop.HouseAds;

/// <summary>A card's picture and texts, from the game's own atlases and string table.</summary>
internal static class AdCardArt
{
    public const string HouseAtlas = AtlasNames.Houses;

    /// <summary>Visits in a row that the streak card counts towards.</summary>
    public const int StreakGoal = 5;

    private static readonly string[] s_shopHouses = ["h2_on", "h5_on", "h7_on"];

    public static string Title(AdCard card) => card.Kind switch
    {
        AdCardKind.Pack => Text(Map.TitleKey(card.Pack)),
        AdCardKind.Houses => Text("housesShop"),
        AdCardKind.Theme => Text("themesShop"),
        _ => StreakDays().ToString(CultureInfo.InvariantCulture) + " / " + StreakGoal.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>What the card invites to: playing a pack, the shop, or coming back tomorrow.</summary>
    public static string Action(AdCard card) => card.Kind switch
    {
        AdCardKind.Pack or AdCardKind.Streak => Text("adplaytext"),
        _ => Text("store"),
    };

    /// <summary>The picture, centred on the parent and about <paramref name="side"/> high.</summary>
    public static void AddPicture(SceneObject parent, AdCard card, float side, int depth)
    {
        switch (card.Kind)
        {
            case AdCardKind.Pack:
                Picture(Node("Picture", parent), UiPictures.LogoAtlas, MapPictures.Badge(card.Pack), side, side, depth);
                break;
            case AdCardKind.Theme:
                Picture(Node("Picture", parent), UiPictures.LogoAtlas, "theme2_preview", side * 0.75f, side, depth);
                break;
            case AdCardKind.Houses:
                Row(parent, s_shopHouses, side * 0.55f, depth);
                break;
            default:
                // Days below the count are lit: a count of 3 gives "h1_on" to days 0, 1 and 2 and
                // "h1" to days 3 and 4; from 5 on the whole row is lit.
                int lit = Math.Min(StreakDays(), StreakGoal);
                Row(parent, [.. Enumerable.Range(0, StreakGoal).Select(day => day < lit ? "h1_on" : "h1")], side * 0.36f, depth);
                break;
        }
    }

    /// <summary>
    /// Side is both the picture's size and the step between centres, so the houses stand edge to
    /// edge.
    /// </summary>
    private static void Row(SceneObject parent, IReadOnlyList<string> houses, float side, int depth)
    {
        // Half the distance between the outer centres, which centres the row: three houses of side
        // 100 stand at -100, 0 and 100.
        float left = -(houses.Count - 1) * side / 2f;
        for (int i = 0; i < houses.Count; i++)
        {
            Picture(Node("House" + i.ToString(CultureInfo.InvariantCulture), parent, left + (i * side)), HouseAtlas, houses[i], side, side, depth);
        }
    }

    /// <summary>
    /// A stored count of zero or less reads as 1, so the streak card shows at least one lit house.
    /// </summary>
    private static int StreakDays() => Math.Max(1, Prefs.GetInt(ProfileKeys.LastVisitCount));

    /// <summary>
    /// A key missing from the string table gives an empty text instead of an exception.
    /// </summary>
    private static string Text(string key) => Localizations.Strings.GetValueOrDefault(key, "");
}
