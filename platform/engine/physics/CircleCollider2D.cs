using nkast.Aether.Physics2D.Collision.Shapes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Platform;

/// <summary>A round 2D shape about the offset; the larger axis of its object's scale widens it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value > 0
                ? value
                : throw new ArgumentOutOfRangeException(nameof(Radius), value, "A radius is above 0.");
            Rebuild();
        }
    }

    private protected override void AddShapes(Body body, Func<Vector2, Vector2> toBody, float scale) =>
        AddShape(body, new CircleShape(_radius * scale, 1) { Position = toBody(Vector2.Zero).ToAether() });
}
