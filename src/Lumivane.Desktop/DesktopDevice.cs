using System.Diagnostics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Texts;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>The computer as the game's device: the system's opener for addresses, quitting for "to the background".</summary>
internal sealed class DesktopDevice : IDevice
{
    // An opener is watched for three seconds: long enough for one that finds nothing to end, short enough
    // that the frames it keeps running cost nothing worth saying.
    private const int OpenerChecks = 12;
    private const float OpenerCheckSeconds = 0.25f;

    // ENOENT on Unix and ERROR_FILE_NOT_FOUND on Windows alike: the opener is not on this computer.
    private const int NoSuchFile = 2;

    public string Country => UserRegion.Country(Environment.GetEnvironmentVariable, UserRegion.SystemRegion);

    public void OpenUrl(string address)
    {
        if (OpenableAddress.Of(address, AppContext.BaseDirectory) is not { } target)
        {
            Log.Error($"\"{Log.Excerpt(address)}\" is not a web or mail address; it is not opened.");
            TellNotOpened();
            return;
        }
        // Explorer ends with 1 even when it opened the address; the others say a failure by their exit code.
        (string opener, bool exitTells) = OperatingSystem.IsWindows() ? ("explorer", false) : OperatingSystem.IsMacOS() ? ("open", true) : ("xdg-open", true);
        try
        {
            // An argument list, never a shell: the address cannot run anything.
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(target);
            Process? started = Process.Start(start);
            if (started is not null && exitTells)
            {
                Watch(started, $"{opener} could not open \"{target}\"", OpenerChecks);
            }
            else
            {
                started?.Dispose();
            }
        }
        catch (System.ComponentModel.Win32Exception e) when (e.NativeErrorCode == NoSuchFile)
        {
            Log.Error($"No program to open links is installed ({opener}); \"{target}\" is not opened.");
            TellNotOpened();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"Cannot open \"{target}\" with {opener}: {e.Message}");
            TellNotOpened();
        }
    }

    /// <summary>
    /// An opener that finds no program for the address ends at once with a failure; one that hands it on ends
    /// well, or keeps running with the program it started, which is not waited for beyond a few checks.
    /// </summary>
    private static void Watch(Process opener, string failure, int checksLeft)
    {
        if (opener.HasExited)
        {
            if (opener.ExitCode != 0)
            {
                Log.Error($"{failure} (exit code {opener.ExitCode}).");
                TellNotOpened();
            }
            opener.Dispose();
            return;
        }
        if (checksLeft == 0 || World.Current is not { } world)
        {
            opener.Dispose();
            return;
        }
        world.Invoke(() => Watch(opener, failure, checksLeft - 1), OpenerCheckSeconds);
    }

    /// <summary>The player pressed a link: without a word on screen, nothing seems to have happened.</summary>
    private static void TellNotOpened()
    {
        if (World.Current is { } world)
        {
            Toasts.Show(GameTexts.Get("linkNotOpened", world.SystemLanguage), isLong: false);
        }
    }

    // A desktop program that hides itself on a key looks hung: the game ends, and the host saves first.
    public void MoveTaskToBack() => World.Current?.Quit();

    /// <summary>The text goes to the clipboard, for any program, and into a new mail.</summary>
    public void Share(string subject, string text)
    {
        Raylib.SetClipboardText(text);
        OpenUrl("mailto:?subject=" + Uri.EscapeDataString(subject) + "&body=" + Uri.EscapeDataString(text));
    }

    public bool IsAppInstalled(string packageId) => InstalledApps.Has(packageId);
}
