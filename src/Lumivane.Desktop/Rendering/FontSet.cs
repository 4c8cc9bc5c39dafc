using Lumivane.Engine;
using Lumivane.Texts;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>The label font, rasterised once for every letter of the game's languages; it also measures text for wrapping.</summary>
internal sealed class FontSet : ITextMeasurer, IDisposable
{
    /// <summary>Glyphs are rasterised this tall and scaled down (mipmapped) when drawn.</summary>
    private const int RasterSize = 64;

    private static readonly string[] s_candidates =
    [
        "Assets/Fonts/Comfortaa-Regular.ttf",
        "Assets/Fonts/NotoSans-Regular.ttf",
        // Fallbacks for a checkout whose fonts have not landed: the system's copies.
        "/usr/share/fonts/truetype/comfortaa/Comfortaa-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];

    private readonly Task<RasterisedFont?> _rasterising;
    private Font? _font;

    /// <summary>Rasterises the glyphs on a worker thread (it needs no window); the first use of the font uploads them.</summary>
    public FontSet() => _rasterising = Task.Run(Rasterise);

    /// <summary>The font, uploaded on first use: a screen without labels never waits for it.</summary>
    public Font Font => _font ??= Upload();

    /// <summary>The letters of every script the game's languages are written in, and common typography.</summary>
    public static int[] Codepoints()
    {
        var points = new List<int>();
        foreach ((int first, int last) in Languages.All.Select(language => language.Script).Distinct().SelectMany(script => script.Ranges))
        {
            points.AddRange(Enumerable.Range(first, last - first + 1));
        }
        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2116]);
        return [.. points];
    }

    /// <summary>The label font's glyphs from the first face found, or null when none is.</summary>
    internal static RasterisedFont? Rasterise()
    {
        foreach (string candidate in s_candidates)
        {
            string path = Path.IsPathRooted(candidate) ? candidate : Path.Combine(AppContext.BaseDirectory, candidate);
            if (File.Exists(path) && RasterisedFont.From(File.ReadAllBytes(path), RasterSize, Codepoints()) is { } font)
            {
                return font;
            }
        }
        return null;
    }

    private Font Upload()
    {
        if (_rasterising.GetAwaiter().GetResult() is { } rasterised)
        {
            Font font = rasterised.Upload();
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }
        Log.Error("No label font was found; labels use the built-in bitmap font, which lacks Cyrillic.");
        return Raylib.GetFontDefault();
    }

    public float MeasureWidth(string text, float fontSize) => Raylib.MeasureTextEx(Font, text, fontSize, 0f).X;

    public void Dispose()
    {
        if (_font is { } font)
        {
            Raylib.UnloadFont(font);
        }
    }
}
