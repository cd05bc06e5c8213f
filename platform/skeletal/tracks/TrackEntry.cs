namespace Platform.Skeletal;

/// <summary>One playing, or queued, animation on a track. Entries are never reused, so they are safe to keep.</summary>
public sealed class TrackEntry
{
    private const float BeforeStart = -1;

    /// <summary>A multiple of the duration may round to just short of the loop's end that it stands for.</summary>
    private const float EndTolerance = 0.0005f;

    private float _trackTime;
    private bool _hasAdvanced;
    private bool _hasEnded;

    internal TrackEntry(int trackIndex, SkeletonClip animation, bool loop, float mixDuration)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        MixDuration = mixDuration;
    }

    /// <summary>Raised at this entry's end, or at the end of each loop, before the state's own listeners.</summary>
    public event Action<TrackEntry>? Complete;

    public int TrackIndex { get; }
    public SkeletonClip Animation { get; }
    public bool Loop { get; set; }

    /// <summary>This entry's speed; 0 or less holds it still.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which this entry takes over from the one before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds played, growing across loops. Setting it skips the events in between.</summary>
    public float TrackTime
    {
        get => _trackTime;
        set
        {
            _trackTime = MathF.Max(0, value);
            _hasAdvanced = _trackTime > 0;
            _hasEnded &= _trackTime >= AnimationEnd;
        }
    }

    public float AnimationEnd => Animation.Duration;

    /// <summary>The moment of the animation that is shown.</summary>
    public float AnimationTime => Repeats ? _trackTime % AnimationEnd : MathF.Min(_trackTime, AnimationEnd);

    /// <summary>The track time at which the run or loop in progress is over.</summary>
    internal float NextEnd => Repeats ? (Lap + 1) * AnimationEnd : MathF.Max(_trackTime, AnimationEnd);

    /// <summary>While queued: the track time of the entry before it at which this one starts.</summary>
    internal float StartsAt { get; set; }

    /// <summary>While mixing out: its part of what the track showed when it was last replaced.</summary>
    internal float Share { get; set; }

    internal bool IsEmpty => Animation == SkeletonClip.Empty;

    private bool Repeats => Loop && AnimationEnd > 0;
    private float Lap => Repeats ? MathF.Round((_trackTime - AnimationTime) / AnimationEnd) : 0;

    /// <summary>Moves on by the entry's own seconds and, given a queue, notes what it passed.</summary>
    internal void Advance(float seconds, Queue<Notice>? notices) => MoveTo(_trackTime + seconds, notices, false);

    /// <summary>Plays up to where the next entry takes over, without starting on another loop's events.</summary>
    internal void FinishAt(float trackTime, Queue<Notice> notices) =>
        MoveTo(MathF.Max(_trackTime, trackTime + EndTolerance), notices, true);

    internal void RaiseComplete() => Complete?.Invoke(this);

    private void MoveTo(float trackTime, Queue<Notice>? notices, bool isLastStep)
    {
        var (from, lap) = (_hasAdvanced ? AnimationTime : BeforeStart, Lap);
        _trackTime = trackTime;
        _hasAdvanced = true;
        if (notices == null || IsEmpty)
            return;

        if (Lap > lap)
        {
            NoteEvents(from, AnimationEnd, notices);
            notices.Enqueue(new(this, null));
            if (isLastStep)
                return;
            from = BeforeStart;
        }
        NoteEvents(from, AnimationTime, notices);
        if (!Repeats && !_hasEnded && _trackTime >= AnimationEnd)
        {
            _hasEnded = true;
            notices.Enqueue(new(this, null));
        }
    }

    private void NoteEvents(float after, float until, Queue<Notice> notices)
    {
        foreach (var moment in Animation.Events)
        {
            if (moment.Time > after && moment.Time <= until)
                notices.Enqueue(new(this, moment));
        }
    }
}

/// <summary>Something that listeners are still to be told: an entry's event or, without one, its completion.</summary>
internal readonly record struct Notice(TrackEntry Entry, SkeletonEvent? Event);
