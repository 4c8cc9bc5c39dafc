using System.Globalization;
using Lumivane.Board;
using Lumivane.Desktop;
using Lumivane.Desktop.LocalService;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Puzzles.Free;
using Lumivane.Services;

namespace Lumivane.Fuzz;

/// <summary>
/// One target per door. Each lets through exactly the exceptions the game's own caller catches; any other
/// escapes and counts as a fault, as does a broken promise of the door (checked after it).
/// </summary>
internal static class Targets
{
    public static readonly IReadOnlyDictionary<string, Action<string>> All = new Dictionary<string, Action<string>>(StringComparer.Ordinal)
    {
        ["level"] = Level,
        ["save"] = Save,
        ["cmdline"] = CommandLineArguments,
        ["profile"] = ProfileValues,
        ["code"] = Code,
        ["name"] = PlayerName,
    };

    /// <summary>A level text as a file of any set would hold it; the play screen catches nothing here.</summary>
    private static void Level(string text)
    {
        var set = (Difficulties)(1 + (text.Length % 16));
        LevelBoard board = BoardLoader.Load(set, text, "fuzz");
        Power.Recompute(board);
    }

    /// <summary>A saved game, board text and start text parted by the first NUL, over a board of the shipped kind.</summary>
    private static void Save(string text)
    {
        int split = text.IndexOf('\0', StringComparison.Ordinal);
        string boardText = split < 0 ? text : text[..split];
        string startText = split < 0 ? "" : text[(split + 1)..];
        Node?[,] field = SavedBoard.Cells();
        try
        {
            SaveText save = SaveText.Read(boardText, startText, field);
            for (int r = 0; r < field.GetLength(0); r++)
            {
                for (int c = 0; c < field.GetLength(1); c++)
                {
                    if (field[r, c] is not null && (!IsQuarter(save.Angles[r, c]) || !IsQuarter(save.StartAngles[r, c])))
                    {
                        throw new InvalidOperationException($"angle {save.Angles[r, c]} / {save.StartAngles[r, c]} at {r},{c} is not a quarter turn the game draws");
                    }
                }
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            // The play screen discards such a save with a log line.
        }
    }

    // -90 is what a turn the other way from 0 leaves; the game writes it and reads it back as it is.
    private static bool IsQuarter(int angle) => angle is 0 or 90 or 180 or 270 or -90;

    /// <summary>
    /// Profile rows, one a line as key, tab and value ("i:" before an integer, else a text), as another writer
    /// may have left them; admitted as the game admits them when the profile opens, which catches nothing.
    /// </summary>
    private static void ProfileValues(string text)
    {
        var store = new MemoryPreferenceStore();
        foreach (string line in text.Split('\n'))
        {
            int tab = line.IndexOf('\t', StringComparison.Ordinal);
            string key = tab < 0 ? line : line[..tab];
            string value = tab < 0 ? "" : line[(tab + 1)..];
            if (value.StartsWith("i:", StringComparison.Ordinal) && int.TryParse(value[2..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, value);
            }
        }
        ProfileDoor.Admit(store);
        foreach ((string key, (int min, int max)) in ProfileDoor.Ranges)
        {
            if (store.HasKey(key) && (store.GetString(key).Length > 0 || store.GetInt(key) < min || store.GetInt(key) > max))
            {
                throw new InvalidOperationException($"\"{key}\" was admitted as \"{store.GetString(key)}\" / {store.GetInt(key)}, outside {min} to {max}");
            }
        }
    }

    /// <summary>A player's name as typed or as the profile holds it; the rule's promises are checked on what it lets through.</summary>
    private static void PlayerName(string text)
    {
        NameCheck check = PlayerNames.Check(text);
        if (check.Fault is null && (check.Name.Length is 0 or > PlayerNames.MaxLength || check.Name != check.Name.Trim() || !OneLine(check.Name)))
        {
            throw new InvalidOperationException($"\"{check.Name}\" was admitted");
        }
        if (PlayerNames.FromProfile(text) is { } shown && (shown.Length is 0 or > PlayerNames.MaxLength || !OneLine(shown)))
        {
            throw new InvalidOperationException($"\"{shown}\" was shown");
        }
    }

    private static bool OneLine(string name) =>
        !name.Any(c => char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>A puzzle code as typed; one it takes is written back as a code that reads as the same board.</summary>
    private static void Code(string text)
    {
        if (PuzzleCode.TryParse(text, out FreeBoardRecipe recipe, out _)
            && (!PuzzleCode.TryParse(PuzzleCode.Format(recipe), out FreeBoardRecipe again, out _) || again != recipe))
        {
            throw new InvalidOperationException($"\"{text}\" reads as {recipe}, which is written as {PuzzleCode.Format(recipe)}");
        }
    }

    /// <summary>Arguments, one a line; the program reports what it cannot take and catches nothing.</summary>
    private static void CommandLineArguments(string text)
    {
        CommandLine? options = CommandLine.Parse(text.Split('\n'), out string error);
        if (options is null && error.Length == 0)
        {
            throw new InvalidOperationException("refused without a reason");
        }
    }

    /// <summary>A 5 x 5 board with every kind of element, as the save target reads saves over.</summary>
    private static class SavedBoard
    {
        private const string Text = "hr dl 0 sdl ud\nurdl url udl rdl urd\n0 ur ul rd hu\nhd rl sur 0 ud\n0 0 ur rl ul\n";

        public static Node?[,] Cells() => BoardLoader.Load(Difficulties.Easy, Text, "fuzz board").Cells;
    }
}
