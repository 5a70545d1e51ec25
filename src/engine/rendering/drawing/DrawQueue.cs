/*
 * Collects draw items beside a parallel list of keys, so that one sort by key settles the drawing
 * order.
 */
using System.Runtime.InteropServices;

namespace Tonewheel.Engine;

/// <summary>Items in the order in which they are drawn.</summary>
public sealed class DrawQueue
{
    readonly List<DrawItem> _items = [];
    readonly List<long> _keys = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    internal void Clear()
    {
        _items.Clear();
        _keys.Clear();
    }

    internal void Add(in DrawItem item, long key = 0)
    {
        _items.Add(item);
        _keys.Add(key);
    }

    /// <summary>
    /// Each item moves with its key, and items with equal keys may end in either order.
    /// </summary>
    internal void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
}
