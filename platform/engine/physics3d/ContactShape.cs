namespace Platform;

/// <summary>A collider's volume in world units: a ball, or a box with its own axes.</summary>
internal readonly struct ContactShape
{
    private readonly Vector3 _center;
    private readonly Quaternion _rotation;
    private readonly Vector3 _halfSize;
    private readonly float _radius;

    private ContactShape(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius) =>
        (_center, _rotation, _halfSize, _radius) = (center, rotation, halfSize, radius);

    private bool IsSphere => _radius >= 0;

    public static ContactShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, halfSize, -1);

    public static ContactShape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>Half the size of the world-aligned box around the shape.</summary>
    public Vector3 Extent => IsSphere ? new Vector3(_radius)
        : Vector3.Abs(Axis(0) * _halfSize.X) + Vector3.Abs(Axis(1) * _halfSize.Y) + Vector3.Abs(Axis(2) * _halfSize.Z);

    public Vector3 Center => _center;

    public bool Overlaps(in ContactShape other)
    {
        var extent = Extent + other.Extent;
        var gap = Vector3.Abs(_center - other._center);
        if (gap.X > extent.X || gap.Y > extent.Y || gap.Z > extent.Z)
            return false;

        return (IsSphere, other.IsSphere) switch
        {
            (true, true) => Vector3.DistanceSquared(_center, other._center) <= Square(_radius + other._radius),
            (true, false) => other.Touches(_center, _radius),
            (false, true) => Touches(other._center, other._radius),
            _ => BoxesOverlap(this, other),
        };
    }

    private static float Square(float value) => value * value;

    private Vector3 Axis(int index) => Vector3.Transform(index switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    }, _rotation);

    private static float Component(Vector3 vector, int index) => index switch
    {
        0 => vector.X,
        1 => vector.Y,
        _ => vector.Z,
    };

    /// <summary>Whether a ball reaches this box: its nearest point of the box is within the radius.</summary>
    private bool Touches(Vector3 center, float radius)
    {
        var offset = center - _center;
        var nearest = _center;
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            var half = Component(_halfSize, i);
            nearest += axis * Math.Clamp(Vector3.Dot(offset, axis), -half, half);
        }
        return Vector3.DistanceSquared(nearest, center) <= radius * radius;
    }

    /// <summary>Two boxes overlap unless one of their 15 separating axes parts them.</summary>
    private static bool BoxesOverlap(in ContactShape a, in ContactShape b)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
        {
            axes[i] = a.Axis(i);
            axes[3 + i] = b.Axis(i);
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
                axes[6 + i * 3 + j] = Vector3.Cross(axes[i], axes[3 + j]);
        }

        var offset = b._center - a._center;
        foreach (var axis in axes)
        {
            // Parallel edges give no axis of their own; the face axes cover them.
            if (axis.LengthSquared() < 1e-8f)
                continue;
            if (MathF.Abs(Vector3.Dot(offset, axis)) > a.Reach(axis) + b.Reach(axis))
                return false;
        }
        return true;
    }

    /// <summary>How far the box reaches along a direction from its centre.</summary>
    private float Reach(Vector3 direction) =>
        MathF.Abs(Vector3.Dot(Axis(0), direction)) * _halfSize.X
        + MathF.Abs(Vector3.Dot(Axis(1), direction)) * _halfSize.Y
        + MathF.Abs(Vector3.Dot(Axis(2), direction)) * _halfSize.Z;
}
