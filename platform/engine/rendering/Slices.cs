namespace Platform;

/// <summary>
/// A piece of one axis of a sliced picture: where it is drawn and what it shows, as shares of each whole.
/// </summary>
public readonly record struct Slice(float Start, float Length, float SourceStart, float SourceLength);

/// <summary>
/// One axis of a picture fitted to another length: two borders, and between them a stretched or repeated middle.
/// </summary>
public readonly struct Slices
{
    private const int MostTiles = 256;

    private readonly float _head, _tail, _sourceHead, _sourceTail, _tile;

    /// <summary>All four lengths are in the same unit. Borders that do not fit shrink together.</summary>
    public Slices(float sourceLength, float length, float head, float tail, bool tiled)
    {
        if (!(length > 0 && sourceLength > 0))
            return;

        var room = MathF.Max(length, head + tail);
        (_head, _tail, _sourceHead, _sourceTail) = (head / room, tail / room, head / sourceLength, tail / sourceLength);
        var (middle, sourceMiddle) = (1 - _head - _tail, (sourceLength - head - tail) / length);
        _tile = tiled && sourceMiddle > 0 ? MathF.Max(sourceMiddle, middle / MostTiles) : middle;
        Count = 2 + (middle > 0 ? (int)MathF.Ceiling(middle / _tile - 1e-4f) : 0);
    }

    /// <summary>With both borders, which may be of length 0.</summary>
    public int Count { get; }

    public Slice this[int index]
    {
        get
        {
            if (index == 0)
                return new(0, _head, 0, _sourceHead);
            if (index == Count - 1)
                return new(1 - _tail, _tail, 1 - _sourceTail, _sourceTail);

            var start = _head + (index - 1) * _tile;
            var length = MathF.Min(_tile, 1 - _tail - start);
            return new(start, length, _sourceHead, (1 - _sourceHead - _sourceTail) * length / _tile);
        }
    }
}
