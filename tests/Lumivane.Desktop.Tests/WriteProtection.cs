/*
 * Takes write access to one path away in the constructor and gives it back in Dispose, so a test
 * holds it for the length of a using block. The constructor clears the write bits, then tries a
 * real write, and turns to chattr only when that write still succeeds.
 */
using System.Diagnostics;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Makes a file or folder unwritable for this process until disposed: by its permissions, or, where they
/// do not bind (tests running as root), by the immutable attribute.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class WriteProtection : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;
    private readonly bool _immutable;

    public WriteProtection(string path)
    {
        _path = path;
        _mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, _mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        if (CanWrite(path))
        {
            _immutable = true;
            Chattr("+i", path);
        }
        // This second probe also notices a chattr that failed, since Chattr does not read the exit
        // code.
        Assert.False(CanWrite(path), $"\"{path}\" cannot be made unwritable here.");
    }

    public void Dispose()
    {
        // The attribute has to go first: Linux refuses to change the mode of an immutable file.
        if (_immutable)
        {
            Chattr("-i", _path);
        }
        File.SetUnixFileMode(_path, _mode);
    }

    private static bool CanWrite(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                // Only creating an entry shows whether a folder is writable; DeleteOnClose removes
                // the probe file at once.
                File.Create(System.IO.Path.Combine(path, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
            }
            else
            {
                File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Chattr(string flag, string path)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
    }
}
