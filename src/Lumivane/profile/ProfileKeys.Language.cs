namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    // The language chosen in the settings, by its English name ("Polish"); absent for the system's own.
    public const string Language = "Language";
}
