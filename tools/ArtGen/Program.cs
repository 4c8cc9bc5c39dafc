using Lumivane.ArtGen;
using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Review;

// Regenerates every atlas and the contact sheet in place; the output is committed, the game never runs this.
RepositoryPaths paths = RepositoryPaths.Find();
using Typefaces typefaces = Typefaces.Load(paths.Fonts);
Directory.CreateDirectory(paths.Atlases);

var packed = new List<PackedAtlas>();
try
{
    foreach (AtlasDefinition definition in Catalog.Atlases(typefaces))
    {
        PackedAtlas atlas = PackedAtlas.Pack(definition);
        packed.Add(atlas);
        byte[] png = atlas.EncodePng();
        File.WriteAllBytes(Path.Combine(paths.Atlases, definition.Name + ".png"), png);
        File.WriteAllBytes(Path.Combine(paths.Atlases, definition.Name + ".json"), AtlasIndexWriter.Write(atlas));
        Console.WriteLine($"{definition.Name}: {atlas.Sprites.Count} pictures, {atlas.Page.Width}x{atlas.Page.Height} px, {png.Length} bytes");
    }

    ContactSheet.Write(packed, typefaces, paths.ContactSheet);
    using var shelf = new SpriteShelf(packed);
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
