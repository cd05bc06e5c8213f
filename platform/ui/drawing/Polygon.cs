/*
 * Answers questions about an outline given as a list of corners, and fills it with triangles. All
 * but Contains rest on Turn, whose sign tells to which side a path bends; multiplying by the
 * winding lets one test serve both directions.
 */
namespace Platform.UI;

/// <summary>Geometry of simple polygons, convex or not.</summary>
internal static class Polygon
{
    /// <summary>
    /// Indices of the corners not yet cut off; shared between calls, so Triangulate must not run on
    /// two threads at once.
    /// </summary>
    private static readonly List<int> Remaining = [];

    /// <summary>1 when the corners run clockwise on the screen, otherwise −1.</summary>
    public static int Winding(ReadOnlySpan<Vector2> corners)
    {
        // Sums twice the signed areas of a fan around the first corner. An outline with no area
        // counts as 1.
        var area = 0f;
        for (var i = 2; i < corners.Length; i++)
            area += Turn(corners[0], corners[i - 1], corners[i]);
        return area < 0 ? -1 : 1;
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // Counts the edges crossed to the right of the point; an odd number means inside. A
            // horizontal edge fails the first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// Joins the vertices from <paramref name="first"/> on, one for each corner, by cutting off ears.
    /// </summary>
    public static void Triangulate(ReadOnlySpan<Vector2> corners, VertexBuffer buffer, int first)
    {
        Remaining.Clear();
        for (var i = 0; i < corners.Length; i++)
            Remaining.Add(i);
        var winding = Winding(corners);
        // Each cut removes one corner, so n corners give n − 2 triangles. After a full round
        // without an ear, one more miss forces a cut, which guarantees that the loop ends.
        for (int at = 0, misses = 0; Remaining.Count >= 3; at %= Remaining.Count)
        {
            var middle = (at + 1) % Remaining.Count;
            var (a, b, c) = (Remaining[at], Remaining[middle], Remaining[(at + 2) % Remaining.Count]);
            // An outline that crosses itself may have no ear; it is then cut anyway.
            if (IsEar(corners, a, b, c, winding) || ++misses > Remaining.Count)
            {
                buffer.AddTriangle(first + a, first + b, first + c);
                Remaining.RemoveAt(middle);
                misses = 0;
            }
            else
            {
                at++;
            }
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector2> corners, int a, int b, int c, int winding)
    {
        // A straight corner, with a turn of 0, may still be an ear and then gives a triangle
        // without area.
        if (Turn(corners[a], corners[b], corners[c]) * winding < 0)
            return false;
        foreach (var other in Remaining)
        {
            if (other != a && other != b && other != c
                && Turn(corners[a], corners[b], corners[other]) * winding >= 0
                && Turn(corners[b], corners[c], corners[other]) * winding >= 0
                && Turn(corners[c], corners[a], corners[other]) * winding >= 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive when it runs clockwise with y downward.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
