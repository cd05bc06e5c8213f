/*
 * Builds an outline and turns it into rings of vertices, from the fill inwards to a transparent
 * rim outside. RoundedBox makes the outline of a box; Add takes any outline, fills the innermost
 * ring through Polygon and joins each further ring to the one before it.
 */
using System.Runtime.InteropServices;

namespace Platform.UI;

/// <summary>Makes the meshes of graphs. Their edges fade over one screen pixel, as nothing is multisampled.</summary>
internal static class ShapeMesh
{
    private const int MostCornerSegments = 32;
    private const float LongestMitre = 3;
    private const float SamePoint = 1e-3f;

    private static readonly List<Vector2> Path = [];

    /// <summary>The outline of a box whose corners are quarter ellipses; good until the next call.</summary>
    public static ReadOnlySpan<Vector2> RoundedBox(Vector2 size, Vector2 radius, float pixelScale)
    {
        Path.Clear();
        var pixels = MathF.Max(radius.X, radius.Y) * pixelScale;
        // The count grows with the root of the radius in pixels: 16 pixels give 8 segments, 0
        // gives 1.
        var segments = Math.Clamp((int)(2 * MathF.Sqrt(pixels)), 1, MostCornerSegments);
        for (var corner = 0; corner < 4 && size is { X: > 0, Y: > 0 }; corner++)
        {
            var centre = new Vector2(
                corner is 0 or 3 ? size.X - radius.X : radius.X, corner < 2 ? size.Y - radius.Y : radius.Y);
            for (var step = 0; step <= segments; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / segments) / 2);
                var point = centre + radius * new Vector2(cos, sin);
                // Skips points that coincide with the previous or the first one. With a radius of
                // 0 each quarter shrinks to a point, leaving four corners.
                if (Path.Count == 0 || (IsApart(point, Path[^1]) && IsApart(point, Path[0])))
                    Path.Add(point);
            }
        }
        return CollectionsMarshal.AsSpan(Path);
    }

    public static void Add(
        VertexBuffer buffer, ReadOnlySpan<Vector2> outline, Color fill, float lineWidth, Color line, float feather)
    {
        // Also covers the empty path that RoundedBox returns for a box without width or height.
        if (outline.Length < 3)
            return;
        var half = feather / 2;
        // Taken before the ring is added, as Triangulate refers to its vertices from here on.
        var first = buffer.VertexCount;
        AddRing(buffer, outline, MathF.Max(lineWidth, 0) + half, fill, joined: false);
        Polygon.Triangulate(outline, buffer, first);
        if (lineWidth > 0)
        {
            // With a line width of 4 and a feather of 1 the rings lie at 4.5 (fill), 3.5 and 0.5
            // (line) and −0.5 (transparent).
            AddRing(buffer, outline, MathF.Max(lineWidth - half, half), line, joined: true);
            AddRing(buffer, outline, half, line, joined: true);
        }
        var edge = lineWidth > 0 ? line : fill;
        AddRing(buffer, outline, -half, edge.WithAlpha(0), joined: true);
    }

    private static void AddRing(
        VertexBuffer buffer, ReadOnlySpan<Vector2> outline, float inset, Color color, bool joined)
    {
        var (first, count) = (buffer.VertexCount, outline.Length);
        // Makes a positive inset point inwards whichever way the outline runs.
        inset *= Polygon.Winding(outline);
        buffer.VertexColor = color;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var normal = (Normal(outline[(i + count - 1) % count], outline[i]) + Normal(outline[i], outline[next])) / 2;
            // Lengthens the averaged normal so that both edges move by the full inset: at a right
            // angle (0.5, 0.5) becomes (1, 1). The lower bound keeps sharp corners within three
            // times the inset.
            var mitre = normal / MathF.Max(normal.LengthSquared(), 1 / (LongestMitre * LongestMitre));
            buffer.AddVertex(outline[i] + mitre * inset);
            if (!joined)
                continue;
            // Relies on the previous ring having the same number of vertices and ending right
            // before this one.
            buffer.AddTriangle(first - count + i, first + i, first + next);
            buffer.AddTriangle(first + next, first - count + next, first - count + i);
        }
    }

    private static Vector2 Normal(Vector2 from, Vector2 to) =>
        IsApart(from, to) ? Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) : Vector2.Zero;

    private static bool IsApart(Vector2 a, Vector2 b) => Vector2.Distance(a, b) > SamePoint;
}
