using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Texts;

namespace Lumivane.Services;

/// <summary>
/// The language the player chose in the settings, which the game then reads as the system's language, or
/// "System" (the key absent, the default): the system's own language with every rule it brings.
/// </summary>
public static class LanguageChoice
{
    /// <summary>The chosen language, or null for the system's; an unknown name in the profile is said once and read as the system's.</summary>
    public static Language? Chosen
    {
        get
        {
            if (!Prefs.HasKey(ProfileKeys.Language))
            {
                return null;
            }
            string name = Prefs.GetString(ProfileKeys.Language);
            if (Languages.All.FirstOrDefault(language => language.Name == name) is { } chosen)
            {
                return chosen;
            }
            Log.Error($"Profile key \"{ProfileKeys.Language}\" holds \"{Log.Excerpt(name)}\", not one of the game's languages; the system's language is used.");
            Prefs.DeleteKey(ProfileKeys.Language);
            return null;
        }
    }

    /// <summary>The system's language, as the host set it before any choice.</summary>
    public static string DeviceLanguage(World world) => Session.Current.DeviceLanguage ?? world.SystemLanguage;

    /// <summary>At start, once the profile is open: the system's language is kept aside and the choice, if any, takes its place.</summary>
    public static void Apply(World world)
    {
        Session.Current.DeviceLanguage ??= world.SystemLanguage;
        world.SystemLanguage = Chosen?.Name ?? Session.Current.DeviceLanguage;
    }

    /// <summary>Keeps the choice (null: the system's) and speaks it from the next screen on.</summary>
    public static void Choose(World world, Language? language)
    {
        Session.Current.DeviceLanguage ??= world.SystemLanguage;
        if (language is null)
        {
            Prefs.DeleteKey(ProfileKeys.Language);
        }
        else
        {
            Prefs.SetString(ProfileKeys.Language, language.Name);
        }
        Apply(world);
        Log.Info(language is null ? $"Language chosen: the system's ({world.SystemLanguage})." : $"Language chosen: {language.Name}.");
    }
}
