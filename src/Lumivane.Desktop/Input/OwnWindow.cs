using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumivane.Desktop.Input;

/// <summary>
/// The game's own window on an X display, seen from a connection other than the window library's: found by
/// the process id the library writes on it, and whether the pointer is in it.
/// </summary>
internal static unsafe partial class OwnWindow
{
    private const string X11 = "libX11.so.6";
    private const nuint Cardinal = 6;

    /// <summary>Below the root, a window manager's frame and its parts hold the window at most this deep.</summary>
    private const int Depth = 3;

    private static nint s_guarded;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> s_previous;

    /// <summary>The top-level window of this process; null when the display has none.</summary>
    public static nuint? Find(nint display) => Guarded(display, () =>
    {
        nuint processId = XInternAtom(display, "_NET_WM_PID", 1);
        if (processId == 0)
        {
            return null;
        }
        // Breadth first: until a window manager has framed it, the window is a child of the root.
        List<nuint> level = [XDefaultRootWindow(display)];
        for (int depth = 0; depth <= Depth && level.Count > 0; depth++)
        {
            List<nuint> next = [];
            foreach (nuint window in level)
            {
                if (depth > 0 && ProcessOf(display, window, processId) == Environment.ProcessId)
                {
                    return window;
                }
                AddChildren(display, window, next);
            }
            level = next;
        }
        return (nuint?)null;
    });

    /// <summary>Whether the pointer is in the window and no other window covers it there.</summary>
    public static bool HasPointer(nint display, nuint window) => Guarded(display, () =>
    {
        nuint at = XDefaultRootWindow(display);
        while (true)
        {
            nuint root, child;
            int rootX, rootY, x, y;
            uint buttons;
            if (XQueryPointer(display, at, &root, &child, &rootX, &rootY, &x, &y, &buttons) == 0 || child == 0)
            {
                return at == window;
            }
            if (child == window)
            {
                return true;
            }
            at = child;
        }
    });

    private static long? ProcessOf(nint display, nuint window, nuint processId)
    {
        nuint type;
        int format;
        nuint items, after;
        byte* data = null;
        if (XGetWindowProperty(display, window, processId, 0, 1, 0, Cardinal, &type, &format, &items, &after, &data) != 0)
        {
            return null;
        }
        try
        {
            // Format 32 comes as C longs.
            return type == Cardinal && format == 32 && items == 1 ? *(nint*)data : null;
        }
        finally
        {
            if (data != null)
            {
                _ = XFree(data);
            }
        }
    }

    private static void AddChildren(nint display, nuint window, List<nuint> into)
    {
        nuint root, parent;
        nuint* children = null;
        uint count;
        if (XQueryTree(display, window, &root, &parent, &children, &count) == 0)
        {
            return;
        }
        for (uint i = 0; i < count; i++)
        {
            into.Add(children[i]);
        }
        if (children != null)
        {
            _ = XFree(children);
        }
    }

    /// <summary>
    /// Another program's window may go away while it is looked at; the error that brings must fail only the
    /// question, where Xlib's own handler would end the game. Errors of other connections go on as before.
    /// </summary>
    private static T Guarded<T>(nint display, Func<T> ask)
    {
        s_guarded = display;
        s_previous = XSetErrorHandler(&OnError);
        try
        {
            return ask();
        }
        finally
        {
            _ = XSync(display, 0);
            _ = XSetErrorHandler(s_previous);
            s_guarded = 0;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error) =>
        display == s_guarded || s_previous == null ? 0 : s_previous(display, error);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, nuint* actualType, int* actualFormat, nuint* items, nuint* after, byte** data);

    [LibraryImport(X11)]
    private static partial int XQueryPointer(nint display, nuint window, nuint* root, nuint* child, int* rootX, int* rootY, int* x, int* y, uint* buttons);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
