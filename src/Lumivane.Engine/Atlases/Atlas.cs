using System.Text.Json;

namespace Lumivane.Engine;

/// <summary>The index of one atlas: its page picture and its sprites.</summary>
public sealed class Atlas(string name, string page, float pixelsPerUnit, IReadOnlyDictionary<string, AtlasSprite> sprites)
{
    public string Name { get; } = name;

    /// <summary>The file name of the page picture, next to the index.</summary>
    public string Page { get; } = page;

    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public IReadOnlyDictionary<string, AtlasSprite> Sprites { get; } = sprites;

    /// <summary>Reads an index: {"name", "page", "pixelsPerUnit", "sprites": {name: {x, y, w, h, width, height, border?}}}.</summary>
    public static Atlas Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        var sprites = new Dictionary<string, AtlasSprite>(StringComparer.Ordinal);
        foreach (JsonProperty entry in root.GetProperty("sprites").EnumerateObject())
        {
            JsonElement s = entry.Value;
            var border = new SpriteBorder();
            if (s.TryGetProperty("border", out JsonElement b))
            {
                border = new SpriteBorder(b[0].GetInt32(), b[1].GetInt32(), b[2].GetInt32(), b[3].GetInt32());
            }
            sprites[entry.Name] = new AtlasSprite(
                entry.Name,
                s.GetProperty("x").GetInt32(),
                s.GetProperty("y").GetInt32(),
                s.GetProperty("w").GetInt32(),
                s.GetProperty("h").GetInt32(),
                s.GetProperty("width").GetSingle(),
                s.GetProperty("height").GetSingle(),
                border);
        }
        return new Atlas(
            root.GetProperty("name").GetString() ?? "",
            root.GetProperty("page").GetString() ?? "",
            root.TryGetProperty("pixelsPerUnit", out JsonElement ppu) ? ppu.GetSingle() : 1f,
            sprites);
    }
}
