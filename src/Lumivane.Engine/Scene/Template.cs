namespace Lumivane.Engine;

/// <summary>A recipe for an object that screens create many times (a cell, a level button): see <see cref="World.Instantiate"/>.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Adds the components and children to a fresh object of the template's name.</summary>
    public Action<SceneObject> Build { get; } = build;
}
