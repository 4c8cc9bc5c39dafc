/*
 * Loads atlas indexes and 1x pages from the test output folder for the other asset tests, keeping
 * what it has parsed so that later lookups reuse it.
 */
using Lumivane.Engine;

namespace Lumivane.Tests.Assets;

/// <summary>The shipped atlases as the game loads them, read once per test run.</summary>
internal static class AtlasFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Assets", "Atlases");

    /// <summary>
    /// Keyed by Atlas.Name, not by file name; two files with the same Name make ToDictionary throw.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, Atlas>> s_indexes = new(() =>
        Directory.EnumerateFiles(Folder, "*.json")
            .Select(file => Atlas.Parse(File.ReadAllText(file)))
            .ToDictionary(atlas => atlas.Name, StringComparer.Ordinal));

    private static readonly Dictionary<string, AtlasPage> s_pages = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, Atlas> Indexes => s_indexes.Value;

    public static AtlasSprite Sprite(string atlas, string sprite)
    {
        Assert.True(Indexes.TryGetValue(atlas, out Atlas? index), $"atlas \"{atlas}\" is missing");
        Assert.True(index.Sprites.TryGetValue(sprite, out AtlasSprite? found), $"\"{sprite}\" is not in atlas \"{atlas}\"");
        return found;
    }

    /// <summary>The 1x page a picture is on.</summary>
    public static AtlasPage Page(string atlas, AtlasSprite picture)
    {
        string file = Indexes[atlas].Pages[picture.Page];
        // Tests may run in parallel, so the lookup, read and add happen under one lock: a page is
        // read once and Add cannot meet a key already there.
        lock (s_pages)
        {
            if (!s_pages.TryGetValue(file, out AtlasPage? page))
            {
                page = AtlasPage.Read(Path.Combine(Folder, file));
                s_pages.Add(file, page);
            }

            return page;
        }
    }
}
