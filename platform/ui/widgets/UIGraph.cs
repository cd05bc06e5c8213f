namespace Platform.UI;

/// <summary>What a graph draws.</summary>
public enum GraphShape
{
    Rectangle,
    Ellipse,
    Polygon,
}

/// <summary>
/// A filled shape with an optional line inside its edge. It takes touches even where it is transparent.
/// </summary>
public class UIGraph : UIObject, IColored
{
    private readonly UIGraphics _graphics;

    public UIGraph() => _graphics = DisplayObject.AddGraphics(PixelFit.Scale);

    public GraphShape Shape { get; set => _graphics.Change(ref field, value); }
    public Color Color { get; set => _graphics.Change(ref field, value); } = Color.White;
    public Color LineColor { get; set => _graphics.Change(ref field, value); } = Color.Black;
    public float LineWidth { get; set => _graphics.Change(ref field, value); }
    public float CornerRadius { get; set => _graphics.Change(ref field, value); }

    /// <summary>The corners of a polygon, in the graph's coordinates.</summary>
    public Vector2[] Points { get; set => _graphics.Change(ref field, value); } = [];

    /// <summary>Stretched over the graph's area and cut to its shape.</summary>
    public UITexture? Texture { get => _graphics.Texture; set => _graphics.Texture = value; }

    public void DrawRect(float width, float height, float lineWidth, Color lineColor, Color color) =>
        (Shape, Size, LineWidth, LineColor, Color) =
            (GraphShape.Rectangle, new(width, height), lineWidth, lineColor, color);

    internal override void BuildMesh(Mesh mesh, float pixelScale)
    {
        var outline = Shape switch
        {
            GraphShape.Ellipse => ShapeMesh.RoundedBox(Size, Size / 2, pixelScale),
            GraphShape.Polygon => Points,
            _ => ShapeMesh.RoundedBox(Size, new(Math.Clamp(CornerRadius, 0, MathF.Min(Width, Height) / 2)), pixelScale),
        };
        using var buffer = _graphics.RentBuffer();
        ShapeMesh.Add(buffer, outline, Color, LineWidth, LineColor, 1 / pixelScale);
        buffer.CopyTo(mesh);
    }

    private protected override UIObject? HitTestLocal(Vector2 point)
    {
        var hit = Shape switch
        {
            GraphShape.Ellipse => (2 * point / Size - Vector2.One).LengthSquared() <= 1,
            GraphShape.Polygon => Polygon.Contains(Points, point),
            _ => IsInside(point),
        };
        return hit ? this : null;
    }
}
