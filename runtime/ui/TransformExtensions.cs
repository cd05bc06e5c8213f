/*
 * Each setter builds a whole vector or quaternion and assigns it to the transform. Those that name
 * only some axes first read the present value and replace just those components, so the others
 * survive. Names with Local work relative to the parent, while SetPosition, SetRotation and
 * SetGlobalZ work in world space.
 */
namespace Ozmar;

/// <summary>Sets parts of a transform from plain numbers, which spares the scripts a vector for each call.</summary>
public static partial class TransformExtensions
{
    public static void SetPosition(this Transform transform, float x, float y, float z) =>
        transform.Position = new(x, y, z);

    /// <summary>
    /// The numbers are the components of a quaternion, not angles.
    /// </summary>
    public static void SetRotation(this Transform transform, float x, float y, float z, float w) =>
        transform.Rotation = new(x, y, z, w);

    public static void SetLocalXY(this Transform transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };

    public static void SetLocalXYZ(this Transform transform, float x, float y, float z) =>
        transform.LocalPosition = new(x, y, z);

    public static void SetLocalZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    /// <summary>
    /// Under an unturned, unscaled parent at z 10, passing 0 here gives a local z of -10, whereas
    /// SetLocalZ(0) leaves the object at world z 10.
    /// </summary>
    public static void SetGlobalZ(this Transform transform, float z) =>
        transform.Position = transform.Position with { Z = z };

    /// <summary>
    /// Scales z as well; SetLocalScaleXY leaves it alone.
    /// </summary>
    public static void SetLocalScale(this Transform transform, float scale) => transform.LocalScale = new(scale);

    public static void SetLocalScaleXY(this Transform transform, float x, float y) =>
        transform.LocalScale = transform.LocalScale with { X = x, Y = y };

    public static void SetLocalRotation(this Transform transform, float x, float y, float z, float w) =>
        transform.LocalRotation = new(x, y, z, w);

    public static void SetLocalEulerAngle(this Transform transform, float x, float y, float z) =>
        transform.LocalEulerAngles = new(x, y, z);

    public static void SetLocalEulerAngleZ(this Transform transform, float z) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = z };

    /// <summary>
    /// Keeps the local z position and the x and y angles, so depth is unaffected.
    /// </summary>
    public static void SetLocalPosAndRot2D(this Transform transform, float x, float y, float rotationZ)
    {
        transform.SetLocalXY(x, y);
        transform.SetLocalEulerAngleZ(rotationZ);
    }

    public static float GetLocalRotZ(this Transform transform) => transform.LocalEulerAngles.Z;

    public static float GetGlobalRotZ(this Transform transform) => transform.EulerAngles.Z;

    /// <summary>
    /// Adds to the present rotation, unlike the setters, so repeated calls accumulate.
    /// </summary>
    public static void RotateXYZ(this Transform transform, float x, float y, float z) => transform.Rotate(x, y, z);

    /// <summary>Places the transform in front of a camera, turned as the camera is.</summary>
    public static void LookCamera(this Transform transform, Transform cameraTransform, float distance)
    {
        // A camera at z -10 that looks along +z, with distance 5, puts the transform at z -5. It
        // does not follow later camera moves.
        transform.Position = cameraTransform.Position + cameraTransform.Forward * distance;
        transform.Rotation = cameraTransform.Rotation;
    }
}
