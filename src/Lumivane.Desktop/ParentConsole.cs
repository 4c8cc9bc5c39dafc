using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop;

/// <summary>
/// The console of the program that started this one, say cmd or PowerShell: Windows gives a windowed program no
/// console of its own, so --help and --version typed there would print nothing. Written as UTF-16, which the
/// console shows whatever its code page.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class ParentConsole
{
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;

    private static SafeFileHandle? s_output;
    private static bool s_tried;

    /// <summary>False when the parent has no console (Explorer, a shortcut) or it cannot be written.</summary>
    public static bool WriteLine(string text)
    {
        if (!s_tried)
        {
            s_tried = true;
            // Held until the program ends, which for these lines is soon.
            s_output = AttachConsole(AttachParentProcess) ? CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0) : null;
        }
        if (s_output is null || s_output.IsInvalid)
        {
            return false;
        }
        string line = text + "\r\n";
        fixed (char* chars = line)
        {
            return WriteConsoleW(s_output, chars, (uint)line.Length, out _, 0);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool WriteConsoleW(SafeFileHandle output, char* text, uint length, out uint written, nint reserved);
}
