using System.Runtime.InteropServices;
using Lumivane.Engine;

namespace Lumivane.Desktop.Input;

/// <summary>
/// The mouse buttons of the whole display as the X server sees them, on a connection of our own. The window
/// library compares button state once a frame, so a press and release that arrive together pass it unseen;
/// raw input events keep each one. Any client may select them on the root window. The pointer's crossings of
/// the game's window come on the same connection, in the server's order, so each press is known to have been
/// made over the window or elsewhere, however late the game reads it.
/// </summary>
internal sealed partial class RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int EnterNotify = 7;
    private const int LeaveNotify = 8;
    private const int GenericEvent = 35;
    private const nint EnterWindowMask = 1 << 4;
    private const nint LeaveWindowMask = 1 << 5;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    /// <summary>Bytes of an XEvent, the union of every event, on 64-bit systems.</summary>
    private const int EventBytes = 192;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly List<(int Button, bool Pressed, bool Over)> _read = [];
    private bool _over;

    private RawButtons(nint display, int opcode, bool over)
    {
        _display = display;
        _opcode = opcode;
        _over = over;
    }

    /// <summary>Null, after one log line, where the display has no raw input events or the game's window is not found on it.</summary>
    public static RawButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
        {
            return null;
        }
        nint display = 0;
        try
        {
            display = XOpenDisplay(0);
            if (display == 0)
            {
                Log.Info("Quick clicks may be missed: a second connection to the display was refused.");
                return null;
            }
            if (Select(display) is not { } opcode)
            {
                Log.Info("Quick clicks may be missed: the display has no XInput 2 raw events.");
            }
            else if (OwnWindow.Find(display) is not { } window)
            {
                Log.Info("Quick clicks may be missed: the game's window is not found on the display.");
            }
            else
            {
                _ = XSelectInput(display, window, EnterWindowMask | LeaveWindowMask);
                // Asked only once the crossings are selected, so that none falls between the answer and the first event.
                return new RawButtons(display, opcode, OwnWindow.HasPointer(display, window));
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"Quick clicks may be missed: {e.Message}");
        }
        if (display != 0)
        {
            _ = XCloseDisplay(display);
        }
        return null;
    }

    private static unsafe int? Select(nint display)
    {
        int opcode, firstEvent, firstError;
        if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0)
        {
            return null;
        }
        int major = 2, minor = 2;
        if (XIQueryVersion(display, &major, &minor) != 0 || major < 2)
        {
            return null;
        }
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
        {
            return null;
        }
        _ = XSync(display, 0);
        return opcode;
    }

    /// <summary>
    /// Every press and release the server made before this call, in order, each with whether the pointer was
    /// over the game's window then. The round trip first makes sure that whatever the window library has
    /// already received is here too.
    /// </summary>
    public unsafe ReadOnlySpan<(int Button, bool Pressed, bool Over)> Read()
    {
        _read.Clear();
        _ = XSync(_display, 0);
        byte* xEvent = stackalloc byte[EventBytes];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, xEvent);
            var cookie = (Cookie*)xEvent;
            if (cookie->Type is EnterNotify or LeaveNotify)
            {
                _over = cookie->Type == EnterNotify;
                continue;
            }
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || XGetEventData(_display, cookie) == 0)
            {
                continue;
            }
            if (cookie->EvType is RawButtonPress or RawButtonRelease)
            {
                var raw = (RawEvent*)cookie->Data;
                _read.Add((raw->Detail, cookie->EvType == RawButtonPress, _over));
            }
            XFreeEventData(_display, cookie);
        }
        return CollectionsMarshal.AsSpan(_read);
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    /// <summary>XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint CookieId;
        public void* Data;
    }

    /// <summary>The head of XIRawEvent, up to the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static unsafe partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(X11)]
    private static unsafe partial int XGetEventData(nint display, Cookie* cookie);

    [LibraryImport(X11)]
    private static unsafe partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport(Xi)]
    private static unsafe partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static unsafe partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
