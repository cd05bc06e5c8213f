/*
 * Cuts a drawn sheet into equal frames and encodes them as one GIF asset. Each description takes
 * its sheet out of the bundle's files, so this importer has to run before the one for pictures.
 * Drawing and encoding happen only when the cache has no result for the same inputs.
 */
using Platform.Bundles;
using SkiaSharp;

namespace Ozmar.Packer;

/// <summary>
/// Makes an animated GIF of a sheet of frames drawn side by side in one SVG picture, as a "NAME.gif.json" describes:
/// <c>{ "sheet": "dance.svg", "frames": 8, "seconds": 0.1 }</c>. The sheet is used up, and is no picture of its own.
/// </summary>
internal sealed class AnimationImporter : IImporter
{
    private const string Suffix = ".gif.json";

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options) =>
    [
        .. files.Take(file => file.Has(Suffix))
            .SelectMany(file => file.Checked(() => Import(file, files, options), [], file.KeyWithout(Suffix))),
    ];

    private static PackedAsset[] Import(SourceFile file, SourceSet files, PackOptions options)
    {
        var description = file.ReadJson();
        description.AllowOnly("sheet", "frames", "seconds");
        var sheetName = description["sheet"].As<string>();
        // The sheet is looked up beside the description: "dance.svg" named in folder "party"
        // becomes "party/dance.svg", and at the top it stays as it is.
        var sheetKey = file.Folder.Length > 0 ? $"{file.Folder}/{sheetName}" : sheetName;
        var sheet = files.Take(other => other.Key == sheetKey).SingleOrDefault()
            ?? throw file.Error($"sheet: there is no picture \"{sheetKey}\" beside it");
        var frames = description["frames"].As<int>();
        // Checked before encoding, where a count of zero would divide by zero.
        if (frames < 1)
            throw file.Error("frames: a sheet has at least one frame");

        var seconds = description.Get("seconds", 0.1f);
        // The frame count and the seconds need no place in the recipe, because the description's
        // bytes are hashed and contain both.
        var gif = options.Cache.GetOrMake("gif", [file.ReadBytes(), sheet.ReadBytes()], () => file.Blamed(() =>
            Encode(Raster.FromSvg(sheet.ReadBytes(), sheet.Settings.Scale), frames, seconds)));
        return [new PackedAsset(file, file.KeyWithout(Suffix), AssetKinds.Named("gif"), gif)];
    }

    private static byte[] Encode(byte[] png, int count, float seconds)
    {
        using var drawn = SKBitmap.Decode(png);
        using var sheet = drawn.Copy(SKColorType.Rgba8888);
        // With 8 frames, a sheet 800 wide gives frames of 100, while 810 leaves 2 over and is
        // refused.
        if (sheet.Width % count != 0)
            throw new InvalidDataException($"a sheet {sheet.Width} pixels wide does not split into {count} frames");

        var (width, height) = (sheet.Width / count, sheet.Height);
        var frames = new List<Color32[]>();
        for (var i = 0; i < count; i++)
        {
            var pixels = new Color32[width * height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // Frame i starts at column i * width. At width 100, pixel (5, 1) of frame 2 is
                    // read from (205, 1) and stored at 105, row after row from the top.
                    var colour = sheet.GetPixel(i * width + x, y);
                    pixels[y * width + x] = new Color32(colour.Red, colour.Green, colour.Blue, colour.Alpha);
                }
            }

            frames.Add(pixels);
        }

        return GifEncoder.Encode(width, height, frames, seconds);
    }
}
