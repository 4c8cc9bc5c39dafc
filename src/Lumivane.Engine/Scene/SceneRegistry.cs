namespace Lumivane.Engine;

/// <summary>The screens a world can load: each is a name and the code that builds its objects.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, Action<World>> _builders = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _builders.Keys;

    public void Register(string name, Action<World> build)
    {
        if (!_builders.TryAdd(name, build))
        {
            throw new InvalidOperationException($"Scene \"{name}\" is registered twice.");
        }
    }

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<World> this[string name] => _builders[name];
}
