using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Logos;
using SkiaSharp;

namespace Lumivane.ArtGen.Export;

/// <summary>
/// The window icon drawn afresh at each size a desktop's launcher asks for, as the freedesktop icon theme
/// lays them out: hicolor/NxN/apps/NAME.png.
/// </summary>
internal static class LauncherIcons
{
    public static readonly int[] Sizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    public static void Write(string themeFolder, string iconName)
    {
        SpriteArt art = WindowIcon();
        foreach (int size in Sizes)
        {
            string folder = Path.Combine(themeFolder, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, iconName + ".png"), Draw(art, size));
        }
        Console.WriteLine($"icons: {string.Join(", ", Sizes)} px under {themeFolder}");
    }

    /// <summary>The icon at each size, as PNG bytes.</summary>
    public static IEnumerable<(int Size, byte[] Png)> Drawn(IEnumerable<int> sizes)
    {
        SpriteArt art = WindowIcon();
        return sizes.Select(size => (size, Draw(art, size)));
    }

    private static SpriteArt WindowIcon() => BadgePictures.All().Single(a => a.Name == "window_icon");

    private static byte[] Draw(SpriteArt art, int size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Moves the origin to the middle first, because pictures are drawn around their
            // centre.
            canvas.Translate(size / 2f, size / 2f);
            // Dividing by the longer side fits the whole picture and keeps its proportions.
            canvas.Scale(size / Math.Max(art.Width, art.Height));
            art.Draw(canvas);
        }
        return PngFile.Encode(bitmap);
    }
}
