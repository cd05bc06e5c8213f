namespace Platform;

/// <summary>A place in the default sorting layer: by order, then by rank, behind the order's other renderers.</summary>
public readonly record struct PaintSlot(int Order, int Rank);

/// <summary>
/// Something that cameras draw: by sorting layer, then order, then from far to near, then oldest first.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly PropertyId WorldToObjectId = "_WorldToObject";
    private static uint _made;

    private MaterialPropertyBlock? _properties;
    private Material? _ownMaterial;
    private Bounds? _explicitBounds;

    public int SortingLayerId { get; set; }
    public int SortingOrder { get; set; }

    [CheckedWith(typeof(SortingLayers), nameof(SortingLayers.NameToId))]
    public string SortingLayer
    {
        get => SortingLayers.IdToName(SortingLayerId);
        set => SortingLayerId = SortingLayers.NameToId(value);
    }

    /// <summary>The material as it was given, which others may be using too; null is the default material.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>A material that only this renderer uses: the first read replaces the shared one by a copy.</summary>
    public Material Material
    {
        get => _ownMaterial is not null && _ownMaterial == SharedMaterial
            ? _ownMaterial
            : SharedMaterial = _ownMaterial = new Material(SharedMaterial ?? Material.Default);
        set => SharedMaterial = value;
    }

    /// <summary>A world rectangle outside which nothing of this renderer shows.</summary>
    [HostOnly]
    public Rect? ClipRect { get; set; }

    /// <summary>Where the UI has put this renderer; it wins over the renderer's own layer, order and depth.</summary>
    [HostOnly]
    public PaintSlot? Slot { get; set; }

    /// <summary>The box around what is drawn, in the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box that cameras cull by, in the world. Once set, it no longer follows the object.</summary>
    public Bounds Bounds
    {
        get => _explicitBounds ?? LocalBounds.Transformed(Transform.LocalToWorldMatrix);
        set => _explicitBounds = value;
    }

    /// <summary>
    /// Values that win over the material's, for this renderer alone. Having any costs it a draw call.
    /// </summary>
    [HostOnly]
    public MaterialPropertyBlock Properties => _properties ??= new();

    internal static ComponentList Running { get; } = new(ComponentList.Renderers);

    internal uint Age { get; } = _made++;

    /// <summary>Copies a block into <see cref="Properties"/>.</summary>
    [HostOnly]
    public void SetPropertyBlock(MaterialPropertyBlock block) => Properties.CopyFrom(block);

    /// <summary>Adds this renderer to a list as a camera would, whether or not it is enabled.</summary>
    [HostOnly]
    public void DrawInto(DrawList list, Camera camera)
    {
        if (SharedMaterial is { Shader.UsesLocalPosition: true })
            Properties.SetMatrix(WorldToObjectId, Transform.WorldToLocalMatrix);

        list.Clip = ClipRect;
        list.Properties = _properties is { IsEmpty: false } ? _properties : null;
        Draw(list, camera);
    }

    /// <summary>Calls <see cref="DrawList.Use"/> and adds triangles. It must not change the scene.</summary>
    protected abstract void Draw(DrawList list, Camera camera);

    private protected sealed override void RunningChanged(bool running) => Running.Set(this, running);
}
