using SkiaSharp;

namespace Ozmar.Packer;

/// <summary>A source picture in pixels: an SVG drawn at the scale of its settings, or a PNG or JPG as it is.</summary>
internal sealed record Picture(SourceFile File, byte[] Encoded, SKSizeI Size)
{
    private const string Svg = ".svg";

    public string Key => KeyOf(File);

    public static string KeyOf(SourceFile file) => file.Has(Svg) ? file.KeyWithout(Svg) : file.Key;

    public static bool IsPicture(SourceFile file) => file.Has(Svg) || file.Has(".png") || file.Has(".jpg");

    public static Picture Read(SourceFile file, ImportCache cache) => Read(file, file.Settings.Scale, cache);

    public static Picture Read(SourceFile file, float scale, ImportCache cache) => file.Blamed(() =>
    {
        var source = file.ReadBytes();
        var encoded = file.Has(Svg)
            ? cache.GetOrMake($"svg at {scale}", [source], () => Raster.FromSvg(source, scale))
            : source;
        return new Picture(file, encoded, Raster.SizeOf(encoded));
    });
}
