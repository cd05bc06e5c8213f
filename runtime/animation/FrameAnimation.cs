namespace Ozmar;

/// <summary>The direction in which a frame animation runs.</summary>
public enum WrapModeType
{
    Positive,
    Reverse,
    PingPong,
}

/// <summary>Told when a frame animation reaches an end or turns.</summary>
public delegate void CompleteEvent(FrameAnimation animation);

/// <summary>Shows an asset's frames in turn on its object's sprite renderer, by the manager's shared clock.</summary>
public sealed class FrameAnimation : Component
{
    internal const int None = -1;

    public FrameAnimationAsset AnimationAsset = null!;
    public bool AutoPlay;

    /// <summary>Starts at a frame taken from the shared clock, not at the first.</summary>
    public bool UseGlobalFrame;

    public bool Loop;
    public WrapModeType WrapMode;
    public CompleteEvent? OnComplete;

    /// <summary>The clock tick at which the next frame is due.</summary>
    internal int NextFrameIndex;

    /// <summary>The animation's slot in the manager, and its neighbours' slots in the playing order.</summary>
    internal int TimerIndex = None, NextIndex = None, PrevIndex = None;

    private int _frameIndex;
    private bool _isReverse;
    private SpriteRenderer? _spriteRenderer;

    public bool IsPlaying => TimerIndex != None;

    [HostOnly]
    public float Speed => AnimationAsset.Speed;

    [HostOnly]
    public int FrameInterval => AnimationAsset.FrameInterval;

    /// <summary>Clock ticks for each frame.</summary>
    internal int Period => Math.Max(1, (int)(FrameInterval / Speed));

    private int FrameCount => AnimationAsset.FrameCount;
    private int LastFrame => Math.Max(0, FrameCount - 1);

    public void Play() => Play(AnimationAsset.Loop, WrapMode);

    public void Play(bool loop, WrapModeType wrapModeType)
    {
        WrapMode = wrapModeType;
        Register(loop);
        if (FrameCount == 0)
            return;
        var offset = UseGlobalFrame ? FrameAnimationManager.Instance.TotalFrameCount % FrameCount : 0;
        GoTo(_isReverse ? LastFrame - offset : offset);
    }

    public void PlayFrom(bool loop, int frameIndex)
    {
        Register(loop);
        GoTo(Math.Clamp(frameIndex, 0, LastFrame));
    }

    public void SetFrame(int frameIndex, bool stopIfPlaying)
    {
        if (stopIfPlaying)
            Stop(false);
        GoTo(Math.Clamp(frameIndex, 0, LastFrame));
    }

    public void Stop(bool resetToFirstFrame)
    {
        if (!IsPlaying)
            return;
        FrameAnimationManager.Instance.StopAnimation(this);
        if (resetToFirstFrame && FrameCount > 0)
            Show(0);
    }

    /// <summary>Swaps the frames under a running animation, without restarting it.</summary>
    public void ChangeFrameAnim(FrameAnimationAsset asset) => AnimationAsset = asset;

    /// <summary>Moves on by whole frames; those that would pass an end are dropped.</summary>
    internal void Step(int frames)
    {
        var next = _isReverse ? _frameIndex - frames : _frameIndex + frames;
        if (_isReverse ? next >= 0 : next < FrameCount)
        {
            GoTo(next);
            return;
        }

        if (!Loop)
        {
            if (_isReverse)
                _frameIndex = 0;
            Stop(false);
        }
        else if (WrapMode == WrapModeType.PingPong)
        {
            GoTo(Math.Clamp(_isReverse ? 1 : LastFrame - 1, 0, LastFrame));
            _isReverse = !_isReverse;
        }
        else
            GoTo(_isReverse ? LastFrame : 0);
        OnComplete?.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (AutoPlay && AnimationAsset.IsValid())
            Play();
    }

    protected override void OnDisable() => Stop(false);

    protected override void OnDestroy() => Stop(false);

    private void Register(bool loop)
    {
        FrameAnimationManager.Instance.StartAnimation(this);
        Loop = loop;
        _isReverse = WrapMode == WrapModeType.Reverse;
    }

    private void GoTo(int frameIndex)
    {
        _frameIndex = frameIndex;
        Show(frameIndex);
    }

    private void Show(int frameIndex)
    {
        _spriteRenderer ??= GetComponent<SpriteRenderer>()
            ?? throw new OzmarException($"The frame animation on '{Name}' has no sprite renderer.");
        _spriteRenderer.Sprite = frameIndex < FrameCount ? AnimationAsset.Frames[frameIndex] : null;
    }
}
