namespace Platform.UI;

/// <summary>Covers a buffer's content rectangle with a picture in nine cells, each stretched or repeated.</summary>
internal static class ImageMesh
{
    public const int MiddleCell = 1 << 4;

    public static void Add(VertexBuffer buffer, Vector2 textureSize, Rect grid, int tiledCells)
    {
        var (size, far) = (buffer.ContentRect.Size, textureSize - grid.Max);
        var columns = new Slices(textureSize.X, size.X, grid.X, far.X, tiled: false);
        var rows = new Slices(textureSize.Y, size.Y, grid.Y, far.Y, tiled: false);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var cell = 3 * Third(row, rows) + Third(column, columns);
                AddCell(buffer, textureSize, columns[column], rows[row], tiled: (tiledCells >> cell & 1) != 0);
            }
        }
    }

    // The middle is missing when the borders fill the whole length.
    private static int Third(int index, in Slices slices) => index == slices.Count - 1 ? 2 : index;

    private static void AddCell(VertexBuffer buffer, Vector2 textureSize, Slice column, Slice row, bool tiled)
    {
        var size = buffer.ContentRect.Size;
        var across = new Slices(column.SourceLength * textureSize.X, column.Length * size.X, 0, 0, tiled);
        var down = new Slices(row.SourceLength * textureSize.Y, row.Length * size.Y, 0, 0, tiled);
        for (var j = 1; j < down.Count - 1 || (j == 1 && row.Length > 0); j++)
        {
            for (var i = 1; i < across.Count - 1 || (i == 1 && column.Length > 0); i++)
            {
                var (x, y) = (Tile(column, across, i), Tile(row, down, j));
                buffer.AddQuad(
                    new(x.Start * size.X, y.Start * size.Y, x.Length * size.X, y.Length * size.Y),
                    new(x.SourceStart, y.SourceStart, x.SourceLength, y.SourceLength));
            }
        }
    }

    // A cell with no source to speak of has no tiles, and stretches the line it stands on.
    private static Slice Tile(Slice cell, in Slices tiles, int index) => tiles.Count == 0
        ? cell
        : new(cell.Start + cell.Length * tiles[index].Start, cell.Length * tiles[index].Length,
            cell.SourceStart, cell.SourceLength * tiles[index].SourceLength);
}
