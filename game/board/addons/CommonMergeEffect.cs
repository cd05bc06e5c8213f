using Ozmar;

namespace Game;

/// <summary>An effect whose frames the scripts choose; it has no default ones.</summary>
public sealed class CommonMergeEffect : MergeEffect
{
    public FrameAnimation frameAnimation = null!;

    public override void ChangeFrameAnim(FrameAnimationAsset asset) => frameAnimation.AnimationAsset = asset;
}
