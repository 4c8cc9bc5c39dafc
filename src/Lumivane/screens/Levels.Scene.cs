using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>The level pages' scene references, assigned by the scene builder as a layout editor would.</summary>
public sealed partial class Levels
{
    public SceneObject? Grid1 { get; set; }

    public SceneObject? Grid2 { get; set; }

    public SceneObject? Grid3 { get; set; }

    public SceneObject? Grid4 { get; set; }

    public SceneObject? Grid5 { get; set; }

    public SceneObject? Grid6 { get; set; }

    public SceneObject? PrevButton { get; set; }

    public SceneObject? NextButton { get; set; }

    public Label? DiffLabel { get; set; }

    /// <summary>Headings of the layout, with the string-table key of their text.</summary>
    public List<(Label Label, string Key)> Titles { get; } = [];

    /// <summary>Which page of how many is shown, between the page buttons.</summary>
    public Label? PageLabel { get; set; }

    /// <summary>The level button copied for every level file that exists.</summary>
    public Template? LevelButton { get; set; }

}
