/*
 * Breaks each 3D shape into straight segments and passes them to Line, which drops them while
 * Enable is false. Round shapes go through CircleInternal, which needs two vectors that span the
 * circle's plane. DrawCircle and DrawCylinder derive that pair from a normal, while DrawSphere
 * uses the fixed axes. DrawCapsule builds on DrawCylinder, and the arrow overloads only turn their
 * argument into a direction for the first one.
 */
namespace Ozmar;

// Outlines of 3D shapes as debug lines, for developers. Durations are seconds, and 0 is one frame.
public static partial class Debugger
{
    private const int CircleSegments = 20;
    /// <summary>
    /// A full turn in radians divided by CircleSegments, 6.2831853 / 20. The two constants must
    /// change together, or circles stay open or overlap.
    /// </summary>
    private const float CircleStep = 0.31415927f;

    private static readonly Vector3 Up = Vector3.UnitY, Right = Vector3.UnitX, Forward = Vector3.UnitZ;
    private static readonly Vector3 Left = -Vector3.UnitX;

    /// <summary>On the plane y = origin.y: along +x by size.x and along +z by size.y.</summary>
    public static void DrawRect(Vector3 origin, Vector2 size, Color color, float duration = 0)
    {
        var (alongX, alongZ) = (new Vector3(size.X, 0, 0), new Vector3(0, 0, size.Y));
        Line(origin, origin + alongX, color, duration);
        Line(origin + alongX, origin + alongX + alongZ, color, duration);
        Line(origin + alongX + alongZ, origin + alongZ, color, duration);
        Line(origin + alongZ, origin, color, duration);
    }

    public static void DrawCircle(Vector3 center, Vector3 normal, float radius, Color color, float duration = 0)
    {
        // The normal should have unit length: q takes its length from it while p is always scaled
        // to 1, so any other length stretches the circle into an ellipse.
        CalculatePlaneVectorsFromNormal(normal, out var p, out var q);
        CircleInternal(center, p, q, radius, color, duration);
    }

    public static void DrawSphere(Vector3 center, float radius) => DrawSphere(center, radius, Color.White, 0);

    /// <summary>Three circles, across the three axes.</summary>
    public static void DrawSphere(Vector3 center, float radius, Color color, float duration = 0)
    {
        // Each pair spans the plane across the remaining axis: z here, then x, then y.
        CircleInternal(center, Right, Up, radius, color, duration);
        CircleInternal(center, Forward, Up, radius, color, duration);
        CircleInternal(center, Right, Forward, radius, color, duration);
    }

    /// <summary>Its end circles lie <paramref name="halfHeight"/> lengths of the normal from the centre.</summary>
    public static void DrawCylinder(Vector3 center, Vector3 normal, float radius, float halfHeight, Color color,
        float duration = 0)
    {
        CalculatePlaneVectorsFromNormal(normal, out var p, out var q);
        var half = normal * halfHeight;
        CircleInternal(center - half, p, q, radius, color, duration);
        CircleInternal(center + half, p, q, radius, color, duration);
        for (var i = 0; i < CircleSegments; i++)
        {
            var angle = i * CircleStep;
            // A point on the middle circle, at the same angles that CircleInternal uses, so each
            // side line joins matching corners of the two end circles.
            var rim = center + p * (MathF.Cos(angle) * radius) + q * (MathF.Sin(angle) * radius);
            Line(rim - half, rim + half, color, duration);
        }
    }

    /// <summary>A capsule <paramref name="height"/> long, end to end, along <paramref name="dir"/>.</summary>
    public static void DrawCapsule(Vector3 center, Vector3 dir, float radius, float height, Color color,
        float duration = 0)
    {
        var reference = AngleInDegrees(dir, Up) > 0.001f ? Up : Left;
        // The distance from the centre to each end circle's centre. A height of 4 and a radius of
        // 0.5 give 1.5, and the radius adds the rest up to 2, half the height.
        var half = (height - 2 * radius) / 2;
        var across = Vector3.Cross(dir, reference);
        // These two circles contain the axis, so their outer halves draw the rounded ends. The
        // circles across the axis come from DrawCylinder.
        CircleInternal(center + dir * half, dir, across, radius, color, duration);
        CircleInternal(center - dir * half, dir, across, radius, color, duration);
        DrawCylinder(center, dir, radius, half, color, duration);
    }

