namespace Platform;

/// <summary>Plays clips by name on its object, one to a layer. Disabling it stops them where they are.</summary>
public sealed class ClipAnimation : ClipComponent
{
    /// <summary>The clips that get a state under their own name, beside the default clip.</summary>
    [HostOnly]
    public AnimationClip[] Clips = [];

    /// <summary>Plays the default clip whenever the component is enabled and nothing plays on that clip's layer.</summary>
    public bool PlayAutomatically;

    private readonly List<AnimationState> _queue = [];
    private readonly List<AnimationState> _advanced = [];
    private List<AnimationState>? _states;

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

    /// <summary>Stops what plays or waits on the state's layer and plays it; if it is playing, it just goes on.</summary>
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

    private protected override void Animate(float deltaTime)
    {
        _advanced.Clear();
        for (var layer = NextLayer(null); layer is not null; layer = NextLayer(layer))
            AdvanceLayer(layer.Value, deltaTime);

        // Events come last: their receivers see the finished pose, and may play or stop anything.
        foreach (var state in _advanced)
            state.Player.RaiseEvents();
    }

    private void AdvanceLayer(int layer, float deltaTime)
    {
        double? leftOver = null;
        for (var i = 0; i < AllStates.Count; i++)
        {
            if (AllStates[i] is not { IsPlaying: true } state || state.Layer != layer)
                continue;
            _advanced.Add(state);
            leftOver = state.Advance(deltaTime);
        }

        // A state queued behind itself waits for the next frame, so that the events of its last run are not lost.
        if (_queue.Count > 0 && NextInQueue(layer) is { } next && !_advanced.Contains(next))
        {
            PlayNextInQueue(layer);
            _advanced.Add(next);
            next.Advance(leftOver ?? deltaTime);
        }
    }

    /// <summary>The lowest layer above the given one on which a state plays or waits.</summary>
    private int? NextLayer(int? above)
    {
        int? lowest = null;
        foreach (var state in AllStates)
        {
            if ((state.IsPlaying || _queue.Contains(state)) && !(state.Layer <= above) && !(state.Layer >= lowest))
                lowest = state.Layer;
        }

        return lowest;
    }

    private AnimationState? PlayingOn(int layer)
    {
        foreach (var state in AllStates)
        {
            if (state.IsPlaying && state.Layer == layer)
                return state;
        }

        return null;
    }

    /// <summary>The state whose turn has come on a layer, if nothing plays there.</summary>
    private AnimationState? NextInQueue(int layer)
    {
        foreach (var state in _queue)
        {
            if (state.Layer == layer)
                return PlayingOn(layer) is null ? state : null;
        }

        return null;
    }

    private void PlayNextInQueue(int layer)
    {
        if (NextInQueue(layer) is not { } next)
            return;
        _queue.Remove(next);
        next.Play();
    }

    private void Dequeue(AnimationState state)
    {
        while (_queue.Contains(state))
            _queue.Remove(state);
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
