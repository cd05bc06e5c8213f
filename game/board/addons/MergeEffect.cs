using Ozmar;

namespace Game;

/// <summary>A looping effect on a node: an object of pictures, moved by the node's clip of the same name.</summary>
public class MergeEffect : Component
{
    public MergeNode MergeNode = null!;
    public SceneObject Effect = null!;

    private AnimationState _effectState = null!;

    public void PlayEffect()
    {
        Effect.SetActive(true);
        MergeNode.PlayInStep(_effectState);
    }

    public void StopEffect()
    {
        MergeNode.AnimCtrl.Stop(_effectState);
        Effect.SetActive(false);
    }

    /// <summary>Switches to the effect's second frame animation, where it has one.</summary>
    public virtual void ChangeFrameAnim()
    {
    }

    /// <summary>Switches to the given frames without restarting, where the effect takes any.</summary>
    public virtual void ChangeFrameAnim(FrameAnimationAsset asset)
    {
    }

    /// <summary>Switches back to the effect's default frames, where it has some.</summary>
    public virtual void ResetDefaultAnim()
    {
    }

    protected virtual void ResetNode() => Effect.SetActive(false);

    protected override void Awake()
    {
        MergeNode.OnReset += ResetNode;
        _effectState = MergeNode.Anim.Require(Effect.Name);
    }
}

/// <summary>The effect of a producer that works by itself.</summary>
public class AutoProducerEffect : MergeEffect;

/// <summary>The effect of a box whose content the player chooses.</summary>
public sealed class MergeOptionalBoxEffect : MergeEffect;
