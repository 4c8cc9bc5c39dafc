/*
 * Checks that the static Prefs calls land in the store of the current World, and that absent keys
 * read as 0 or an empty string.
 */
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Tests.Profile;

public sealed class PrefsTests
{
    [Fact]
    public void The_facade_reads_and_writes_the_current_worlds_store_with_absent_defaults()
    {
        var store = new MemoryPreferenceStore();
        // Constructing the World makes it current, so the instance itself can be discarded.
        _ = new World { Preferences = store };

        Assert.Equal(0, Prefs.GetInt("Money"));
        Assert.Equal("", Prefs.GetString("CurrentHouse"));
        Prefs.SetInt("Money", 40);
        Prefs.SetString("CurrentHouse", "house1");
        Prefs.SetInt("Shared", 1);
        Prefs.DeleteKey("Shared");

        Assert.Equal(40, store.GetInt("Money"));
        Assert.Equal("house1", store.GetString("CurrentHouse"));
        Assert.False(Prefs.HasKey("Shared"));
        Assert.True(Prefs.HasKey("Money"));
    }
}
