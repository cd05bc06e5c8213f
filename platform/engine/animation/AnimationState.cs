namespace Platform;

/// <summary>How one clip of a <see cref="ClipAnimation"/> is being played.</summary>
public sealed class AnimationState
{
    // A stopped state keeps its time readable, and starts over unless it is given a time before it plays again.
    private bool _startsOver = true;

    internal AnimationState(string name, AnimationClip clip, SceneObject root) =>
        (Name, Player) = (name, new ClipPlayer(clip, root));

    public string Name { get; }
    public AnimationClip Clip => Player.Clip;
    public float Length => Clip.Length;
    public bool IsPlaying { get; private set; }

    /// <summary>Playing a state stops the others of its layer; where layers meet, the higher one shows.</summary>
    public int Layer { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public WrapMode WrapMode
    {
        get => Player.WrapMode;
        set => Player.WrapMode = value;
    }

    /// <summary>Seconds, counted on through the loops. Setting it raises none of the events in between.</summary>
    public float Time
    {
        get => (float)Player.Time;
        set => (Player.Time, _startsOver) = (value, false);
    }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    internal ClipPlayer Player { get; }

    internal void Play()
    {
        if (IsPlaying)
            return;
        Player.Time = !_startsOver ? Player.Time : Speed < 0 ? Length : 0;
        Player.Rebind();
        (IsPlaying, _startsOver) = (true, false);
    }

    /// <summary>Stops, leaving the time and the pose as they are.</summary>
    internal void Interrupt()
    {
        Player.CancelEvents();
        (IsPlaying, _startsOver) = (false, true);
    }

    internal void Stop()
    {
        Interrupt();
        Player.Time = 0;
    }

    /// <summary>Moves on and shows the pose. Answers the seconds left over if the state ended, else null.</summary>
    internal double? Advance(double seconds)
    {
        var leftOver = Player.Advance(seconds * Speed);
        Player.Sample();
        if (leftOver is null || WrapMode is not (WrapMode.Default or WrapMode.Once))
            return null;
        (IsPlaying, _startsOver) = (false, true);
        return Speed == 0 ? 0 : leftOver / Math.Abs(Speed);
    }
}
