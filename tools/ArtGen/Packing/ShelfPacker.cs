namespace Lumivane.ArtGen.Packing;

/// <summary>
/// Packs rectangles into rows ("shelves"), tallest first, with a fixed order so the same input always
/// gives the same page. Tries page widths from small to large and keeps the smallest page area.
/// </summary>
internal static class ShelfPacker
{
    public const int MaxPageSize = 4096;

    public readonly record struct Item(string Name, int Width, int Height);

    public readonly record struct Placement(string Name, int X, int Y);

    public sealed record Layout(int Width, int Height, IReadOnlyList<Placement> Placements);

    /// <param name="padding">Free pixels kept around every rectangle, for edge extrusion.</param>
    /// <param name="maxSize">The largest page side allowed.</param>
    public static Layout Pack(IReadOnlyList<Item> items, int padding, int maxSize)
    {
        Item[] ordered = [.. items
            .OrderByDescending(item => item.Height)
            .ThenByDescending(item => item.Width)
            .ThenBy(item => item.Name, StringComparer.Ordinal)];

        Layout? best = null;
        for (int width = 128; width <= maxSize; width += 32)
        {
            Layout? layout = TryPack(ordered, width, padding, maxSize);
            if (layout is not null && (best is null || (long)layout.Width * layout.Height < (long)best.Width * best.Height))
            {
                best = layout;
            }
        }

        return best ?? throw new InvalidOperationException(
            $"The pictures do not fit on one {maxSize}x{maxSize} page.");
    }

    private static Layout? TryPack(Item[] ordered, int pageWidth, int padding, int maxSize)
    {
        var placements = new List<Placement>(ordered.Length);
        int x = 0;
        int y = 0;
        int shelfHeight = 0;
        int usedWidth = 0;
        foreach (Item item in ordered)
        {
            int width = item.Width + (2 * padding);
            int height = item.Height + (2 * padding);
            if (width > pageWidth)
            {
                return null;
            }

            if (x + width > pageWidth)
            {
                y += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }

            placements.Add(new Placement(item.Name, x + padding, y + padding));
            x += width;
            usedWidth = Math.Max(usedWidth, x);
            shelfHeight = Math.Max(shelfHeight, height);
        }

        int pageHeight = RoundUp(y + shelfHeight);
        return pageHeight > maxSize ? null : new Layout(RoundUp(usedWidth), pageHeight, placements);
    }

    private static int RoundUp(int size) => (size + 3) / 4 * 4;
}
