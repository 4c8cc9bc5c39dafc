using System.Text;
using System.Text.Json;

namespace Lumivane.ArtGen.Packing;

/// <summary>
/// Writes the JSON index the engine reads: the 1x page, its resolution, the scales it also comes in, and every
/// picture's rectangle at 1x and natural size. A page of scale s holds each rectangle multiplied by s.
/// </summary>
internal static class AtlasIndexWriter
{
    public static byte[] Write(PackedAtlas atlas)
    {
        if (atlas.Scale != 1)
        {
            throw new ArgumentException("The index is written from the 1x layout.", nameof(atlas));
        }

        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("name", atlas.Definition.Name);
            json.WriteString("page", PageFile.Name(atlas.Definition.Name, 1));
            json.WriteNumber("pixelsPerUnit", atlas.Definition.PixelsPerUnit);
            json.WriteStartArray("scales");
            foreach (int scale in AtlasScales.All)
            {
                json.WriteNumberValue(scale);
            }

            json.WriteEndArray();
            json.WriteStartObject("sprites");
            foreach (PackedSprite sprite in atlas.Sprites)
            {
                json.WriteStartObject(sprite.Art.Name);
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
