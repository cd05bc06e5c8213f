using SkiaSharp;

namespace Platform;

/// <summary>
/// An animated picture, WebP or GIF, decoded whole: its frames as texture pixels, premultiplied with the bottom row
/// first, and the time each is shown. A still picture is a clip of one frame.
/// </summary>
public sealed class VideoClip : EngineObject
{
    /// <summary>What a frame without a delay of its own lasts, as in web browsers.</summary>
    private const float DefaultFrameSeconds = 0.1f;

    private readonly Color32[][] _frames;
    private readonly double[] _starts;

    private VideoClip(int width, int height, Color32[][] frames, double[] starts)
    {
        (Width, Height, _frames, _starts) = (width, height, frames, starts);
        Length = starts[^1];
    }

    public int Width { get; }
    public int Height { get; }
    public int FrameCount => _frames.Length;

    /// <summary>Seconds from the first frame to the end of the last.</summary>
    public double Length { get; }

    /// <summary>Decodes an animated WebP or GIF; safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are no whole picture of either kind.</exception>
    [HostOnly]
    public static unsafe VideoClip Decode(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.IsEmpty ? null : SKCodec.Create(data);
        if (codec is not { Info: { IsEmpty: false } info } || codec.EncodedFormat is not
                (SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp)
            || Math.Max(info.Width, info.Height) > Texture.LargestSide)
            throw new InvalidDataException("This is not an animated WebP or GIF picture.");

        var (width, height) = (info.Width, info.Height);
        var count = Math.Max(codec.FrameCount, 1);
        var frames = new Color32[count][];
        var starts = new double[count + 1];
        var layout = ImageCodec.Layout(width, height);
        var infos = codec.FrameInfo;
        for (var i = 0; i < count; i++)
        {
            // A frame may only paint over the one it builds on.
            SKCodecFrameInfo? frame = infos.Length == 0 ? null : infos[i];
            var builtOn = frame?.RequiredFrame ?? -1;
            frames[i] = builtOn >= 0 ? (Color32[])frames[builtOn].Clone() : new Color32[width * height];
            fixed (Color32* first = frames[i])
            {
                var result = codec.GetPixels(layout, (nint)first, new SKCodecOptions { FrameIndex = i, PriorFrame = builtOn });
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"Frame {i} of the picture does not decode: {result}.");
            }

            var seconds = frame?.Duration > 10 ? frame.Value.Duration / 1000.0 : DefaultFrameSeconds;
            starts[i + 1] = starts[i] + seconds;
        }

        foreach (var pixels in frames)
            ImageCodec.FlipRows(pixels, width);
        return new VideoClip(width, height, frames, starts);
    }

    /// <summary>The frame shown at a time between 0 and <see cref="Length"/>.</summary>
    public int FrameAt(double time)
    {
        var index = Array.BinarySearch(_starts, time);
        return Math.Clamp(index >= 0 ? index : ~index - 1, 0, FrameCount - 1);
    }

    /// <summary>When a frame is first shown, in seconds.</summary>
    public double StartOf(int frame) => _starts[frame];

    [HostOnly]
    public ReadOnlySpan<Color32> PixelsOf(int frame) => _frames[frame];
}
