namespace Platform;

/// <summary>The clock that a playable graph follows.</summary>
public enum TimeUpdateMode
{
    GameTime,
    UnscaledGameTime,
}

/// <summary>A tree of playables that animates an animator's object without a controller.</summary>
/// <remarks>Each frame its clocks advance, its behaviours prepare, and then its clips are shown.</remarks>
public sealed class PlayableGraph
{
    private Animator? _animator;
    private Playable? _root;

    public bool IsValid { get; private set; } = true;
    public TimeUpdateMode TimeUpdateMode { get; set; }

    /// <summary>Feeds the animator from the root playable, in every frame in which the animator is enabled.</summary>
    public void Play(Animator animator, Playable root)
    {
        ObjectDisposedException.ThrowIf(!IsValid, this);
        Detach();
        (_animator, _root, animator.Graph) = (animator, root, this);
    }

    /// <summary>Destroys a playable and everything connected under it.</summary>
    public void DestroySubgraph(Playable playable)
    {
        if (playable.Graph != this)
            throw new ArgumentException("The playable belongs to another graph.", nameof(playable));
        playable.Destroy();
    }

    public void Destroy()
    {
        IsValid = false;
        Detach();
    }

    internal void Evaluate(float speed)
    {
        if (_root is not { IsValid: true } root || _animator is not { } animator)
            return;

        var deltaTime = speed * (TimeUpdateMode == TimeUpdateMode.GameTime ? Time.DeltaTime : Time.UnscaledDeltaTime);
        root.Advance(deltaTime);
        root.Prepare(new FrameData(deltaTime));
        root.Show(animator.SceneObject);
    }

    internal void Rewind() => _root?.Rewind();

    private void Detach()
    {
        if (_animator?.Graph == this)
            _animator.Graph = null;
        (_animator, _root) = (null, null);
    }
}
