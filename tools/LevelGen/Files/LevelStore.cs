using System.Globalization;
using Lumivane.Board;

namespace LevelGen.Files;

/// <summary>The shipped level files: one folder per set, files named by the level string.</summary>
internal sealed class LevelStore(string root)
{
    public const int TutorialNumber = 0;

    public string Root => root;

    /// <summary>The level folder of the repository that holds the current directory.</summary>
    public static LevelStore Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Lumivane.slnx")))
            {
                return new LevelStore(Path.Combine(dir.FullName, "src", "Lumivane", "Levels"));
            }
        }

        throw new DirectoryNotFoundException("run inside the repository (no Lumivane.slnx above the current directory)");
    }

    public string PathOf(Difficulties set, int number) =>
        Path.Combine(root, set.ToString(), string.Create(CultureInfo.InvariantCulture, $"{(int)set}-{number}"));

    /// <summary>Level numbers present in a set's folder, in order (the tutorial excluded).</summary>
    public IReadOnlyList<int> Numbers(Difficulties set)
    {
        var folder = Path.Combine(root, set.ToString());
        if (!Directory.Exists(folder))
        {
            return [];
        }

        var prefix = string.Create(CultureInfo.InvariantCulture, $"{(int)set}-");
        return [.. Directory.EnumerateFiles(folder)
            .Select(Path.GetFileName)
            .Select(name => name!.StartsWith(prefix, StringComparison.Ordinal) &&
                int.TryParse(name[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1)
            .Where(n => n > TutorialNumber)
            .Order()];
    }

    /// <summary>Replaces a set's level files (the tutorial stays) with the given texts, numbered from 1.</summary>
    public void WriteSet(Difficulties set, IReadOnlyList<string> texts)
    {
        Directory.CreateDirectory(Path.Combine(root, set.ToString()));
        foreach (var number in Numbers(set))
        {
            File.Delete(PathOf(set, number));
        }

        for (var k = 0; k < texts.Count; k++)
        {
            File.WriteAllText(PathOf(set, k + 1), texts[k]);
        }
    }

    public void Write(Difficulties set, int number, string text) => File.WriteAllText(PathOf(set, number), text);

    public string Read(Difficulties set, int number) => File.ReadAllText(PathOf(set, number));
}
