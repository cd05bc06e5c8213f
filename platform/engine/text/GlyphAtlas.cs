using SkiaSharp;

namespace Platform;

/// <summary>
/// A white glyph on an atlas page. Its rectangle is in whole pixels from the pen, y up; a blank has no page.
/// </summary>
public readonly record struct Glyph(Texture2D? Page, Rect Rect, Rect Uv);

/// <summary>The pages that all fonts' glyphs are drawn on when first asked for, in rows of similar height.</summary>
public static class GlyphAtlas
{
    /// <summary>Larger text is drawn at this size and stretched.</summary>
    public const float LargestPixelSize = 320;

    private const int PageSize = 1024;
    private const int MostPages = 4;
    private const int RowStep = 8;
    private const float SizeStep = 0.25f;

    private static readonly Dictionary<(SKTypeface, ushort, float, bool, float), Glyph> Glyphs = [];
    private static readonly List<Texture2D> Pages = [];
    private static readonly Dictionary<int, (Texture2D Page, int X, int Y)> OpenRows = [];
    private static int _nextRow;

    static GlyphAtlas()
    {
        // Between frames, so that nothing still to be drawn loses its glyphs.
        Engine.Subscribe(FramePhase.End, static () =>
        {
            if (Pages.Count > MostPages)
                Clear();
        });
        Engine.OnShutdown(Clear);
    }

    /// <summary>
    /// Changes when the atlas has filled up and starts over; whoever keeps glyphs then asks for them again.
    /// </summary>
    public static int Version { get; private set; }

    internal static int PageCount => Pages.Count;

    internal static Glyph Get(SKTypeface typeface, ushort id, float pixelSize, bool bold, float outline)
    {
        var (size, grown) = (Step(pixelSize, LargestPixelSize), Step(outline, LargestPixelSize / 4));
        if (!Glyphs.TryGetValue((typeface, id, size, bold, grown), out var glyph))
            Glyphs[(typeface, id, size, bold, grown)] = glyph = Rasterise(typeface, id, size, bold, grown);
        return glyph;

        static float Step(float value, float most) =>
            value > 0 ? MathF.Round(MathF.Min(value, most) / SizeStep) * SizeStep : 0;
    }

    private static unsafe Glyph Rasterise(SKTypeface typeface, ushort id, float size, bool bold, float outline)
    {
        using var font = new SKFont(typeface, size) { Embolden = bold, Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(id);
        if (shape is not { IsEmpty: false })
            return default;

        // One clear pixel all round keeps the neighbours out when the glyph is filtered.
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        if (box.Width > PageSize || box.Height > PageSize)
            return default;

        var (page, x, y) = Allocate(box.Width, box.Height);
        fixed (Color32* corner = &page.Pixels[y * PageSize + x])
        {
            using var surface = SKSurface.Create(
                ImageCodec.Layout(box.Width, box.Height), (nint)corner, PageSize * sizeof(Color32));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            surface.Canvas.Translate(-box.Left, box.Bottom);
            surface.Canvas.Scale(1, -1);
            surface.Canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, 2 * outline);
            if (outline > 0)
                surface.Canvas.DrawPath(shape, paint);
        }

        page.Apply(y, box.Height);
        var uv = Rect.FromCorners(new Vector2(x, y) / PageSize, new Vector2(x + box.Width, y + box.Height) / PageSize);
        return new Glyph(page, new Rect(box.Left, -box.Bottom, box.Width, box.Height), uv);
    }

    private static (Texture2D Page, int X, int Y) Allocate(int width, int height)
    {
        var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        if (!OpenRows.TryGetValue(rowHeight, out var place) || place.X + width > PageSize)
        {
            if (Pages.Count == 0 || _nextRow + rowHeight > PageSize)
            {
                Pages.Add(new Texture2D(PageSize, PageSize) { Name = "Glyphs" });
                _nextRow = 0;
            }

            place = (Pages[^1], 0, _nextRow);
            _nextRow += rowHeight;
        }

        OpenRows[rowHeight] = place with { X = place.X + width };
        return place;
    }

    private static void Clear()
    {
        Pages.ForEach(EngineObject.DestroyImmediate);
        Pages.Clear();
        Glyphs.Clear();
        OpenRows.Clear();
        Version++;
    }
}
