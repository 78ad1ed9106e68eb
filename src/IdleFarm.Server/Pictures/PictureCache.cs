namespace IdleFarm.Server.Pictures;

/// <summary>Drawn pictures up to a budget of bytes; the one asked for longest ago goes first, so memory stays flat whatever paths are asked for.</summary>
internal sealed class PictureCache(long budget)
{
    // Key, dictionary node and list node, roughly.
    const int EntryOverhead = 160;

    readonly object gate = new();
    readonly Dictionary<string, LinkedListNode<(string Path, byte[] Png)>> entries = new(StringComparer.Ordinal);
    readonly LinkedList<(string Path, byte[] Png)> order = new();
    long size;

    public long Size
    {
        get
        {
            lock (gate)
                return size;
        }
    }

    public byte[]? Get(string path)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(path, out var node))
                return null;
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.Png;
        }
    }

    public void Add(string path, byte[] png)
    {
        var cost = Cost(path, png);
        if (cost > budget)
            return;
        lock (gate)
        {
            if (entries.ContainsKey(path))
                return;
            entries[path] = order.AddFirst((path, png));
            size += cost;
            while (size > budget && order.Last is { } oldest)
            {
                order.RemoveLast();
                entries.Remove(oldest.Value.Path);
                size -= Cost(oldest.Value.Path, oldest.Value.Png);
            }
        }
    }

    static long Cost(string path, byte[] png) => png.Length + (path.Length * 2L) + EntryOverhead;
}
