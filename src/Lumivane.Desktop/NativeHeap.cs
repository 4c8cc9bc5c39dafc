using System.Runtime.InteropServices;
using Lumivane.Engine;

namespace Lumivane.Desktop;

/// <summary>
/// Lets the C heap hand freed page pictures and textures back to the system. Once glibc has freed a large
/// block it serves blocks up to that size from its heaps rather than from mappings of their own, and keeps
/// what is freed there: every page a screen let go of would stay resident. A fixed threshold keeps each
/// such block in a mapping of its own, returned when it is freed.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.</summary>
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private const int MappedFrom = 256 * 1024;
    private const int TrimmedFrom = 1024 * 1024;

    public static void ReturnFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            if (Mallopt(MmapThreshold, MappedFrom) == 0 || Mallopt(TrimThreshold, TrimmedFrom) == 0)
            {
                Log.Info("The C heap refused its thresholds; freed pictures may stay resident.");
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc: it keeps its own policy.
            Log.Info($"The C heap's thresholds cannot be set ({e.Message}); freed pictures may stay resident.");
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
