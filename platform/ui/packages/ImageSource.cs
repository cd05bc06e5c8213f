namespace Platform.UI;

/// <summary>
/// Where an image lies on an atlas, in that texture's pixels from the top left, and how it stretches.
/// </summary>
internal sealed record ImageSource(string Atlas, Rect Region, Vector2 Size, Rect? Grid, bool Tiled)
{
    public static ImageSource Read(ContentNode node)
    {
        node.AllowOnly("atlas", "region", "size", "grid", "tiled");
        var size = node["size"].As<Vector2>();
        return new(node["atlas"].As<string>(), node["region"].As<Rect>(), size, ReadGrid(node, size),
            node.Get("tiled", false));
    }

    private static Rect? ReadGrid(ContentNode image, Vector2 size)
    {
        if (image.Optional("grid") is not { } node)
            return null;
        var borders = node.As<Vector4>();
        var grid = Rect.FromCorners(new(borders.X, borders.Y), size - new Vector2(borders.Z, borders.W));
        return Vector4.LessThanAny(borders, Vector4.Zero) || grid.Width < 0 || grid.Height < 0
            ? throw node.Error($"the borders do not fit into {size.X}x{size.Y}")
            : grid;
    }
}
