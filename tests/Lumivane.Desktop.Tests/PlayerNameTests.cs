/*
 * Checks the rule for player names directly, then the places a name comes in by: the --player
 * option, the computer's user name and the value stored in the SQLite profile. The width test ties
 * the rule's length limit to the leaderboard's label, whose font size is read from a live run. The
 * stored-name test needs two runs over one database: the first creates the player row, a direct
 * SQL update replaces the name, and the second shows it. Database files lie in a temporary folder
 * that belongs to the test instance.
 */
using Lumivane.Desktop.LocalService;
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Services;
using Lumivane.Texts;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

/// <summary>The player-name rule and its three doors: the command line, the profile and the computer's user.</summary>
public sealed class PlayerNameTests : IDisposable
{
    private const float Frame = 1f / 60f;

    // The widest character the label font draws.
    private const string Widest = "№";

    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees the database another one left.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each refused text is meant to break one thing only: "Ada\nLovelace" is exactly 12
    /// characters, so it meets the line break and not the length limit. The last row shows that
    /// square brackets alone are not taken for markup.
    /// </summary>
    public static TheoryData<string, string, string?> Names => new()
    {
        // text, the name it stands as, what its refusal says (null: admitted)
        { "  Ada  ", "Ada", null },
        { "Ґанна Łucja", "Ґанна Łucja", null },
        { "Zoë O'Brien", "Zoë O'Brien", null },
        { string.Concat(Enumerable.Repeat(Widest, PlayerNames.MaxLength)), string.Concat(Enumerable.Repeat(Widest, PlayerNames.MaxLength)), null },
        { "ЩЩЩЩЩЩЩЩЩЩЩЩЩ", "ЩЩЩЩЩЩЩЩЩЩЩЩЩ", $"longer than {PlayerNames.MaxLength} characters" },
        { " \t ", "", "empty" },
        { "Ada\nLovelace", "Ada\nLovelace", "control character U+000A" },
        { "Ada\u2028B", "Ada\u2028B", "control character U+2028" },
        { "abc\u202Edcba", "abc\u202Edcba", "format character U+202E" },
        { "Ada\u00ADB", "Ada\u00ADB", "format character U+00AD" },
        { "Ada\u200B", "Ada\u200B", "format character U+200B" },
        { "李小龍", "李小龍", "fonts lack '李' (U+674E)" },
        { "Ada😀", "Ada😀", "fonts lack '😀' (U+1F600)" },
        { "ŉ", "ŉ", "fonts lack 'ŉ' (U+0149)" },
        { "[FF0000]Ada", "[FF0000]Ada", "colour markup" },
        { "Ada[-]", "Ada[-]", "colour markup" },
        { "[Clan] Ada", "[Clan] Ada", null },
    };

