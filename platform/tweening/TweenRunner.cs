namespace Platform.Tweening;

/// <summary>Advances every tween and sequence once a frame, in the order they were started.</summary>
internal static class TweenRunner
{
    /// <summary>Bounds the cycles, and the tweens started one by another, that a single frame works through.</summary>
    public const int MostCatchUps = 64;

    // A slot is emptied when its timeline becomes a step. Share is the part of this frame that lies after its start.
    private static readonly List<(Timeline? Timeline, double Share)> Running = [];
    private static double _step;
    private static double _stepShare;
    private static double _shareOfNewTweens = 1;

    static TweenRunner()
    {
        Engine.Subscribe(FramePhase.Tweens, Update);
        Engine.OnShutdown(Reset);
    }

    public static bool WarnOnDisabledTarget { get; set; } = true;

    public static void Add(Timeline timeline) => Running.Add((timeline, _shareOfNewTweens));

    public static void Remove(Timeline timeline)
    {
        var index = Running.Count - 1;
        while (Running[index].Timeline != timeline)
            index--;
        Running[index] = default;
    }

    /// <summary>Visits what runs on the target, or everything for no target, and answers how many there were.</summary>
    public static int ForEach(object? target, Action<Timeline>? visit)
    {
        var found = 0;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Timeline is not { IsAlive: true } timeline || (target != null && !timeline.Targets(target)))
                continue;
            found++;
            visit?.Invoke(timeline);
        }

        return found;
    }

    /// <summary>Runs a callback that fell due some seconds ago; the tweens it starts make up for that time.</summary>
    public static void Notify(Action? callback, double late)
    {
        if (callback is null)
            return;

        var outerShare = _shareOfNewTweens;
        if (_step > 0)
            _shareOfNewTweens = _stepShare * Math.Clamp(late / _step, 0, 1);
        Log.Guard(callback);
        _shareOfNewTweens = outerShare;
    }

    private static void Update()
    {
        _shareOfNewTweens = 0;
        var next = 0;
        for (var round = 0; round < MostCatchUps && next < Running.Count; round++)
        {
            for (var end = Running.Count; next < end; next++)
            {
                if (Running[next] is ({ IsAlive: true } timeline, var share))
                    Advance(timeline, share);
            }
        }

        (_step, _shareOfNewTweens) = (0, 1);
        Sweep();
    }

    private static void Advance(Timeline timeline, double share)
    {
        if (timeline.HasDeadTarget)
            timeline.Stop();
        if (timeline.Paused)
            return;

        _stepShare = share;
        _step = share * timeline.TimeScale * (timeline.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        try
        {
            timeline.Seek(timeline.Elapsed + _step);
        }
        catch (Exception error)
        {
            // A setter that failed would fail again in every frame.
            timeline.Stop();
            Log.Exception(error);
        }
    }

    private static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            var timeline = Running[i].Timeline;
            if (timeline is { IsAlive: true })
                Running[kept++] = (timeline, 1);
            else
                timeline?.Release();
        }

        Running.RemoveRange(kept, Running.Count - kept);
    }

    private static void Reset()
    {
        ForEach(null, timeline => timeline.Stop());
        Sweep();
        WarnOnDisabledTarget = true;
    }
}
