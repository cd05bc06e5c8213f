using Platform.Skeletal;

namespace Game;

/// <summary>Holds a skeleton at an overall alpha, which clips can animate.</summary>
public sealed class SkeletonAlpha : Component
{
    public SkeletonAnimation spine = null!;
    [HostOnly] public float alpha = 1;

    public void SetAlpha(float value)
    {
        alpha = value;
        SyncAlpha();
    }

    public void SyncAlpha() => spine.Skeleton?.Alpha = alpha;

    protected override void LateUpdate() => SyncAlpha();
}
