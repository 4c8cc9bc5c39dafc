namespace Lumivane.Texts;

/// <summary>The letters a language is written in, as the ranges of code points the label font must draw.</summary>
public sealed record Script(string Name, IReadOnlyList<(int First, int Last)> Ranges)
{
    /// <summary>Basic Latin, Latin-1 and Latin Extended-A: the letters of English, Polish, Spanish and Portuguese.</summary>
    public static readonly Script Latin = new("Latin", [(0x20, 0x7E), (0xA0, 0x17F)]);

    /// <summary>The Cyrillic block's common letters, and the Ukrainian Ґ ґ past it.</summary>
    public static readonly Script Cyrillic = new("Cyrillic", [(0x400, 0x45F), (0x490, 0x491)]);
}
