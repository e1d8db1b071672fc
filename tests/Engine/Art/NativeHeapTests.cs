using System.Runtime.InteropServices;

namespace SunnyLane.Tests;

public sealed class NativeHeapTests
{
    private const int Block = 64 * 1024;
    private const int Blocks = 640;

    [Fact]
    public void Trimming_gives_back_the_pages_of_freed_pixels_that_the_pools_keep()
    {
        if (NativeHeap.Figures() is null)
            return;
        long before = 0,
            after = 0;
        // On a thread of its own, as the workers that paint do, with the last block still held so that nothing of it
        // lies free at the pool's end.
        var worker = new Thread(() =>
        {
            var (blocks, ones) = (new nint[Blocks], Enumerable.Repeat((byte)1, Block).ToArray());
            for (var i = 0; i < Blocks; i++)
                Marshal.Copy(ones, 0, blocks[i] = Marshal.AllocHGlobal(Block), Block);
            for (var i = 0; i < Blocks - 1; i++)
                Marshal.FreeHGlobal(blocks[i]);
            before = Environment.WorkingSet;
            NativeHeap.Trim();
            after = Environment.WorkingSet;
            Marshal.FreeHGlobal(blocks[^1]);
        });
        worker.Start();
        worker.Join();
        Assert.True(before - after > Blocks * Block / 2, $"{(before - after) / 1024} KB given back");
    }
}
