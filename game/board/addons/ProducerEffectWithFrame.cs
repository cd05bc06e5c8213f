using Ozmar;

namespace Game;

/// <summary>A producer's effect with default frames that the scripts can replace.</summary>
public sealed class ProducerEffectWithFrame : MergeEffect
{
    public FrameAnimation frameAnimation = null!;
    public FrameAnimationAsset defaultAnimation = null!;

    public override void ChangeFrameAnim(FrameAnimationAsset asset) => frameAnimation.AnimationAsset = asset;

    public override void ResetDefaultAnim() => frameAnimation.AnimationAsset = defaultAnimation;

    protected override void Awake()
    {
        base.Awake();
        ResetDefaultAnim();
    }
}
