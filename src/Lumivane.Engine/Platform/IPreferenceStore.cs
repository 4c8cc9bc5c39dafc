namespace Lumivane.Engine;

/// <summary>
/// The player's profile: a flat map from key to a 32-bit integer or a text. An absent integer reads 0,
/// an absent text reads "", and a value read as the other type reads as absent.
/// </summary>
public interface IPreferenceStore
{
    IReadOnlyCollection<string> Keys { get; }

    int GetInt(string key);

    string GetString(string key);

    bool HasKey(string key);

    void DeleteKey(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    /// <summary>Makes the writes since the last commit durable; the world calls it at the end of every frame.</summary>
    void Commit();
}
