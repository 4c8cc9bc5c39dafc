using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Lumivane.Engine;

/// <summary>The atlas indexes the game draws from, by atlas name.</summary>
public sealed class AtlasLibrary
{
    /// <summary>Where the game's atlases are, relative to the application folder.</summary>
    public const string DefaultFolder = "Assets/Atlases";

    private readonly Dictionary<string, Atlas> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _folders = new(StringComparer.Ordinal);

    public IReadOnlyCollection<Atlas> All => _atlases.Values;

    public void Add(Atlas atlas, string folder = "")
    {
        _atlases[atlas.Name] = atlas;
        _folders[atlas.Name] = folder;
    }

    /// <summary>Loads every "*.json" index in the folder; a broken index is logged and skipped.</summary>
    public void LoadFolder(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Log.Error($"Atlas folder \"{folder}\" does not exist.");
            return;
        }
        foreach (string file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                Add(Atlas.Parse(File.ReadAllText(file)), folder);
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or IOException or IndexOutOfRangeException or FormatException)
            {
                Log.Error($"Atlas index \"{file}\" cannot be read: {e.Message}");
            }
        }
    }

    public bool TryGet(string name, [NotNullWhen(true)] out Atlas? atlas) => _atlases.TryGetValue(name, out atlas);

    public bool TryGetSprite(string atlasName, string spriteName, [NotNullWhen(true)] out AtlasSprite? sprite)
    {
        sprite = null;
        return _atlases.TryGetValue(atlasName, out Atlas? atlas) && atlas.Sprites.TryGetValue(spriteName, out sprite);
    }

    /// <summary>The full path of one of an atlas's page pictures at a scale it comes in, for the host to load.</summary>
    public string PagePath(Atlas atlas, int page = 0, int scale = 1) => Path.Combine(_folders.GetValueOrDefault(atlas.Name, ""), atlas.PageFor(page, scale));
}
