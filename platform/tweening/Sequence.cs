namespace Platform.Tweening;

/// <summary>A handle to tweens that run in turn or side by side; as safe when stale as a <see cref="Tween"/>.</summary>
/// <remarks>
/// Time left over at the end of a step goes to the next, so a sequence lasts the sum of its steps at any frame rate.
/// It ends without a callback when the target of any of its steps is destroyed or has its tweens stopped.
/// </remarks>
public readonly struct Sequence
{
    private readonly SequenceTimeline? _timeline;
    private readonly int _version;

    private Sequence(SequenceTimeline timeline) => (_timeline, _version) = (timeline, timeline.Version);

    public bool IsAlive => Live is not null;

    /// <summary>Seconds that one cycle takes.</summary>
    public float Duration => (float)(Live?.Duration ?? 0);

    public bool IsPaused
    {
        get => Live is { Paused: true };
        set => Live?.Paused = value;
    }

    private SequenceTimeline? Live =>
        _timeline is { IsAlive: true } && _timeline.Version == _version ? _timeline : null;

    /// <summary>An empty sequence that runs that many times; −1 never ends. Its steps follow its clock.</summary>
    public static Sequence Create(int cycles = 1, bool unscaledTime = false)
    {
        var timeline = SequenceTimeline.Rent();
        (timeline.Cycles, timeline.UnscaledTime) = (Timeline.CycleCount(cycles), unscaledTime);
        TweenRunner.Add(timeline);
        return new Sequence(timeline);
    }

    /// <summary>Adds a step after everything added so far. Its delay and cycles must already be set.</summary>
    public Sequence Chain(Tween tween) => Add(tween.Live, alongside: false);

    public Sequence Chain(Sequence sequence) => Add(sequence.Live, alongside: false);

    /// <summary>Adds a step that starts together with the previous one.</summary>
    public Sequence Group(Tween tween) => Add(tween.Live, alongside: true);

    public Sequence Group(Sequence sequence) => Add(sequence.Live, alongside: true);

    public Sequence ChainDelay(float duration) => Chain(Tween.Delay(duration));

    public Sequence ChainCallback(Action? callback) => Chain(Tween.Delay(0, callback));

    /// <summary>Adds a callback for the end of the last cycle.</summary>
    public Sequence OnComplete(Action? callback)
    {
        Live?.OnComplete += callback;
        return this;
    }

    /// <summary>Ends the sequence where it is, without any more callbacks.</summary>
    public void Stop() => Live?.Stop();

    /// <summary>Runs through all the remaining steps at once.</summary>
    public void Complete() => Live?.Complete();

    private Sequence Add(Timeline? step, bool alongside)
    {
        if (Live is not { } timeline)
            step?.Stop();
        else if (step is not null)
            timeline.Add(step, alongside);
        return this;
    }
}
