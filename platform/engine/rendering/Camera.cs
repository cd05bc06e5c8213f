namespace Platform;

/// <summary>Whether a camera paints its background first, or draws over the cameras before it.</summary>
public enum CameraClear { Color, DepthOnly }

/// <summary>Looks along its object's z axis and draws the renderers it sees. Cameras draw in order of depth.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float? _aspect;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the visible height, in units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000;
    public float Depth { get; set; }

    /// <summary>One bit for each object layer that is drawn; at first, all but the UI's.</summary>
    public int CullingMask { get; set; } = ~(1 << Layers.UI);

    public CameraClear Clear { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Where the camera draws; null is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>
    /// Width over height. It follows the target until it is set, and again after <see cref="ResetAspect"/>.
    /// </summary>
    public float Aspect
    {
        get => _aspect ?? (float)PixelWidth / PixelHeight;
        set => _aspect = value;
    }

    /// <summary>Into a space that looks down -z, as OpenGL's does. The object's scale plays no part.</summary>
    [HostOnly]
    public Matrix4x4 WorldToCameraMatrix => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    [HostOnly]
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projections.Orthographic(OrthographicSize, Aspect, NearClipPlane, FarClipPlane)
        : Projections.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    /// <summary>The view-projection of the last time the camera drew.</summary>
    [HostOnly]
    public Matrix4x4 PreviousViewProjectionMatrix { get; private set; }

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public void ResetAspect() => _aspect = null;

    /// <summary>Pixels from the bottom left, and as z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new((seen.AsVector2() / HalfView(seen.Z) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var seen = (screen.AsVector2() / PixelSize * 2 - Vector2.One) * HalfView(screen.Z);
        return Transform.Position + Transform.TransformDirection(new(seen, screen.Z));
    }

    /// <summary>Like <see cref="ScreenToWorldPoint"/>, with x and y from 0 to 1.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(viewport * new Vector3(PixelSize, 1));

    /// <summary>How many pixels a unit covers at a point of the world.</summary>
    public float PixelsPerUnitAt(Vector3 world) =>
        PixelHeight / (2 * HalfView(Orthographic ? 0 : WorldToScreenPoint(world).Z).Y);

    private Vector2 HalfView(float distance) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
