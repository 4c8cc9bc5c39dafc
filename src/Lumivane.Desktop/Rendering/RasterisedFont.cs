using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>Glyphs rasterised into an atlas image, not yet a texture: the steps of Raylib's LoadFontEx that need no window.</summary>
internal sealed unsafe class RasterisedFont
{
    private const int Padding = 4;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly Image _atlas;
    private readonly int _count;
    private readonly int _size;

    private RasterisedFont(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count, int size)
    {
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        _count = count;
        _size = size;
    }

    public static RasterisedFont? From(byte[] file, int size, int[] codepoints)
    {
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return null;
            }
            Rectangle* recs;
            Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
            return new RasterisedFont(glyphs, recs, atlas, codepoints.Length, size);
        }
    }

    /// <summary>The font without its texture: enough to measure text, with no window open.</summary>
    public Font Metrics() => new()
    {
        BaseSize = _size,
        GlyphCount = _count,
        GlyphPadding = Padding,
        Glyphs = _glyphs,
        Recs = _recs,
    };

    /// <summary>Makes the font; it owns the glyph data from then on and is freed by UnloadFont.</summary>
    public Font Upload()
    {
        Font font = Metrics();
        font.Texture = Raylib.LoadTextureFromImage(_atlas);
        Raylib.UnloadImage(_atlas);
        return font;
    }
}
