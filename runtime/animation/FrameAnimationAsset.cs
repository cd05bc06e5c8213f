namespace Ozmar;

/// <summary>The frames and timing of a frame animation. One saved without frames has them loaded later.</summary>
public sealed class FrameAnimationAsset : DataAsset
{
    /// <summary>Put before an asset's name, it gives the key of its <see cref="FrameAnimationDataAsset"/>.</summary>
    private static readonly string AssetPrefix = "";

    /// <summary>Clock ticks for each frame at speed 1.</summary>
    [HostOnly]
    public int FrameInterval = 2;

    [HostOnly]
    public bool Loop;

    private Sprite[] _frames = [];
    private AssetRequest? _request;
    private int _requestGeneration;

    [HostOnly]
    public float Speed
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentException("The speed must be greater than 0.");
    } = 1;

    [HostOnly]
    public Sprite[] Frames { get => _frames; init => _frames = value ?? []; }

    [HostOnly]
    public int FrameCount => _frames.Length;

    /// <summary>None once a forced release has recycled the request for somebody else.</summary>
    private AssetRequest? HeldRequest => _request?.Generation == _requestGeneration ? _request : null;

    /// <summary>Starts the load of the frames; a load that has succeeded or still runs is not repeated.</summary>
    [HostOnly]
    public void Load()
    {
        if (HeldRequest is { Succeed: true } or { IsDone: false })
            return;
        HeldRequest?.DecRef();
        _request = AssetManager.LoadAsset<FrameAnimationDataAsset>(AssetPrefix + Name);
        _requestGeneration = _request.Generation;
        _request.Completed += OnFramesLoaded;
    }

    protected override void OnEnable()
    {
        if (FrameCount == 0)
            FrameAnimationManager.Instance.AddWaitLoaded(this);
    }

    protected override void OnDestroy()
    {
        if (_request == null)
            return;
        HeldRequest?.Completed -= OnFramesLoaded;
        HeldRequest?.DecRef();
        _request = null;
        FrameAnimationManager.Instance.RemoveWaitLoaded(this);
    }

    private void OnFramesLoaded(AssetRequest request)
    {
        if (request.Result is FrameAnimationDataAsset data)
            _frames = data.Frames;
    }
}

/// <summary>The sprites of a <see cref="FrameAnimationAsset"/> that was saved without them.</summary>
public sealed class FrameAnimationDataAsset : DataAsset
{
    public Sprite[] Frames = [];
}
