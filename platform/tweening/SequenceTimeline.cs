/*
 * Plays child timelines as one timeline. `Sequence` rents an instance and fills it through `Add`,
 * which fixes each step's start and takes the step off `TweenRunner`, so that `Show` drives it by
 * seeking. Target checks, rewinding and release pass down to the steps, nested sequences included.
 * Release returns the object to the pool, so a handle has to compare `Version` before using it.
 */
namespace Platform.Tweening;

/// <summary>The state behind a <see cref="Sequence"/>: its steps, in the order of their start times.</summary>
internal sealed class SequenceTimeline : Timeline
{
    private static readonly Stack<SequenceTimeline> Pool = new();

    private readonly List<(double Start, Timeline Timeline)> _steps = [];
    /// <summary>
    /// The cycle that the steps are in; it trails the requested one until `Show` catches up.
    /// </summary>
    private long _cycle;

    public override bool HasDeadTarget
    {
        get
        {
            foreach (var step in _steps)
            {
                if (step.Timeline.HasDeadTarget)
                    return true;
            }

            return false;
        }
    }

    public static SequenceTimeline Rent() => Pool.TryPop(out var pooled) ? pooled : new SequenceTimeline();

    public override bool Targets(object target)
    {
        foreach (var step in _steps)
        {
            if (step.Timeline.Targets(target))
                return true;
        }

        return false;
    }

    /// <summary>Takes over a timeline that has not run yet, after all the steps or alongside the last one.</summary>
    public void Add(Timeline step, bool alongside)
    {
        if (step == this || step.Parent is not null || step.Elapsed > 0)
            throw new InvalidOperationException("Only a new tween or sequence can become a step of a sequence.");
        if (step.Cycles == Endless)
            throw new InvalidOperationException("A step cannot be endless; repeat the sequence instead.");
        // The parent has already counted this sequence's total duration, so growth would overrun
        // the steps placed after it.
        if (Parent is not null)
            throw new InvalidOperationException("A sequence takes no more steps once it is a step itself.");

        TweenRunner.Remove(step);
        step.Parent = this;
        // After chained steps of 2 and 1 seconds, a grouped one of 4 starts at 2 and stretches
        // `Duration` to 6.
        var start = alongside && _steps.Count > 0 ? _steps[^1].Start : Duration;
        _steps.Add((start, step));
        Duration = Math.Max(Duration, start + step.TotalDuration);
    }

    public override void Rewind()
    {
        base.Rewind();
        _cycle = 0;
        RewindSteps();
    }

    public override void Release()
    {
        base.Release();
        foreach (var step in _steps)
            step.Timeline.Release();
        _steps.Clear();
        _cycle = 0;
        Pool.Push(this);
    }

    protected override void Show(long cycle, double time)
    {
        // Cycles beyond the catch-up limit are skipped. With a `Duration` of 2, going from cycle 0
        // to 2 at time 0.5 seeks 4.5, 2.5, then 0.5, rewinding in between.
        _cycle = Math.Max(_cycle, cycle - TweenRunner.MostCatchUps);
        while (_cycle < cycle && IsAlive)
        {
            SeekSteps(time + (cycle - _cycle) * Duration);
            RewindSteps();
            _cycle++;
        }

        SeekSteps(time);

        // Endless cycles that take no time run once a frame.
        if (Cycles == Endless && Duration == 0)
            RewindSteps();
    }

    private void SeekSteps(double time)
    {
        // Starts never decrease, so the first step not yet due ends the loop, as does a sequence
        // stopped midway.
        for (var i = 0; i < _steps.Count && IsAlive && time >= _steps[i].Start - Tolerance; i++)
        {
            var (start, step) = _steps[i];
            if (step.HasDeadTarget)
                Stop();
            else
                step.Seek(time - start);
        }
    }

    private void RewindSteps()
    {
        foreach (var step in _steps)
            step.Timeline.Rewind();
    }
}
