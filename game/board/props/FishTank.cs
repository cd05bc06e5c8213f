using Platform.Skeletal;
using Platform.Tweening;

namespace Game;

/// <summary>The tank of the fish, whose skeleton comes to full colour when the tank is set up.</summary>
public sealed class FishTank : Component
{
    public Transform? nodeTank;
    public AudioClip? dropAudio;
    public SkeletonAnimation? spine;

    /// <summary>At once when the tank was already set up, else over 0.3 s.</summary>
    public void SetColor(bool hasInit)
    {
        if (spine?.Skeleton is not { } skeleton)
            return;
        if (hasInit)
            skeleton.Alpha = 1;
        else
            Tween.Value(spine, skeleton.Alpha, 1, 0.3f, alpha => skeleton.Alpha = alpha);
    }
}
