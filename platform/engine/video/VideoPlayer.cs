namespace Platform;

/// <summary>
/// Plays a clip into its render texture, and shows the frame of the moment as <see cref="Texture"/> too. Time runs
/// with the scaled game clock, times <see cref="PlaybackSpeed"/>.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;
    private Texture2D? _frameTexture;
    private int _shownFrame = -1;

    public bool PlayOnAwake = true;

    /// <summary>Starts again at the end; otherwise it stops on the last frame.</summary>
    public bool IsLooping = true;

    public float PlaybackSpeed = 1;

    /// <summary>Raised each time the end of the clip is reached, looping or not.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Setting one starts it from its first frame.</summary>
    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            (Time, _shownFrame) = (0, -1);
            EngineObject.Destroy(_frameTexture);
            _frameTexture = null;
        }
    }

    /// <summary>Where the frames go, stretched to its size; null shows them only as <see cref="Texture"/>.</summary>
    public RenderTexture? TargetTexture
    {
        get;
        set
        {
            field = value;
            _shownFrame = -1;
        }
    }

    /// <summary>The frame of the moment; null without a clip.</summary>
    public Texture2D? Texture
    {
        get
        {
            ShowFrame();
            return _frameTexture;
        }
    }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks.</summary>
    public double Time
    {
        get;
        set => field = _clip is null ? 0 : Math.Clamp(value, 0, _clip.Length);
    }

    public int Frame => _clip?.FrameAt(Time) ?? -1;
    public int FrameCount => _clip?.FrameCount ?? 0;
    public double Length => _clip?.Length ?? 0;
    public int Width => _clip?.Width ?? 0;
    public int Height => _clip?.Height ?? 0;

    public void Play() => (IsPlaying, IsPaused) = (_clip is not null, false);

    public void Pause() => (IsPaused, IsPlaying) = (IsPlaying, false);

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        (IsPlaying, IsPaused) = (false, false);
        Time = 0;
        ShowFrame();
    }

    protected override void Start()
    {
        if (PlayOnAwake)
            Play();
        ShowFrame();
    }

    protected override void Update()
    {
        if (!IsPlaying || _clip is null)
            return;

        var time = Time + Platform.Time.DeltaTime * PlaybackSpeed;
        if (time >= _clip.Length)
        {
            time = IsLooping && _clip.Length > 0 ? time % _clip.Length : _clip.Length;
            IsPlaying = IsLooping;
            Time = time;
            ShowFrame();
            LoopPointReached?.Invoke(this);
            return;
        }

        Time = Math.Max(time, 0);
        ShowFrame();
    }

    protected override void OnDestroy() => EngineObject.Destroy(_frameTexture);

    private void ShowFrame()
    {
        if (_clip is null)
            return;

        var frame = _clip.FrameAt(Time);
        if (frame == _shownFrame)
            return;

        _shownFrame = frame;
        _frameTexture ??= new Texture2D(_clip.Width, _clip.Height) { Name = _clip.Name };
        _clip.PixelsOf(frame).CopyTo(_frameTexture.Pixels);
        _frameTexture.Apply();
        if (TargetTexture is { IsAlive: true } target)
            Graphics.Blit(_frameTexture, target);
    }
}
