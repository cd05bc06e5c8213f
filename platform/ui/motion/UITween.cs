using Platform.Tweening;

namespace Platform.UI;

/// <summary>
/// Starts and stops the UI's tweens. The target may be null; <c>write</c> puts each new value in its place.
/// </summary>
public static class UITween
{
    public static UITweener To(object? target, float from, float to, float duration, Action<UITweener>? write = null) =>
        new(target, new(from), new(to), duration, write);

    public static UITweener To(
        object? target, Vector2 from, Vector2 to, float duration, Action<UITweener>? write = null) =>
        new(target, from.AsVector4(), to.AsVector4(), duration, write);

    public static UITweener To(object? target, Color from, Color to, float duration, Action<UITweener>? write = null) =>
        new(target, from.ToVector(), to.ToVector(), duration, write);

    public static bool IsTweening(object target) => target is not null && Tween.Count(target) > 0;

    public static void Kill(object target, bool complete = false)
    {
        if (complete)
            Tween.CompleteAll(target);
        else
            Tween.StopAll(target);
    }
}
