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
    public string Country => UserRegion.Country(Environment.GetEnvironmentVariable, UserRegion.SystemRegion);

    public void OpenUrl(string address)
    {
        if (OpenableAddress.Of(address, AppContext.BaseDirectory) is not { } target)
        {
            Log.Error($"\"{Log.Excerpt(address)}\" is not a web or mail address; it is not opened.");
            TellNotOpened();
            return;
        }
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            // An argument list, never a shell: the address cannot run anything.
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(target);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"Cannot open \"{target}\" with {opener}: {e.Message}");
            TellNotOpened();
        }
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
