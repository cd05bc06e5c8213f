namespace Platform.UI;

/// <summary>Two fingers moving apart or together. Distances are in the host's coordinates.</summary>
public sealed class PinchGesture : Gesture
{
    // Nearer than this the fingers give no usable measure: dividing by it would make the scale infinite.
    private const float ShortestDistance = 1;

    private readonly int[] _touches = [UITouch.None, UITouch.None];
    private float _startDistance;
    private float _lastScale;
    private bool _started;
    private bool _touchBegan;

    public PinchGesture(UIObject host) : base(host) => host.DisplayObject.MultiTouch = true;

    /// <summary>The second finger has landed.</summary>
    [HostOnly]
    public UIEventListener onTouchBegin => Listener("onPinchTouchBegin");

    public UIEventListener onBegin => Listener("onPinchBegin");
    public UIEventListener onAction => Listener("onPinchAction");
    public UIEventListener onEnd => Listener("onPinchEnd");

    /// <summary>The fingers' distance over what it was when the second one landed.</summary>
    public float scale { get; set; } = 1;

    /// <summary>What the last move added to <see cref="scale"/>.</summary>
    public float delta { get; set; }

    /// <summary>What the last move multiplied <see cref="scale"/> by.</summary>
    public float rate { get; set; } = 1;

    /// <summary>Midway between the fingers when the second one landed.</summary>
    public Vector2 center { get; set; }

    private protected override void OnTouchBegin(UIEvent e)
    {
        var slot = Array.IndexOf(_touches, UITouch.None);
        if (slot < 0 || e.TouchId == UITouch.None)
            return;
        _touches[slot] = e.TouchId;
        e.CaptureTouch();
        if (_touches.Contains(UITouch.None) || _started || _touchBegan)
            return;

        _touchBegan = true;
        center = (Finger(0) + Finger(1)) / 2;
        _startDistance = Vector2.Distance(Finger(0), Finger(1));
        onTouchBegin.Invoke(e);
    }

    private protected override void OnTouchMove(UIEvent e)
    {
        if (!_touchBegan || !_touches.Contains(e.TouchId))
            return;
        var distance = MathF.Max(Vector2.Distance(Finger(0), Finger(1)), ShortestDistance);
        if (!_started && MathF.Abs(distance - _startDistance) > Stage.TouchDragSensitivity)
        {
            // Fingers that landed on one point are measured from where the pinch begins.
            if (_startDistance < ShortestDistance)
                _startDistance = distance;
            (_started, scale, _lastScale) = (true, 1, 1);
            onBegin.Invoke(e);
        }
        if (!_started)
            return;

        var current = distance / _startDistance;
        (delta, rate, _lastScale) = (current - _lastScale, current / _lastScale, current);
        scale += delta;
        onAction.Invoke(e);
    }

    private protected override void OnTouchEnd(UIEvent e)
    {
        var slot = Array.IndexOf(_touches, e.TouchId);
        if (slot < 0)
            return;
        _touches[slot] = UITouch.None;
        _touchBegan = false;
        if (!_started)
            return;
        _started = false;
        onEnd.Invoke(e);
    }

    private protected override void Reset()
    {
        Array.Fill(_touches, UITouch.None);
        _started = _touchBegan = false;
    }

    private Vector2 Finger(int slot) => host.GlobalToLocal(Stage.Instance.GetTouchPosition(_touches[slot]));
}
