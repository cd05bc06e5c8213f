/*
 * Turns picture files into texture and sprite assets. Import packs the pictures that
 * BelongsOnAtlas accepts onto shared atlases and gives each of the others its own texture. A
 * sprite's bytes carry its texture's key and the area it covers there, not pixels, so both assets
 * must be made with the same key.
 */
using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>Makes a sprite and a texture of each picture. The small ones of a bundle share its atlases.</summary>
internal sealed class PictureImporter : IImporter
{
    private const int LargestSideOnAtlasByDefault = 512;

    public IEnumerable<PackedAsset> Import(SourceSet files, PackOptions options)
    {
        var pictures = Work.Map(files.Take(Picture.IsPicture), file => file.Checked(
            () => Picture.Read(file, options.Cache), null, Picture.KeyOf(file))).OfType<Picture>().ToArray();
        // An atlas is one texture with one filter, so pictures with different filters cannot share
        // it.
        var atlases = pictures.Where(BelongsOnAtlas)
            .GroupBy(picture => picture.File.Settings.Filter)
            .SelectMany(alike => Atlas.Build([.. alike], options.Cache));
        // The index runs on across the filter groups, so each atlas of the bundle gets its own
        // key.
        return atlases.Index().SelectMany(atlas => OnAtlas(atlas.Item, $"{files.BundleName}#atlas{atlas.Index}"))
            .Concat(pictures.Where(picture => !BelongsOnAtlas(picture)).SelectMany(Alone));
    }

    /// <summary>
    /// Clamp is needed even where the Atlas setting is true. Without that setting, a longest side
    /// of 512 still qualifies and 513 does not.
    /// </summary>
    private static bool BelongsOnAtlas(Picture picture) =>
        picture.File.Settings is { Wrap: TextureWrapMode.Clamp } settings
        && (settings.Atlas ?? Math.Max(picture.Size.Width, picture.Size.Height) <= LargestSideOnAtlasByDefault);

    private static IEnumerable<PackedAsset> OnAtlas(Atlas atlas, string key)
    {
        // The first picture can stand for the rest, as they share its filter and all clamp.
        yield return TextureOf(atlas.Slots[0].Picture.File, key, atlas.Encoded) with { Labels = [] };
        foreach (var (picture, area) in atlas.Slots)
        {
            var sprite = SpriteOf(picture, key, area);
            yield return sprite;
            yield return sprite with { Kind = AssetKinds.Named("cutout") };
        }
    }

    private static PackedAsset[] Alone(Picture picture) =>
    [
        TextureOf(picture.File, picture.Key, picture.Encoded),
        SpriteOf(picture, picture.Key, new(0, 0, picture.Size.Width, picture.Size.Height)),
    ];

    private static PackedAsset TextureOf(SourceFile file, string key, byte[] encoded) => new(
        file,
        key,
        AssetKinds.Named("texture"),
        PackedPictures.WriteTexture(encoded, file.Settings.Filter, file.Settings.Wrap));

    private static PackedAsset SpriteOf(Picture picture, string textureKey, RectInt area)
    {
        var settings = picture.File.Settings;
        // At scale 2, 100 pixels per unit become 200 and a border of 8 becomes 16.
        var (pixelsPerUnit, border) = (settings.PixelsPerUnit * settings.Scale, settings.Border * settings.Scale);
        var bytes = PackedPictures.WriteArea(textureKey, area, settings.Pivot, pixelsPerUnit, border);
        return new(picture.File, picture.Key, AssetKinds.Named("sprite"), bytes);
    }
}
