using System.Runtime.InteropServices;

namespace SunnyLane.Engine;

/// <summary>
/// The C allocator's heap, where the drawing library keeps its pixels. Where the system's allocator is not the one
/// these calls expect, they do nothing and tell nothing.
/// </summary>
public static partial class NativeHeap
{
    private static bool missing = !OperatingSystem.IsLinux();

    /// <summary>Bytes handed out, bytes free but still held, and bytes in blocks of their own, or null where unknown.</summary>
    public static (long InUse, long Free, long Mapped)? Figures()
    {
        if (missing)
            return null;
        try
        {
            var info = mallinfo2();
            return ((long)(info.uordblks + info.hblkhd), (long)info.fordblks, (long)info.hblkhd);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
            return null;
        }
    }

    /// <summary>
    /// Keeps the allocator to the pools that it has at launch. By default a new thread may take a pool of its own, and
    /// the workers that come and go while a child plays leave pools behind, each holding freed pixels of its own. Large
    /// blocks stay mapped on their own: by default freeing one raises the size from which blocks are mapped, and from
    /// then on pictures of that size settle in the pools, which hand back little of what they once held.
    /// </summary>
#pragma warning disable CA2255 // The limit holds only if set before the program's threads have taken pools of their own.
    [System.Runtime.CompilerServices.ModuleInitializer]
#pragma warning restore CA2255
    internal static void LimitPools()
    {
        if (missing)
            return;
        try
        {
            mallopt(ArenaMax, MostPools);
            mallopt(MmapThreshold, OwnBlockBytes);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
        }
    }

    /// <summary>Hands free memory back to the system, on a worker, as a scene's pictures have just been let go.</summary>
    internal static void TrimSoon()
    {
        if (missing)
            return;
        ThreadPool.UnsafeQueueUserWorkItem<object?>(
            static _ =>
            {
                // Pictures that the collection found unused are freed by their finalisers.
                GC.WaitForPendingFinalizers();
                Trim();
            },
            null,
            preferLocal: false
        );
    }

    /// <summary>
    /// Hands back to the system the pages that lie free inside the allocator's pools. Freed blocks are kept for reuse,
    /// and a pool gives back on its own only what lies free at its end.
    /// </summary>
    public static void Trim()
    {
        if (missing)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
        }
    }

    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;
    private const int OwnBlockBytes = 128 * 1024;
    private const int MostPools = 4;

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial MallInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint arena,
            ordblks,
            smblks,
            hblks,
            hblkhd,
            usmblks,
            fsmblks,
            uordblks,
            fordblks,
            keepcost;
    }
}
