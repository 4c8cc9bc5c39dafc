/*
 * Builds the object trees of the house ads: a banner, and a card over a dimmed window for
 * interstitials and videos. Both take their words and picture from AdCardArt, carry the same small
 * tag and stack their layers upwards from one base depth. FullScreen hands the close button, the
 * countdown and the reward callback to a FullScreenAd component on the root; for a video,
 * AddProgress then hands it the street and the bar as well. The caller gets back the banner's root
 * or that component.
 */
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Desktop.HouseAds;

/// <summary>The objects of the banner and of the full-screen ads; they survive screen loads and draw above every screen.</summary>
internal static class AdViews
{
    public const string BannerName = "AdBanner";
    public const string InterstitialName = "AdInterstitial";
    public const string VideoName = "AdVideo";

    public const float BannerHeight = Admob.BannerHeight;

    /// <summary>
    /// The bottom layer of an ad. Its parts add 1 to 5 to this, so raising or lowering it moves the
    /// whole ad without changing the order inside.
    /// </summary>
    public const int Depth = 300;

    public static readonly Color Ink = Color.FromHex("17203A");
    public static readonly Color Gold = Color.FromHex("EDE676");

    private static readonly Vector2 s_cardSize = new(380f, 500f);
    private static readonly Vector2 s_bannerAction = new(110f, 40f);
    private static readonly Vector2 s_cardAction = new(200f, 64f);

    /// <summary>What a caption keeps clear of its plate's rounded ends.</summary>
    private const float CaptionMargin = 16f;

    public static SceneObject Banner(World world, AdCard card)
    {
        var banner = new SceneObject(BannerName);
        world.DontDestroyOnLoad(banner);
        Fill(banner, 450f, BannerHeight, Ink, Depth);
        banner.AddComponent<Collider>();
        banner.AddComponent<BottomEdge>();
        SceneObject picture = Node("Art", banner, -165f, 0f);
        // The 14 units taken off leave 7 free above and below a picture of full height.
        AdCardArt.AddPicture(picture, card, BannerHeight - 14f, Depth + 1);
        Label title = Text("Title", banner, -10f, 0f, 22f, wrap: 190f);
        title.Text = AdCardArt.Title(card);
        title.Depth = Depth + 2;
        SceneObject action = Node("Action", banner, 150f, 0f);
        Picture(action, UiPictures.Atlas, UiPictures.WarmPlate, s_bannerAction.X, s_bannerAction.Y, Depth + 1);
        Label caption = Text("Caption", action, 0f, 0f, 18f);
        caption.MaxWidth = s_bannerAction.X - CaptionMargin;
        caption.Text = AdCardArt.Action(card);
        caption.Depth = Depth + 2;
        Tag(banner, -210f, 20f);
        return banner;
    }

    /// <summary>A card over a dimmed window that takes every click, with its close button in the window's corner.</summary>
    public static FullScreenAd FullScreen(World world, FullScreenAd.Kind kind, AdCard card, Action? reward)
    {
        bool video = kind == FullScreenAd.Kind.Video;
        var root = new SceneObject(video ? VideoName : InterstitialName);
        world.DontDestroyOnLoad(root);
        // Far larger than the 450 x 800 design, so the dimming still covers a window of another
        // shape.
        Fill(root, 4000f, 4000f, new Color(0f, 0f, 0f, 0.88f), Depth);
        root.AddComponent<Collider>();

        SceneObject panel = Node("Card", root);
        Picture(panel, UiPictures.Atlas, UiPictures.Dialog, s_cardSize.X, s_cardSize.Y, Depth + 1);
        // The video's street and bar take the card's foot; its picture and texts move up for them.
        float lift = video ? 30f : 0f;
        AdCardArt.AddPicture(Node("Art", panel, 0f, 105f + lift), card, video ? 170f : 190f, Depth + 2);
        Label title = Text("Title", panel, 0f, -35f + lift, 34f, wrap: 340f);
        title.Text = AdCardArt.Title(card);
        title.Depth = Depth + 3;
        // The plate rises by one and a half lifts, from -115 to -70. Being 64 high, it then ends
        // at -102, well clear of the street's houses, whose tops are at -148; without the lift it
        // would end at -147 and all but touch them.
        SceneObject action = Node("Action", panel, 0f, -115f + (lift * 1.5f));
        Picture(action, UiPictures.Atlas, UiPictures.WarmPlate, s_cardAction.X, s_cardAction.Y, Depth + 2);
        Label caption = Text("Caption", action, 0f, 0f, 26f);
        caption.MaxWidth = s_cardAction.X - CaptionMargin;
        caption.Text = AdCardArt.Action(card);
        caption.Depth = Depth + 3;
        Tag(panel, -160f, 225f);

        SceneObject close = Button(video ? "VideoCloseBtn" : "InterstitialCloseBtn", root, 0f, 0f, new Vector2(56f, 56f), UiPictures.Close, null);
        // The depth is added, not set, so the button's own widgets keep their order among
        // themselves while all of them rise above the card. This runs before the countdown joins
        // the button, as the countdown gets its full depth directly and would otherwise be raised
        // twice.
        foreach (Widget widget in close.DepthFirst().SelectMany(node => node.GetComponents<Widget>()))
        {
            widget.Depth += Depth + 2;
        }
        Label countdown = Text("Countdown", close, 0f, 0f, 28f);
        countdown.Depth = Depth + 5;

        FullScreenAd ad = root.AddComponent<FullScreenAd>();
        ad.Setup(kind, close, countdown, reward);
        if (video)
        {
            AddProgress(panel, ad);
        }
        return ad;
    }

    /// <summary>The video's picture in motion: a street whose houses light up one by one above a progress bar.</summary>
    private static void AddProgress(SceneObject panel, FullScreenAd ad)
    {
        const float width = 320f;
        const float houseSide = 40f;
        SceneObject street = Node("Street", panel, 0f, -168f);
        var houses = new List<Sprite>();
        for (int i = 0; i < FullScreenAd.VideoHouses; i++)
        {
            // Counts from the middle of the row, with 56 units between centres (a 40 unit house
            // and a gap of 16); five houses would stand at -112, -56, 0, 56 and 112.
            float x = (i - ((FullScreenAd.VideoHouses - 1) / 2f)) * (houseSide + 16f);
            // Each house starts dark, and the list runs from left to right, the order in which the
            // ad receives them.
            houses.Add(Picture(Node("House", street, x), AdCardArt.HouseAtlas, FullScreenAd.DarkHouse, houseSide, houseSide, Depth + 2));
        }
        SceneObject track = Node("Progress", panel, 0f, -212f);
        Fill(track, width, 12f, Ink, Depth + 2);
        // The bar's node sits at the track's left end and its fill starts with no width;
        // SetupProgress gets the full width of 320 along with it.
        SceneObject bar = Node("Bar", track, -width / 2f, 0f);
        Sprite fill = Fill(bar, 0f, 12f, Gold, Depth + 3);
        // Placed at the card's top right, opposite the tag, and left without a text here; the ad
        // receives the label with the bar.
        Label reward = Text("RewardLabel", panel, 150f, 222f, 28f, color: Gold);
        reward.Depth = Depth + 4;
        ad.SetupProgress(fill, width, houses, reward);
    }

    /// <summary>The small mark that tells an ad from the game's own panels.</summary>
    private static void Tag(SceneObject parent, float x, float y)
    {
        // Four layers up puts the mark above the plates, pictures and captions of both the banner
        // and the card.
        Label tag = Text("AdTag", parent, x, y, 16f, color: Gold);
        tag.Text = "Ad";
        tag.Depth = Depth + 4;
    }
}
