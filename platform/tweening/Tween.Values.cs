/*
 * Starts tweens that pass their value to a caller's setter, and delays that only wait. Value packs
 * its ends into Vector4 and goes through Feed, where the setter itself becomes the subject that
 * the TweenProperty writes to. Start, shared with the property tweens, registers the timeline. The
 * optional target only decides how long the tween lives and whether StopAll and CompleteAll find
 * it.
 */
namespace Platform.Tweening;

// Tweens that hand their value to a setter. The target, if there is one, is what stops them.
public readonly partial struct Tween
{
    public static Tween Delay(float duration, Action? callback = null) => Delay(null, duration, callback);

    /// <summary>
    /// With no property the timeline shows nothing and only its callbacks run. Without a target no
    /// object's end stops it, and StopAll for an object does not reach it.
    /// </summary>
    public static Tween Delay(object? target, float duration, Action? callback = null) =>
        Start(ValueTimeline.Rent(target, null, null), default, duration, Ease.Linear).OnComplete(callback);

    public static Tween Value(
        object? target, float from, float to, float duration, Action<float> setter, Ease ease = Ease.Default) =>
        Feed(target, setter, TweenProperty.FloatSetter, new(from), new(to), duration, ease);

    public static Tween Value(
        object? target, Vector2 from, Vector2 to, float duration, Action<Vector2> setter, Ease ease = Ease.Default) =>
        Feed(target, setter, TweenProperty.Vector2Setter, from.AsVector4(), to.AsVector4(), duration, ease);

    public static Tween Value(
        object? target, Vector3 from, Vector3 to, float duration, Action<Vector3> setter, Ease ease = Ease.Default) =>
        Feed(target, setter, TweenProperty.Vector3Setter, from.AsVector4(), to.AsVector4(), duration, ease);

    public static Tween Value(
        object? target, Vector4 from, Vector4 to, float duration, Action<Vector4> setter, Ease ease = Ease.Default) =>
        Feed(target, setter, TweenProperty.Vector4Setter, from, to, duration, ease);

    public static Tween Value(
        object? target, Color from, Color to, float duration, Action<Color> setter, Ease ease = Ease.Default) =>
        Feed(target, setter, TweenProperty.ColorSetter, from.ToVector(), to.ToVector(), duration, ease);

    /// <summary>Moves a point along the cubic Bézier curve with two control points between its ends.</summary>
    public static Tween Bezier(
        object? target, Vector2 from, Vector2 control1, Vector2 control2, Vector2 to, float duration,
        Action<Vector2> setter, Ease ease = Ease.Default)
    {
        var tween = Value(target, from, to, duration, setter, ease);
        // The end points stay in From and To, and only the path between them changes. With ends 0
        // and 8 and both controls at 8, the middle is (0 + 24 + 24 + 8) / 8 = 7.
        tween._timeline!.Path = TweenPath.Bezier;
        tween._timeline.Controls = (control1.AsVector4(), control2.AsVector4());
        return tween;
    }

    private static Tween Feed(
        object? target, Delegate setter, TweenProperty property, Vector4 from, Vector4 to, float duration, Ease ease)
    {
        // Fails at the call; a null setter would otherwise fail only in the tween phase, where the
        // runner logs the error and stops the tween.
        ArgumentNullException.ThrowIfNull(setter);
        // From must be set before the first step, because a setter property has no Get to read a
        // start value with.
        return Start(ValueTimeline.Rent(target, setter, property), to, duration, ease).From(from);
    }
}
