namespace Platform;

/// <summary>
/// Projections into OpenGL's clip space, whose depth runs from -1 to 1, from a space that looks down -z.
/// </summary>
public static class Projections
{
    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (halfHeight * aspect),
        M22 = 1 / halfHeight,
        M33 = 2 / (near - far),
        M43 = (far + near) / (near - far),
        M44 = 1,
    };

    /// <param name="fieldOfView">The vertical angle, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focalLength = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new()
        {
            M11 = focalLength / aspect,
            M22 = focalLength,
            M33 = (far + near) / (near - far),
            M34 = -1,
            M43 = 2 * far * near / (near - far),
        };
    }

    /// <summary>
    /// A projection as the graphics device takes it. Every device here is OpenGL, whose clip space this already is,
    /// and whose render textures keep their rows from the bottom up as the screen does; so nothing changes, whether
    /// the camera draws into a texture or not.
    /// </summary>
    public static Matrix4x4 ForDevice(in Matrix4x4 projection, bool renderIntoTexture) => projection;
}
