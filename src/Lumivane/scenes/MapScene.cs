using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Screens;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The mode map "map": the overview "PackPanel" with a card per pack (badge, title, progress) in two
/// columns, and the five pack panels, each a heading and a wide button per set, smallest board first.
/// </summary>
public static class MapScene
{
    private const float CardSide = 200f;
    private const float CardScale = 0.88f;


    public static void Build(World world)
    {
        Map map = ScreenFrame.Open<Map>("Map", out SceneObject main);
        ScreenFrame.TopBar(main, map.OnBack, map.OnLederBoard);

        map.PackPanel = Node("PackPanel", main);
        (map.classicPackage, map.classicl) = PackCard(map.PackPanel, "ClassicPack", 0, SetPack.Classic, map.OnClassicPack);
        (map.hardPackage, map.hardl) = PackCard(map.PackPanel, "HardPack", 1, SetPack.Borderless, map.OnHardPack);
        (map.invisPackage, map.invisl) = PackCard(map.PackPanel, "InvisPack", 2, SetPack.Invisible, map.OnInvisPack);
        (map.greedyPackage, map.greedyl) = PackCard(map.PackPanel, "GreedyPack", 3, SetPack.Greedy, map.OnGreedyPack);
        (map.kidsPackage, map.kidsl) = PackCard(map.PackPanel, "KidsPack", 4, SetPack.Kids, map.OnKidsPack);
        (map.transitPackage, map.transitl) = PackCard(map.PackPanel, "TransitPack", 5, SetPack.Transit, map.OnTransitPack);

        FreePlayCard(map);

        map.ClassicPanel = PackPanel(map, "ClassicPanel", SetPack.Classic);
        map.HardPanel = PackPanel(map, "HardPanel", SetPack.Borderless);
        map.InvisPanel = PackPanel(map, "InvisPanel", SetPack.Invisible);
        map.GreedyPanel = PackPanel(map, "GreedyPanel", SetPack.Greedy);
        map.TransitPanel = PackPanel(map, "TransitPanel", SetPack.Transit);
        Label? Progress(Difficulties set) => map.SetProgressLabels.Find(entry => entry.Set == set).Label;
        (map.el, map.nl, map.hl) = (Progress(Difficulties.Easy), Progress(Difficulties.Normal), Progress(Difficulties.Hard));
        (map.ehl, map.nhl, map.hhl) = (Progress(Difficulties.EasyHard), Progress(Difficulties.NormalHard), Progress(Difficulties.VeryHard));
        (map.ei, map.ni, map.hi) = (Progress(Difficulties.EasyInvis), Progress(Difficulties.NormalInvis), Progress(Difficulties.HardInvis));
        (map.eg, map.ng, map.hg) = (Progress(Difficulties.EasyGreedy), Progress(Difficulties.NormalGreedy), Progress(Difficulties.HardGreedy));
        (map.et, map.nt, map.ht) = (Progress(Difficulties.EasyTransit), Progress(Difficulties.NormalTransit), Progress(Difficulties.HardTransit));
        // The kids pack opens its one set from its card, so the card's progress is the set's.
        map.SetProgressLabels.Add((map.kidsl, Difficulties.Kids));

        map.LoadingPanel = LoadingPanel();
    }

    /// <summary>A pack's card on the overview, in reading order two to a row: its title and progress labels.</summary>
    private static (Label Title, Label Progress) PackCard(SceneObject overview, string name, int slot, SetPack pack, Action onClick)
    {
        // A little smaller than their design, so that the free-play card fits under them above the banner.
        float x = slot % 2 == 0 ? -100f : 100f;
        float y = 200f - (slot / 2 * 186f);
        SceneObject card = Node(name, overview, x, y);
        card.LocalScale = new Vector3(CardScale, CardScale, 0f);
        Picture(card, UiPictures.Atlas, MapPictures.Card, CardSide, CardSide, depth: 1);
        card.AddComponent<Collider>();
        card.AddComponent<Button>().ClickHandlers.Add(onClick);
        Picture(Node("Badge", card, 0f, 34f), UiPictures.LogoAtlas, MapPictures.Badge(pack), 112f, 112f, depth: 2);
        // A title of two lines is written smaller rather than onto the progress below it.
        Label title = Text("Title", card, 0f, -44f, 21f, wrap: CardSide - 16f);
        title.MaxHeight = 40f;
        return (title, Text("Progress", card, 0f, -80f, 24f, color: ScreenFrame.ValueColor));
    }

    /// <summary>
    /// The wide card under the packs that opens free play, clear of them and of the banner: its badge, then its title
    /// over the daily boards' streak, as a pack's card shows its title over its progress.
    /// </summary>
    private static void FreePlayCard(Map map)
    {
        SceneObject card = Node("FreePlayCard", map.PackPanel, 0f, -298f);
        Picture(card, UiPictures.Atlas, MapPictures.Card, 376f, 60f, depth: 1);
        card.AddComponent<Collider>();
        card.AddComponent<Button>().ClickHandlers.Add(map.OnFreePlay);
        Picture(Node("Badge", card, -154f, 0f), UiPictures.LogoAtlas, MapPictures.FreePlayBadge, 50f, 50f, depth: 2);
        map.FreePlayTitle = Text("Title", card, 26f, 11f, 26f);
        map.FreePlayTitle.MaxWidth = 290f;
        map.FreePlayStreak = Text("Streak", card, 26f, -15f, 20f, color: ScreenFrame.ValueColor);
        map.FreePlayStreak.MaxWidth = 290f;
    }

    /// <summary>A pack's panel: its badge and title, then one wide button per set of the table with the set's progress labels.</summary>
    private static SceneObject PackPanel(Map map, string name, SetPack pack)
    {
        SceneObject panel = Node(name, map.MainPanel);
        Picture(Node("Badge", panel, 0f, 232f), UiPictures.LogoAtlas, MapPictures.Badge(pack), 120f, 120f, depth: 2);
        map.Titles.Add((Text("Title", panel, 0f, 148f, 30f, wrap: 420f), Map.TitleKey(pack)));
        LevelSet[] sets = [.. LevelSets.InPack(pack)];
        for (int i = 0; i < sets.Length; i++)
        {
            SceneObject button = Node("Set" + sets[i].GridLabel, panel, 0f, 50f - (i * 130f));
            Picture(button, UiPictures.Atlas, MapPictures.Card, 380f, 112f, depth: 1);
            button.AddComponent<Collider>();
            Difficulties set = sets[i].Value;
            button.AddComponent<Button>().ClickHandlers.Add(() => map.OpenSet(set));
            map.BoardFrames.Add((Frame(button, "Board", sets[i].Size, ""), Frame(button, "Boardt2", sets[i].Size, "t2")));
            Text("Size", button, -20f, 0f, 40f).Text = sets[i].GridLabel;
            map.SetProgressLabels.Add((Text("Progress", button, 115f, 0f, 30f, color: ScreenFrame.ValueColor), set));
        }
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A set button's small board frame in one theme's look; the theme rule shows one of the two.</summary>
    private static SceneObject Frame(SceneObject button, string name, int size, string theme)
    {
        SceneObject frame = Node(name, button, -130f, 0f);
        Picture(frame, PlayPictures.FrameAtlas, PlayPictures.BoardFrame(size, theme), 84f, 84f, depth: 2);
        return frame;
    }
}
