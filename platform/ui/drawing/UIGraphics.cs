namespace Platform.UI;

/// <summary>How far a mesh is made for the screen's pixels.</summary>
internal enum PixelFit
{
    None,

    /// <summary>It is made anew for the scale it is shown at.</summary>
    Scale,

    /// <summary>It is also drawn on the pixel grid.</summary>
    Grid,
}

/// <summary>The mesh, texture and material of a display object that draws something.</summary>
public sealed class UIGraphics
{
    private const float SameScale = 1e-4f;
    private const float SmallestScale = 0.01f;

    private readonly UIObject _owner;
    private readonly UIRenderer _renderer;
    private readonly PixelFit _fit;
    private bool _meshDirty = true;
    private int _textureVersion;
    private float _meshScale;
    private float _lastScale;

    internal UIGraphics(UIObject owner, SceneObject sceneObject, PixelFit fit)
    {
        (_owner, _renderer, _fit) = (owner, sceneObject.AddComponent<UIRenderer>(), fit);
        UIStats.LatestGraphicsCreation++;
    }

    /// <summary>In the object's transform space: UI pixels, y upward.</summary>
    public Mesh Mesh => _renderer.Mesh;

    /// <summary>Null is the default material.</summary>
    public Material? Material { get => _renderer.SharedMaterial; set => _renderer.SharedMaterial = value; }

    [HostOnly]
    public MaterialPropertyBlock Properties => _renderer.Properties;

    /// <summary>Called each time the mesh has been made anew.</summary>
    public Action<UIGraphics>? MeshUpdated { get; set; }

    /// <summary>The graphics count as one of the texture's users.</summary>
    public UITexture? Texture
    {
        get => _renderer.Texture;
        internal set
        {
            var previous = _renderer.Texture;
            if (previous == value)
                return;
            (_renderer.Texture, _meshDirty) = (value, true);
            value?.AddRef();
            previous?.ReleaseRef();
        }
    }

    public void SetMeshDirty() => _meshDirty = true;

    /// <summary>Stores a value that the mesh depends on; true when it is a new one.</summary>
    internal bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return _meshDirty = true;
    }

    internal VertexBuffer RentBuffer()
    {
        var buffer = VertexBuffer.Rent();
        (buffer.ContentRect, buffer.UvRect) =
            (Rect.FromCorners(Vector2.Zero, _owner.Size), Texture?.UvRect ?? Rect.Unit);
        return buffer;
    }

    internal void Render(in RenderState state)
    {
        _owner.BeforeRender();
        Change(ref _textureVersion, Texture?.Version ?? 0);
        if (_fit != PixelFit.None)
            FollowScale(state);
        if (_meshDirty)
        {
            _meshDirty = false;
            Mesh.Clear();
            _owner.BuildMesh(Mesh, _meshScale);
            Log.Guard(MeshUpdated, this);
        }
        _renderer.Alpha = state.Alpha;
        state.Place(_renderer);
    }

    internal void Destroy() => (Texture, MeshUpdated) = (null, null);

    // While the scale is changing, the mesh is stretched; making it anew would fill the glyph atlas with every size.
    private void FollowScale(in RenderState state)
    {
        var scale = state.PixelScale;
        var settled = MathF.Abs(scale - _lastScale) < SameScale && scale > SmallestScale;
        var wanted = settled ? scale : MathF.Max(_meshScale, UIRoot.Instance.ContentScale);
        _lastScale = scale;
        if (MathF.Abs(wanted - _meshScale) > SameScale)
            (_meshScale, _meshDirty) = (wanted, true);

        var onGrid = _fit == PixelFit.Grid && MathF.Abs(scale - _meshScale) < 2 * SameScale && state.Matrix.M12 == 0;
        var shift = onGrid ? Vector2.Round(state.Matrix.Translation) - state.Matrix.Translation : Vector2.Zero;
        _renderer.Snap = new Vector3(shift.X, -shift.Y, 0) * Stage.UnitsPerPixel;
    }
}
