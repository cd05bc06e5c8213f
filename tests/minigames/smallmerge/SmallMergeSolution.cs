namespace Ozmar.Tests.SmallMerge;

/// <summary>
/// One way to solve the sample's level, in world points as its template lays it out: taps, and drags that hold each
/// piece by its middle. Folding and pairing come first, for the rest does not fit before.
/// </summary>
public static class SmallMergeSolution
{
    private const float CellSize = 1.2f;
    private static readonly Vector2 FirstCell = new(-3, 0.07f);

    /// <summary>A tap has the same start and end.</summary>
    public static readonly (Vector2 From, Vector2 To)[] Moves =
    [
        Tap(-0.55f, -1.85f), // the sweater folds
        (new(1.7f, -1.85f), new(2.55f, -1.85f)), // one sock onto the other
        (new(-1.65f, -3.7f), Block(0, 3, 3, 1)), // umbrella
        (new(-2.25f, -1.85f), Block(0, 1, 2, 2)), // teddy
        (new(-0.55f, -1.85f), Block(2, 2, 2, 1)), // the folded sweater
        (new(0.8f, -1.85f), Block(4, 1, 1, 2)), // thermos
        (new(-1.55f, -5.3f), Block(2, 1, 2, 1)), // books
        (new(1.55f, -3.7f), Block(0, 0, 3, 1)), // train
        (new(0.45f, -5.3f), Block(3, 0, 1, 1)), // duck
        (new(2.55f, -1.85f), Block(4, 0, 1, 1)), // the pair of socks
    ];

    /// <summary>The screen point of a world point in a window of that size, from the bottom left.</summary>
    public static Vector2 OnScreen(Vector2 world, int width, int height)
    {
        var pixelsPerUnit = height / 15f;
        return new(width / 2f + world.X * pixelsPerUnit, height / 2f + world.Y * pixelsPerUnit);
    }

    private static (Vector2, Vector2) Tap(float x, float y) => (new(x, y), new(x, y));

    /// <summary>The middle of a block of cells whose lower left is cell (x, y).</summary>
    private static Vector2 Block(int x, int y, int width, int height) =>
        FirstCell + new Vector2(x + width / 2f, y + height / 2f) * CellSize;
}
