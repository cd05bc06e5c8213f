namespace Platform;

/// <summary>A cell or a size on a flat grid.</summary>
public record struct Vector2Int(int X, int Y)
{
    public int X = X, Y = Y;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
}

/// <summary>A cell of a grid with depth.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public int X = X, Y = Y, Z = Z;
}

/// <summary>A rectangle of whole pixels or cells.</summary>
public record struct RectInt(int X, int Y, int Width, int Height)
{
    public int X = X, Y = Y, Width = Width, Height = Height;
}
