/*
 * Runs ProfileDoor.Admit over a store holding a single value, then checks what is left under the
 * key and what was logged. Numbers kept as text become numbers, numbers outside a key's range move
 * to its nearer end, and text that yields no number is removed from a number's key. Text keys and
 * keys the game does not know keep their value, with nothing logged.
 */
using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Tests.Profile;

/// <summary>Values another writer left in the profile, as the game admits them when it opens.</summary>
public sealed class ProfileDoorTests
{
    /// <summary>
    /// A row can break two rules at once: "-7" for Money is text and also below the range, and it
    /// ends as 0 with one line that names the range. 99999999999 is all digits but exceeds
    /// int.MaxValue, so it is removed just as "a lot" is.
    /// </summary>
    public static TheoryData<string, object, object?, string?> Values => new()
    {
        // key, as stored, as admitted (null: removed), what the log line says (null: none)
        { "Money", 500, 500, null },
        { "Money", "500", 500, "holds the number 500 as text" },
        { "Money", " 42 ", 42, "holds the number 42 as text" },
        { "Money", "-7", 0, "outside 0 to" },
        { "Money", -7, 0, "holds -7, outside 0 to 2147483647; it is read as 0" },
        { "Money", "a lot", null, "where a number belongs; it is removed" },
        { "Money", "99999999999", null, "where a number belongs; it is removed" },
        { "Score", int.MaxValue, int.MaxValue, null },
        { "HardDone", -5, 0, "outside 0 to 150" },
        { "HardDone", 99999, 150, "holds 99999, outside 0 to 150; it is read as 150" },
        { "KidsDone", "12", 12, "as text" },
        { "Clockwise", 7, 1, "holds 7, outside 0 to 1" },
        { "Sound", -1, 0, "outside 0 to 1" },
        { "Music", 1, 1, null },
        { "Ach5x5", 3, 2, "outside 1 to 2" },
        { "2-14", "300", 300, "as text" },
        { "2-14", -300, 0, "outside 0 to" },
        { "CurrentHouse", "5", "5", null },
        { "EasySave", "90 0\n120", "90 0\n120", null },
        { "SomeoneElsesKey", "12", "12", null },
        { "99-1", "12", "12", null },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_is_admitted_once_by_the_rule_of_its_kind(string key, object stored, object? admitted, string? logged)
    {
        var store = new MemoryPreferenceStore();
        if (stored is int number)
        {
            store.SetInt(key, number);
        }
        else
        {
            store.SetString(key, (string)stored);
        }
        var lines = new List<string>();
        // Log.Written is static, so the handler must come off in the finally block, or it would go
        // on collecting lines from later tests.
        Log.Written += lines.Add;
        try
        {
            ProfileDoor.Admit(store);
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        Assert.Equal(admitted is not null, store.HasKey(key));
        // A null admitted value matches neither case; the HasKey check has already settled it.
        switch (admitted)
        {
            case int value:
                Assert.Equal((value, ""), (store.GetInt(key), store.GetString(key)));
                break;
            case string text:
                Assert.Equal(text, store.GetString(key));
                break;
        }
        if (logged is null)
        {
            Assert.Empty(lines);
        }
        else
        {
            // Exactly one line may name the key, so a value is not reported twice.
            Assert.Contains(logged, Assert.Single(lines, l => l.Contains($"\"{key}\"", StringComparison.Ordinal)), StringComparison.Ordinal);
        }
    }
}
