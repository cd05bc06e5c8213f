/*
 * Turns a size into a four-cornered polygon on the body that carries it; a new size replaces the
 * shape only if one is attached.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Platform;

/// <summary>A rectangle about the object's origin and the offset, turned and stretched with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            // A NaN fails the pattern too, and the throw leaves the old size in place.
            _size = value is { X: > 0, Y: > 0 }
                ? value
                : throw new ArgumentOutOfRangeException(nameof(Size), value, "A box is wider and taller than 0.");
            Rebuild();
        }
    }

    private protected override void AddShapes(Body body, Func<Vector2, Vector2> toBody, float scale)
    {
        var half = _size / 2;
        var corners = new Vertices(4)
        {
            toBody(-half).ToAether(),
            toBody(new(half.X, -half.Y)).ToAether(),
            toBody(half).ToAether(),
            toBody(new(-half.X, half.Y)).ToAether(),
        };
        // Mirroring, as by a scale of (-1, 1), makes the corners run clockwise, and the polygon
        // needs them the other way round.
        if (!corners.IsCounterClockWise())
            corners.Reverse();
        AddShape(body, new PolygonShape(corners, 1));
    }
}
