using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Platform;

/// <summary>Between the engine's vectors and the physics library's, and a transform's turn about z.</summary>
internal static class Vectors2D
{
    public static AetherVector ToAether(this Vector2 value) => new(value.X, value.Y);

    public static Vector2 ToNumerics(this AetherVector value) => new(value.X, value.Y);

    /// <summary>Radians counter-clockwise, read from where the transform's x axis points.</summary>
    public static float Angle(Transform transform)
    {
        var right = transform.Right;
        return MathF.Atan2(right.Y, right.X);
    }

    public static Quaternion Rotation(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
}
