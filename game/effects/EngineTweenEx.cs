/*
 * Starts tweens on the object each method extends; scaling, moving, rotating and camera sizing
 * hand back the tween for chaining, while the fades and the relative move return nothing to hold.
 */
using Platform.Tweening;

namespace Game;

/// <summary>Shortcuts for the tweens that views use most.</summary>
public static class EngineTweenEx
{
    public static Tween DoScale(this Transform transform, float scale, float duration, Ease ease) =>
        Tween.Scale(transform, scale, duration, ease);

    /// <summary>
    /// Takes local coordinates and keeps the depth read at the call: from (1, 2, 5), x = 4 and y =
    /// 6 lead to (4, 6, 5).
    /// </summary>
    public static Tween DoMove(this Transform transform, float x, float y, float duration, Action? complete) =>
        Tween.LocalPosition(transform, transform.LocalPosition with { X = x, Y = y }, duration).OnComplete(complete);

    /// <summary>
    /// The X and Y angles in the target are those at the call.
    /// </summary>
    public static Tween DoRotateZ(this Transform transform, float z, float duration, Ease ease) =>
        Tween.LocalEulerAngles(transform, transform.LocalEulerAngles with { Z = z }, duration, ease);

    public static Tween DoOrthoSize(this Camera camera, float endSize, float duration) =>
        Tween.OrthographicSize(camera, endSize, duration);

    public static void DoFade(this SpriteRenderer renderer, float endValue, float duration) =>
        Tween.Alpha(renderer, endValue, duration);

    public static void DoFade(this SpriteRenderer renderer, float endValue, float duration, int loop, float delay) =>
        Tween.Alpha(renderer, endValue, duration).SetCycles(loop).SetDelay(delay);

    public static void DoLocalPositionBy(this Transform transform, Vector3 byValue, float duration) =>
        Tween.LocalPositionBy(transform, byValue, duration);
}
