using SkiaSharp;

namespace SunnyLane.Engine;

/// <summary>
/// Pictures as read from their sheets, kept for when one is wanted again, finer or in another scene: reading costs
/// about as much as drawing, and leaves much garbage for a collection to stall a frame on. Past a budget, those used
/// longest ago go. A dropped one is left to its finaliser, as a worker may still be drawing it.
/// </summary>
internal sealed class Recordings(long budget)
{
    private readonly Dictionary<string, LinkedListNode<Entry>> byKey = [];

    /// <summary>The most recently used first.</summary>
    private readonly LinkedList<Entry> order = [];
    private long bytes;

    public long Bytes
    {
        get
        {
            lock (byKey)
                return bytes;
        }
    }

    /// <summary>The picture kept under a key, or the one that reading makes, kept from then on.</summary>
    public SKPicture Get(string key, Func<SKPicture> read)
    {
        lock (byKey)
        {
            if (byKey.TryGetValue(key, out var kept))
                return Refresh(kept).Value.Picture;
        }
        // Read outside the lock, so that workers read side by side. Two may read one picture; the first to finish stays.
        var picture = read();
        lock (byKey)
        {
            if (byKey.TryGetValue(key, out var kept))
                return Refresh(kept).Value.Picture;
            var entry = new Entry(key, picture, picture.ApproximateBytesUsed);
            byKey[key] = order.AddFirst(entry);
            bytes += entry.Bytes;
            while (bytes > budget && order.Last is { } oldest && oldest != order.First)
            {
                order.RemoveLast();
                byKey.Remove(oldest.Value.Key);
                bytes -= oldest.Value.Bytes;
            }
            return picture;
        }
    }

    private LinkedListNode<Entry> Refresh(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        order.AddFirst(node);
        return node;
    }

    private readonly record struct Entry(string Key, SKPicture Picture, long Bytes);
}
