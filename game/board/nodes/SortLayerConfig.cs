/// <summary>The ids of the two sorting layers that the board's icons move between.</summary>
public static class SortLayerConfig
{
    /// <summary>The layer of an icon at rest.</summary>
    public static readonly int GridIcon = SortingLayers.NameToId("GridIcon");

    /// <summary>The layer of an icon that is being dragged or dropped.</summary>
    public static readonly int Grid = SortingLayers.NameToId("Grid");
}
