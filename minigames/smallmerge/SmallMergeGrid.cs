namespace Game;

/// <summary>One cell of a small merge box. Its colour shows the preview, or green while a piece covers it.</summary>
public sealed class SmallMergeGrid : Component
{
    private static readonly Color Clear = new(0, 0, 0, 0);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Green = new(0, 1, 0, 1);

    public SpriteRenderer Sprite = null!;

    private GridState _currentState;
    private bool _isOccupied;

    /// <summary>The preview of a piece held over the box.</summary>
    public enum GridState { Empty, Hovering, Occupied }

    /// <summary>A value outside <see cref="GridState"/> is kept, and leaves the colour as it is.</summary>
    public void SetState(int state)
    {
        _currentState = (GridState)state;
        if (!_isOccupied)
            Recolour();
    }

    public void SetOccupied(bool occupied)
    {
        _isOccupied = occupied;
        if (occupied)
            Sprite.Color = Green;
        else
            Recolour();
    }

    public bool IsOccupied() => _isOccupied;

    private void Recolour()
    {
        Color? color = _currentState switch
        {
            GridState.Empty => Clear,
            GridState.Hovering => Yellow,
            GridState.Occupied => Green,
            _ => null,
        };
        if (color is { } shown)
            Sprite.Color = shown;
    }
}
