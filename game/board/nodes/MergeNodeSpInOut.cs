namespace Game;

/// <summary>A sprite node that items are put into and taken out of, with a status sprite and a tip.</summary>
public sealed class MergeNodeSpInOut : MergeNodeSprite
{
    public SpriteRenderer Status = null!;

    private AnimationState _inoutTipState = null!;
    private AnimationState _idleState = null!;

    public void PlayIdle() => PlayInStep(_idleState);

    /// <summary>The first showing starts at the clip's beginning; later ones join the common phase.</summary>
    public void SetInOutTip(bool show, bool first) => SetTip(_inoutTipState, show, first);

    protected override void Awake()
    {
        base.Awake();
        _inoutTipState = Anim.PutOnLayer("inout_tip", TipLayer);
        _idleState = Anim.PutOnLayer("idle", IdleLayer);
    }

    protected override void SetIconLayer(int layer) => Icon.Renderer.SortingLayerId = Status.SortingLayerId = layer;
}
