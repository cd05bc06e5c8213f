using SkiaSharp;

namespace Ozmar.Packer;

/// <summary>One atlas page: its size, and where each picture lies on it (y down), by the picture's index.</summary>
internal sealed record AtlasPage(SKSizeI Size, IReadOnlyList<(int Picture, SKRectI Area)> Slots);

/// <summary>Lays pictures out in rows, tallest first, on as few and as square pages as that allows.</summary>
internal static class ShelfLayout
{
    public const int LargestPage = 2048;

    /// <summary>Pixels round each picture that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Margin = 4;

    public static bool Fits(SKSizeI size) => Math.Max(size.Width, size.Height) + 2 * Margin <= LargestPage;

    public static List<AtlasPage> Arrange(IReadOnlyList<SKSizeI> sizes)
    {
        var cells = sizes.Select(size => new SKSizeI(size.Width + 2 * Margin, size.Height + 2 * Margin)).ToList();
        var squareSide = (int)Math.Ceiling(Math.Sqrt(cells.Sum(cell => (long)cell.Width * cell.Height)));
        var rowLength = Math.Min(LargestPage, Math.Max(squareSide, cells.Max(cell => cell.Width)));

        var pages = new List<AtlasPage>();
        var slots = new List<(int Picture, SKRectI Area)>();
        int x = 0, y = 0, nextRow = 0;
        foreach (var (index, cell) in cells.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x + cell.Width > rowLength)
                (x, y) = (0, nextRow);
            if (y + cell.Height > LargestPage)
            {
                pages.Add(PageOf(slots));
                (slots, x, y, nextRow) = ([], 0, 0, 0);
            }
            slots.Add((index, SKRectI.Create(new(x + Margin, y + Margin), sizes[index])));
            x += cell.Width;
            nextRow = Math.Max(nextRow, y + cell.Height);
        }
        pages.Add(PageOf(slots));
        return pages;
    }

    private static AtlasPage PageOf(List<(int Picture, SKRectI Area)> slots) =>
        new(new(slots.Max(slot => slot.Area.Right) + Margin, slots.Max(slot => slot.Area.Bottom) + Margin), slots);
}
