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

    /// <summary>Which page of how many is shown, between the page buttons.</summary>
    public Label? PageLabel { get; set; }

    public SceneObject? MainPanel { get; set; }

    public SceneObject? LoadingPanel { get; set; }

    public SceneObject? Theme1 { get; set; }

    public SceneObject? Theme2 { get; set; }

    /// <summary>The level button copied for every level file that exists.</summary>
    public Template? LevelButton { get; set; }

    /// <summary>The first object with the name in this screen, shown or not; a missing one is a layout fault.</summary>
    private Label LabelNamed(string name)
    {
        foreach (SceneObject root in CurrentWorld.SceneRoots)
        {
            if ((root.Name == name ? root : root.Find(name))?.GetComponent<Label>() is { } label)
            {
                return label;
            }
        }
        throw new InvalidOperationException($"The level pages have no label \"{name}\".");
    }
}
