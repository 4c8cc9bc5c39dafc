using System.Numerics;
using Lumivane.Desktop.HouseAds;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Every screen, its panels and the house ads over it in every language, measured with the real font's glyphs, in the smallest
/// and in a wide window: no text leaves the window, its plate or its own width, and no two texts overlap.
/// </summary>
public sealed class ScreenTextFitTests
{
    /// <summary>The font the window draws with, rasterised once for the whole class: its metrics need no window.</summary>
    private static readonly HeadlessFont s_font = HeadlessFont.Load() ?? throw new InvalidOperationException("No label font was found.");

    private static readonly string[] s_languages = ["English", "Russian", "Ukrainian", "Polish", "Spanish", "Portuguese"];

    private static readonly (int Width, int Height)[] s_windows = [(DesktopWindow.SmallestWidth, DesktopWindow.SmallestHeight), (1280, 720)];

    /// <summary>Each screen with what opens on it: a view is named by the screen and, after a slash, what was opened.</summary>
    private static readonly (string View, string Screen, Action<TestHost> Open)[] s_views =
    [
        ("main", SceneNames.Main, _ => { }),
        ("main/rating", SceneNames.Main, host => Show(host, "RatePanel")),
        ("main/dexwell", SceneNames.Main, host => Show(host, "AdPanel")),
        ("main/umbrix", SceneNames.Main, host => Show(host, "UmbrixAdPanel")),
        ("main/consent", SceneNames.Main, host => Show(host, "ConsentPanel")),
        ("main/ads", SceneNames.Main, host => ShowEveryAd(host.World)),
        ("map", SceneNames.Map, _ => { }),
        ("map/classic", SceneNames.Map, host => host.Tap("ClassicPack")),
        ("map/borderless", SceneNames.Map, host => host.Tap("HardPack")),
        ("map/invisible", SceneNames.Map, host => host.Tap("InvisPack")),
        ("map/greedy", SceneNames.Map, host => host.Tap("GreedyPack")),
        ("map/kids", SceneNames.Map, host => host.Tap("KidsPack")),
        ("map/transit", SceneNames.Map, host => host.Tap("TransitPack")),
        ("levels", SceneNames.Levels, _ => { }),
        ("settings", SceneNames.Settings, _ => { }),
        ("settings/credits", SceneNames.Settings, host => host.Tap("CreditsBtn")),
        ("settings/language", SceneNames.Settings, host => host.Tap("LanguageBtn")),
        ("settings/achievements", SceneNames.Settings, _ => ServiceViews.ShowAchievements(new Dictionary<string, DateTime?>())),
        ("settings/leaderboard", SceneNames.Settings, _ => ServiceViews.ShowLeaderboard(Standing())),
        ("shop", SceneNames.Shop, _ => { }),
        ("shop/themes", SceneNames.Shop, host => host.Tap("BtnThemes")),
        ("game", SceneNames.Game, _ => { }),
        ("game/help", SceneNames.Game, host => Lumivane.Play.Game.Instance!.OnHelp()),
        ("game/complete", SceneNames.Game, host => Lumivane.Play.Game.Instance!.OnLvlComplete()),
        ("game/rating", SceneNames.Game, host => Show(host, "RateApp")),
        ("game/borderless-lesson", SceneNames.Game, host => Show(host, "Step4")),
        ("game/invisible-lesson", SceneNames.Game, host => Show(host, "Step5")),
    ];

