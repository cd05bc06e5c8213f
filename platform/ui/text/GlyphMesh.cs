/*
 * Turns a text field's finished layout into quads, from back to front: shadow, outline, the
 * characters themselves, then underlines. Pen positions are rounded in screen pixels and divided
 * by the pixel scale again, so the mesh stays in the field's units while its glyphs land on whole
 * pixels. The layout's cells and lines must be up to date before Build runs.
 */
using System.Text;

namespace Platform.UI;

/// <summary>
/// Makes a text field's mesh from glyphs drawn at their size on the screen, each put on whole pixels.
/// </summary>
internal readonly struct GlyphMesh(UITextField field, Mesh mesh, float pixelScale)
{
    // Both as shares of the font size.
    private const float UnderlineDepth = 0.18f;
    private const float UnderlineThickness = 0.06f;

    private readonly Font _font = FontManager.GetFont(field.Font).Font;

    public void Build()
    {
        if (field.Shadow != Vector2.Zero)
            AddPass(field.Shadow, field.Outline, field.ShadowColor);
        if (field.Outline > 0)
            AddPass(Vector2.Zero, field.Outline, field.OutlineColor);
        // Without a colour of its own, this pass takes the one in each cell's style.
        AddPass(Vector2.Zero, 0, null);
        AddUnderlines();
    }

    private void AddPass(Vector2 shift, float outline, Color? color)
    {
        foreach (var line in field.Layout.Lines)
        {
            for (var i = line.Start; i < line.End; i++)
            {
                var cell = field.Layout.Cells[i];
                if (cell.Character != '\n')
                    AddGlyph(cell, Pen(line, cell.X) + Pixels(shift), outline, color ?? cell.Style.Color);
            }
        }
    }

    private void AddGlyph(in TextCell cell, Vector2 pen, float outline, Color color)
    {
        // Caps the size a glyph is drawn at. The quad is divided by this same scale, so very large
        // text keeps its size and is only stretched.
        var scale = MathF.Min(pixelScale, GlyphAtlas.LargestPixelSize / cell.Style.Size);
        var glyph = _font.GetGlyph(new Rune(cell.Character), cell.Style.Size * scale, cell.Style.Bold, outline * scale);
        if (glyph.Page is null)
            return;
        var origin = pen / pixelScale;
        mesh.Use(null, glyph.Page);
        mesh.AddQuad(
            Rect.FromCorners(origin + glyph.Rect.Min / scale, origin + glyph.Rect.Max / scale), glyph.Uv, color);
    }

    private void AddUnderlines()
    {
        foreach (var line in field.Layout.Lines)
        {
            for (var i = line.Start; i < line.End; i++)
            {
                var cell = field.Layout.Cells[i];
                // Line width ends at the last visible character, so trailing spaces get no
                // underline while spaces between words do.
                if (!cell.Style.Underline || cell.X >= line.Width)
                    continue;
                var size = cell.Style.Size * pixelScale;
                // Size 20 at pixel scale 2 is 40 pixels: depth 7.2 rounds to 7, thickness 2.4 to
                // 2. Thin lines keep at least one pixel.
                var depth = new Vector2(0, MathF.Round(size * UnderlineDepth));
                var thickness = new Vector2(0, MathF.Max(1, MathF.Round(size * UnderlineThickness)));
                // Both ends are rounded through Pen, so neighbouring cells meet on the same pixel.
                var (from, to) = (Pen(line, cell.X) - depth - thickness, Pen(line, cell.X + cell.Advance) - depth);
                mesh.Use(null, null);
                mesh.AddQuad(Rect.FromCorners(from / pixelScale, to / pixelScale), Rect.Unit, cell.Style.Color);
            }
        }
    }

    private Vector2 Pen(in TextLine line, float x) => Pixels(field.LineOrigin(line) + new Vector2(x, line.Baseline));

    /// <summary>From the field's coordinates to whole screen pixels, y upward.</summary>
    private Vector2 Pixels(Vector2 point) => Vector2.Round(point * new Vector2(pixelScale, -pixelScale));
}
