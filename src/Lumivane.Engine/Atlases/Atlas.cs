using System.Globalization;
using System.Text.Json;

namespace Lumivane.Engine;

/// <summary>
/// The index of one atlas: its page picture and its sprites. The page may also come in larger scales, each
/// a page of its own with every rectangle multiplied by the scale.
/// </summary>
public sealed class Atlas(string name, string page, float pixelsPerUnit, IReadOnlyDictionary<string, AtlasSprite> sprites, IReadOnlyList<int>? scales = null)
{
    private readonly int[] _scales = scales is { Count: > 0 } ? [.. scales.Order()] : [1];

    public string Name { get; } = name;

    /// <summary>The file name of the page picture at scale 1, next to the index.</summary>
    public string Page { get; } = page;

    /// <summary>The resolution of the page at scale 1; a picture may have its own (its pixel size over its natural size).</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public IReadOnlyDictionary<string, AtlasSprite> Sprites { get; } = sprites;

    /// <summary>The scales the page comes in, smallest first; always holds 1.</summary>
    public IReadOnlyList<int> Scales => _scales;

    /// <summary>The file name of the page at a scale: "game.qoi" at 1, "game@2x.qoi" at 2.</summary>
    public string PageFor(int scale) => scale == 1
        ? Page
        : Path.GetFileNameWithoutExtension(Page) + "@" + scale.ToString(CultureInfo.InvariantCulture) + "x" + Path.GetExtension(Page);

    /// <summary>The largest scale the page comes in that is at most the one asked for (1 if none is).</summary>
    public int ScaleFor(int wanted)
    {
        // A loop, not a query: the host asks for every picture it draws.
        int best = 1;
        foreach (int scale in _scales)
        {
            if (scale <= wanted)
            {
                best = scale;
            }
        }
        return best;
    }

    /// <summary>
    /// Reads an index: {"name", "page", "pixelsPerUnit", "scales"?: [1, 2], "sprites": {name: {x, y, w, h, width, height, border?}}};
    /// rectangles and borders are in pixels of the scale-1 page.
    /// </summary>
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
        var scales = new List<int>();
        if (root.TryGetProperty("scales", out JsonElement listed))
        {
            foreach (JsonElement scale in listed.EnumerateArray())
            {
                int value = scale.GetInt32();
                if (value < 1)
                {
                    throw new FormatException($"Atlas scale {value} is not a positive whole number.");
                }
                scales.Add(value);
            }
        }
        return new Atlas(
            root.GetProperty("name").GetString() ?? "",
            root.GetProperty("page").GetString() ?? "",
            root.TryGetProperty("pixelsPerUnit", out JsonElement ppu) ? ppu.GetSingle() : 1f,
            sprites,
            scales.Contains(1) || scales.Count == 0 ? scales : [1, .. scales]);
    }
}