    public static TheoryData<string, string, int, int> Cases()
    {
        var data = new TheoryData<string, string, int, int>();
        foreach ((string view, _, _) in s_views)
        {
            foreach (string language in s_languages)
            {
                foreach ((int width, int height) in s_windows)
                {
                    data.Add(view, language, width, height);
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_text_fits_its_box_and_leaves_the_others_alone(string view, string language, int width, int height)
    {
        (_, string screen, Action<TestHost> open) = s_views.Single(v => v.View == view);
        TestHost host = Opened(screen, language, width, height);
        open(host);
        host.Step(1f);

        List<Placed> texts = Texts(host.World);
        var faults = new List<string>();
        (Vector2 Low, Vector2 High) window = Window(host.World);
        // A panel waiting off the window to slide in shows nothing yet.
        texts.RemoveAll(text => !ScreenBoxes.Overlap(text.Box, window));
        foreach (Placed text in texts)
        {
            if (!ScreenBoxes.Inside(text.Box, window))
            {
                faults.Add($"{text} leaves the window");
            }
            if (text.Own > 0f && text.Layout.Size.X > text.Own + 0.5f)
            {
                faults.Add($"{text} is {text.Layout.Size.X:0} wide for its {text.Own:0}");
            }
            if (text.Plate is { } plate && !ScreenBoxes.Inside(text.Box, plate))
            {
                faults.Add($"{text} leaves its plate");
            }
        }
        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (texts[i].Root == texts[j].Root && ScreenBoxes.Overlap(texts[i].Box, texts[j].Box))
                {
                    faults.Add($"{texts[i]} overlaps {texts[j]}");
                }
            }
        }
        Assert.True(faults.Count == 0, $"\"{view}\" in {language} at {width} x {height}:\n" + string.Join("\n", faults));
    }

    private static TestHost Opened(string screen, string language, int width, int height)
    {
        TestHost host = PlayedProfile.Host(language, width, height);
        host.World.TextMeasurer = s_font;
        if (screen != SceneNames.Main)
        {
            host.Load(screen);
        }
        host.Step(1f);
        return host;
    }

    /// <summary>A long name high on a full board, with as many large totals as the view lists.</summary>
    private static LeaderboardStanding Standing() =>
        new("Maximilian Alexandrovich", [.. Enumerable.Range(0, 8).Select(i => new ScoreReport(123_456_789 + i, new DateTime(2026, 12, 24 - i, 23, 59, 0)))], 1234, 56789);

    /// <summary>A panel shown as its screen shows it: switched on and grown to its full size.</summary>
    private static void Show(TestHost host, string panel)
    {
        SceneObject shown = host.FindAny(panel) ?? throw new InvalidOperationException($"No \"{panel}\" on the screen.");
        shown.SetActive(true);
        shown.LocalScale = Vector3.One;
    }

    /// <summary>The banner and the full-screen card of every house ad at once: each is a root of its own, so they are measured apart.</summary>
    private static void ShowEveryAd(World world)
    {
        var cards = new AdCards();
        for (int i = 0; i < 8; i++)
        {
            AdCard card = cards.Next();
            AdViews.Banner(world, card);
            AdViews.FullScreen(world, FullScreenAd.Kind.Interstitial, card, reward: null);
        }
    }

    /// <summary>A shown text with where it is drawn, the width it was given and the plate it is written on.</summary>
    private sealed record Placed(Label Label, TextLayout Layout, (Vector2 Low, Vector2 High) Box, float Own, (Vector2 Low, Vector2 High)? Plate, SceneObject Root)
    {
        public override string ToString() => $"\"{Label.Name}\" (\"{Label.PlainText.Replace('\n', ' ')}\")";
    }

    private static List<Placed> Texts(World world)
    {
        var placed = new List<Placed>();
        foreach (SceneObject node in world.SceneRoots.Concat(world.PersistentRoots).SelectMany(root => root.DepthFirst()))
        {
            if (node.GetComponent<Label>() is not { PlainText.Length: > 0 } label || !node.ActiveInHierarchy || ScreenBoxes.IsHidden(node) || label.Color.A <= 0f)
            {
                continue;
            }
            TextLayout layout = label.Layout(world.TextMeasurer);
            float boxWidth = label.WrapWidth > 0f ? Math.Max(label.WrapWidth, layout.Size.X) : layout.Size.X;
            float left = label.Alignment switch
            {
                TextAlignment.Left => -boxWidth / 2f,
                TextAlignment.Right => (boxWidth / 2f) - layout.Size.X,
                _ => -layout.Size.X / 2f,
            };
            var box = ScreenBoxes.Of(node, new Vector2(left, -layout.Size.Y / 2f), new Vector2(left + layout.Size.X, layout.Size.Y / 2f));
            float own = label.MaxWidth > 0f ? label.MaxWidth : label.WrapWidth;
            placed.Add(new Placed(label, layout, box, own, PlateOf(node, box), node.Root));
        }
        return placed;
    }

    /// <summary>The nearest picture below the text that its middle lies on: a button's plate, a card, a panel.</summary>
    private static (Vector2 Low, Vector2 High)? PlateOf(SceneObject node, (Vector2 Low, Vector2 High) box)
    {
        Vector2 middle = (box.Low + box.High) / 2f;
        for (SceneObject? at = node.Parent; at is not null; at = at.Parent)
        {
            if (at.GetComponent<Sprite>() is { IsSolid: false } plate)
            {
                var plateBox = ScreenBoxes.Of(at, -plate.Size / 2f, plate.Size / 2f);
                if (ScreenBoxes.Inside((middle, middle), plateBox))
                {
                    return plateBox;
                }
            }
        }
        return null;
    }

    private static (Vector2 Low, Vector2 High) Window(World world)
    {
        Vector2 centre = world.MainCamera?.SceneObject.WorldMatrix.Translation ?? Vector2.Zero;
        Vector2 half = new(world.VisibleWidth / 2f, world.VisibleHeight / 2f);
        return (centre - half, centre + half);
    }
}
