namespace Platform;

/// <summary>Animates its object from a controller's states, one at a time, or from a playable graph.</summary>
public sealed class Animator : ClipComponent
{
    public const int AnyLayer = -1;

    public float Speed = 1;

    /// <summary>Goes on where it was after being disabled, instead of starting over.</summary>
    public bool KeepStateOnDisable;

    private AnimatorState? _state;
    private ClipPlayer? _player;
    private bool _ended;

    /// <summary>Setting it starts over in the controller's default state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Leave();
        }
    }

    public string? CurrentState => (_state ?? Controller?.DefaultState)?.Name;

    /// <summary>Progress through the current state's clip: 1 at its end, and beyond for a loop.</summary>
    public float NormalizedTime => _player is { Clip.Length: > 0 } ? (float)(_player.Time / _player.Clip.Length) : 0;

    internal PlayableGraph? Graph { get; set; }

    /// <summary>The number that stands for a state's name, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        const uint Basis = 2166136261, Prime = 16777619;
        var hash = Basis;
        foreach (var character in name)
            hash = (hash ^ character) * Prime;
        return (int)hash;
    }

    public bool HasState(string name) => Controller?.FindState(StringToHash(name)) is not null;

    /// <summary>Plays a state from its start, unless it is the current one.</summary>
    public void Play(string state)
    {
        if (state != CurrentState)
            Play(state, AnyLayer, 0);
    }

    /// <summary>Plays a state from a fraction of its clip. A controller has the one layer 0.</summary>
    public void Play(string state, int layer, float normalizedTime)
    {
        if (!TryPlay(StringToHash(state), layer, normalizedTime))
            Log.Warning($"The animator of '{SceneObject.Name}' has no state '{state}' on layer {layer}.");
    }

    public void Play(int stateHash, int layer, float normalizedTime)
    {
        if (!TryPlay(stateHash, layer, normalizedTime))
            Log.Warning($"The animator of '{SceneObject.Name}' has no state of hash {stateHash} on layer {layer}.");
    }

    protected override void OnDisable()
    {
        if (KeepStateOnDisable)
            return;
        Leave();
        Graph?.Rewind();
    }

    private protected override void Animate(float deltaTime)
    {
        if (Graph is not null)
            Graph.Evaluate(Speed);
        else if (Controller is { IsAlive: true } controller)
            AdvanceState(controller, deltaTime * Speed);
    }

    private void AdvanceState(AnimatorController controller, double seconds)
    {
        var state = _state ?? controller.DefaultState;
        if (_player is null || _player.Clip != controller.ClipOf(state))
            Enter(controller, state, NormalizedTime);
        if (_ended)
            return;

        var player = _player!;
        var leftOver = player.Advance(seconds * state.Speed);
        player.Sample();
        player.RaiseEvents();
        if (leftOver is null || player != _player)
            return;

        _ended = true;
        if (state.Next is not { } next)
            return;
        Enter(controller, next, 0);
        _ = _player.Advance(leftOver.Value / state.Speed * next.Speed);
        _player.Sample();
        _player.RaiseEvents();
    }

    private bool TryPlay(int stateHash, int layer, float normalizedTime)
    {
        if (layer is not (AnyLayer or 0) || Controller?.FindState(stateHash) is not { } state)
            return false;
        Enter(Controller, state, normalizedTime);
        return true;
    }

    private void Enter(AnimatorController controller, AnimatorState state, float normalizedTime)
    {
        Leave();
        var clip = controller.ClipOf(state);
        (_state, _player) = (state, new ClipPlayer(clip, SceneObject) { Time = normalizedTime * clip.Length });
        if (state.Next is not null)
            _player.WrapMode = WrapMode.Once;
    }

    private void Leave()
    {
        _player?.CancelEvents();
        (_state, _player, _ended) = (null, null, false);
    }
}
