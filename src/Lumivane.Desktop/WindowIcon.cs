using Lumivane.Engine;
using Lumivane.Platform;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>The window's icon: the "window_icon" picture cut from the "ui" atlas page.</summary>
internal static class WindowIcon
{
    public const string AtlasName = AtlasNames.Ui;
    public const string SpriteName = "window_icon";

    /// <summary>Decodes the 1x page in the background: the first frame should not wait for it.</summary>
    public static Task<Image?> Cut(AtlasLibrary atlases)
    {
        if (!atlases.TryGetSprite(AtlasName, SpriteName, out AtlasSprite? picture) || !atlases.TryGet(AtlasName, out Atlas? atlas))
        {
            Log.Error($"Picture \"{SpriteName}\" is not in atlas \"{AtlasName}\"; the window keeps the system's icon.");
            return Task.FromResult<Image?>(null);
        }
        string page = atlases.PagePath(atlas, picture.Page);
        return Task.Run(() => CutFrom(page, picture));
    }

    /// <summary>Sets the icon once it is cut; the caller has drawn its first frame by then.</summary>
    public static void Apply(Task<Image?> cutting)
    {
        if (cutting.GetAwaiter().GetResult() is not { } icon)
        {
            return;
        }
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static Image? CutFrom(string page, AtlasSprite picture)
    {
        Image image = File.Exists(page) ? RaylibFiles.LoadImage(page) : default;
        if (image.Width < picture.X + picture.W || image.Height < picture.Y + picture.H)
        {
            Log.Error($"Atlas page \"{page}\" cannot be read or does not hold \"{SpriteName}\"; the window keeps the system's icon.");
            Raylib.UnloadImage(image);
            return null;
        }
        Raylib.ImageCrop(ref image, new Rectangle(picture.X, picture.Y, picture.W, picture.H));
        // Window systems take icons as 8-bit RGBA only.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        return image;
    }
}
