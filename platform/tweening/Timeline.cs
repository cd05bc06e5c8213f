namespace Platform.Tweening;

/// <summary>What tweens and sequences share: a delay, cycles of one duration, and callbacks at both ends.</summary>
/// <remarks>Instances are pooled, so a handle keeps the <see cref="Version"/> it was made for.</remarks>
internal abstract class Timeline
{
    public const int Endless = -1;

    /// <summary>Frame times that add up to a duration may fall short of it by rounding.</summary>
    protected const double Tolerance = 1e-5;

    private bool _started;
    private bool _finished;

    public int Version { get; private set; }
    public bool Stopped { get; private set; }
    public SequenceTimeline? Parent { get; set; }

    /// <summary>Seconds run so far, the delay included.</summary>
    public double Elapsed { get; private set; }

    public double Delay { get; set; }
    public double Duration { get; set; }
    public int Cycles { get; set; } = 1;
    public float TimeScale { get; set; } = 1;
    public bool UnscaledTime { get; set; }
    public bool Paused { get; set; }
    public Action? OnStart { get; set; }
    public Action? OnComplete { get; set; }

    public double TotalDuration => Cycles < 0 ? double.PositiveInfinity : Delay + Duration * Cycles;
    public bool IsAlive => !Stopped && (Parent?.IsAlive ?? !_finished);
    public abstract bool HasDeadTarget { get; }

    public abstract bool Targets(object target);

    public void Stop() => Stopped = true;

    /// <summary>Jumps to the end, or for an endless timeline to the end of the current cycle, and completes.</summary>
    public void Complete()
    {
        if (HasDeadTarget)
        {
            Stop();
            return;
        }

        if (Cycles < 0)
            Cycles = Duration > 0 ? (int)(Math.Max(Elapsed - Delay, 0) / Duration) + 1 : 1;
        Seek(TotalDuration);
    }

    /// <summary>Moves forward to a time since the beginning. Any callback on the way may stop or complete it.</summary>
    public void Seek(double elapsed)
    {
        if (Stopped || _finished)
            return;

        Elapsed = elapsed;
        var time = elapsed - Delay;
        if (time < -Tolerance)
            return;

        if (!_started)
        {
            _started = true;
            TweenRunner.Notify(OnStart, time);
            if (Stopped || _finished)
                return;
        }

        var ends = elapsed >= TotalDuration - Tolerance;
        var cycle = ends ? Cycles - 1 : Duration > 0 ? (long)((time + Tolerance) / Duration) : 0;
        Show(cycle, Math.Max(time - cycle * Duration, 0));

        // A step's callback may have made its sequence longer.
        if (Stopped || _finished || elapsed < TotalDuration - Tolerance)
            return;
        _finished = true;
        TweenRunner.Notify(OnComplete, elapsed - TotalDuration);
    }

    /// <summary>Makes a step ready to run again in the next cycle of its sequence.</summary>
    public virtual void Rewind() => (_started, _finished, Elapsed) = (false, false, 0);

    /// <summary>Invalidates the handles, lets go of everything referenced and returns to the pool.</summary>
    public virtual void Release()
    {
        Version++;
        (_started, _finished, Stopped, Paused, UnscaledTime) = (false, false, false, false, false);
        (Elapsed, Delay, Duration, Cycles, TimeScale) = (0, 0, 0, 1, 1);
        (Parent, OnStart, OnComplete) = (null, null, null);
    }

    /// <summary>Applies a moment of a cycle. In the last cycle the time may run past the duration.</summary>
    protected abstract void Show(long cycle, double time);

    /// <summary>Negative and undefined times count as none.</summary>
    public static double Seconds(float seconds) => seconds > 0 ? seconds : 0;

    /// <summary>Any negative count is endless, and every timeline runs at least once.</summary>
    public static int CycleCount(int cycles) => cycles < 0 ? Endless : Math.Max(cycles, 1);
}
