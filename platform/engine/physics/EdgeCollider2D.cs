using nkast.Aether.Physics2D.Collision.Shapes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Platform;

/// <summary>
/// An open line of at least two points in the object's own space. It has no inside, so the point query misses it.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0), new(0.5f, 0)];

    public Vector2[] Points
    {
        get => _points;
        set
        {
            _points = value is { Length: >= 2 }
                ? value
                : throw new ArgumentOutOfRangeException(nameof(Points), value?.Length, "An edge has 2 points or more.");
            Rebuild();
        }
    }

    private protected override void AddShapes(Body body, Func<Vector2, Vector2> toBody, float scale)
    {
        if (_points.Length == 2)
        {
            AddShape(body, new EdgeShape(toBody(_points[0]).ToAether(), toBody(_points[1]).ToAether()));
            return;
        }

        var line = new Vertices(_points.Length);
        foreach (var point in _points)
            line.Add(toBody(point).ToAether());
        AddShape(body, new ChainShape(line, false));
    }
}
