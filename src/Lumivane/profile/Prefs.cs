using Lumivane.Engine;

namespace Lumivane.Profile;

/// <summary>
/// The player's profile, as screens reach it: a static facade over the current world's store, named
/// after mobile engines' preferences class (a class named Profile would clash with this namespace).
/// An absent integer reads 0 and an absent text reads "".
/// </summary>
public static class Prefs
{
    private static IPreferenceStore Store =>
        World.Current?.Preferences ?? throw new InvalidOperationException("The profile is read before any world exists.");

    public static int GetInt(string key) => Store.GetInt(key);

    public static string GetString(string key) => Store.GetString(key);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);
}
