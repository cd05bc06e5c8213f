/*
 * Moves a piece from where it stands to a given point by building one tween sequence per call.
 * Jump and HeavyJump both read the position first, then chain a crouch, a curved flight and the
 * callback; HeavyJump adds four landing bounces between its two callbacks. Awake must run before
 * either, since it sets the transform, the easings and the delegate that they share.
 */
using Platform.Tweening;

namespace Game;

/// <summary>A board piece that crouches and jumps along a curve, with a heavy jump that bounces as it lands.</summary>
public sealed class RichPlayerNode : Component
{
    [HostOnly] public Transform tf = null!;

    /// <summary>Seconds and world units of the jump.</summary>
    [HostOnly] public float time1 = 0.5f, ctrl11Len = 1, ctrl12Len = 1;

    /// <summary>Seconds and world units of the heavy jump.</summary>
    [HostOnly] public float time2 = 0.7f, ctrl21Len = 2, ctrl22Len = 2;

    /// <summary>The easing of the jump's flight, and of the heavy jump's.</summary>
    [HostOnly] public Curve jumpCurve = Curve.Linear(0, 0, 1, 1), curve = Curve.Linear(0, 0, 1, 1);

    [HostOnly] public float crouchTime = 0.15f;
    [HostOnly] public Ease crouchEase = Ease.OutSine;
    [HostOnly] public float crouchH = 0.15f;
    /// <summary>
    /// Heights 1 and 3 are depths below the landing point, as the bounce table negates them; height
    /// 2 is a rise above it.
    /// </summary>
    [HostOnly] public float bounceTime1 = 0.13f, bounceH1 = 0.15f;
    [HostOnly] public float bounceTime2 = 0.1f, bounceH2 = 0.1f;
    [HostOnly] public float bounceTime3 = 0.07f, bounceH3 = 0.07f;
    [HostOnly] public float bounceTime4 = 0.05f;

    private Action<Vector2> _onUpdateBezier = null!;
    /// <summary>
    /// Both easings are made once in Awake, so assigning another curve to the fields later does not
    /// change them.
    /// </summary>
    private Easing _heavyJumpEase;
    private Easing _jumpEase;

    public void Jump(float endPosX, float endPosY, Action? callback)
    {
        var start = tf.Position;
        var end = new Vector2(endPosX, endPosY);
        Crouch(start)
            .Chain(Flight(start, end, ctrl11Len, ctrl12Len, time1, _jumpEase))
            .Group(Tween.Scale(tf, new Vector3(0.9f, 1.2f, 0), 0.06f, Ease.OutSine))
            .ChainCallback(callback);
    }

    /// <summary>Calls <paramref name="touchCallback"/> on landing, and <paramref name="callback"/> after the bounces.</summary>
    public void HeavyJump(float endPosX, float endPosY, Action? touchCallback, Action? callback)
    {
        var start = tf.Position;
        var end = new Vector2(endPosX, endPosY);
        var jump = Crouch(start)
            .Chain(Flight(start, end, ctrl21Len, ctrl22Len, time2, _heavyJumpEase))
            .Group(Tween.Scale(tf, new Vector3(0.8f, 1.3f, 0), 0.06f, Ease.OutSine))
            .ChainCallback(touchCallback);

        // Each rise is an offset from endPosY, not from the previous step: with the default
        // heights and endPosY 2, y goes 1.85, 2.1, 1.93, 2. The last row must keep scale 1 and
        // rise 0, or the piece would rest deformed or off its target.
        ReadOnlySpan<(Vector3 Scale, float Rise, float Time, Ease ScaleEase)> bounces =
        [
            (new(1.2f, 0.7f, 0), -bounceH1, bounceTime1, Ease.OutSine),
            (new(0.9f, 1.1f, 0), bounceH2, bounceTime2, Ease.OutSine),
            (new(1.05f, 0.95f, 0), -bounceH3, bounceTime3, Ease.OutSine),
            (new(1, 1, 0), 0, bounceTime4, Ease.InSine),
        ];
        foreach (var (scale, rise, time, scaleEase) in bounces)
        {
            jump.Chain(Tween.Scale(tf, scale, time, scaleEase))
                .Group(Tween.Position(tf, new(endPosX, endPosY + rise, 0), time, Ease.OutSine));
        }
        jump.ChainCallback(callback);
    }

    protected override void Awake()
    {
        tf = Transform;
        // The curve gives only x and y, so z stays as the crouch left it, at 0.
        _onUpdateBezier = point => tf.Position = new(point.X, point.Y, tf.Position.Z);
        _heavyJumpEase = Easing.FromCurve(curve);
        _jumpEase = Easing.FromCurve(jumpCurve);
    }

    private Sequence Crouch(Vector3 start) =>
        Tween.Scale(tf, new Vector3(1.2f, 0.7f, 0), crouchTime, Ease.InSine)
            .Group(Tween.Position(tf, new(start.X, start.Y - crouchH, 0), crouchTime, crouchEase));

    /// <summary>
    /// The control points sit straight above both ends, so the peak stays below the rises: on level
    /// ground, two rises of 1 lift the piece 0.75 halfway along.
    /// </summary>
    private Tween Flight(Vector3 start, Vector2 end, float rise1, float rise2, float time, Easing easing)
    {
        var from = new Vector2(start.X, start.Y);
        return Tween.Bezier(tf, from, from + new Vector2(0, rise1), end + new Vector2(0, rise2), end, time,
            _onUpdateBezier).SetEase(easing);
    }
}
