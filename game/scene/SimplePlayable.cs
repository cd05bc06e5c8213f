namespace Game;

/// <summary>The root of a <see cref="SimpleAnimation"/>'s graph: plays one clip at a time and reports its end once.</summary>
public sealed class SimplePlayable : PlayableBehaviour
{
    /// <summary>The end callback of the clip now playing; taken out of the field before it is called.</summary>
    public Action? OnEnd;

    private LayerMixerPlayable _mixer = null!;
    private PlayableGraph _graph = null!;
    private Playable _actualPlayable = null!;
    private ClipPlayable? _clipPlayable;

    public Playable Playable => _actualPlayable;

    public override void OnPlayableCreate(Playable playable)
    {
        _actualPlayable = playable;
        _graph = playable.Graph;
        _mixer = new LayerMixerPlayable(_graph, inputCount: 1);
        playable.InputCount = 1;
        playable.SetInputWeight(0, 1);
        playable.ConnectInput(0, _mixer);
    }

    /// <summary>Starts the clip from its beginning; an earlier end callback that has not fired is dropped.</summary>
    public void Play(AnimationClip clip, Action? onEnd)
    {
        OnEnd = onEnd;
        Stop();
        _clipPlayable = new ClipPlayable(_graph, clip) { Duration = clip.Length };
        _mixer.ConnectInput(0, _clipPlayable);
        _clipPlayable.Play();
    }

    /// <summary>Destroys the clip playable; the end callback is neither called nor cleared.</summary>
    public void Stop()
    {
        if (_clipPlayable is { IsValid: true })
            _graph.DestroySubgraph(_clipPlayable);
        _clipPlayable = null;
    }

    public override void PrepareFrame(Playable playable, FrameData frame)
    {
        if (_clipPlayable is { IsValid: true, IsDone: false } clip && clip.Time >= clip.Duration)
        {
            clip.IsDone = true;
            var onEnd = OnEnd;
            OnEnd = null;
            onEnd?.Invoke();
        }
        base.PrepareFrame(playable, frame);
    }
}