    /// <summary>A flat arrow outline, for one frame.</summary>
    public static void DrawArrow(Vector3 pos, Vector3 direction, Color color, float length = 1, float tipSize = 0.25f,
        float width = 0.5f)
    {
        // A direction too short to normalize becomes zero, which collapses the arrow to the point
        // pos instead of giving NaN coordinates.
        var along = direction.Length() > 0.00001f ? Vector3.Normalize(direction) : Vector3.Zero;
        // Lies level and at right angles to the arrow. It shrinks as the direction gets steeper,
        // and a vertical arrow becomes a plain line.
        var side = Vector3.Cross(along, Up) * width;
        var (left, right) = (pos + side * 0.3f, pos - side * 0.3f);
        // tipSize is a fraction of the length, not a distance: a length of 2 with 0.25 gives a
        // shaft of 1.5 and a head of 0.5.
        var shaft = along * length * (1 - tipSize);
        var tip = pos + along * length;
        // The outline runs round once from the tail. The shaft reaches 0.3 of side each way and
        // the head 0.5, so a level arrow of width 0.5 has a shaft 0.3 wide and a head 0.5 wide.
        Line(left, right, color, 0);
        Line(right, right + shaft, color, 0);
        Line(right + shaft, pos - side * 0.5f + shaft, color, 0);
        Line(pos - side * 0.5f + shaft, tip, color, 0);
        Line(tip, pos + side * 0.5f + shaft, color, 0);
        Line(pos + side * 0.5f + shaft, left + shaft, color, 0);
        Line(left + shaft, left, color, 0);
    }

    /// <summary>Along forward, turned <paramref name="angle"/> degrees about up.</summary>
    public static void DrawArrow(Vector3 pos, float angle, Color color, float length = 1, float tipSize = 0.25f,
        float width = 0.5f) =>
        DrawArrow(pos, Vector3.Transform(Forward, Quaternion.CreateFromAxisAngle(Up, angle * DegreesToRadians)),
            color, length, tipSize, width);

    /// <summary>Along (direction.x, 0, direction.y).</summary>
    public static void DrawArrow(Vector3 pos, Vector2 direction, Color color, float length = 1, float tipSize = 0.25f,
        float width = 0.5f) =>
        DrawArrow(pos, new Vector3(direction.X, 0, direction.Y), color, length, tipSize, width);

    private static void CalculatePlaneVectorsFromNormal(Vector3 normal, out Vector3 v1, out Vector3 v2)
    {
        // A cross product with a nearly parallel vector is close to zero and has no reliable
        // direction, so Left replaces Up for normals near the vertical. The normal (0, 1, 0) gives
        // v1 = (0, 0, -1) and v2 = (-1, 0, 0).
        var reference = Math.Abs((double)Vector3.Dot(normal, Up)) < 0.99 ? Up : Left;
        var p = Vector3.Cross(reference, normal);
        v1 = p.Length() > 0.00001f ? Vector3.Normalize(p) : Vector3.Zero;
        v2 = Vector3.Cross(normal, v1);
    }

    private static void CircleInternal(Vector3 center, Vector3 v1, Vector3 v2, float radius, Color color,
        float duration)
    {
        // Angle 0 lies on v1. The last step reaches a full turn, so the final segment closes the
        // circle here.
        var point = center + v1 * radius;
        for (var i = 1; i <= CircleSegments; i++)
        {
            var angle = i * CircleStep;
            var next = center + v1 * (MathF.Cos(angle) * radius) + v2 * (MathF.Sin(angle) * radius);
            Line(point, next, color, duration);
            point = next;
        }
    }

    /// <summary>0 when either vector is too short to have a direction.</summary>
    private static float AngleInDegrees(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * 57.29578f;
    }
}
