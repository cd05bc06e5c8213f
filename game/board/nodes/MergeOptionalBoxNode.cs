namespace Game;

/// <summary>A box whose content the player chooses; it fidgets while it waits.</summary>
public sealed class MergeOptionalBoxNode : MergeNodeSprite
{
    private AnimationState _idleState = null!;

    public void PlayIdle() => PlayInStep(_idleState);

    public void StopIdle() => AnimCtrl.Stop(_idleState);

    protected override void Awake()
    {
        base.Awake();
        _idleState = Anim.PutOnLayer("idle_optional", IdleLayer);
    }
}
