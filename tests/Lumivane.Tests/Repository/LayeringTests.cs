using System.Text.RegularExpressions;

namespace Lumivane.Tests.Repository;

/// <summary>
/// The game's namespaces depend one way: the board, the texts and the platform at the bottom, then the profile,
/// the services, the screens' shared flow, the play screen, the other screens, free play over them, and the
/// scene builders on top.
/// A file may name its own namespace and those below it, never one above.
/// </summary>
public sealed partial class LayeringTests
{
    private static readonly Dictionary<string, int> s_layers = new(StringComparer.Ordinal)
    {
        ["Board"] = 0,
        ["Texts"] = 0,
        ["Platform"] = 0,
        ["Profile"] = 1,
        ["Services"] = 2,
        ["Flow"] = 3,
        ["Play"] = 4,
        ["Screens"] = 5,
        ["FreePlay"] = 6,
        ["Scenes"] = 7,
    };

    [Fact]
    public void No_file_of_the_game_names_a_namespace_above_its_own()
    {
        string game = Path.Combine(RepositoryFolder.Root(), "src", "Lumivane");
        var faults = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(path => Faults(Path.GetRelativePath(game, path), File.ReadAllText(path)))
            .ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("namespace Lumivane.Services;\nusing Lumivane.Screens;", "Screens")]
    [InlineData("using static Lumivane.Play.Game;\nnamespace Lumivane.Flow;", "Play")]
    [InlineData("namespace Lumivane.Board;\nclass A { int B => Lumivane.Profile.Prefs.GetInt(\"x\"); }", "Profile")]
    [InlineData("namespace Lumivane.Play;\nclass A { bool B => Screens.Shop.Open; }", "Screens")]
    [InlineData("namespace Lumivane.Gadgets;", "Gadgets")]
    [InlineData("namespace Lumivane.Screens;\nusing Lumivane.Play;\n// Scenes.MenuScene builds it.\nclass A { string B => \"Scenes.X\"; }", null)]
    public void The_check_finds_an_import_against_the_arrows_and_passes_one_along_them(string source, string? named)
    {
        var faults = Faults("Sample.cs", source).ToList();

        if (named is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, fault => fault.Contains(named, StringComparison.Ordinal));
        }
    }

    private static IEnumerable<string> Faults(string file, string source)
    {
        string code = Comment().Replace(Quoted().Replace(source, "\"\""), "");
        Match declared = Declared().Match(code);
        if (!declared.Success)
        {
            yield return $"{file}: declares no namespace of the game";
            yield break;
        }
        string own = declared.Groups[1].Value;
        if (!s_layers.TryGetValue(own, out int layer))
        {
            yield return $"{file}: the namespace {own} has no place among the layers";
            yield break;
        }
        foreach (Match named in Named().Matches(code))
        {
            string other = named.Groups[1].Value;
            if (other != own && s_layers[other] >= layer)
            {
                yield return $"{file}: {own} names {other}";
            }
        }
    }

    [GeneratedRegex(@"^namespace\s+Lumivane\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex Declared();

    // A using line, a fully qualified name, or a name qualified by the namespace's last part alone.
    [GeneratedRegex(@"(?<![\w.])(?:Lumivane\.)?(Board|Texts|Platform|Profile|Services|Flow|Play|Screens|Scenes)(?:\.[A-Z]|\s*;)")]
    private static partial Regex Named();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"@?""(?:[^""\\\n]|\\.)*""")]
    private static partial Regex Quoted();
}