    /// <summary>
    /// The name is compared for refused texts too: the check hands back the trimmed text beside the
    /// fault, as with " \t ", which comes back as "" and "empty".
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_trimmed_and_refused_for_the_first_thing_it_breaks(string text, string name, string? refusal)
    {
        NameCheck check = PlayerNames.Check(text);

        Assert.Equal(name, check.Name);
        if (refusal is null)
        {
            Assert.Null(check.Fault);
        }
        else
        {
            Assert.Contains(refusal, check.Fault, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Ties PlayerNames.MaxLength to the plate's width from both sides, so a change of font, label
    /// size, plate or limit that breaks the match fails here.
    /// </summary>
    [Fact]
    public void The_longest_name_fits_the_plate_in_the_widest_character_the_font_draws_and_one_more_would_not()
    {
        HeadlessFont font = HeadlessFont.Load() ?? throw new InvalidOperationException("No label font was found.");
        float size = NameLabelSize();
        float plate = LabelRooms.For(TextFit.ServiceLine)!.Width;
        // Measures each admitted character at the label's own size, so the widest is found and not
        // assumed.
        char widest = PlayerNames.Characters.MaxBy(c => font.MeasureWidth(c.ToString(), size));

        Assert.InRange(font.MeasureWidth(new string(widest, PlayerNames.MaxLength), size), 0f, plate);
        Assert.True(font.MeasureWidth(new string(widest, PlayerNames.MaxLength + 1), size) > plate);
    }

    [Theory]
    [InlineData("  Ada ", "Ada", null)]
    [InlineData("Ada\nLovelace", null, "control character U+000A")]
    [InlineData("ЩЩЩЩЩЩЩЩЩЩЩЩЩ", null, "it is longer than 12 characters")]
    [InlineData("\u202Enimda", null, "format character U+202E")]
    public void The_command_line_takes_only_a_name_the_rule_admits_and_says_why_not(string text, string? name, string? error)
    {
        CommandLine? options = CommandLine.Parse(["--player", text], out string said);

        // A refused command line may give no options at all, which counts as no name here.
        Assert.Equal(name, options?.PlayerName);
        if (error is not null)
        {
            Assert.Contains(error, said, StringComparison.Ordinal);
            // The name's own line break must not reach the message, which has to stay on one line.
            Assert.DoesNotContain('\n', said);
        }
    }

    /// <summary>
    /// The long name has 21 characters and is cut to 11 plus the ellipsis, which makes 12. Names
    /// with characters the rule refuses are not repaired but replaced whole.
    /// </summary>
    [Theory]
    [InlineData("ada", "ada")]
    [InlineData("averyverylongusername", "averyverylo…")]
    [InlineData("李小龍", "Player")]
    [InlineData("x\u202Ey", "Player")]
    public void The_computers_user_name_stands_cut_to_fit_or_gives_way_to_a_neutral_name(string userName, string shown)
    {
        Assert.Equal(shown, PlayerNames.OfUser(userName));
    }

    /// <summary>
    /// The values are typed as object because the column may hold something other than text, as the
    /// byte array in the last row does.
    /// </summary>
    public static TheoryData<object, string, string?> StoredNames => new()
    {
        // what the profile holds, the name the leaderboard shows (the user's is "player"), the log line's words
        { "Ada", "Ada", null },
        { new string('w', 200_000), "wwwwwwwwwww…", null },
        { "Ada\nLovelace", "player", "\"Ada\\u000ALovelace\" in the profile cannot stand (it holds the control character U+000A)" },
        { "\u202EevilName", "player", "format character U+202E" },
        { new byte[] { 0x41, 0x64, 0x61 }, "player", "it is not text" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void A_name_read_from_the_profile_is_shown_on_one_line_of_the_plate_and_kept_as_it_was(object stored, string shown, string? logged)
    {
        string path = _folder.File("profile.db");
        using (LocalGameServiceTests.Run first = LocalGameServiceTests.Run.Start(GameServiceMode.Online, path))
        {
            // The update below changes the row with id 1, so a first run has to rename the player
            // and close before it.
            first.Service.Rename("Someone");
            first.World.Step(Frame);
        }
        SetStoredName(path, stored);
        var lines = new List<string>();
        // The event is static and outlives the test, so the handler is removed in the finally
        // block. The run is disposed at the end of the try block, before that, so lines logged
        // while it closes are collected too.
        Log.Written += lines.Add;
        string label;
        try
        {
            using LocalGameServiceTests.Run run = LocalGameServiceTests.Run.Start(GameServiceMode.Online, path);
            run.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);
            label = run.World.Find("PlayerLabel")!.GetComponent<Label>()!.Text;
            // Commits before the stored value is read again, so a name rewritten by the service
            // would show up in the last assertion.
            run.Store.Commit();
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        Assert.Equal(shown, label);
        // What is shown must itself pass the rule, the cut name with its ellipsis included.
        Assert.True(PlayerNames.Check(label).Fault is null, label);
        string[] refusals = [.. lines.Where(line => line.Contains("cannot stand", StringComparison.Ordinal))];
        if (logged is null)
        {
            Assert.Empty(refusals);
        }
        else
        {
            // The refusal has to be logged exactly once.
            Assert.Contains(logged, Assert.Single(refusals), StringComparison.Ordinal);
        }
        // The stored value is unchanged even where another name was shown: all 200,000 letters are
        // still there, and the byte array is compared by content.
        Assert.Equal(stored, StoredName(path));
    }

    /// <summary>The size the leaderboard writes the player's name at.</summary>
    private float NameLabelSize()
    {
        using LocalGameServiceTests.Run run = LocalGameServiceTests.Run.Start(GameServiceMode.Online, _folder.File("measure.db"));
        run.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);
        return run.World.Find("PlayerLabel")!.GetComponent<Label>()!.FontSize;
    }

    /// <summary>
    /// The type of the value decides how SQLite stores it: a string as text, a byte array as a
    /// blob. One changed row proves that the player row existed.
    /// </summary>
    private static void SetStoredName(string path, object name)
    {
        using SqliteConnection connection = Connect(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "UPDATE service_player SET name = $name WHERE id = 1";
        command.Parameters.AddWithValue("$name", name);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private static object? StoredName(string path)
    {
        using SqliteConnection connection = Connect(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM service_player WHERE id = 1";
        return command.ExecuteScalar();
    }

    private static SqliteConnection Connect(string path)
    {
        // With pooling off, disposing the connection really closes the file, so it does not linger
        // open beside the game's own connection.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
