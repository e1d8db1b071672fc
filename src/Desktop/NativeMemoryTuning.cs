using System.Runtime.InteropServices;

namespace SunnyLane.Desktop;

/// <summary>
/// Left alone, the GNU allocator keeps the freed pixels of every past scene, in an arena for each thread that drew
/// them. This has it give large blocks straight back to the system.
/// </summary>
internal static unsafe class NativeMemoryTuning
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void Apply()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 64 * 1024);
        set(MostArenas, 2);
    }
}
