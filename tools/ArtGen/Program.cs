using Lumivane.ArtGen;
using Lumivane.ArtGen.Export;
using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Review;

// "icons FOLDER NAME" only draws the launcher icons into an icon theme folder, for the published build.
if (args is ["icons", string themeFolder, string iconName])
{
    LauncherIcons.Write(themeFolder, iconName);
    return;
}

// "ico FILE" writes the same icon as one Windows icon file, for the program's file on Windows.
if (args is ["ico", string icoFile])
{
    WindowsIconFile.Write(icoFile);
    return;
}

// Regenerates every atlas and the contact sheet in place; the output is committed, the game never runs this.
RepositoryPaths paths = RepositoryPaths.Find();
using Typefaces typefaces = Typefaces.Load(paths.Fonts);
Directory.CreateDirectory(paths.Atlases);
// Pages of an earlier layout or format would otherwise linger beside the new ones.
foreach (string stale in Directory.EnumerateFiles(paths.Atlases).Where(f => Path.GetExtension(f) is ".json" or ".png" or PageFile.Extension))
{
    File.Delete(stale);
}

var packed = new List<PackedAtlas>();
try
{
    foreach (AtlasDefinition definition in Catalog.Atlases(typefaces))
    {
        foreach (int scale in AtlasScales.All)
        {
            IReadOnlyList<PackedAtlas> pages = PackedAtlas.Pack(definition, scale);
            packed.AddRange(pages);
            foreach (PackedAtlas atlas in pages)
            {
                byte[] page = atlas.EncodePage();
                File.WriteAllBytes(Path.Combine(paths.Atlases, atlas.PageName), page);
                Console.WriteLine($"{atlas.PageName}: {atlas.Sprites.Count} pictures, {atlas.Page.Width}x{atlas.Page.Height} px, {page.Length} bytes");
            }

            if (scale == 1)
            {
                File.WriteAllBytes(Path.Combine(paths.Atlases, definition.Name + ".json"), AtlasIndexWriter.Write(pages));
            }
        }
    }

    // The sheet shows what a window of the design size draws from; the board preview is drawn larger, from 2x.
    ContactSheet.Write([.. packed.Where(a => a.Scale == 1)], typefaces, paths.ContactSheet);
    using var shelf = new SpriteShelf(packed.Where(a => a.Scale == AtlasScales.Largest));
    BoardPreviewPicture.Write(shelf, paths.BoardPreview);
    Console.WriteLine($"review: {Path.GetRelativePath(paths.Root, paths.ContactSheet)}, {Path.GetRelativePath(paths.Root, paths.BoardPreview)}");
}
finally
{
    foreach (PackedAtlas atlas in packed)
    {
        atlas.Dispose();
    }
}
