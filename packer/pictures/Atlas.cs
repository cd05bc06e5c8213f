/*
 * Packs pictures into atlas pages: ShelfLayout chooses the places, Raster draws each page unless
 * the cache already holds it, and the slots are handed on with y counted upwards.
 */
using SkiaSharp;

namespace Ozmar.Packer;

/// <summary>One finished atlas page, and where each picture lies on it, in pixels from its bottom left.</summary>
internal sealed record Atlas(byte[] Encoded, SKSizeI Size, IReadOnlyList<(Picture Picture, RectInt Area)> Slots)
{
    public static Atlas[] Build(IReadOnlyList<Picture> pictures, ImportCache cache)
    {
        // Arrange takes a maximum over the cells, which throws on an empty list.
        if (pictures.Count == 0)
            return [];
        // Arrange does not check this itself; with the margins the longest side allowed is 2040.
        if (pictures.FirstOrDefault(picture => !ShelfLayout.Fits(picture.Size)) is { } large)
            throw large.File.Error("too large for an atlas");

        var encoded = pictures.Select(picture => picture.Encoded).ToList();
        return Work.Map(ShelfLayout.Arrange([.. pictures.Select(picture => picture.Size)]), page => new Atlas(
            cache.GetOrMake(
                $"atlas of {string.Join(' ', page.Slots.Select(slot => slot.Area))}",
                page.Slots.Select(slot => encoded[slot.Picture]),
                () => Raster.Compose(page, encoded)),
            page.Size,
            [.. page.Slots.Select(slot => (pictures[slot.Picture], FromBottom(slot.Area, page.Size)))]));
    }

    /// <summary>
    /// On a page 100 high, an area from y 4 to 24 gets y 76.
    /// </summary>
    private static RectInt FromBottom(SKRectI area, SKSizeI page) =>
        new(area.Left, page.Height - area.Bottom, area.Width, area.Height);
}
