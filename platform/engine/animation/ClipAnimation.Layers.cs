namespace Platform;

// The frame's pass over the layers, from the lowest up, and the states that wait for their turn on them.
public sealed partial class ClipAnimation
{
    private readonly List<AnimationState> _queue = [];
    private readonly List<AnimationState> _advanced = [];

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
}
