/*
 * Draws text as one quad per glyph, in a mesh kept between frames. Each draw works out how many
 * pixels an em covers on the screen and rebuilds the mesh only when that or another input to the
 * layout has changed. Measuring and layout both work in ems, turned into world units only for the
 * bounds and the final quads.
 */
namespace Platform;

/// <summary>
/// Lines of text in the world, centred on their object and drawn at the size they have on the screen.
/// </summary>
public sealed class TextMesh : Renderer
{
    private const float LineHeight = 1.2f;

    private readonly Mesh _mesh = new();
    /// <summary>
    /// Its default has a pixel size of 0, which Draw turns away before comparing, so the first real
    /// draw builds the mesh.
    /// </summary>
    private Look _built;
    private (string, Font) _measured;
    private Vector2 _sizeInEms;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set => field = value ?? Font.Default; } = Font.Default;

    /// <summary>In design pixels, 100 to the unit, like <see cref="OutlineWidth"/>.</summary>
    public float FontSize { get; set; } = 32;

    public bool Bold { get; set; }
    public Color Color { get; set; } = Color.White;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    public override Bounds LocalBounds
    {
        get
        {
            if (_measured != (Text, Font))
            {
                // Splitting empty text still gives one line, so Max has something to work on.
                var lines = Text.Split('\n');
                (_measured, _sizeInEms) = ((Text, Font), new(lines.Max(Measure), lines.Length * LineHeight));
            }

            return new(Vector3.Zero,
                new((_sizeInEms * FontSize + new Vector2(2 * OutlineWidth)) / Sprite.DefaultPixelsPerUnit, 0));
        }
    }

    private float Em => FontSize / Sprite.DefaultPixelsPerUnit;

    protected override void Draw(DrawList list, Camera camera)
    {
        // Sizes go up in even steps, so that a zoom does not fill the atlas with every size on the way.
        var onScreen = Em * MathF.Abs(Transform.WorldScale.Y) * camera.PixelsPerUnitAt(Transform.Position);
        var pixelSize = MathF.Min(2 * MathF.Ceiling(onScreen / 2), GlyphAtlas.LargestPixelSize);
        // Written as a negation so that NaN is turned away too.
        if (!(pixelSize > 0))
            return;

        // Alpha is left out of the key and applied when the mesh is drawn, so a fade rebuilds
        // nothing. The atlas version is in it because stored UVs are stale once the atlas starts
        // over.
        var look = new Look(
            Text, Font, FontSize, Bold, Color.WithAlpha(1), OutlineWidth, OutlineColor, pixelSize, GlyphAtlas.Version);
        if (look != _built)
        {
            _built = look;
            _mesh.Clear();
            // Outlines go in first, to lie under the plain glyphs. A width of 2 at font size 32
            // and 64 pixels per em grows them by 4 pixels.
            if (OutlineWidth > 0)
                AddGlyphs(pixelSize, OutlineWidth / FontSize * pixelSize, OutlineColor);
            AddGlyphs(pixelSize, 0, look.Color);
        }

        _mesh.Draw(list, Transform.LocalToWorldMatrix, SharedMaterial, null, Color.White.WithAlpha(Color.A));
    }

    private float Measure(string line) => line.EnumerateRunes().Sum(Font.Advance);

    private void AddGlyphs(float pixelSize, float outline, Color32 color)
    {
        var lines = Text.Split('\n');
        // Centres the block on 0: one line with ascent 0.9 and descent 0.3 has its baseline at
        // -0.3 and spans -0.6 to 0.6.
        var baseline = ((lines.Length - 1) * LineHeight - Font.Ascent + Font.Descent) / 2;
        foreach (var line in lines)
        {
            var pen = new Vector2(-Measure(line) / 2, baseline);
            foreach (var rune in line.EnumerateRunes())
            {
                if (Font.GetGlyph(rune, pixelSize, Bold, outline) is { Page: not null } glyph)
                {
                    var (min, max) = (pen + glyph.Rect.Min / pixelSize, pen + glyph.Rect.Max / pixelSize);
                    _mesh.Use(null, glyph.Page);
                    _mesh.AddQuad(Rect.FromCorners(min * Em, max * Em), glyph.Uv, color);
                }

                // Blanks have no page but still move the pen.
                pen.X += Font.Advance(rune);
            }

            baseline -= LineHeight;
        }
    }

    private readonly record struct Look(
        string Text, Font Font, float FontSize, bool Bold, Color Color, float OutlineWidth, Color OutlineColor,
        float PixelSize, int AtlasVersion);
}
