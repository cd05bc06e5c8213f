using Ozmar;

namespace Game;

/// <summary>Remembers the clip states it started, so that they can be restarted in step with the game clock.</summary>
public sealed class AnimationController(ClipAnimation animation)
{
    private readonly List<AnimationState> _states = [];
    private readonly ClipAnimation _animation = animation;

    public void Play(AnimationState state, bool forceReplay, bool useGlobalTime)
    {
        if (!_states.Contains(state))
            _states.Add(state);
        _animation.PlayState(state, forceReplay, useGlobalTime);
    }

    public void Stop(AnimationState state)
    {
        if (_states.Remove(state))
            _animation.StopState(state);
    }

    public void StopByName(string name)
    {
        if (_states.Find(state => state.Name == name) is { } found)
            Stop(found);
    }

    /// <summary>Forgets the states without stopping them.</summary>
    public void Reset() => _states.Clear();

    public void Resume()
    {
        foreach (var state in _states)
            _animation.PlayState(state, forceReplay: true, useGlobalTime: true);
    }
}
