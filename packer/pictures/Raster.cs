/*
 * Draws SVG pictures and atlas pages with Skia and returns them as PNG bytes. FromSvg and Compose
 * each hand Draw a size and a drawing action; Draw owns the surface and encodes it before it is
 * disposed. SizeOf reads the size of encoded bytes and throws when they are no picture.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ozmar.Packer;

/// <summary>The packer's drawing. Pictures go in and come out as encoded files.</summary>
internal static class Raster
{
    /// <exception cref="InvalidDataException">The picture cannot be drawn as it is written.</exception>
    public static byte[] FromSvg(byte[] source, float scale)
    {
        SvgPaths.Check(source);
        using var svg = new SKSvg();
        var picture = svg.Load(new MemoryStream(source)) ?? throw new InvalidDataException("not an SVG picture");
        var bounds = picture.CullRect;
        var size = new SKSizeI((int)MathF.Round(bounds.Width * scale), (int)MathF.Round(bounds.Height * scale));
        if (size is not { Width: > 0 and <= Texture.LargestSide, Height: > 0 and <= Texture.LargestSide })
            throw new InvalidDataException($"a texture cannot be {size.Width}x{size.Height} pixels");

        return Draw(size, canvas =>
        {
            // Each axis has its own factor so that the drawing fills the rounded size exactly:
            // 10.4 units at scale 1 give 10 pixels, so x is scaled by 10/10.4. The translation
            // reaches the points first and moves the bounds to the origin.
            canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        });
    }

    public static byte[] Compose(AtlasPage page, IReadOnlyList<byte[]> pictures) => Draw(page.Size, canvas =>
    {
        foreach (var (index, area) in page.Slots)
        {
            using var image = SKImage.FromEncodedData(pictures[index]);
            using var edgesRepeated = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(area.Left, area.Top));
            using var paint = new SKPaint { Shader = edgesRepeated, BlendMode = SKBlendMode.Src };
            // The rectangle takes in the margin, where clamping repeats the edge pixels: a 10x10
            // picture at 4,4 fills 0,0 to 18,18. ShelfLayout keeps that room free.
            canvas.DrawRect(SKRectI.Inflate(area, ShelfLayout.Margin, ShelfLayout.Margin), paint);
        }
    });

    public static SKSizeI SizeOf(byte[] picture) => SKBitmap.DecodeBounds(picture) is { IsEmpty: false } info
        ? info.Size
        : throw new InvalidDataException("not a picture");

    private static byte[] Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return png.ToArray();
    }
}
