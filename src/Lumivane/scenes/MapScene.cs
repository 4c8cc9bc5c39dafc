using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The mode map "map": the overview "PackPanel" with a card per pack (badge, title, progress) in two
/// columns, and the five pack panels, each a heading and a wide button per set.
/// </summary>
public static class MapScene
{
    private const float CardWidth = 200f;
    private const float CardHeight = 200f;

    private static readonly Color s_value = Color.FromHex("EDE676");

    public static void Build(World world)
    {
        ScreenChrome.Camera();
        new SceneObject("Localization").AddComponent<Localizations>();
        Map map = new SceneObject("Map").AddComponent<Map>();
        (map.Theme1, map.Theme2) = ScreenChrome.Backgrounds();
        map.MainPanel = Node("MainPanel", null);
        ScreenChrome.TopPanel(map.MainPanel, map.OnBack, map.OnLederBoard);

        map.PackPanel = Node("PackPanel", map.MainPanel);
        map.classicPackage = PackCard(map.PackPanel, "ClassicPack", 0, MapPictures.Classic, map.OnClassicPack, out Label classic);
        map.hardPackage = PackCard(map.PackPanel, "HardPack", 1, MapPictures.Borderless, map.OnHardPack, out Label hard);
        map.invisPackage = PackCard(map.PackPanel, "InvisPack", 2, MapPictures.Invisible, map.OnInvisPack, out Label invis);
        map.greedyPackage = PackCard(map.PackPanel, "GreedyPack", 3, MapPictures.Greedy, map.OnGreedyPack, out Label greedy);
        map.kidsPackage = PackCard(map.PackPanel, "KidsPack", 4, MapPictures.Kids, map.OnKidsPack, out Label kids);
        map.transitPackage = PackCard(map.PackPanel, "TransitPack", 5, MapPictures.Transit, map.OnTransitPack, out Label transit);
        (map.classicl, map.hardl, map.invisl, map.greedyl, map.kidsl, map.transitl) = (classic, hard, invis, greedy, kids, transit);

        map.ClassicPanel = PackPanel(map, "ClassicPanel", MapPictures.Classic, "classicPackage",
            [("5x5", map.OnEasy), ("7x7", map.OnNormal), ("9x9", map.OnHard)], out Label[] classicSets);
        (map.el, map.nl, map.hl) = (classicSets[0], classicSets[1], classicSets[2]);
        map.HardPanel = PackPanel(map, "HardPanel", MapPictures.Borderless, "hardPackage",
            [("5x5", map.OnEasyHard), ("7x7", map.OnNormalHard), ("9x9", map.OnVeryHard)], out Label[] hardSets);
        (map.ehl, map.nhl, map.hhl) = (hardSets[0], hardSets[1], hardSets[2]);
        map.InvisPanel = PackPanel(map, "InvisPanel", MapPictures.Invisible, "invisPackage",
            [("5x5", map.OnEasyInvis), ("7x7", map.OnNormalInvis), ("9x9", map.OnHardInvis)], out Label[] invisSets);
        (map.ei, map.ni, map.hi) = (invisSets[0], invisSets[1], invisSets[2]);
        map.GreedyPanel = PackPanel(map, "GreedyPanel", MapPictures.Greedy, "greedyPackage",
            [("5x5", map.OnEasyGreedy), ("7x7", map.OnNormalGreedy), ("9x9", map.OnHardGreedy)], out Label[] greedySets);
        (map.eg, map.ng, map.hg) = (greedySets[0], greedySets[1], greedySets[2]);
        map.TransitPanel = PackPanel(map, "TransitPanel", MapPictures.Transit, "transitPackage",
            [("5x5", map.OnEasyTransit), ("7x7", map.OnNormalTransit), ("9x9", map.OnHardTransit)], out Label[] transitSets);
        (map.et, map.nt, map.ht) = (transitSets[0], transitSets[1], transitSets[2]);

        map.LoadingPanel = ScreenChrome.LoadingPanel();
    }

    /// <summary>A pack's card on the overview, in reading order two to a row; returns its title label.</summary>
    private static Label PackCard(SceneObject overview, string name, int slot, string badge, Action onClick, out Label progress)
    {
        float x = slot % 2 == 0 ? -108f : 108f;
        float y = 195f - (slot / 2 * 212f);
        SceneObject card = Node(name, overview, x, y);
        Picture(card, UiPictures.Atlas, MapPictures.Card, CardWidth, CardHeight, depth: 1);
        card.AddComponent<Collider>();
        card.AddComponent<Button>().ClickHandlers.Add(onClick);
        Picture(Node("Badge", card, 0f, 34f), UiPictures.LogoAtlas, badge, 112f, 112f, depth: 2);
        Label title = Text("Title", card, 0f, -47f, 21f, wrap: CardWidth - 16f);
        progress = Text("Progress", card, 0f, -77f, 24f, color: s_value);
        return title;
    }

    /// <summary>A pack's panel: its badge and title, then one wide button per set with the set's progress.</summary>
    private static SceneObject PackPanel(Map map, string name, string badge, string titleKey,
        (string Size, Action OnClick)[] sets, out Label[] progress)
    {
        SceneObject panel = Node(name, map.MainPanel);
        Picture(Node("Badge", panel, 0f, 232f), UiPictures.LogoAtlas, badge, 120f, 120f, depth: 2);
        map.PanelTitles.Add((Text("Title", panel, 0f, 148f, 30f, wrap: 420f), titleKey));
        progress = new Label[sets.Length];
        for (int i = 0; i < sets.Length; i++)
        {
            SceneObject button = Node("Set" + sets[i].Size, panel, 0f, 50f - (i * 130f));
            Picture(button, UiPictures.Atlas, MapPictures.Card, 380f, 112f, depth: 1);
            button.AddComponent<Collider>();
            button.AddComponent<Button>().ClickHandlers.Add(sets[i].OnClick);
            int cells = sets[i].Size[0] - '0';
            Picture(Node("Board", button, -130f, 0f), UiPictures.FrameAtlas, UiPictures.BoardFrame(cells, ""), 84f, 84f, depth: 2);
            Text("Size", button, -20f, 0f, 40f).Text = sets[i].Size;
            progress[i] = Text("Progress", button, 115f, 0f, 30f, color: s_value);
        }
        panel.SetActive(false);
        return panel;
    }
}
