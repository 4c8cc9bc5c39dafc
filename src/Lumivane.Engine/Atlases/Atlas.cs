using System.Globalization;
using System.Text.Json;

namespace Lumivane.Engine;

/// <summary>
/// The index of one atlas: its page pictures and its sprites, each on one of the pages. Pictures that are
/// drawn apart are on pages apart, so that a screen loads only the pages it draws. Every page may also
/// come in larger scales, each a page of its own with every rectangle multiplied by the scale.
/// </summary>
public sealed class Atlas(string name, IReadOnlyList<string> pages, float pixelsPerUnit, IReadOnlyDictionary<string, AtlasSprite> sprites, IReadOnlyList<int>? scales = null)
{
    private readonly int[] _scales = scales is { Count: > 0 } ? [.. scales.Order()] : [1];
    private float[]? _densest;

    public string Name { get; } = name;

    /// <summary>The file names of the page pictures at scale 1, next to the index.</summary>
    public IReadOnlyList<string> Pages { get; } = pages;

    /// <summary>The resolution of the page at scale 1; a picture may have its own (its pixel size over its natural size).</summary>
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public IReadOnlyDictionary<string, AtlasSprite> Sprites { get; } = sprites;

    /// <summary>The scales the page comes in, smallest first; always holds 1.</summary>
    public IReadOnlyList<int> Scales => _scales;

    /// <summary>The file name of a page at a scale: "game.qoi" at 1, "game@2x.qoi" at 2.</summary>
    public string PageFor(int page, int scale) => scale == 1
        ? Pages[page]
        : Path.GetFileNameWithoutExtension(Pages[page]) + "@" + scale.ToString(CultureInfo.InvariantCulture) + "x" + Path.GetExtension(Pages[page]);

    /// <summary>The most pixels per world unit that a picture of the page has at scale 1 (0 for a page without pictures).</summary>
    public float DensestOn(int page)
    {
        if (_densest is null)
        {
            var densest = new float[Pages.Count];
            foreach (AtlasSprite sprite in Sprites.Values)
            {
                densest[sprite.Page] = Math.Max(densest[sprite.Page], sprite.PixelsPerUnit);
            }
            _densest = densest;
        }
        return page >= 0 && page < _densest.Length ? _densest[page] : 0f;
    }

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
    /// Reads an index: {"name", "page" or "pages": [...], "pixelsPerUnit", "scales"?: [1, 2], "sprites": {name: {page?, x, y, w, h, width,
    /// height, border?}}}; a sprite's page is the number of its page in the list (0 when not given), its rectangle
    /// and border are in pixels of that page at scale 1.
    /// </summary>
    public static Atlas Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        List<string> pages = root.TryGetProperty("pages", out JsonElement listedPages)
            ? [.. listedPages.EnumerateArray().Select(page => page.GetString() ?? "")]
            : [root.GetProperty("page").GetString() ?? ""];
        if (pages.Count == 0)
        {
            throw new FormatException("The index lists no page.");
        }
        var sprites = new Dictionary<string, AtlasSprite>(StringComparer.Ordinal);
        foreach (JsonProperty entry in root.GetProperty("sprites").EnumerateObject())
        {
            JsonElement s = entry.Value;
            var border = new SpriteBorder();
            if (s.TryGetProperty("border", out JsonElement b))
            {
                border = new SpriteBorder(b[0].GetInt32(), b[1].GetInt32(), b[2].GetInt32(), b[3].GetInt32());
            }
            int page = s.TryGetProperty("page", out JsonElement p) ? p.GetInt32() : 0;
            if (page < 0 || page >= pages.Count)
            {
                throw new FormatException($"Sprite \"{entry.Name}\" is on page {page}, which the index does not list.");
            }
            sprites[entry.Name] = new AtlasSprite(
                entry.Name,
                s.GetProperty("x").GetInt32(),
                s.GetProperty("y").GetInt32(),
                s.GetProperty("w").GetInt32(),
                s.GetProperty("h").GetInt32(),
                s.GetProperty("width").GetSingle(),
                s.GetProperty("height").GetSingle(),
                border,
                page);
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
            pages,
            root.TryGetProperty("pixelsPerUnit", out JsonElement ppu) ? ppu.GetSingle() : 1f,
            sprites,
            scales.Contains(1) || scales.Count == 0 ? scales : [1, .. scales]);
    }
}
