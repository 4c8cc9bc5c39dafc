using System.Globalization;

namespace Lumivane.ArtGen.Packing;

/// <summary>How the pages are named on disk. QOI decodes several times faster than PNG, which the first frame waits for.</summary>
internal static class PageFile
{
    public const string Extension = ".qoi";

    public static string Name(string atlas, int scale) =>
        scale == 1 ? atlas + Extension : atlas + "@" + scale.ToString(CultureInfo.InvariantCulture) + "x" + Extension;
}
