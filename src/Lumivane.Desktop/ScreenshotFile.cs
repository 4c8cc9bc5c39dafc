/*
 * Checks a screenshot path up front: it resolves the path, refuses an existing folder and creates
 * missing parent folders, turning file system errors into a log line and false.
 */
using Lumivane.Engine;

namespace Lumivane.Desktop;

/// <summary>Makes sure a screenshot can land where --screenshot says before any frame is drawn.</summary>
internal static class ScreenshotFile
{
    public static bool Prepare(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full))
            {
                Log.Error($"Screenshot \"{full}\" is a folder; name a PNG file.");
                return false;
            }
            // A missing root gives null here, and the resulting ArgumentNullException is caught
            // below as an ArgumentException.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Screenshot \"{path}\" cannot be written: {e.Message}");
            return false;
        }
    }
}
