namespace Lumivane.Desktop.Tests;

/// <summary>
/// A window manager on the test display for as long as a test class needs one: the display's own, or
/// openbox started for it.
/// </summary>
public sealed class WindowManager : IDisposable
{
    private readonly ChildProcess? _openbox;

    public WindowManager()
    {
        if (IsRunning())
        {
            return;
        }
        _openbox = ChildProcess.Start("openbox", "--sm-disable");
        if (!Wait.Until(() => _openbox.HasExited || IsRunning()) || _openbox.HasExited)
        {
            throw new InvalidOperationException("Openbox did not start: " + _openbox.Output);
        }
    }

    public void Dispose() => _openbox?.Dispose();

    /// <summary>A window manager announces itself on the root window once it manages the screen.</summary>
    private static bool IsRunning() =>
        GameWindow.Tool("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal);
}
