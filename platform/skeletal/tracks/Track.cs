namespace Platform.Skeletal;

/// <summary>One layer of animation: the current entry, those it is taking over from and those that wait.</summary>
internal sealed class Track(Skeleton skeleton)
{
    private const float NegligibleShare = 0.001f;

    /// <summary>Attachments cannot blend, so an entry that mixes out keeps its own while it dominates.</summary>
    private const float DominantWeight = 0.5f;

    private readonly List<TrackEntry> _leaving = [];
    private readonly List<TrackEntry> _waiting = [];
    private float _mixTime;
    private bool _hasShown;

    public TrackEntry? Current { get; private set; }

    /// <summary>How much of the track's pose is the current entry's.</summary>
    private float Weight =>
        _leaving.Count > 0 && _mixTime < Current!.MixDuration ? _mixTime / Current.MixDuration : 1;

    public void Play(TrackEntry entry)
    {
        _waiting.Clear();
        SwitchTo(entry);
    }

    public void Enqueue(TrackEntry entry, float delay)
    {
        if (Current == null)
            SwitchTo(delay > 0 ? new TrackEntry(entry.TrackIndex, SkeletonClip.Empty, false, 0) : entry);
        if (Current == entry)
            return;

        var last = _waiting.Count > 0 ? _waiting[^1] : Current!;
        entry.StartsAt = (last.IsEmpty ? MathF.Max(last.TrackTime, last.MixDuration) : last.NextEnd) + delay;
        _waiting.Add(entry);
    }

    /// <summary>Forgets every entry; the skeleton keeps the pose that they left it in.</summary>
    public void Clear()
    {
        Current = null;
        _hasShown = false;
        _leaving.Clear();
        _waiting.Clear();
    }

    public void Advance(float deltaTime, Queue<Notice> notices)
    {
        if (Current == null)
            return;

        while (_waiting.Count > 0 && Current.TimeScale > 0)
        {
            var next = _waiting[0];
            var remaining = MathF.Max(0, next.StartsAt - Current.TrackTime);
            if (remaining > deltaTime * Current.TimeScale)
                break;
            deltaTime = MathF.Max(0, deltaTime - remaining / Current.TimeScale);
            Current.FinishAt(next.StartsAt, notices);
            _waiting.RemoveAt(0);
            SwitchTo(next);
        }

        Current.Advance(deltaTime * MathF.Max(0, Current.TimeScale), notices);
        foreach (var entry in _leaving)
            entry.Advance(deltaTime * MathF.Max(0, entry.TimeScale), null);

        _mixTime += deltaTime;
        if (Weight < 1)
            return;
        DropLeaving(float.PositiveInfinity);
        if (Current.IsEmpty && _waiting.Count == 0)
            Clear();
    }

    /// <summary>Returns whatever the track's entries key to the setup pose, ready for <see cref="Apply"/>.</summary>
    public void Undo()
    {
        Current?.Animation.Undo(skeleton);
        foreach (var entry in _leaving)
            entry.Animation.Undo(skeleton);
    }

    /// <summary>Lays the track over the pose of the lower tracks, of which it keeps a copy in the scratch.</summary>
    public void Apply(float[] scratch)
    {
        if (Current == null)
            return;

        skeleton.Pose.CopyTo(scratch, 0);
        var weight = Weight;
        foreach (var entry in _leaving)
            Blend(entry, (1 - weight) * entry.Share, scratch);
        Blend(Current, weight, scratch);
        _hasShown = true;
    }

    private void Blend(TrackEntry entry, float weight, float[] below)
    {
        var time = entry.AnimationTime;
        foreach (var timeline in entry.Animation.Values)
            timeline.Blend(time, weight, below, skeleton.Pose);
        if (entry != Current && weight < DominantWeight)
            return;
        foreach (var timeline in entry.Animation.Attachments)
            timeline.Apply(skeleton, time);
    }

    private void SwitchTo(TrackEntry entry)
    {
        if (Current != null)
        {
            // An interrupted mix goes on from the very blend that it had reached, so nothing jumps.
            var weight = Weight;
            foreach (var leaving in _leaving)
                leaving.Share *= 1 - weight;
            Current.Share = _hasShown ? weight : 0;
            _leaving.Add(Current);
            DropLeaving(NegligibleShare);
        }
        Current = entry;
        _mixTime = 0;
    }

    private void DropLeaving(float belowShare)
    {
        for (var i = _leaving.Count - 1; i >= 0; i--)
        {
            if (_leaving[i].Share >= belowShare)
                continue;
            _leaving[i].Animation.Undo(skeleton);
            _leaving.RemoveAt(i);
        }
    }
}
