/*
 * Turns encoded pictures into texture pixels and back through SkiaSharp. Skia puts the top row
 * first and textures the bottom one, so both directions share Layout for the pixel format and
 * FlipRows for the order. Decode flips the array it hands out, while Encode flips a bitmap of its
 * own and leaves the caller's pixels as they were.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform;

/// <summary>Between picture files and texture pixels, which are premultiplied and run from the bottom row up.</summary>
public static class ImageCodec
{
    /// <summary>Null when the bytes are not a whole picture of a size that a texture can have.</summary>
    public static unsafe (int Width, int Height, Color32[] Pixels)? Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.IsEmpty ? null : SKCodec.Create(data);
        // Tested before the array is allocated, which also keeps the product of the sides at 8192
        // * 8192 = 67,108,864 at most, within an int.
        if (codec is not { Info: { IsEmpty: false } info } || Math.Max(info.Width, info.Height) > Texture.LargestSide)
            return null;

        var pixels = new Color32[info.Width * info.Height];
        fixed (Color32* first = pixels)
        {
            // A picture cut short reports something other than Success, so it gives null rather
            // than half an image.
            if (codec.GetPixels(Layout(info.Width, info.Height), (nint)first) != SKCodecResult.Success)
                return null;
        }

        FlipRows(pixels, info.Width);
        return (info.Width, info.Height, pixels);
    }

    public static byte[] EncodePng(int width, int height, ReadOnlySpan<Color32> pixels, bool opaque = false) =>
        Encode(Layout(width, height, opaque), pixels, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpg(int width, int height, ReadOnlySpan<Color32> pixels, int quality) =>
        Encode(Layout(width, height, opaque: true), pixels, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    /// <summary>The layout of texture pixels, but for the order of the rows.</summary>
    public static SKImageInfo Layout(int width, int height, bool opaque = false) =>
        new(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public static void FlipRows(Span<Color32> pixels, int width)
    {
        Span<Color32> spare = stackalloc Color32[width];
        // Swaps rows from both ends inward. With three rows of width 4, offsets 0 and 8 trade
        // places, then both reach 4 and the middle row stays.
        for (int top = 0, bottom = pixels.Length - width; top < bottom; top += width, bottom -= width)
        {
            pixels.Slice(top, width).CopyTo(spare);
            pixels.Slice(bottom, width).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private static byte[] Encode(
        SKImageInfo layout, ReadOnlySpan<Color32> pixels, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(layout);
        var copy = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        pixels.CopyTo(copy);
        FlipRows(copy, layout.Width);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
