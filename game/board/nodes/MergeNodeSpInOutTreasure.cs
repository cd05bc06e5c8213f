/*
 * Puts the "inout_tip" and "idle" clips on their layers in Awake, once the base has created
 * AnimCtrl, and plays them through it. The tip starts either at its beginning or at the game
 * clock's time.
 */
namespace Game;

/// <summary>The skeleton counterpart of <see cref="MergeNodeSpInOut"/>; its status sprite keeps its layer.</summary>
public sealed class MergeNodeSpInOutTreasure : MergeNodeSkeleton
{
    public SpriteRenderer Status = null!;

    private AnimationState _inoutTipState = null!;
    private AnimationState _idleState = null!;

    public void PlayIdle() => PlayInStep(_idleState);

    public void SetInOutTip(bool show, bool first) => SetTip(_inoutTipState, show, first);

    protected override void Awake()
    {
        base.Awake();
        _inoutTipState = Anim.PutOnLayer("inout_tip", TipLayer);
        _idleState = Anim.PutOnLayer("idle", IdleLayer);
    }
}
