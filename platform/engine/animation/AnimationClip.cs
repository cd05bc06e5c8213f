namespace Platform;

/// <summary>Keyed changes to an object and its children over time, with events along the way.</summary>
public sealed class AnimationClip : EngineObject
{
    private AnimationClip(ClipTrack[] tracks) => Tracks = tracks;

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    public WrapMode WrapMode { get; set; }

    /// <summary>In the order of their times.</summary>
    [HostOnly]
    public IReadOnlyList<AnimationEvent> Events => EventsByTime;

    internal ClipTrack[] Tracks { get; }

    // Replaced on every change, since an event's receiver may add another.
    internal AnimationEvent[] EventsByTime { get; private set; } = [];

    [HostOnly]
    public static AnimationClip Read(ContentNode node)
    {
        node.AllowOnly("name", "length", "wrap", "tracks", "events");
        var clip = new AnimationClip([.. node.ItemsOf("tracks").Select(ClipTrack.Read)])
        {
            Name = node.Get("name", Path.GetFileName(node.File).Replace(".clip.json", "")),
            WrapMode = node.Get("wrap", WrapMode.Default),
        };
        clip.Length = clip.Tracks.Select(track => track.Length).DefaultIfEmpty().Max();
        foreach (var clipEvent in node.ItemsOf("events"))
            clip.AddEvent(AnimationEvent.Read(clipEvent));
        if (node.Optional("length") is { } length)
            clip.Length = ClipTrack.ReadTime(length, earliest: clip.Length);
        return clip;
    }

    /// <summary>Adds an event for every user of the clip, which grows if the event lies beyond its end.</summary>
    [HostOnly]
    public void AddEvent(AnimationEvent clipEvent)
    {
        EventsByTime = [.. EventsByTime.Append(clipEvent).OrderBy(other => other.Time)];
        Length = Math.Max(Length, clipEvent.Time);
    }

    /// <summary>Puts an object in the pose of a moment, without raising events.</summary>
    public void Sample(SceneObject root, float time)
    {
        var wrapped = Wrap(time, WrapMode);
        foreach (var track in Tracks)
        {
            if (track.FindTarget(root) is { } target)
                track.Apply(target, wrapped);
        }
    }

    /// <summary>The moment of the clip that shows after playing for some time.</summary>
    internal float Wrap(double time, WrapMode mode) => (float)(Length == 0 ? 0 : mode switch
    {
        WrapMode.Loop => time - Math.Floor(time / Length) * Length,
        WrapMode.PingPong => Math.Abs(Math.IEEERemainder(time, 2.0 * Length)),
        _ => Math.Clamp(time, 0, Length),
    });
}
