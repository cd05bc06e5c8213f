/*
 * Keeps the newest elements in one array that is never resized. PushBack writes at _end and
 * PopFront takes from _start, and both indexes wrap to 0 at the capacity. Readers go from _start
 * over _count elements, so the indexer and the enumerator both run from oldest to newest.
 */
using System.Collections;

namespace Ozmar;

/// <summary>A ring of fixed capacity that overwrites its oldest element when full. Not thread-safe.</summary>
public sealed class CircularBuffer<T> : IReadOnlyList<T>
{
    private readonly T[] _buffer;
    private int _end;
    /// <summary>
    /// Needed beside the two indexes, because _start equals _end both when the buffer is empty and
    /// when it is full.
    /// </summary>
    private int _count;
    private int _start;

    public CircularBuffer(int capacity) : this(capacity, [])
    {
    }

    public CircularBuffer(int capacity, T[] items)
    {
        if (capacity <= 0)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        ArgumentNullException.ThrowIfNull(items);
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));

        _buffer = new T[capacity];
        items.CopyTo(_buffer, 0);
        _count = items.Length;
        // A full array wraps this to 0, so the next push overwrites items[0], the oldest.
        _end = _count % capacity;
    }

    public int Capacity => _buffer.Length;
    public bool IsFull => Count == Capacity;
    public bool IsEmpty => Count == 0;
    public int Count => _count;

    /// <summary>Index 0 is the oldest element.</summary>
    public T this[int index]
    {
        get
        {
            if (IsEmpty)
                throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer is empty");
            if (index < 0 || index >= Count)
                throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer size is {Count}");
            return _buffer[InternalIndex(index)];
        }
    }

    public void Clear() => _start = _end = _count = 0;

    public T Front()
    {
        ThrowIfEmpty();
        return _buffer[_start];
    }

    public void PushBack(T item)
    {
        _buffer[_end] = item;
        Increment(ref _end);
        // Tests the state before this push. With capacity 3 and a, b, c in slots 0 to 2, pushing d
        // fills slot 0 and moves both indexes to 1, which leaves b, c, d.
        if (IsFull)
            _start = _end;
        else
            _count++;
    }

    public void PopFront()
    {
        ThrowIfEmpty("Cannot take elements from an empty buffer.");
        // Drops the array's reference, so that a popped object can be collected.
        _buffer[_start] = default!;
        Increment(ref _start);
        _count--;
    }

    public IEnumerator<T> GetEnumerator()
    {
        var (one, two) = (ArrayOne(), ArrayTwo());
        foreach (var item in one)
            yield return item;
        foreach (var item in two)
            yield return item;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void ThrowIfEmpty(string message = "Cannot access an empty buffer.")
    {
        if (IsEmpty)
            throw new InvalidOperationException(message);
    }

    private void Increment(ref int index)
    {
        if (++index == Capacity)
            index = 0;
    }

    private int InternalIndex(int index) => index < Capacity - _start ? _start + index : _start + index - Capacity;

    private ArraySegment<T> ArrayOne() => new(_buffer, _start, Math.Min(_count, Capacity - _start));

    /// <summary>
    /// The part that wrapped round to slot 0, or nothing. With capacity 5, _start 3 and _count 4,
    /// ArrayOne covers slots 3 and 4 and this covers 0 and 1.
    /// </summary>
    private ArraySegment<T> ArrayTwo() => new(_buffer, 0, _count - ArrayOne().Count);
}
