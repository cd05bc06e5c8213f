/*
 * Starts tweens that move a property of a scene component. The public methods turn their end value
 * into a Vector4, pick the TweenProperty that reads and writes it, and go through Animate to
 * Start, which fills a pooled timeline, gives it to the runner and returns the handle. The offset
 * and the shake begin as a LocalPosition tween and then change the timeline's path, which works
 * because nothing is written until the runner advances it. The start value is read at that first
 * write unless From has set one.
 */
namespace Platform.Tweening;

// Tweens of a component's property. Each starts from the value it finds when it begins to move.
public readonly partial struct Tween
{
    public static Tween Position(Transform target, Vector3 to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.Position, to.AsVector4(), duration, ease);

    public static Tween LocalPosition(Transform target, Vector3 to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalPosition, to.AsVector4(), duration, ease);

    /// <summary>
    /// Writes back only x, into the position as it is at that moment, so a LocalY tween can run on
    /// the same target. A LocalPosition tween writes the whole vector, so of the two the one
    /// advanced later in the frame decides x.
    /// </summary>
    public static Tween LocalX(Transform target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalX, new(to), duration, ease);

    public static Tween LocalY(Transform target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalY, new(to), duration, ease);

    public static Tween Scale(Transform target, Vector3 to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalScale, to.AsVector4(), duration, ease);

    /// <summary>
    /// The single number fills all four components, so every axis ends at the same scale, whatever
    /// the proportions at the start.
    /// </summary>
    public static Tween Scale(Transform target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalScale, new(to), duration, ease);

    public static Tween ScaleX(Transform target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.ScaleX, new(to), duration, ease);

    public static Tween ScaleY(Transform target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.ScaleY, new(to), duration, ease);

    /// <summary>Angles are taken as plain numbers, so from 0 to 360 is a full turn.</summary>
    public static Tween EulerAngles(Transform target, Vector3 to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.EulerAngles, to.AsVector4(), duration, ease);

    /// <summary>
    /// The numbers are interpolated with no shortest way round: a start read as 350 with an end of
    /// 10 turns back through 340 degrees.
    /// </summary>
    public static Tween LocalEulerAngles(Transform target, Vector3 to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.LocalEulerAngles, to.AsVector4(), duration, ease);

    public static Tween Color(SpriteRenderer target, Color to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.SpriteColor, to.ToVector(), duration, ease);

    public static Tween Alpha(SpriteRenderer target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.SpriteAlpha, new(to), duration, ease);

    public static Tween OrthographicSize(Camera target, float to, float duration, Ease ease = Ease.Default) =>
        Animate(target, TweenProperty.OrthographicSize, new(to), duration, ease);

    /// <summary>Moves by an offset, on top of whatever else moves the target meanwhile.</summary>
    public static Tween LocalPositionBy(Transform target, Vector3 offset, float duration, Ease ease = Ease.Default)
    {
        var tween = LocalPosition(target, offset, duration, ease);
        // Uses the timeline directly, as the handle was made a moment ago. Each write first adds
        // what others moved since the last one: from 10 with an offset of 4, halfway writes 12
        // under linear easing; if the target is then pushed to 15, the origin becomes 13 and the
        // end is 17.
        tween._timeline!.Path = TweenPath.Offset;
        return tween;
    }

    /// <summary>Shakes by up to the strength on each axis, with that many swings a second, and comes back.</summary>
    public static Tween ShakeLocalPosition(
        Transform target, Vector3 strength, float duration, float frequency = 10, bool fallOff = true)
    {
        // Linear easing makes the progress that Shake.Sample receives the plain share of the time
        // that has passed.
        var tween = LocalPosition(target, strength, duration, Ease.Linear);
        tween._timeline!.Path = TweenPath.Shake;
        tween._timeline.Shake = new Shake(frequency, fallOff, Seed: RandomNumbers.Integer(0, int.MaxValue));
        return tween;
    }

    private static Tween Animate(Component target, TweenProperty property, Vector4 to, float duration, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(target);
        // Only warns, and the tween starts all the same. A destroyed target gets no warning; the
        // runner stops its tween before the first move.
        if (WarnOnDisabledTarget && target is { IsAlive: true, SceneObject.ActiveInHierarchy: false })
            Log.Warning($"A tween was started on the inactive object '{target.SceneObject.Name}'.");
        return Start(ValueTimeline.Rent(target, target, property), to, duration, ease);
    }

    /// <summary>
    /// Release leaves To as it was, so a reused timeline must get it here. A duration that is zero,
    /// negative or undefined becomes 0, and the first step after the delay shows the end value.
    /// </summary>
    private static Tween Start(ValueTimeline timeline, Vector4 to, float duration, Ease ease)
    {
        (timeline.To, timeline.Duration, timeline.Easing) = (to, Timeline.Seconds(duration), ease);
        TweenRunner.Add(timeline);
        return new Tween(timeline);
    }
}
