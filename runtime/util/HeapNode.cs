namespace Ozmar;

/// <summary>An element of a <see cref="Heap{T}"/> that knows its own slot.</summary>
public abstract class HeapNode
{
    /// <summary>The slot while the node is in a heap; -1 once it has left.</summary>
    [HostOnly]
    public int Index { get; internal set; }

    /// <summary>Whether this node must leave the heap strictly before the other.</summary>
    [HostOnly]
    public abstract bool LessThan(HeapNode other);
}
