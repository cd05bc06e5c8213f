using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Center = Center, Size = Size;

    /// <summary>The bounds of something that is never culled.</summary>
    public static Bounds Infinite => new(Vector3.Zero, new Vector3(float.PositiveInfinity));

    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds FromRect(Rect rect) => new(new(rect.Center, 0), new(rect.Size, 0));

    /// <summary>The smallest box around this one after a transformation without perspective.</summary>
    [HostOnly]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}
