using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Platform;

/// <summary>
/// A closed outline of at least three points in the object's own space, in either direction. A concave one or one of
/// more than eight points is split into convex parts.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private const int MostConvexPoints = 8;

    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    public Vector2[] Points
    {
        get => _points;
        set
        {
            _points = value is { Length: >= 3 }
                ? value
                : throw new ArgumentOutOfRangeException(nameof(Points), value?.Length,
                    "A polygon has 3 points or more.");
            Rebuild();
        }
    }

    private protected override void AddShapes(Body body, Func<Vector2, Vector2> toBody, float scale)
    {
        var outline = new Vertices(_points.Length);
        foreach (var point in _points)
            outline.Add(toBody(point).ToAether());
        if (!outline.IsCounterClockWise())
            outline.Reverse();

        if (outline.Count <= MostConvexPoints && outline.IsConvex())
        {
            AddShape(body, new PolygonShape(outline, 1));
            return;
        }

        foreach (var part in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f))
            AddShape(body, new PolygonShape(part, 1));
    }
}
