using Platform.Skeletal;

namespace Platform.UI;

/// <summary>Shows a skeleton given by its address.</summary>
public class UILoader3D : UILoaderBase
{
    private static readonly int _clipPositionId = Shader.PropertyToId("_ClipPosition");
    private static readonly int _clipDistanceId = Shader.PropertyToId("_ClipDistance");

    /// <summary>What a skeleton plays once it is set up. Unlike the properties, these change nothing at once.</summary>
    protected string? _animationName;

    /// <inheritdoc cref="_animationName"/>
    protected bool _loop;

    private Vector2 _skeletonSize;
    private Vector2 _skeletonAnchor;
    private bool _fadeOut;
    private bool _clipEnable;
    private float _clipPosition;
    private float _clipDistance;

    public UILoader3D() => Content = AddPart(new UIWrapper());

    public UIWrapper Content { get; }

    /// <summary>Null while no skeleton is shown.</summary>
    public SkeletonAnimation? SkeletonAnimation { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Called with each material that <see cref="MaterialOverride"/> puts in place.</summary>
    public Action<Material>? OnMaterialOverride { get; set; }

    public string? AnimationName
    {
        get => _animationName;
        set
        {
            _animationName = value;
            PlayStored();
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            PlayStored();
        }
    }

    public string? SkinName
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                SkeletonAnimation?.Skeleton?.SetSkin(value);
        }
    }

    /// <summary>Scales the skeleton about its origin.</summary>
    public float Zoom
    {
        get;
        set
        {
            field = value;
            UpdateLayout();
        }
    } = 1;

    private protected override Vector2 NaturalSize => _skeletonSize;

    public void Play(string anim) => SkeletonAnimation?.AnimationName = anim;

    public void SetAnimation(int trackIndex, string anim, bool loop) =>
        SkeletonAnimation?.State?.SetAnimation(trackIndex, anim, loop);

    public void SetupPose()
    {
        SkeletonAnimation?.State?.ClearTracks();
        SkeletonAnimation?.Skeleton?.SetToSetupPose();
    }

    /// <summary>Shows a skeleton that belongs to no package; see <see cref="SetSkeleton"/>.</summary>
    public void SetSpineWithItem(SkeletonData asset, int width, int height, Vector2 anchor)
    {
        ContentItem ??= new(null, asset.Name, PackageItemKind.Skeleton);
        SetSkeleton(asset, width, height, anchor);
    }

    /// <summary>Keeps the skeleton opaque whatever the UI's alpha.</summary>
    public void SetFadeOut(bool enable) => _fadeOut = enable;

    /// <summary>Sets the clip region of the replacement materials, those to come included.</summary>
    public void SetClip(float clipPosition, float clipDistance)
    {
        (_clipEnable, _clipPosition, _clipDistance) = (true, clipPosition, clipDistance);
        if (SkeletonAnimation is not { } skeleton)
            return;
        foreach (var replacement in skeleton.MaterialOverrides.Values)
            ApplyClip(replacement);
    }

    [HostOnly]
    public void MaterialOverride(Dictionary<Material, Material> materials)
    {
        if (SkeletonAnimation is not { } skeleton)
            return;
        foreach (var (material, replacement) in materials)
        {
            skeleton.MaterialOverrides[material] = replacement;
            if (_clipEnable)
                ApplyClip(replacement);
            OnMaterialOverride?.Invoke(replacement);
        }
    }

    [HostOnly]
    public void CleanMaterialOverride() => SkeletonAnimation?.MaterialOverrides.Clear();

    /// <summary>
    /// Sets up a skeleton that is laid out as a box of the given size, with its origin at the anchor in that box, and
    /// starts the stored animation. A box of no size puts the origin where the loader's alignment says.
    /// </summary>
    protected void SetSkeleton(SkeletonData asset, int width, int height, Vector2 anchor)
    {
        Content.Target = new SceneObject(asset.Name);
        SkeletonAnimation = Content.Target.AddComponent<SkeletonAnimation>();
        (SkeletonAnimation.SkinName, SkeletonAnimation.Data) = (SkinName, asset);
        (_skeletonSize, _skeletonAnchor) = (new(width, height), anchor);
        UpdateLayout();
        PlayStored();
    }

    protected void FreeSkeleton() => (Content.Target, SkeletonAnimation, _skeletonSize) = (null, null, Vector2.Zero);

    /// <summary>Called when external content goes, whether or not it had arrived.</summary>
    protected virtual void FreeExternal()
    {
    }

    private protected override bool ShowItem(PackageItem item)
    {
        if (item.Asset is SkeletonData data)
            SetSkeleton(data, 0, 0, Vector2.Zero);
        return SkeletonAnimation is not null;
    }

    private protected override void PlaceContent(Vector2 corner, Vector2 scale) =>
        (Content.Position, Content.Scale) = (corner + _skeletonAnchor * scale, scale * Zoom);

    private protected override void RemoveContent(bool external)
    {
        if (external)
            FreeExternal();
        FreeSkeleton();
    }

    private protected override void OnRender(in RenderState state)
    {
        SkeletonAnimation?.Skeleton?.Alpha = _fadeOut ? 1 : state.Alpha * Content.Alpha;
        base.OnRender(state);
    }

    private void PlayStored()
    {
        SkeletonAnimation?.Loop = _loop;
        if (!string.IsNullOrEmpty(_animationName))
            Play(_animationName);
    }

    private void ApplyClip(Material material)
    {
        material.Properties.SetFloat(_clipPositionId, _clipPosition);
        material.Properties.SetFloat(_clipDistanceId, _clipDistance);
    }
}
