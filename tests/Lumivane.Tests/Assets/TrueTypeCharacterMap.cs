/*
 * Answers whether a font has a glyph for a code point, by expanding its character map into a set.
 * Read finds the cmap table through the font's table directory, picks a Unicode subtable and lets
 * ReadFormat4 or ReadFormat12 list the code points whose glyph is not 0, the missing glyph. After
 * that Covers is a plain set lookup. Numbers in the file are big-endian, which U16 and U32 take
 * care of.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lumivane.Tests.Assets;

/// <summary>The set of code points a TrueType font maps to a glyph, read from its Unicode cmap
/// subtable (format 12 when present, else format 4).</summary>
public sealed class TrueTypeCharacterMap
{
    private readonly HashSet<int> _codePoints;

    private TrueTypeCharacterMap(HashSet<int> codePoints) => _codePoints = codePoints;

    public static TrueTypeCharacterMap Read(string path)
    {
        var font = File.ReadAllBytes(path);
        var cmap = TableOffset(font, "cmap");
        var subtableCount = U16(font, cmap + 2);
        int? format4 = null;
        for (var i = 0; i < subtableCount; i++)
        {
            var record = cmap + 4 + (i * 8);
            var platform = U16(font, record);
            var encoding = U16(font, record + 2);
            // Subtable offsets count from the start of the cmap table, not of the file.
            var subtable = cmap + (int)U32(font, record + 4);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 is the basic plane
            // and 10 the full range.
            var isUnicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!isUnicode)
            {
                continue;
            }

            switch (U16(font, subtable))
            {
                // Format 12 can reach beyond U+FFFF, so it wins at once, while a format 4 subtable
                // is only remembered until the remaining records have been seen.
                case 12:
                    return new TrueTypeCharacterMap(ReadFormat12(font, subtable));
                case 4:
                    format4 ??= subtable;
                    break;
            }
        }

        return format4 is { } offset
            ? new TrueTypeCharacterMap(ReadFormat4(font, offset))
            : throw new InvalidDataException($"{path} has no Unicode cmap subtable of format 4 or 12");
    }

    public bool Covers(int codePoint) => _codePoints.Contains(codePoint);

    private static HashSet<int> ReadFormat4(byte[] font, int subtable)
    {
        // The file stores twice the segment count.
        var segments = U16(font, subtable + 6) / 2;
        var endCodes = subtable + 14;
        // The extra 2 skips a padding word between the end codes and the start codes.
        var startCodes = endCodes + (segments * 2) + 2;
        var deltas = startCodes + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        var codePoints = new HashSet<int>();
        for (var s = 0; s < segments; s++)
        {
            var start = U16(font, startCodes + (s * 2));
            var end = U16(font, endCodes + (s * 2));
            var delta = U16(font, deltas + (s * 2));
            var rangeOffsetPosition = rangeOffsets + (s * 2);
            var rangeOffset = U16(font, rangeOffsetPosition);
            // 0xFFFF belongs to the segment that closes the list and is no character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A nonzero range offset counts from the position of its own entry, which is why
                // that position is kept.
                var glyph = rangeOffset == 0 ? c : U16(font, rangeOffsetPosition + rangeOffset + ((c - start) * 2));
                // A 0 in the glyph array means missing and must be caught before the delta turns
                // it into another number.
                if (rangeOffset != 0 && glyph == 0)
                {
                    continue;
                }

                // The delta works modulo 65536, so negative shifts fit: 65 + 65508 gives glyph 37.
                if (((glyph + delta) & 0xFFFF) != 0)
                {
                    codePoints.Add(c);
                }
            }
        }

        return codePoints;
    }

    private static HashSet<int> ReadFormat12(byte[] font, int subtable)
    {
        var groups = U32(font, subtable + 12);
        var codePoints = new HashSet<int>();
        for (var g = 0; g < groups; g++)
        {
            var group = subtable + 16 + (g * 12);
            var start = (int)U32(font, group);
            var end = (int)U32(font, group + 4);
            var firstGlyph = U32(font, group + 8);
            for (var c = start; c <= end; c++)
            {
                // Zero arises when a group starts at glyph 0, and then for its first code point.
                if (firstGlyph + (uint)(c - start) != 0)
                {
                    codePoints.Add(c);
                }
            }
        }

        return codePoints;
    }

    /// <summary>
    /// Directory records start at byte 12 and take 16 bytes each; the table's offset from the file
    /// start is at byte 8 of the record.
    /// </summary>
    private static int TableOffset(byte[] font, string tag)
    {
        var tableCount = U16(font, 4);
        for (var i = 0; i < tableCount; i++)
        {
            var record = 12 + (i * 16);
            if (Encoding.ASCII.GetString(font, record, 4) == tag)
            {
                return (int)U32(font, record + 8);
            }
        }

        throw new InvalidDataException($"font has no '{tag}' table");
    }

    private static int U16(byte[] data, int offset) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset));

    private static uint U32(byte[] data, int offset) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(offset));
}
