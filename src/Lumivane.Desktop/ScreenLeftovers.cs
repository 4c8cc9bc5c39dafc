using System.Runtime;

namespace Lumivane.Desktop;

/// <summary>
/// What the screen just left behind is given back at once. Its objects, texts and layouts are garbage by the
/// time the next screen is built, but the collector would otherwise keep the memory they held committed; a
/// screen changes seldom, and a full collection then costs less than a frame.
/// </summary>
internal static class ScreenLeftovers
{
    public static void Release()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
