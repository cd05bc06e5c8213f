using SkiaSharp;

namespace Platform;

/// <summary>The frames of an animated WebP or GIF, decoded whole, in the decoder's rows from the top down.</summary>
internal sealed class AnimatedPicture
{
    /// <summary>What a frame lasts when the file says nothing, as browsers do.</summary>
    private const float UnsetDuration = 0.1f;

    private AnimatedPicture(int width, int height, Color32[][] frames, float[] durations) =>
        (Width, Height, Frames, Durations) = (width, height, frames, durations);

    public int Width { get; }
    public int Height { get; }
    public Color32[][] Frames { get; }

    /// <summary>In seconds.</summary>
    public float[] Durations { get; }

    /// <exception cref="InvalidDataException">The bytes are no WebP or GIF, or do not decode.</exception>
    public static unsafe AnimatedPicture Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = encoded.Length == 0 ? null : SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Gif or SKEncodedImageFormat.Webp, Info.IsEmpty: false })
            throw new InvalidDataException("Only animated WebP and GIF can be played.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > Texture.LargestSide)
            throw new InvalidDataException($"A video of {width}x{height} is larger than a texture can be.");

        var infos = codec.FrameInfo;
        var count = Math.Max(infos.Length, 1);
        var frames = new Color32[count][];
        var durations = new float[count];
        for (var i = 0; i < count; i++)
        {
            // A frame may only draw the changes over an earlier one, which it then starts from.
            var prior = infos.Length > 0 ? infos[i].RequiredFrame : -1;
            var pixels = prior >= 0 ? (Color32[])frames[prior].Clone() : new Color32[width * height];
            fixed (Color32* first = pixels)
            {
                var result = codec.GetPixels(ImageCodec.Layout(width, height), (nint)first, new SKCodecOptions(i, prior));
                if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    throw new InvalidDataException($"Frame {i} does not decode: {result}.");
            }
            frames[i] = pixels;
            durations[i] = infos.Length > 0 && infos[i].Duration > 0 ? infos[i].Duration / 1000f : UnsetDuration;
        }
        return new(width, height, frames, durations);
    }
}
