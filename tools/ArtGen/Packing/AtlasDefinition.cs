using Lumivane.ArtGen.Drawing;

namespace Lumivane.ArtGen.Packing;

/// <summary>
/// An atlas: its name, its resolution at 1x and its pictures. <paramref name="PageOf"/> names each picture's
/// page ("" for the atlas's first page): pictures a screen never draws together go on pages apart, so that
/// the game loads only the pages a screen draws.
/// </summary>
internal sealed record AtlasDefinition(string Name, float PixelsPerUnit, IReadOnlyList<SpriteArt> Sprites, Func<string, string>? PageOf = null)
{
    /// <summary>The pages' names without scale or extension: the first page, then the others in the order their first pictures come.</summary>
    public IReadOnlyList<string> PageNames
    {
        get
        {
            string[] names = [.. Sprites.Select(art => PageName(art.Name)).Distinct(StringComparer.Ordinal)];
            return [.. names.Where(name => name == Name), .. names.Where(name => name != Name)];
        }
    }

    public string PageName(string picture) => PageOf?.Invoke(picture) is { Length: > 0 } page ? Name + "-" + page : Name;
}
