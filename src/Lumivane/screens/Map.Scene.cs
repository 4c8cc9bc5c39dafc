using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>The map's scene references, assigned by the scene builder as a layout editor would.</summary>
public sealed partial class Map
{
    public SceneObject? MainPanel { get; set; }

    public SceneObject? LoadingPanel { get; set; }

    public SceneObject? Theme1 { get; set; }

    public SceneObject? Theme2 { get; set; }

    /// <summary>The pack overview.</summary>
    public SceneObject? PackPanel { get; set; }

    public SceneObject? ClassicPanel { get; set; }

    public SceneObject? HardPanel { get; set; }

    public SceneObject? InvisPanel { get; set; }

    public SceneObject? GreedyPanel { get; set; }

    public SceneObject? TransitPanel { get; set; }

    public Label? classicPackage { get; set; }

    public Label? hardPackage { get; set; }

    public Label? invisPackage { get; set; }

    public Label? greedyPackage { get; set; }

    public Label? kidsPackage { get; set; }

    public Label? transitPackage { get; set; }

    public Label? el { get; set; }

    public Label? nl { get; set; }

    public Label? hl { get; set; }

    public Label? ehl { get; set; }

    public Label? nhl { get; set; }

    public Label? hhl { get; set; }

    public Label? ei { get; set; }

    public Label? ni { get; set; }

    public Label? hi { get; set; }

    public Label? eg { get; set; }

    public Label? ng { get; set; }

    public Label? hg { get; set; }

    /// <summary>The kids set's progress, which is also its pack's.</summary>
    public Label? kidsl { get; set; }

    public Label? et { get; set; }

    public Label? nt { get; set; }

    public Label? ht { get; set; }

    public Label? classicl { get; set; }

    public Label? hardl { get; set; }

    public Label? invisl { get; set; }

    public Label? greedyl { get; set; }

    public Label? transitl { get; set; }

    /// <summary>Headings of the layout beside the title members, with the string-table key of their text.</summary>
    public List<(Label Label, string Key)> PanelTitles { get; } = [];

    private SceneObject?[] PackPanels => [ClassicPanel, HardPanel, InvisPanel, GreedyPanel, TransitPanel];

    private (Label? Label, Difficulties Set)[] SetLabels =>
    [
        (el, Difficulties.Easy), (nl, Difficulties.Normal), (hl, Difficulties.Hard),
        (ehl, Difficulties.EasyHard), (nhl, Difficulties.NormalHard), (hhl, Difficulties.VeryHard),
        (ei, Difficulties.EasyInvis), (ni, Difficulties.NormalInvis), (hi, Difficulties.HardInvis),
        (eg, Difficulties.EasyGreedy), (ng, Difficulties.NormalGreedy), (hg, Difficulties.HardGreedy),
        (kidsl, Difficulties.Kids),
        (et, Difficulties.EasyTransit), (nt, Difficulties.NormalTransit), (ht, Difficulties.HardTransit),
    ];

    private IEnumerable<(Label? Label, string Key)> TitleLabels =>
    [
        .. PanelTitles,
        (classicPackage, "classicPackage"), (hardPackage, "hardPackage"), (invisPackage, "invisPackage"),
        (greedyPackage, "greedyPackage"), (kidsPackage, "kidsPackage"), (transitPackage, "transitPackage"),
    ];

    private (Label? Label, Difficulties[] Sets)[] PackLabels =>
    [
        (classicl, [Difficulties.Easy, Difficulties.Normal, Difficulties.Hard]),
        (hardl, [Difficulties.EasyHard, Difficulties.NormalHard, Difficulties.VeryHard]),
        (invisl, [Difficulties.EasyInvis, Difficulties.NormalInvis, Difficulties.HardInvis]),
        (greedyl, [Difficulties.EasyGreedy, Difficulties.NormalGreedy, Difficulties.HardGreedy]),
        (transitl, [Difficulties.EasyTransit, Difficulties.NormalTransit, Difficulties.HardTransit]),
    ];

    private Label LabelNamed(string name)
    {
        foreach (SceneObject root in CurrentWorld.SceneRoots)
        {
            if ((root.Name == name ? root : root.Find(name))?.GetComponent<Label>() is { } label)
            {
                return label;
            }
        }
        throw new InvalidOperationException($"The map has no label \"{name}\".");
    }
}
