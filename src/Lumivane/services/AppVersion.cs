using System.Reflection;

namespace Lumivane.Services;

/// <summary>The version the build writes into the game, as the settings screen shows it.</summary>
public static class AppVersion
{
    /// <summary>The informational version without the source revision that the build may append after a "+".</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        string stamped = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? Localizations.version;
        int revision = stamped.IndexOf('+', StringComparison.Ordinal);
        return revision < 0 ? stamped : stamped[..revision];
    }
}
