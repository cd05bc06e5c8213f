namespace Platform.UI;

/// <summary>How a component lines up its children.</summary>
public enum LayoutKind
{
    None,
    Column,
    Row,

    /// <summary>Rows, each as long as the component's width allows.</summary>
    Grid,
}

/// <summary>
/// Lines up the shown children. <paramref name="Align"/> places rows within the width and a column within the height;
/// across the line, each child goes where its own anchor says.
/// </summary>
public readonly record struct FlowLayout(LayoutKind Kind, Vector2 Gap, Vector2 Padding, Align Align)
{
    private const float Slack = 0.01f;

    /// <summary>Answers how much room the children take, padding included.</summary>
    internal Vector2 Arrange(List<UIObject> children, Vector2 size)
    {
        var room = size - 2 * Padding;
        if (Kind == LayoutKind.None)
            return Extent(children);

        var along = Kind == LayoutKind.Column ? 1 : 0;
        var across = 1 - along;
        var lineStart = Padding;
        for (var first = 0; first < children.Count;)
        {
            var end = MeasureLine(children, first, along, room[along], out var line);
            var cursor = lineStart;
            cursor[along] += MathF.Max(0, room[along] - line[along]) * Align.Share();
            var thickness = Kind == LayoutKind.Grid ? line[across] : room[across];
            for (; first < end; first++)
            {
                if (!children[first].IsShown)
                    continue;
                Put(children[first], cursor, across, thickness);
                cursor[along] += children[first].Size[along] + Gap[along];
            }
            lineStart[across] += line[across] + Gap[across];
        }
        return Extent(children);
    }

    private static void Put(UIObject child, Vector2 corner, int across, float thickness)
    {
        var anchor = across == 0 ? child.AnchorX : child.AnchorY;
        if (anchor == Anchor.Stretch)
            child.Size = child.Size.WithElement(across, thickness);
        corner[across] += (thickness - child.Size[across]) * anchor.Share();
        child.Corner = corner;
    }

    private int MeasureLine(List<UIObject> children, int index, int along, float room, out Vector2 line)
    {
        line = Vector2.Zero;
        for (var placed = 0; index < children.Count; index++)
        {
            if (!children[index].IsShown)
                continue;
            var size = children[index].Size;
            var length = line[along] + (placed > 0 ? Gap[along] : 0) + size[along];
            if (Kind == LayoutKind.Grid && placed > 0 && length > room + Slack)
                break;
            line = Vector2.Max(line, size).WithElement(along, length);
            placed++;
        }
        return index;
    }

    private Vector2 Extent(List<UIObject> children)
    {
        var extent = Padding;
        foreach (var child in children)
        {
            if (child.IsShown)
                extent = Vector2.Max(extent, child.Corner + child.Size);
        }
        return extent + Padding;
    }
}
