/*
 * Puts the "idle_producer" clip on the idle layer in Awake, after the base has created the
 * AnimCtrl that PlayIdle and StopIdle use.
 */
namespace Game;

/// <summary>A producer whose icon is a skeleton.</summary>
public sealed class MergeNodeProducerSkeleton : MergeNodeSkeleton
{
    private AnimationState _idleState = null!;

    public void PlayIdle() => PlayInStep(_idleState);

    public void StopIdle() => AnimCtrl.Stop(_idleState);

    protected override void Awake()
    {
        base.Awake();
        _idleState = Anim.PutOnLayer("idle_producer", IdleLayer);
    }
}
