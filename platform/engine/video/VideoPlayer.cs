namespace Platform;

/// <summary>
/// Plays an animated WebP or GIF from a file or a web address into a render texture, on the scaled game clock. It
/// plays no other format, and no sound.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>A path, or an address that starts with "http://" or "https://".</summary>
    public string Url = "";

    /// <summary>Where each new frame is drawn, stretched to fill it.</summary>
    public RenderTexture? TargetTexture;

    public bool PlayOnAwake = true;
    public bool IsLooping = true;
    public float PlaybackSpeed = 1;

    private AnimatedPicture? _picture;
    private bool _isPreparing;
    private bool _playWhenPrepared;
    private int _shownFrame = -1;

    /// <summary>Raised once the frames are decoded.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised each time the last frame has run out, looping or not.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Raised when the file cannot be read or fetched, or is no animation that this player plays.</summary>
    public event Action<VideoPlayer, string>? ErrorReceived;

    public bool IsPrepared => _picture is not null;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the animation.</summary>
    public double Time { get; private set; }

    public long Frame => _shownFrame;
    public ulong FrameCount => (ulong)(_picture?.Frames.Length ?? 0);
    public int Width => _picture?.Width ?? 0;
    public int Height => _picture?.Height ?? 0;

    /// <summary>The frame being shown, for those who want its pixels rather than the target's.</summary>
    public Texture2D? Texture { get; private set; }

    /// <summary>Reads and decodes the animation in the background; nothing happens while it is under way.</summary>
    public void Prepare()
    {
        if (IsPrepared || _isPreparing)
            return;
        _isPreparing = true;
        if (Url.StartsWith("http://", StringComparison.Ordinal) || Url.StartsWith("https://", StringComparison.Ordinal))
            new WebRequest(Url).Send().Completed += request =>
            {
                if (request.Result == WebResult.Success)
                    Decode(request.Data);
                else
                    Fail($"{Url}: {request.Error}");
            };
        else
            MainThread.Current.Run(() => File.ReadAllBytes(Url), read =>
            {
                if (read.IsCompletedSuccessfully)
                    Decode(read.Result);
                else
                    Fail($"{Url}: {read.Exception!.InnerException!.Message}");
            });
    }

    public void Play()
    {
        _playWhenPrepared = true;
        if (IsPrepared)
            IsPlaying = true;
        else
            Prepare();
    }

    public void Pause() => IsPlaying = _playWhenPrepared = false;

    /// <summary>Goes back to the start, which shows at the next <see cref="Play"/>.</summary>
    public void Stop()
    {
        Pause();
        (Time, _shownFrame) = (0, -1);
    }

    protected override void Start()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void Update()
    {
        if (!IsPlaying || _picture is null)
            return;

        Time += Platform.Time.DeltaTime * PlaybackSpeed;
        var length = Length(_picture);
        if (Time >= length)
        {
            if (IsLooping)
                Time %= length;
            else
                (Time, IsPlaying) = (length, false);
            LoopPointReached?.Invoke(this);
        }
        Show(FrameAt(_picture, Time));
    }

    protected override void OnDestroy() => Destroy(Texture);

    private static double Length(AnimatedPicture picture)
    {
        var length = 0.0;
        foreach (var duration in picture.Durations)
            length += duration;
        return length;
    }

    private static int FrameAt(AnimatedPicture picture, double time)
    {
        var frame = 0;
        for (var end = (double)picture.Durations[0]; frame < picture.Frames.Length - 1 && time >= end; frame++)
            end += picture.Durations[frame + 1];
        return frame;
    }

    private void Decode(byte[] encoded) => MainThread.Current.Run(() => AnimatedPicture.Decode(encoded), decoded =>
    {
        if (!IsAlive)
            return;
        if (!decoded.IsCompletedSuccessfully)
        {
            Fail($"{Url}: {decoded.Exception!.InnerException!.Message}");
            return;
        }

        (_picture, _isPreparing) = (decoded.Result, false);
        Texture = new Texture2D(_picture.Width, _picture.Height) { Name = Url };
        Prepared?.Invoke(this);
        if (_playWhenPrepared)
            IsPlaying = true;
        Show(FrameAt(_picture, Time));
    });

    private void Show(int frame)
    {
        if (frame == _shownFrame)
            return;
        _shownFrame = frame;
        _picture!.Frames[frame].CopyTo(Texture!.Pixels);
        ImageCodec.FlipRows(Texture.Pixels, _picture.Width);
        Texture.Apply();
        if (TargetTexture is { IsAlive: true } target)
            Graphics.Blit(Texture, target);
    }

    private void Fail(string problem)
    {
        _isPreparing = false;
        if (!IsAlive)
            return;
        Log.Error($"VideoPlayer: {problem}", this);
        ErrorReceived?.Invoke(this, problem);
    }
}
