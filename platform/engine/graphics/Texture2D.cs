namespace Platform;

/// <summary>
/// Which channels a texture keeps. Without alpha it is opaque; with alpha alone, shaders read that in all four.
/// </summary>
public enum TextureFormat { Rgba32, Rgb24, Alpha8 }

/// <summary>A texture whose pixels the program can read and write. It may be made and filled on any thread.</summary>
public sealed class Texture2D : Texture
{
    private Color32[] _pixels;
    private (int First, int End) _changedRows;

    /// <summary>Makes a clear texture.</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32) : base(width, height)
    {
        Format = format;
        _pixels = new Color32[width * height];
        if (format == TextureFormat.Rgb24)
            Array.Fill(_pixels, Color.Black);
    }

    /// <summary>Takes over pixels that are already in the layout of <see cref="Pixels"/>.</summary>
    [HostOnly]
    public Texture2D(int width, int height, Color32[] pixels) : base(width, height) =>
        _pixels = pixels.Length == width * height
            ? pixels
            : throw new ArgumentException($"Expected {width}x{height} pixels.");

    public TextureFormat Format { get; }

    /// <summary>Premultiplied, rows from the bottom up. Changes show after <see cref="Apply()"/>.</summary>
    [HostOnly]
    public Span<Color32> Pixels => _pixels;

    /// <summary>Decodes a PNG, JPG, WebP or GIF; null when the bytes are not a whole picture.</summary>
    [HostOnly]
    public static Texture2D? Decode(ReadOnlySpan<byte> encoded) =>
        ImageCodec.Decode(encoded) is var (width, height, pixels) ? new Texture2D(width, height, pixels) : null;

    /// <summary>
    /// Replaces size and pixels by those of an encoded picture; false, and no change, when it does not decode.
    /// </summary>
    [HostOnly]
    public bool LoadImage(ReadOnlySpan<byte> encoded)
    {
        if (ImageCodec.Decode(encoded) is not var (width, height, pixels))
            return false;

        SetSize(width, height);
        _pixels = pixels;
        _changedRows = (0, height);
        return true;
    }

    public Color GetPixel(int x, int y)
    {
        Color pixel = _pixels[IndexOf(x, y)];
        return pixel.A == 0 ? Color.Clear : new Color(pixel.R / pixel.A, pixel.G / pixel.A, pixel.B / pixel.A, pixel.A);
    }

    public void SetPixel(int x, int y, Color color) => _pixels[IndexOf(x, y)] = Format switch
    {
        TextureFormat.Rgb24 => color.WithAlpha(1),
        TextureFormat.Alpha8 => new Color(color.A, color.A, color.A, color.A),
        _ => color * new Color(color.A, color.A, color.A),
    };

    /// <summary>Lets the changed pixels show.</summary>
    public void Apply() => Apply(0, Height);

    /// <summary>Lets some changed rows show, which uploads less than <see cref="Apply()"/>.</summary>
    [HostOnly]
    public void Apply(int firstRow, int rowCount) => _changedRows = _changedRows.End == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(_changedRows.First, firstRow), Math.Max(_changedRows.End, firstRow + rowCount));

    /// <summary>For the device: the rows applied since it last asked.</summary>
    [HostOnly]
    public (int First, int End) TakeChangedRows()
    {
        (var rows, _changedRows) = (_changedRows, default);
        return rows;
    }

    /// <summary>
    /// Copies an area of <see cref="RenderTexture.Active"/>, or of the screen when that is null, to (x, y).
    /// </summary>
    public void ReadPixels(RectInt area, int x, int y) => ReadPixels(RenderTexture.Active, area, x, y);

    [HostOnly]
    public byte[] EncodeToPng() => ImageCodec.EncodePng(Width, Height, _pixels, Format == TextureFormat.Rgb24);

    [HostOnly]
    public byte[] EncodeToJpg(int quality = 75) => ImageCodec.EncodeJpg(Width, Height, _pixels, quality);

    internal void ReadPixels(RenderTexture? source, RectInt area, int x, int y)
    {
        IndexOf(x, y);
        IndexOf(x + area.Width - 1, y + area.Height - 1);
        var read = new Color32[area.Width * area.Height];
        Graphics.Device?.ReadPixels(source, area, read);
        for (var i = 0; i < read.Length; i++)
        {
            var pixel = Format == TextureFormat.Rgb24 ? read[i] with { A = 255 } : read[i];
            _pixels[(y + i / area.Width) * Width + x + i % area.Width] = pixel;
        }
    }

    protected override void OnDestroy() => _pixels = [];

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? y * Width + x
        : throw new ArgumentException($"({x}, {y}) lies outside a texture of {Width}x{Height}.");
}
