namespace EightTerms.Desktop.Drawing;

/// <summary>
/// Keeps what was rasterised, by what it shows and at what size, up to a bound in bytes. The least recently used go
/// first, and are disposed; nothing used in the current frame is let go, because the batch that draws it has not
/// been sent yet. A null value remembers that something could not be drawn, so that it is not tried every frame.
/// </summary>
public sealed class TextureCache<TKey, TValue>(long boundBytes) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    sealed record Entry(TKey Key, TValue? Value, long Bytes)
    {
        public long Frame;
    }

    readonly Dictionary<TKey, LinkedListNode<Entry>> entries = [];
    // Most recently used at the front.
    readonly LinkedList<Entry> order = new();
    long frame;

    public long BoundBytes { get; } = boundBytes;
    public long Bytes { get; private set; }
    public int Count => entries.Count;

    /// <summary>The value kept under the key, made now if there is none.</summary>
    public TValue? Get(TKey key, Func<(TValue? Value, long Bytes)> make) =>
        TryGet(key, out var value) ? value : Add(key, make());

    /// <summary>
    /// The value kept under the key, marked as used in this frame. With <see cref="Add"/> it spares a drawing that
    /// finds what it needs the making of a delegate for what it does not.
    /// </summary>
    public bool TryGet(TKey key, out TValue? value)
    {
        if (entries.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            node.Value.Frame = frame;
            value = node.Value.Value;
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>Keeps what was made under the key; null remembers that it could not be made.</summary>
    public TValue? Add(TKey key, (TValue? Value, long Bytes) made)
    {
        var (value, bytes) = made;
        var entry = new Entry(key, value, value is null ? 0 : bytes) { Frame = frame };
        entries[key] = order.AddFirst(entry);
        Bytes += entry.Bytes;
        return value;
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Called after a frame has been sent: lets go of the oldest until the cache is within its bound.</summary>
    public void EndFrame()
    {
        while (Bytes > BoundBytes && order.Last is { } oldest && oldest.Value.Frame != frame)
            Remove(oldest);
        frame++;
    }

    /// <summary>Lets go of every value not used in the current frame that matches.</summary>
    public void DropUnused(Func<TValue, bool> matches)
    {
        for (var node = order.Last; node is not null;)
        {
            var older = node.Previous;
            if (node.Value.Frame != frame && node.Value.Value is { } value && matches(value))
                Remove(node);
            node = older;
        }
    }

    /// <summary>Lets go of everything, as when the window changes size and all is rasterised anew.</summary>
    public void Clear()
    {
        while (order.Last is { } oldest)
            Remove(oldest);
    }

    public void Dispose() => Clear();

    void Remove(LinkedListNode<Entry> node)
    {
        order.Remove(node);
        entries.Remove(node.Value.Key);
        Bytes -= node.Value.Bytes;
        node.Value.Value?.Dispose();
    }
}
