namespace Platform;

/// <summary>Plays clips by name on its object, one to a layer. Disabling it stops them where they are.</summary>
public sealed partial class ClipAnimation : ClipComponent
{
    /// <summary>Plays the default clip whenever the component is enabled and that clip's layer is free.</summary>
    public bool PlayAutomatically;

    private List<AnimationState>? _states;

    /// <summary>The clips that get a state under their own name, beside the default clip.</summary>
    [HostOnly]
    public AnimationClip[] Clips
    {
        get;
        set
        {
            field = value;
            foreach (var clip in _states is null ? [] : value)
                AddClip(clip, clip.Name);
        }
    } = [];

    /// <summary>The default clip.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (_states is not null && value is not null && DefaultState is null)
                AddClip(value, value.Name);
        }
    }

    /// <summary>For clips that name no wrap mode. Setting it on a component in use sets that of every state.</summary>
    public WrapMode WrapMode
    {
        get;
        set
        {
            field = value;
            if (_states is null)
                return;
            foreach (var state in _states)
                state.WrapMode = value;
        }
    }

    [HostOnly]
    public IReadOnlyList<AnimationState> States => AllStates;

    public bool IsPlaying => AllStates.Exists(static state => state.IsPlaying);

    // Made on first use, because the components beside this one may wake before it.
    private List<AnimationState> AllStates => _states ?? CreateStates();

    private AnimationState? DefaultState
    {
        get
        {
            foreach (var state in AllStates)
            {
                if (state.Clip == Clip)
                    return state;
            }

            return null;
        }
    }

    [HostOnly]
    public AnimationState? this[string name] => GetState(name);

    public AnimationState? GetState(string name)
    {
        foreach (var state in AllStates)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    public AnimationClip? GetClip(string name) => GetState(name)?.Clip;

    /// <summary>Adds a state, in place of any other of that name.</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        if (GetState(name) is { } replaced)
        {
            Stop(name);
            AllStates.Remove(replaced);
        }

        var state = new AnimationState(name, clip, SceneObject);
        if (state.WrapMode == WrapMode.Default)
            state.WrapMode = WrapMode;
        AllStates.Add(state);
    }

    public bool IsClipPlaying(string name) => GetState(name) is { IsPlaying: true };

    /// <summary>Plays the default clip, if there is one.</summary>
    public bool Play() => DefaultState is { } state && Play(state.Name);

    /// <summary>Plays a state, or lets it go on, and stops whatever else plays or waits on its layer.</summary>
    public bool Play(string name)
    {
        if (Require(name) is not { } state)
            return false;

        foreach (var other in AllStates)
        {
            if (other.Layer != state.Layer)
                continue;
            Dequeue(other);
            if (other != state && other.IsPlaying)
                other.Stop();
        }

        state.Play();
        return true;
    }

    /// <summary>Plays a state once those that play or wait on its layer have completed.</summary>
    public bool PlayQueued(string name)
    {
        if (Require(name) is not { } state)
            return false;

        _queue.Add(state);
        PlayNextInQueue(state.Layer);
        return true;
    }

    /// <summary>Stops and rewinds every state. The object keeps its pose.</summary>
    public void Stop()
    {
        _queue.Clear();
        foreach (var state in AllStates)
            state.Stop();
    }

    public void Stop(string name)
    {
        if (GetState(name) is not { } state)
            return;
        state.Stop();
        Dequeue(state);
        PlayNextInQueue(state.Layer);
    }

    /// <summary>Shows the pose of the playing states now, not at the end of the frame.</summary>
    public void Sample()
    {
        for (var layer = NextLayer(null); layer is not null; layer = NextLayer(layer))
            PlayingOn(layer.Value)?.Player.Sample();
    }

    protected override void OnEnable()
    {
        if (DefaultState is { } state && PlayAutomatically && PlayingOn(state.Layer) is null)
            state.Play();
    }

    protected override void OnDisable()
    {
        _queue.Clear();
        foreach (var state in AllStates)
            state.Interrupt();
    }

    private AnimationState? Require(string name)
    {
        var state = GetState(name);
        if (state is null)
            Log.Warning($"'{SceneObject.Name}' has no animation state '{name}' to play.");
        return state;
    }

    private List<AnimationState> CreateStates()
    {
        _states = [];
        foreach (var clip in Clips)
            AddClip(clip, clip.Name);
        if (Clip is not null && DefaultState is null)
            AddClip(Clip, Clip.Name);
        return _states;
    }
}
