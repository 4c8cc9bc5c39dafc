using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>The map's scene references, assigned by the scene builder as a layout editor would.</summary>
public sealed partial class Map
{
    /// <summary>The pack overview.</summary>
    public SceneObject? PackPanel { get; set; }

    /// <summary>
    /// OpenPack stores the panel's object name in panelName and Start reactivates the panel whose
    /// name matches, so the panels need distinct names. If null, its pack button only plays the
    /// click sound.
    /// </summary>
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

    /// <summary>
    /// Paired with the VeryHard set in SetLabels, although it sits in the hard pack's group.
    /// </summary>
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

    /// <summary>The board frame of each set button in the first theme's look and in the second's.</summary>
    public List<(SceneObject First, SceneObject Second)> BoardFrames { get; } = [];

    /// <summary>Headings of the layout beside the title members, with the string-table key of their text.</summary>
    public List<(Label Label, string Key)> Titles { get; } = [];

    /// <summary>
    /// Start shows at most the panel named by panelName, and OnBack hides them all; a panel left
    /// out here would stay open on back.
    /// </summary>
    private SceneObject?[] PackPanels => [ClassicPanel, HardPanel, InvisPanel, GreedyPanel, TransitPanel];

    /// <summary>The progress label of every set of the table, as the map's builder made them.</summary>
    public List<(Label? Label, Difficulties Set)> SetProgressLabels { get; } = [];

    private IEnumerable<(Label? Label, string Key)> TitleLabels =>
    [
        .. Titles,
        (classicPackage, TitleKey(SetPack.Classic)), (hardPackage, TitleKey(SetPack.Borderless)),
        (invisPackage, TitleKey(SetPack.Invisible)), (greedyPackage, TitleKey(SetPack.Greedy)),
        (kidsPackage, TitleKey(SetPack.Kids)), (transitPackage, TitleKey(SetPack.Transit)),
    ];

    /// <summary>The string-table key of a pack's title.</summary>
    public static string TitleKey(SetPack pack) => pack switch
    {
        SetPack.Classic => "classicPackage",
        SetPack.Borderless => "hardPackage",
        SetPack.Invisible => "invisPackage",
        SetPack.Greedy => "greedyPackage",
        SetPack.Kids => "kidsPackage",
        SetPack.Transit => "transitPackage",
        _ => throw new ArgumentOutOfRangeException(nameof(pack), pack, "Not a pack."),
    };

    /// <summary>
    /// Each label gets the sums over its pack's sets: 10/50 and 5/75 give "15/125". Kids is absent
    /// because kidsl already shows its total.
    /// </summary>
    private (Label? Label, SetPack Pack)[] PackLabels =>
    [
        (classicl, SetPack.Classic), (hardl, SetPack.Borderless), (invisl, SetPack.Invisible),
        (greedyl, SetPack.Greedy), (transitl, SetPack.Transit),
    ];

}
