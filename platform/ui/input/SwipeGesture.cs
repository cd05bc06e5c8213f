namespace Platform.UI;

/// <summary>
/// One finger dragged across the host; a second finger ends it. Lengths are stage pixels, y downward.
/// </summary>
public sealed class SwipeGesture(UIObject host) : Gesture(host)
{
    private int _touchId = UITouch.None;
    private Vector2 _start;
    private bool _started;

    public UIEventListener onBegin => Listener("onSwipeBegin");
    public UIEventListener onMove => Listener("onSwipeMove");
    public UIEventListener onEnd => Listener("onSwipeEnd");

    /// <summary>Follows the end of a swipe that went at least <see cref="actionDistance"/>.</summary>
    public UIEventListener onAction => Listener("onSwipeAction");

    /// <summary>How far the finger must go along either axis for the swipe to begin.</summary>
    public int touchDragSensitivity { get; set; } = Stage.TouchDragSensitivity;

    public int actionDistance { get; set; } = 200;

    /// <summary>
    /// Whether movement is reported in whole pixels. What is rounded off counts towards the next move.
    /// </summary>
    public bool snapping { get; set; } = true;

    /// <summary>The movement since the last one reported.</summary>
    public Vector2 delta { get; private set; }

    /// <summary>The movement since the touch began.</summary>
    public Vector2 position { get; private set; }

    /// <summary>Pixels a second.</summary>
    public Vector2 velocity { get; private set; }

    private protected override void OnTouchBegin(UIEvent e)
    {
        if (_touchId != UITouch.None || Stage.Instance.TouchCount > 1)
        {
            Finish(e);
            return;
        }
        (_touchId, _start) = (e.TouchId, e.Position);
        delta = position = velocity = Vector2.Zero;
        e.CaptureTouch();
    }

    private protected override void OnTouchMove(UIEvent e)
    {
        if (e.TouchId != _touchId)
            return;
        var travel = snapping ? Vector2.Round(e.Position - _start) : e.Position - _start;
        var begins = !_started && MathF.Max(MathF.Abs(travel.X), MathF.Abs(travel.Y)) >= touchDragSensitivity;
        if (!begins && (!_started || travel == position))
            return;

        (delta, position, velocity) = (travel - position, travel, e.Touch!.Velocity);
        if (begins)
        {
            _started = true;
            onBegin.Invoke(e);
        }
        if (_started)
            onMove.Invoke(e);
    }

    private protected override void OnTouchEnd(UIEvent e)
    {
        if (e.TouchId != _touchId)
            return;
        velocity = e.Touch!.Velocity;
        if (Finish(e) && position.Length() >= actionDistance)
            onAction.Invoke(e);
    }

    private protected override void Reset() => (_touchId, _started) = (UITouch.None, false);

    private bool Finish(UIEvent e)
    {
        var wasStarted = _started;
        Reset();
        if (wasStarted)
            onEnd.Invoke(e);
        return wasStarted;
    }
}
