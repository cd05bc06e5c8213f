using Platform.UI;

namespace Ozmar;

/// <summary>The side from which a <see cref="SpriteBar"/> fills; any other value draws as a circle.</summary>
public enum SpriteBarType
{
    Circle,
    LeftToRight,
    RightToLeft,
    TopToBottom,
    BottomToTop,
}

/// <summary>A picture in the world of which only a part is drawn, as a straight bar or as a pie.</summary>
public sealed class SpriteBar : Component
{
    private const float UnitsPerPixel = 0.01f;

    private static readonly int MainTextID = Shader.PropertyToId("_MainTex");

    /// <summary>The texture of its shared material is the picture, and gives the bar its size.</summary>
    public MeshRenderer MeshRenderer = null!;

    public MeshFilter MeshFilter = null!;

    /// <summary>Read once, when <see cref="FillMesh"/> is first used.</summary>
    public SpriteBarType SpriteBarType;

    private Mesh _mesh = null!;
    private FillBarMesh? _fillMesh;
    private Color _color = Color.White;
    private float _fillAmount = 1;
    private bool _meshDirty;
    private bool _colorDirty;
    private VertexBuffer? _vb;

    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _meshDirty |= value != _fillAmount;
            _fillAmount = value;
        }
    }

    public Color Color
    {
        get => _color;
        set => (_color, _colorDirty) = (value, true);
    }

    public FillBarMesh FillMesh => _fillMesh ??= new FillBarMesh(SpriteBarType);

    /// <summary>Applies a change now instead of in the next frame. A bar that has not woken yet keeps it.</summary>
    [ScriptName("Update")]
    public void Refresh()
    {
        if (_vb is null)
            return;

        if (_meshDirty)
        {
            _meshDirty = false;
            Rebuild(_vb);
        }
        else if (_colorDirty)
        {
            _colorDirty = false;
            foreach (ref var vertex in _mesh.Vertices)
                vertex.Color = _color;
        }
    }

    protected override void Awake()
    {
        var texture = MeshRenderer.SharedMaterial?.Properties.GetTexture(MainTextID) ??
            throw new InvalidOperationException($"The bar '{SceneObject.Name}' needs a material with a texture.");
        MeshFilter.Mesh = _mesh = new Mesh();
        _vb = VertexBuffer.Rent();
        _vb.ContentRect = new(0, 0, texture.Width * UnitsPerPixel, texture.Height * UnitsPerPixel);
        _vb.UvRect = Rect.Unit;
        _meshDirty = true;
    }

    protected override void Update() => Refresh();

    protected override void OnDestroy()
    {
        _vb?.Dispose();
        _vb = null;
    }

    private void Rebuild(VertexBuffer buffer)
    {
        FillMesh.amount = _fillAmount;
        buffer.Clear();
        buffer.VertexColor = _color;
        FillMesh.OnPopulateMesh(buffer);
        buffer.CopyTo(_mesh);
    }
}
