using Ozmar;

namespace Game;

/// <summary>A producer's effect that switches between two frame animations of its own.</summary>
public sealed class ProducerEffectTwoFA : MergeEffect
{
    public FrameAnimation frameAnimation = null!;
    public FrameAnimationAsset defaultAnimation = null!;
    public FrameAnimationAsset changedAnimation = null!;

    public override void ChangeFrameAnim() => frameAnimation.AnimationAsset = changedAnimation;

    public override void ResetDefaultAnim() => frameAnimation.AnimationAsset = defaultAnimation;

    protected override void Awake()
    {
        base.Awake();
        ResetDefaultAnim();
    }
}
