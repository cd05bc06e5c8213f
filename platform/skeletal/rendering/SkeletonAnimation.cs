namespace Platform.Skeletal;

/// <summary>Animates a skeleton and draws it through its object's mesh renderer, which it adds if need be.</summary>
public sealed class SkeletonAnimation : Component
{
    private readonly Mesh _mesh = new();
    private SkeletonState? _state;
    private Skeleton? _skeleton;
    private MeshFilter? _filter;
    private MeshRenderer? _renderer;
    private string? _animationName;

    /// <summary>Other data makes a new skeleton and a new state, without the old one's tracks and listeners.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            if (field != value)
                Unload();
            field = value;
        }
    }

    /// <summary>Null without data. Like <see cref="State"/> it is made on first use, even while inactive.</summary>
    public Skeleton? Skeleton => IsLoaded ? _skeleton : null;

    public SkeletonState? State => IsLoaded ? _state : null;

    public bool IsLoaded
    {
        get
        {
            Initialize(false);
            return _skeleton != null;
        }
    }

    /// <summary>The skin that a new skeleton starts in.</summary>
    public string? SkinName { get; set; }

    /// <summary>Whether an animation started through <see cref="AnimationName"/> loops.</summary>
    public bool Loop { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>
    /// What track 0 plays, and what a new skeleton starts with. Setting it restarts nothing that already plays with
    /// the same <see cref="Loop"/>; an empty name clears the track, and a name that the data lacks plays nothing.
    /// </summary>
    public string? AnimationName
    {
        get => _state == null ? _animationName : _state.GetCurrent(0)?.Animation.Name;
        set
        {
            _animationName = value;
            PlayNamedAnimation();
        }
    }

    /// <summary>Replacements for the materials in use; a part without one has <see cref="Material.Default"/>.</summary>
    [HostOnly]
    public Dictionary<Material, Material> MaterialOverrides { get; } = [];

    internal SkeletonRenderTexture? RenderTexture { get; set; }

    /// <summary>The component's place among the <see cref="RunningSkeletons"/>.</summary>
    internal int RunningIndex { get; set; }

    protected override bool NeedsDestroyWithoutAwake => true;

    /// <summary>Makes the skeleton and its state from the data; an existing one is kept unless overwritten.</summary>
    public void Initialize(bool overwrite)
    {
        var hasData = IsAlive && Data is { IsAlive: true };
        if (_skeleton != null && (overwrite || !hasData))
            Unload();
        if (_skeleton != null || !hasData)
            return;

        _skeleton = new Skeleton(Data!);
        _state = new SkeletonState(_skeleton);
        FindRenderer();
        if (!string.IsNullOrEmpty(SkinName))
            _skeleton.SetSkin(SkinName);
        PlayNamedAnimation();
        RebuildMesh();
    }

    /// <summary>Empties all tracks and returns to the setup pose.</summary>
    public void ClearState()
    {
        _state?.ClearTracks();
        _skeleton?.SetToSetupPose();
    }

    internal void Advance()
    {
        if (IsLoaded)
            _state!.Update(Time.DeltaTime * MathF.Max(0, TimeScale));
    }

    /// <summary>Runs last, so that what a late update or the UI did to the skeleton shows in the same frame.</summary>
    internal void RebuildMesh()
    {
        if (!IsLoaded)
            return;
        if (_state!.IsStale)
            _state.Apply();
        _skeleton!.PlaceBones();

        _mesh.Clear();
        foreach (var slot in _skeleton.Slots)
        {
            if (slot.Attachment is not { Sprite.Texture.IsAlive: true } attachment || slot.Color.A <= 0)
                continue;
            var material = attachment.Material ?? _renderer!.SharedMaterial ?? Material.Default;
            _mesh.Use(MaterialOverrides.GetValueOrDefault(material) ?? attachment.Material, attachment.Sprite.Texture);
            attachment.AddQuad(_mesh, slot.Bone.ToSkeleton, slot.Color * _skeleton.Color);
        }
        _filter!.Mesh = RenderTexture?.Flatten(_mesh, _renderer!.SharedMaterial) ?? _mesh;
    }

    protected override void Awake()
    {
        FindRenderer();
        Initialize(false);
    }

    protected override void OnEnable() => RunningSkeletons.Add(this);

    protected override void OnDisable() => RunningSkeletons.Remove(this);

    protected override void OnDestroy() => Unload();

    private void FindRenderer()
    {
        _filter = SceneObject.GetOrAddComponent<MeshFilter>();
        _renderer = SceneObject.GetOrAddComponent<MeshRenderer>();
    }

    private void PlayNamedAnimation()
    {
        if (_state == null)
            return;
        if (string.IsNullOrEmpty(_animationName))
            _state.ClearTrack(0);
        else if (Data!.FindAnimation(_animationName) is { } clip && !IsPlaying(clip))
            _state.SetAnimation(0, clip.Name, Loop);
    }

    private bool IsPlaying(SkeletonClip clip) =>
        _state!.GetCurrent(0) is { } current && current.Animation == clip && current.Loop == Loop;

    private void Unload()
    {
        _state?.ClearQueuedEvents();
        (_skeleton, _state) = (null, null);
        _mesh.Clear();
        _filter?.Mesh = null;
    }
}
