namespace Game;

/// <summary>The idle loop of a producer that is ready.</summary>
public sealed class MergeProducer : Component
{
    public MergeNode MergeNode = null!;

    private AnimationState _idleState = null!;

    public void PlayIdle() => MergeNode.PlayInStep(_idleState);

    public void StopIdle() => MergeNode.AnimCtrl.Stop(_idleState);

    protected override void Awake() => _idleState = MergeNode.Anim.PutOnLayer("idle_producer", MergeNode.IdleLayer);
}
