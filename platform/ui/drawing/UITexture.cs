namespace Platform.UI;

/// <summary>What disposing a UI texture does to the engine's texture under it.</summary>
public enum DestroyMethod
{
    Destroy,
    None,
}

/// <summary>A picture for the UI: a root over an engine texture, or a region of a root such as an atlas.</summary>
public sealed class UITexture : IDisposable
{
    private Texture? _native;
    private int _refCount;

    public UITexture(Texture texture)
    {
        Root = this;
        Reload(texture);
    }

    [HostOnly]
    public UITexture(Sprite sprite)
    {
        Root = this;
        SetSprite(sprite);
    }

    /// <param name="region">In the root's pixels from its top left.</param>
    /// <param name="size">In UI pixels.</param>
    public UITexture(UITexture root, Rect region, Vector2 size)
    {
        Root = root.Root;
        SetRegion(region with { X = root.Region.X + region.X, Y = root.Region.Y + region.Y }, size);
    }

    /// <summary>The last image or graph that showed this texture has let go of it.</summary>
    public event Action<UITexture>? OnRelease;

    public event Action<UITexture>? onSizeChanged;

    public UITexture Root { get; }

    /// <summary>Null once the root has been disposed.</summary>
    public Texture? NativeTexture => Root._native;

    /// <summary>In the native texture's pixels from its top left.</summary>
    public Rect Region { get; private set; }

    /// <summary>The full size, in UI pixels.</summary>
    public Vector2 Size { get; private set; }

    public float Width => Size.X;
    public float Height => Size.Y;
    public Rect UvRect { get; private set; }
    public DestroyMethod DestroyMethod { get; set; }

    /// <summary>The key of the asset that the texture came from.</summary>
    [HostOnly]
    public string? AssetUrl { get; set; }

    /// <summary>Changes with the picture, which is how the graphics showing it learn of a reload.</summary>
    internal int Version { get; private set; }

    [HostOnly]
    public void SetSprite(Sprite sprite)
    {
        _native = sprite.Texture;
        var rect = sprite.TextureRect;
        SetRegion(rect with { Y = _native.Height - rect.YMax }, rect.Size);
    }

    [HostOnly]
    public void Reload(Sprite sprite)
    {
        var before = SizeBeforeReload();
        SetSprite(sprite);
        NotifyResize(before);
    }

    public void Reload(Texture texture) => Reload(texture, new(texture.Width, texture.Height));

    /// <summary>Counts a user that is no image or graph; those count themselves.</summary>
    public void AddRef() => _refCount++;

    public void ReleaseRef()
    {
        if (_refCount > 0 && --_refCount == 0)
            OnRelease?.Invoke(this);
    }

    public void Dispose()
    {
        if (DestroyMethod == DestroyMethod.Destroy)
            EngineObject.Destroy(_native);
        _native = null;
    }

    internal void Reload(Texture texture, Vector2 size)
    {
        var before = SizeBeforeReload();
        _native = texture;
        SetRegion(new(0, 0, texture.Width, texture.Height), size);
        NotifyResize(before);
    }

    private Vector2 SizeBeforeReload() =>
        Root == this ? Size : throw new InvalidOperationException("Only a root texture can be reloaded.");

    private void NotifyResize(Vector2 before)
    {
        if (Size != before)
            onSizeChanged?.Invoke(this);
    }

    private void SetRegion(Rect region, Vector2 size)
    {
        var native = NativeTexture ?? throw new ObjectDisposedException(nameof(Root));
        var whole = new Vector2(native.Width, native.Height);
        var bottomLeft = new Vector2(region.X, whole.Y - region.YMax);
        (Region, Size, UvRect) =
            (region, size, Rect.FromCorners(bottomLeft / whole, (bottomLeft + region.Size) / whole));
        Version++;
    }
}
