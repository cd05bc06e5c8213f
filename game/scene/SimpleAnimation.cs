using Ozmar;

namespace Game;

/// <summary>Plays one clip on its object without a controller, and reports once when it has played to its length.</summary>
public sealed class SimpleAnimation : Component
{
    public PlayableGraph? Graph;
    public SimplePlayable? RootPlayable;

    private Animator? _animator;

    /// <summary>Starts the clip from its beginning, in place of the one that plays; that one's end is never reported.</summary>
    public void Play(AnimationClip clip, Action? onEnd)
    {
        if (_animator is not { IsAlive: true })
        {
            _animator = SceneObject.AddComponent<Animator>();
            _animator.KeepStateOnDisable = true;
        }

        if (Graph is not { IsValid: true })
        {
            Graph = new PlayableGraph { TimeUpdateMode = TimeUpdateMode.GameTime };
            var root = new ScriptPlayable<SimplePlayable>(Graph, inputCount: 1);
            RootPlayable = root.Behaviour;
            Graph.Play(_animator, root);
        }
        else
        {
            RootPlayable!.Stop();
        }

        RootPlayable.Play(clip, onEnd);
    }

    /// <summary>Removes the animator that <see cref="Play"/> added, and then this component.</summary>
    public void Destroy()
    {
        if (_animator is { IsAlive: true })
            _animator.DestroySelf();
        _animator = null;
        Destroy(this);
    }

    protected override void OnDestroy()
    {
        if (Graph is { IsValid: true })
            Graph.Destroy();
    }
}
