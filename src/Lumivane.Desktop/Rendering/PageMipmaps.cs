using Lumivane.Engine;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// Whether a page needs mipmaps: only a page whose pictures are drawn smaller than they are does. Its pictures'
/// own resolution tells: a page holding more pixels per world unit than the window shows is scaled down. A
/// page drawn at about its size is sharp from its one level, and costs a third less memory and upload.
/// </summary>
internal static class PageMipmaps
{
    /// <summary>How much smaller than its pixels a page may be drawn before filtering it needs mipmaps.</summary>
    public const float Reduction = 1.25f;

    public static bool Needed(Atlas atlas, int page, int scale, float windowPixelsPerUnit) =>
        atlas.DensestOn(page) * scale > windowPixelsPerUnit * Reduction;
}
