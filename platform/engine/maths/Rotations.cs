namespace Platform;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));

        // Looking straight up or down, yaw and roll turn about the same axis; yaw then takes it all.
        return MathF.Abs(m.M32) > 0.999999f
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    private static float Wrap(float radians) => float.RadiansToDegrees(radians) switch
    {
        < -1e-4f and var degrees => degrees + 360,
        var degrees => MathF.Max(degrees, 0),
    };
}
