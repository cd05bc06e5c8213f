namespace Platform.Skeletal;

/// <summary>A skeleton's animation state: numbered tracks, higher ones laid over lower, and their listeners.</summary>
public sealed class SkeletonState
{
    private const int MaxTracks = 64;

    private readonly Skeleton _skeleton;
    private readonly List<Track> _tracks = [];
    private readonly Queue<Notice> _notices = new(capacity: 8);
    private readonly float[] _scratch;

    internal SkeletonState(Skeleton skeleton)
    {
        _skeleton = skeleton;
        _scratch = new float[skeleton.Pose.Length];
    }

    /// <summary>Raised when any track's current entry reaches its end, or the end of a loop.</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>Raised when any track's current entry passes an event of its animation.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>Whether an animation was set or queued since the skeleton was last posed.</summary>
    internal bool IsStale { get; private set; }

    /// <summary>Makes the handler the only listener of <see cref="Complete"/>; null leaves none.</summary>
    public void SetComplete(Action<TrackEntry>? handler) => Complete = handler;

    public void ClearListeners() => (Complete, Event) = (null, null);

    /// <summary>Drops the events and completions of this frame that listeners have not been told yet.</summary>
    public void ClearQueuedEvents() => _notices.Clear();

    public TrackEntry? GetCurrent(int trackIndex) => FindTrack(trackIndex)?.Current;

    /// <summary>Plays an animation now, in place of whatever the track plays or has queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string name, bool loop) => Play(NewEntry(trackIndex, name, loop));

    /// <summary>Lets whatever the track plays settle into the setup pose, then empties it. Reports nothing.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration) =>
        Play(new TrackEntry(trackIndex, SkeletonClip.Empty, false, mixDuration));

    /// <summary>Queues an animation to start a delay after the track's last entry, or its present loop, ends.</summary>
    public TrackEntry AddAnimation(int trackIndex, string name, bool loop, float delay)
    {
        var entry = NewEntry(trackIndex, name, loop);
        TrackToChange(trackIndex).Enqueue(entry, delay);
        return entry;
    }

    /// <summary>Empties a track; the skeleton keeps its pose.</summary>
    public void ClearTrack(int trackIndex) => FindTrack(trackIndex)?.Clear();

    public void ClearTracks()
    {
        foreach (var track in _tracks)
            track.Clear();
    }

    /// <summary>Advances and poses, and only then tells the listeners, who are free to change any track.</summary>
    internal void Update(float deltaTime)
    {
        foreach (var track in _tracks)
            track.Advance(deltaTime, _notices);
        Apply();

        while (_notices.TryDequeue(out var notice))
        {
            if (notice.Event != null)
            {
                Event?.Invoke(notice.Entry, notice.Event);
                continue;
            }
            notice.Entry.RaiseComplete();
            Complete?.Invoke(notice.Entry);
        }
    }

    internal void Apply()
    {
        IsStale = false;
        foreach (var track in _tracks)
            track.Undo();
        foreach (var track in _tracks)
            track.Apply(_scratch);
    }

    private TrackEntry NewEntry(int trackIndex, string name, bool loop)
    {
        var data = _skeleton.Data;
        return new(trackIndex, data.FindAnimation(name) ?? throw data.Lacks("animation", name), loop, data.DefaultMix);
    }

    private TrackEntry Play(TrackEntry entry)
    {
        TrackToChange(entry.TrackIndex).Play(entry);
        return entry;
    }

    private Track? FindTrack(int trackIndex) => (uint)trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    private Track TrackToChange(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(trackIndex, MaxTracks);
        while (_tracks.Count <= trackIndex)
            _tracks.Add(new Track(_skeleton));
        IsStale = true;
        return _tracks[trackIndex];
    }
}
