namespace Platform;

/// <summary>
/// Whether a sprite has its own size, or fills a given one by stretching or repeating what is within its border.
/// </summary>
public enum SpriteDrawMode { Simple, Sliced, Tiled }

/// <summary>Draws a sprite.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled sprite fills, in units; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.LocalRect.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public override Bounds LocalBounds
    {
        get
        {
            var area = Sprite is null ? default : Area(Sprite);
            return new(new(area.Center, 0), new(Vector2.Abs(area.Size), 0));
        }
    }

    protected override void Draw(DrawList list, Camera camera)
    {
        if (Sprite is not { Texture.IsAlive: true } sprite || Color.A <= 0)
            return;

        list.Use(SharedMaterial, sprite.Texture);
        if (DrawMode == SpriteDrawMode.Simple)
            list.AddQuad(Transform.LocalToWorldMatrix, Area(sprite), sprite.Uv, Color);
        else
            DrawSlices(list, sprite);
    }

    /// <summary>From the sprite's bottom left to its top right, so a flipped axis has a negative size.</summary>
    private Rect Area(Sprite sprite)
    {
        var area = DrawMode == SpriteDrawMode.Simple
            ? sprite.LocalRect
            : Rect.FromCorners(-sprite.Pivot * Size, (Vector2.One - sprite.Pivot) * Size);
        if (FlipX)
            (area.X, area.Width) = (-area.X, -area.Width);
        if (FlipY)
            (area.Y, area.Height) = (-area.Y, -area.Height);
        return area;
    }

    private void DrawSlices(DrawList list, Sprite sprite)
    {
        var (area, uv, natural) = (Area(sprite), sprite.Uv, sprite.LocalRect.Size);
        var (border, tiled) = (sprite.Border / sprite.PixelsPerUnit, DrawMode == SpriteDrawMode.Tiled);
        var columns = new Slices(natural.X, MathF.Abs(area.Width), border.X, border.Z, tiled);
        var rows = new Slices(natural.Y, MathF.Abs(area.Height), border.Y, border.W, tiled);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var (x, y) = (columns[column], rows[row]);
                if (x.Length > 0 && y.Length > 0)
                {
                    list.AddQuad(Transform.LocalToWorldMatrix, Part(area, x.Start, y.Start, x.Length, y.Length),
                        Part(uv, x.SourceStart, y.SourceStart, x.SourceLength, y.SourceLength), Color);
                }
            }
        }

        static Rect Part(Rect whole, float x, float y, float width, float height) =>
            new(whole.X + x * whole.Width, whole.Y + y * whole.Height, width * whole.Width, height * whole.Height);
    }
}
