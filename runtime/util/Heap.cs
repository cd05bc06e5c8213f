/*
 * Stores the tree in an array, where the children of slot i are at 2i + 1 and 2i + 2 and no child
 * is less than its parent. Every move goes through Place, which keeps each node's Index equal to
 * its slot, and this is what lets Remove and Update find a node directly. After changing a key
 * that LessThan reads, call Update before any other change to the heap.
 */
namespace Ozmar;

/// <summary>A binary min-heap that can take out or reorder any of its nodes without a search.</summary>
public sealed class Heap<T>(int capacity) where T : HeapNode
{
    private const int DefaultCapacity = 4;

    /// <summary>
    /// At least one slot is needed, because Push grows the array by doubling and 0 would stay 0.
    /// </summary>
    private T[] _nodes = new T[capacity < 1 ? DefaultCapacity : capacity];
    private int _size;

    public int Count => _size;

    public T? Get(int index) => index >= 0 && index < _size ? _nodes[index] : null;

    public T GetNoCheck(int index) => _nodes[index];

    public T? Top() => Get(0);

    /// <summary>
    /// The index alone proves nothing: a node never pushed has Index 0, so the slot must hold this
    /// very node.
    /// </summary>
    public bool Contains(T node) => ReferenceEquals(Get(node.Index), node);

    public void Clear()
    {
        for (var i = 0; i < _size; i++)
            _nodes[i].Index = -1;
        Array.Clear(_nodes, 0, _size);
        _size = 0;
    }

    /// <summary>
    /// The node must not be in a heap already, since its one Index can name only one slot.
    /// </summary>
    public void Push(T node)
    {
        if (_size == _nodes.Length)
            Array.Resize(ref _nodes, _size * 2);
        SiftUp(node, _size++);
    }

    public T? Pop()
    {
        var top = Top();
        if (top is not null)
            Remove(top);
        return top;
    }

    public bool Remove(T node)
    {
        if (!Contains(node))
            return false;
        var last = _nodes[--_size];
        Place(last, node.Index);
        // Must follow Place, which writes to this slot again when the removed node is itself the
        // last. Update then finds nothing to do.
        _nodes[_size] = null!;
        // The moved node may have to go either way. In 1, 10, 2, 11, 12, 3, 4, removing 11 puts 4
        // under 10, so it must rise.
        Update(last);
        node.Index = -1;
        return true;
    }

    /// <summary>Restores the order after the node's key has changed.</summary>
    public bool Update(T node)
    {
        if (!Contains(node))
            return false;
        if (node.Index > 0 && node.LessThan(_nodes[ParentOf(node.Index)]))
            SiftUp(node, node.Index);
        else
            SiftDown(node, node.Index);
        return true;
    }

    private static int ParentOf(int slot) => (slot - 1) >> 1;

    private void SiftUp(T node, int slot)
    {
        // Parents move down into the gap, and the node is written once, at the end.
        for (; slot > 0 && node.LessThan(_nodes[ParentOf(slot)]); slot = ParentOf(slot))
            Place(_nodes[ParentOf(slot)], slot);
        Place(node, slot);
    }

    private void SiftDown(T node, int slot)
    {
        for (var child = 2 * slot + 1; child < _size; child = 2 * slot + 1)
        {
            // The smaller child must move up, as it becomes the parent of the other.
            if (child + 1 < _size && _nodes[child + 1].LessThan(_nodes[child]))
                child++;
            if (!_nodes[child].LessThan(node))
                break;
            Place(_nodes[child], slot);
            slot = child;
        }
        Place(node, slot);
    }

    private void Place(T node, int slot)
    {
        _nodes[slot] = node;
        node.Index = slot;
    }
}
