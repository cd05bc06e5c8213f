namespace Platform.UI;

/// <summary>What an object inherits in the stage's walk through the tree.</summary>
/// <param name="Sequence">The renderers met so far, back to front.</param>
/// <param name="Order">The sorting order of the top-level object being walked.</param>
/// <param name="Matrix">To stage pixels.</param>
/// <param name="Clip">In the UI camera's world.</param>
internal readonly record struct RenderState(
    List<Renderer> Sequence, int Order, Matrix3x2 Matrix, float Alpha, Rect? Clip)
{
    /// <summary>Screen pixels to one of the object's.</summary>
    public float PixelScale => MathF.Max(Matrix.X.Length(), Matrix.Y.Length());

    /// <summary>Puts a renderer in front of all that came before it.</summary>
    public void Place(Renderer renderer)
    {
        (renderer.Slot, renderer.ClipRect) = (new(Order, Sequence.Count), Clip);
        Sequence.Add(renderer);
    }

    public RenderState ClippedTo(Vector2 size)
    {
        var toWorld = Matrix * Matrix3x2.CreateScale(Stage.UnitsPerPixel, -Stage.UnitsPerPixel);
        var centre = Vector2.Transform(size / 2, toWorld);
        var extents = (Vector2.Abs(toWorld.X) * size.X + Vector2.Abs(toWorld.Y) * size.Y) / 2;
        var own = Rect.FromCorners(centre - extents, centre + extents);
        return this with { Clip = Clip?.Intersect(own) ?? own };
    }
}
