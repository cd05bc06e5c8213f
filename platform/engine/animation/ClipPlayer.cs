namespace Platform;

/// <summary>A clip on an object with a clock of its own: the part that every way of playing a clip shares.</summary>
internal sealed class ClipPlayer(AnimationClip clip, SceneObject root)
{
    private const double Tolerance = Platform.Time.Tolerance;

    /// <summary>Bounds the loops whose events one long frame makes up for.</summary>
    private const int MostLoopsPerFrame = 16;

    private readonly EngineObject?[] _targets = new EngineObject?[clip.Tracks.Length];
    private double _time;
    private bool _jumped = true;
    private (double From, double To, bool IncludesFrom)? _passed;

    public AnimationClip Clip { get; } = clip;
    public WrapMode WrapMode { get; set; } = clip.WrapMode;

    /// <summary>Seconds, counted on through the loops. Setting it skips the events in between.</summary>
    public double Time
    {
        get => _time;
        set => (_time, _jumped, _passed) = (value, true, null);
    }

    private bool Repeats => WrapMode is WrapMode.Loop or WrapMode.PingPong && Clip.Length > 0;

    /// <summary>Moves the clock. Answers the seconds left over if that reached the clip's end, else null.</summary>
    public double? Advance(double seconds)
    {
        double from = _time, to = _time + seconds;
        double? leftOver = null;
        if (!Repeats)
        {
            from = Math.Clamp(from, 0, Clip.Length);
            to = from + seconds;
            if (seconds < 0 ? to <= Tolerance : to >= Clip.Length - Tolerance)
            {
                var end = seconds < 0 ? 0 : Clip.Length;
                (leftOver, to) = (Math.Abs(to - end), end);
            }
        }

        (_passed, _time, _jumped) = ((from, to, _jumped), to, false);
        return leftOver;
    }

    public void Sample()
    {
        var time = Clip.Wrap(_time, WrapMode);
        for (var i = 0; i < _targets.Length; i++)
        {
            var track = Clip.Tracks[i];
            if (_targets[i] is not { IsAlive: true })
                _targets[i] = track.FindTarget(root);
            if (_targets[i] is { } target)
                track.Apply(target, time);
        }
    }

    /// <summary>Forgets the objects found for the tracks, in case the hierarchy has changed.</summary>
    public void Rebind() => Array.Clear(_targets);

    /// <summary>Drops the events that the last advance passed and that have not been raised yet.</summary>
    public void CancelEvents() => _passed = null;

    /// <summary>Raises the events that the last advance passed, until a receiver stops or moves the clock.</summary>
    public void RaiseEvents()
    {
        var events = Clip.EventsByTime;
        if (_passed is not var (from, to, includesFrom) || events.Length == 0)
            return;

        var direction = to < from ? -1 : 1;
        var lastLoop = LoopAt(to);
        var loops = (int)Math.Min(Math.Abs(lastLoop - LoopAt(from)), MostLoopsPerFrame);
        for (var loop = lastLoop - direction * loops; loop != lastLoop + direction; loop += direction)
        {
            var mirrored = WrapMode == WrapMode.PingPong && loop % 2 != 0;
            for (var i = 0; i < events.Length && _passed is not null; i++)
            {
                var clipEvent = events[mirrored == (direction > 0) ? events.Length - 1 - i : i];
                var offset = mirrored ? Clip.Length - (double)clipEvent.Time : clipEvent.Time;

                // Where a ping-pong turns round, two loops meet in the same event.
                if (WrapMode == WrapMode.PingPong && loop != 0 && offset == (direction > 0 ? 0 : Clip.Length))
                    continue;

                var time = loop * (double)Clip.Length + offset;
                if ((time == from ? includesFrom : (time - from) * direction > 0) && (to - time) * direction >= 0)
                    clipEvent.Raise(root, Clip);
            }
        }

        _passed = null;
    }

    private long LoopAt(double time) => Repeats ? (long)Math.Floor(time / Clip.Length) : 0;
}
