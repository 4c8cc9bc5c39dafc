using System.Globalization;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>
/// The pages the first screen drew at the last start, kept in a small file named after the profile (and so
/// the owner's alone, as the profile's other files are), so that the next start decodes them on worker
/// threads while the window is being created rather than after it. A plan that no longer holds costs only
/// its decodes: the first frame still asks for what it draws.
/// </summary>
internal static class FirstScreenPages
{
    /// <summary>Added to the profile's file name.</summary>
    public const string Suffix = ".pages";

    /// <summary>Starts decoding the pages the file plans for this first screen; none when it plans for another or is unreadable.</summary>
    public static List<(PagePlan Plan, Task<Image> Decoding)> Start(AtlasLibrary atlases, string file, string scene)
    {
        List<(PagePlan, Task<Image>)> started = [];
        foreach (PagePlan plan in Read(atlases, file, scene))
        {
            started.Add((plan, Task.Run(() => AtlasPages.Decode(plan.Path, plan.Mipmapped))));
        }
        return started;
    }

    /// <summary>Keeps what the first screen drew for the next start; the file is rewritten only when that changed.</summary>
    public static void Keep(string file, string scene, IEnumerable<PagePlan> drawn)
    {
        string text = Text(scene, drawn);
        try
        {
            if (!File.Exists(file) || File.ReadAllText(file) != text)
            {
                File.WriteAllText(file, text);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The first screen's pages cannot be kept in \"{file}\" ({e.Message}); the next start decodes them once its window is open.");
        }
    }

    /// <summary>The first line names the screen; each further line one page: atlas, page number, scale, and 1 with mipmaps.</summary>
    private static string Text(string scene, IEnumerable<PagePlan> pages) =>
        string.Join('\n', [scene, .. pages
            .OrderBy(p => p.Page.Atlas, StringComparer.Ordinal).ThenBy(p => p.Page.Page)
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Page.Atlas}\t{p.Page.Page}\t{p.Scale}\t{(p.Mipmapped ? 1 : 0)}"))]) + "\n";

    private static List<PagePlan> Read(AtlasLibrary atlases, string file, string scene)
    {
        string[] lines;
        try
        {
            if (!File.Exists(file))
            {
                return [];
            }
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The first screen's pages cannot be read from \"{file}\" ({e.Message}); they are decoded once the window is open.");
            return [];
        }
        if (lines.Length == 0 || lines[0] != scene)
        {
            return [];
        }
        List<PagePlan> plans = [];
        foreach (string line in lines.Skip(1))
        {
            if (Parse(atlases, line) is not { } plan)
            {
                Log.Error($"The first screen's pages in \"{file}\" hold a line that names no page of the game: \"{Log.Excerpt(line)}\"; the plan is not used.");
                return [];
            }
            plans.Add(plan);
        }
        return plans;
    }

    private static PagePlan? Parse(AtlasLibrary atlases, string line)
    {
        string[] fields = line.Split('\t');
        if (fields.Length == 4
            && atlases.TryGet(fields[0], out Atlas? atlas)
            && int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out int page) && page < atlas.Pages.Count
            && int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out int scale) && atlas.Scales.Contains(scale)
            && fields[3] is "0" or "1")
        {
            return new PagePlan(new PageKey(atlas.Name, page), scale, fields[3] == "1", atlases.PagePath(atlas, page, scale));
        }
        return null;
    }
}
