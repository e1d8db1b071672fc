using System.Runtime.InteropServices;

namespace SunnyLane.Desktop;

/// <summary>
/// Left alone, the GNU allocator keeps the freed pixels of every past scene, in an arena for each thread that drew
/// them. This has it give them back to the system. With any other allocator it does nothing.
/// </summary>
internal static unsafe class Allocator
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static readonly delegate* unmanaged<int, int, int> set = (delegate* unmanaged<int, int, int>)Find(
        "mallopt"
    );
    private static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    public static void Tune()
    {
        if (set is null)
            return;
        set(MapThreshold, 128 * 1024);
        set(MostArenas, 2);
    }

    public static void Trim()
    {
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var address)
            ? address
            : 0;
}
