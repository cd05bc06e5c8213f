namespace Platform.Tweening;

/// <summary>A handle to a running tween. Every member is safe on a default handle and after the tween's end.</summary>
/// <remarks>
/// A tween first moves in the next tween phase, so it can be set up fluently until then. One whose target is
/// destroyed ends without a callback.
/// </remarks>
public readonly partial struct Tween
{
    private readonly ValueTimeline? _timeline;
    private readonly int _version;

    private Tween(ValueTimeline timeline) => (_timeline, _version) = (timeline, timeline.Version);

    /// <summary>Whether starting a tween on a component of an inactive object logs a warning.</summary>
    public static bool WarnOnDisabledTarget
    {
        get => TweenRunner.WarnOnDisabledTarget;
        set => TweenRunner.WarnOnDisabledTarget = value;
    }

    public bool IsAlive => Live is not null;

    /// <summary>Seconds run so far, the delay included.</summary>
    public float Elapsed => (float)(Live?.Elapsed ?? 0);

    public bool IsPaused
    {
        get => Live is { Paused: true };
        set => Live?.Paused = value;
    }

    public float TimeScale
    {
        get => Live?.TimeScale ?? 1;
        set => Live?.TimeScale = value > 0 ? value : 0;
    }

    internal ValueTimeline? Live => _timeline is { IsAlive: true } && _timeline.Version == _version ? _timeline : null;

    /// <summary>Stops the target's tweens, and the sequences it has a step in. Answers how many there were.</summary>
    public static int StopAll(object? target) =>
        target is null ? 0 : TweenRunner.ForEach(target, timeline => timeline.Stop());

    /// <summary>Like <see cref="StopAll"/>, but each jumps to its end and runs its callbacks.</summary>
    public static int CompleteAll(object? target) =>
        target is null ? 0 : TweenRunner.ForEach(target, timeline => timeline.Complete());

    /// <summary>The tweens and sequences that run on the target, or all of them. A sequence counts once.</summary>
    public static int Count(object? target = null) => TweenRunner.ForEach(target, null);

    /// <summary>Ends the tween where it is, without its callback.</summary>
    public void Stop() => Live?.Stop();

    /// <summary>Jumps to the end value and runs the callback.</summary>
    public void Complete() => Live?.Complete();

    /// <summary>Starts from this value on every axis, not from the value the property has.</summary>
    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector3 value) => From(value.AsVector4());

    public Tween From(Color value) => From(value.ToVector());

    public Tween SetEase(Ease ease) => SetEase((Easing)ease);

    [HostOnly]
    public Tween SetEase(Easing easing)
    {
        Live?.Easing = easing;
        return this;
    }

    /// <summary>Waits once, before the first cycle.</summary>
    public Tween SetDelay(float seconds)
    {
        Live?.Delay = Timeline.Seconds(seconds);
        return this;
    }

    /// <summary>Runs that many times in all; −1 never ends.</summary>
    public Tween SetCycles(int cycles, CycleMode mode = CycleMode.Restart)
    {
        Live?.Cycles = Timeline.CycleCount(cycles);
        Live?.CycleMode = mode;
        return this;
    }

    /// <summary>Follows real time, whatever the game clock's scale.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        Live?.UnscaledTime = unscaled;
        return this;
    }

    /// <summary>Adds a callback for the moment the delay is over.</summary>
    public Tween OnStart(Action? callback)
    {
        Live?.OnStart += callback;
        return this;
    }

    /// <summary>Adds a callback for the end of the last cycle. Tweens it starts get the rest of the frame.</summary>
    public Tween OnComplete(Action? callback)
    {
        Live?.OnComplete += callback;
        return this;
    }

    /// <summary>Makes a sequence of this tween and then the next.</summary>
    public Sequence Chain(Tween next) => Sequence.Create().Chain(this).Chain(next);

    /// <summary>Makes a sequence of this tween with the other alongside.</summary>
    public Sequence Group(Tween other) => Sequence.Create().Chain(this).Group(other);

    private Tween From(Vector4 value)
    {
        Live?.From = value;
        return this;
    }
}
