using static Ozmar.CameraSimulatorUpdater;

namespace Ozmar;

/// <summary>
/// A perspective camera that only shaders see: its object's pose and its own settings make a view-projection, which it
/// publishes into a slot of "ozmar_MatrixVPArray".
/// </summary>
public sealed class CameraSimulator : Component
{
    private const float DegreesToRadians = 0.017453292f;
    private const float RadiansToDegrees = 57.29578f;

    private static readonly List<CameraSimulator> _instances = [];

    public bool RenderToTexture;
    private float _fieldOfView = 60;
    private float _nearClipPlane = 0.1f;
    private float _farClipPlane = 100;
    private float _verticalOblique;
    private float _horizontalOblique;
    private float _scale = 1;
    public OzmarVPIndex VPIndex = OzmarVPIndex.One;
    public bool AlwaysUpdateMatrix;
    private Matrix4x4 _projMatrix;
    private bool _fovChanged = true;
    private float _finalFOV;

    static CameraSimulator() => Engine.OnShutdown(_instances.Clear);

    /// <summary>The vertical angle before the zoom, in degrees.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set
        {
            if (value != _fieldOfView)
                (_fieldOfView, _fovChanged) = (value, true);
        }
    }

    public float NearClipPlane { get => _nearClipPlane; set => _nearClipPlane = value; }
    public float FarClipPlane { get => _farClipPlane; set => _farClipPlane = value; }

    /// <summary>The projection's m12, which shears the picture up or down with depth.</summary>
    public float VerticalOblique { get => _verticalOblique; set => _verticalOblique = value; }

    /// <summary>The projection's m02, which shears the picture sideways with depth.</summary>
    public float HorizontalOblique { get => _horizontalOblique; set => _horizontalOblique = value; }

    /// <summary>The zoom: 2 halves the tangent of the half angle.</summary>
    public float Scale
    {
        get => _scale;
        set
        {
            if (value != _scale)
                (_scale, _fovChanged) = (value, true);
        }
    }

    /// <summary>The vertical angle with the zoom, in degrees; 0 at a zoom of 0.</summary>
    public float FinalFOV
    {
        get
        {
            if (!_fovChanged)
                return _finalFOV;

            _fovChanged = false;
            _finalFOV = _scale switch
            {
                0 => 0,
                1 => _fieldOfView,
                _ => 2 * MathF.Atan(MathF.Tan(_fieldOfView * DegreesToRadians * 0.5f) / _scale) * RadiansToDegrees,
            };
            return _finalFOV;
        }
    }

    /// <summary>The earliest woken simulator whose object has exactly this name, or null.</summary>
    public static CameraSimulator? Get(string name) => _instances.Find(simulator => simulator.SceneObject.Name == name);

    /// <summary>Kept for callers that ask for it; every publication rebuilds the projection anyway.</summary>
    [HostOnly]
    public void ForceUpdateProjMatrix()
    {
    }

    public void UpdateOzmarMatrix(bool renderToTexture)
    {
        RenderToTexture = renderToTexture;
        UpdateVP(VPIndex, _getMatrixVP());
    }

    /// <summary>
    /// Pixels from the bottom left of the screen, and as z the depth in front of the simulated camera. It uses the
    /// projection of the last publication, so before the first one the result is not finite.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 worldPosition)
    {
        var (width, height) = ScreenSize;
        var clip = Vector4.Transform(new Vector4(worldPosition, 1), ViewMatrix * _projMatrix);
        return new(width * 0.5f + clip.X * width / (2 * clip.W), height * 0.5f + clip.Y * height / (2 * clip.W), clip.W);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPosition)
    {
        var (width, height) = ScreenSize;
        var view = ViewMatrix;
        var combined = view * _projMatrix;
        var (x, y, depth) = (screenPosition.X, screenPosition.Y, screenPosition.Z);
        var clip = new Vector4(2 * depth * (x - width * 0.5f) / width, 2 * depth * (y - height * 0.5f) / height,
            depth * combined.M33 + combined.M43, depth);
        Matrix4x4.Invert(_projMatrix, out var unproject);
        Matrix4x4.Invert(view, out var unview);
        var seen = Vector4.Transform(clip, unproject);
        return Vector3.Transform(new Vector3(seen.X, seen.Y, seen.Z), unview);
    }

    protected override void Awake() => _instances.Add(this);

    protected override void OnEnable() => UpdateOzmarMatrix(RenderToTexture);

    protected override void Update()
    {
        if (AlwaysUpdateMatrix)
            UpdateOzmarMatrix(false);
    }

    protected override void OnDestroy() => _instances.Remove(this);

    private static (float Width, float Height) ScreenSize => (Screen.Width, Screen.Height);

    // Matrices here take row vectors, so the "third row" of the column convention is the third column: the view
    // looks along the object's +z, and view space has -z forward.
    private Matrix4x4 ViewMatrix => Transform.WorldToLocalMatrix * Matrix4x4.CreateScale(1, 1, -1);

    private Matrix4x4 _getMatrixVP()
    {
        var projection = Projections.Perspective(FinalFOV, (float)Screen.Width / Screen.Height, _nearClipPlane,
            _farClipPlane);
        (projection.M31, projection.M32) = (_horizontalOblique, _verticalOblique);
        _projMatrix = projection;
        return ViewMatrix * Projections.ForDevice(_projMatrix, RenderToTexture);
    }
}
