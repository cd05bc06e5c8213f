using Ozmar;

namespace Game;

/// <summary>An automatic producer's effect with default frames that the scripts can replace.</summary>
public sealed class AutoProducerEffectWithFrame : AutoProducerEffect
{
    public FrameAnimation frameAnimation = null!;
    public FrameAnimationAsset defaultAnimation = null!;

    public override void ChangeFrameAnim(FrameAnimationAsset asset) => frameAnimation.AnimationAsset = asset;

    public override void ResetDefaultAnim() => ChangeFrameAnim(defaultAnimation);

    protected override void Awake()
    {
        base.Awake();
        ChangeFrameAnim(defaultAnimation);
    }
}
