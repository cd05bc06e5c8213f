/// <summary>Where paths between the map's areas begin and end; map content carries it, and nothing reads it yet.</summary>
public sealed class CatPath : Component
{
    public PathData[] pathData = [];
    public PathCrossData[] pathCrossData = [];
}

/// <summary>A path from a point of one area to a point of another.</summary>
public record struct PathData(int area1, Transform point1, int area2, Transform point2)
{
    public int area1 = area1;
    public Transform point1 = point1;
    public int area2 = area2;
    public Transform point2 = point2;
}

/// <summary>The areas that one path crosses.</summary>
public record struct PathCrossData(int[] path)
{
    public int[] path = path;
}
