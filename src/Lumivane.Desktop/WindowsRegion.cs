using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Lumivane.Desktop;

/// <summary>The country chosen under "Country or region" in Windows' settings, which the locale does not carry.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowsRegion
{
    private const int Letters = 16;

    /// <summary>Its two-letter code, or else the region of the user's format locale; null when neither is to be had.</summary>
    public static string? Read()
    {
        try
        {
            char* name = stackalloc char[Letters];
            int length = GetUserDefaultGeoName(name, Letters);
            if (length > 1)
            {
                return new string(name, 0, length - 1);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // Windows before 10 (1709) has no geo name; the format locale's region stands in.
        }
        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial int GetUserDefaultGeoName(char* name, int length);
}
