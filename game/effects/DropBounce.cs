using Platform.Tweening;

namespace Game;

/// <summary>The stretch and squash of an item that is tossed onto the board.</summary>
internal static class DropBounce
{
    public static Sequence Play(Transform target, float startScale)
    {
        target.LocalScale = new(startScale, startScale, 1);
        return Tween.Scale(target, 1, 0.1f)
            .Chain(Tween.Scale(target, new Vector3(1.35f, 1.45f, 1), 0.2f, Ease.OutCubic))
            .Chain(Tween.Scale(target, new Vector3(1, 0.85f, 1), 0.15f, Ease.InCubic))
            .Chain(Tween.Scale(target, 1, 0.2f, Ease.OutCubic));
    }
}
