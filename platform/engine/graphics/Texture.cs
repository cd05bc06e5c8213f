namespace Platform;

/// <summary>
/// How a texture is read between its pixels. Trilinear also builds mipmaps, for pictures shown much smaller.
/// </summary>
public enum FilterMode { Bilinear, Point, Trilinear }

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrapMode { Clamp, Repeat }

/// <summary>
/// A picture that shaders can read: four bytes a pixel, premultiplied by alpha, rows from the bottom up.
/// </summary>
public abstract class Texture : EngineObject
{
    public const int LargestSide = 8192;

    private static int _liveCount;
    private static long _liveBytes;

    private protected Texture(int width, int height)
    {
        SetSize(width, height);
        Interlocked.Increment(ref _liveCount);
    }

    /// <summary>How many textures have been made and not destroyed.</summary>
    public static int LiveCount => _liveCount;

    /// <summary>The size of their pixels.</summary>
    public static long LiveBytes => Interlocked.Read(ref _liveBytes);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public FilterMode FilterMode { get; set; }
    public TextureWrapMode WrapMode { get; set; }

    /// <summary>How many times trilinear filtering may halve the picture; at first, down to a single pixel.</summary>
    public int MostHalvings { get; set; } = BitOperations.Log2(LargestSide);

    /// <summary>The graphics device's name for this texture; 0 when nothing is drawn.</summary>
    public long NativeHandle => Graphics.Device?.GetHandle(this) ?? 0;

    private protected void SetSize(int width, int height)
    {
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new ArgumentException(
                $"A texture of {width}x{height} is not within 1 to {LargestSide} pixels a side.");

        Interlocked.Add(ref _liveBytes, 4L * (width * height - Width * Height));
        (Width, Height) = (width, height);
    }

    private protected override void TearDown()
    {
        base.TearDown();
        Graphics.Release(this);
        Interlocked.Decrement(ref _liveCount);
        Interlocked.Add(ref _liveBytes, -4L * Width * Height);
    }
}
