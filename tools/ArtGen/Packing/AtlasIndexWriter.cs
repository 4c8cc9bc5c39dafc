using System.Text;
using System.Text.Json;

namespace Lumivane.ArtGen.Packing;

/// <summary>
/// Writes the JSON index the engine reads: the 1x pages, the resolution, the scales they also come in, and every
/// picture's page (when there are several), rectangle at 1x and natural size. A page of scale s holds each
/// rectangle multiplied by s.
/// </summary>
internal static class AtlasIndexWriter
{
    public static byte[] Write(IReadOnlyList<PackedAtlas> pages)
    {
        if (pages.Any(page => page.Scale != 1))
        {
            throw new ArgumentException("The index is written from the 1x layout.", nameof(pages));
        }

        AtlasDefinition atlas = pages[0].Definition;
        bool several = pages.Count > 1;
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("name", atlas.Name);
            if (several)
            {
                json.WriteStartArray("pages");
                foreach (PackedAtlas page in pages)
                {
                    json.WriteStringValue(page.PageName);
                }

                json.WriteEndArray();
            }
            else
            {
                json.WriteString("page", pages[0].PageName);
            }

            json.WriteNumber("pixelsPerUnit", atlas.PixelsPerUnit);
            json.WriteStartArray("scales");
            foreach (int scale in AtlasScales.All)
            {
                json.WriteNumberValue(scale);
            }

            json.WriteEndArray();
            json.WriteStartObject("sprites");
            foreach ((PackedSprite sprite, int number) in pages
                .SelectMany(page => page.Sprites.Select(sprite => (sprite, page.PageNumber)))
                .OrderBy(entry => entry.sprite.Art.Name, StringComparer.Ordinal))
            {
                json.WriteStartObject(sprite.Art.Name);
                if (several)
                {
                    json.WriteNumber("page", number);
                }

                json.WriteNumber("x", sprite.Rect.Left);
                json.WriteNumber("y", sprite.Rect.Top);
                json.WriteNumber("w", sprite.Rect.Width);
                json.WriteNumber("h", sprite.Rect.Height);
                json.WriteNumber("width", Units(sprite.Art.Width));
                json.WriteNumber("height", Units(sprite.Art.Height));
                if (sprite.Border is { } border)
                {
                    json.WriteStartArray("border");
                    foreach (int inset in border)
                    {
                        json.WriteNumberValue(inset);
                    }

                    json.WriteEndArray();
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        stream.Write(Encoding.UTF8.GetBytes("\n"));
        return stream.ToArray();
    }

    // Four decimals keep float noise out of the file while staying far below a pixel.
    private static double Units(float value) => Math.Round(value, 4);
}
