/*
 * Turns touches, wheel turns and calls from code into a content offset for the owner. React
 * follows one touch from Grab through Drag to LetGo, which hands the pane to the stage; Glide then
 * steps both axes until they rest. The two axes hold position, velocity and range, and
 * SetContentSize sets that range from the content and owner sizes. Each change of position ends in
 * Apply, which moves the content, wakes the indicator and raises the scroll event.
 */
using Platform.Tweening;

namespace Platform.UI;

/// <summary>The directions in which a pane scrolls.</summary>
public enum ScrollAxes
{
    Vertical,
    Horizontal,
    Both,
}

/// <summary>Scrolls a component's children by drag, fling and mouse wheel.</summary>
public sealed class ScrollPane : UIEventDispatcher, ITweenTarget
{
    private const string Scrolled = "onScroll";
    private const string ScrollEnded = "onScrollEnd";
    private const float WheelStep = 90;
    private const float GlideTime = 0.3f;

    // A touch on content that glides faster than this only stops it.
    private const float CatchSpeed = 150;

    private readonly ScrollIndicator _indicator;
    private ScrollAxis _x;
    private ScrollAxis _y;
    private Vector2 _contentSize;
    /// <summary>
    /// While this holds a touch, other touches are ignored and Glide does nothing.
    /// </summary>
    private int _touchId = UITouch.None;
    private Vector2 _grabPoint;
    private Vector2 _grabPull;

    internal ScrollPane(UIComponent owner)
    {
        Owner = owner;
        owner.DisplayObject.SeparateContent();
        _indicator = new(owner);
    }

    public UIComponent Owner { get; }
    public ScrollAxes Axes { get; set; }

    /// <summary>Whether the content may be pulled past its ends, from where it springs back.</summary>
    public bool Bounce { get; set; } = true;

    public bool IsDragging { get; private set; }
    public UIEventListener OnScroll => Listener(Scrolled);

    /// <summary>The content has come to rest after a drag.</summary>
    public UIEventListener OnScrollEnd => Listener(ScrollEnded);

    /// <summary>How far the content is scrolled; always within range.</summary>
    public Vector2 Position
    {
        get => new(_x.Clamped, _y.Clamped);
        set
        {
            // Jump clamps to the current range, so pending layout has to be done first.
            Owner.EnsureLayout();
            _x.Jump(value.X);
            _y.Jump(value.Y);
            Apply();
        }
    }

    public float PosX { get => _x.Clamped; set => Position = new(value, PosY); }
    public float PosY { get => _y.Clamped; set => Position = new(PosX, value); }

    public Vector2 ContentSize
    {
        get
        {
            Owner.EnsureLayout();
            return _contentSize;
        }
    }

    /// <summary>
    /// The negated scroll position, overshoot included, whereas Position is clamped.
    /// </summary>
    internal Vector2 Offset { get; private set; }

    bool ITweenTarget.IsAlive => !Owner.IsDisposed;

    /// <summary>
    /// One for an axis that may scroll, zero for one that may not; multiplying by it cancels range,
    /// pull and velocity on a locked axis.
    /// </summary>
    private Vector2 Free => new(Axes == ScrollAxes.Vertical ? 0 : 1, Axes == ScrollAxes.Horizontal ? 0 : 1);

    public void ScrollTo(float x, float y, bool animated = false)
    {
        // A tween still running would overwrite the new goal on its next update.
        UITween.Kill(this);
        Owner.EnsureLayout();
        var goal = Vector2.Clamp(new(x, y), Vector2.Zero, new(_x.Max, _y.Max));
        if (animated)
            UITween.To(this, Position, goal, GlideTime, tweener => Position = tweener.Value2);
        else
            Position = goal;
    }

    public void ScrollToTop(bool animated = false) => ScrollTo(PosX, 0, animated);

    /// <summary>
    /// ScrollTo clamps the huge value to the end of the range.
    /// </summary>
    public void ScrollToBottom(bool animated = false) => ScrollTo(PosX, float.MaxValue, animated);

    /// <summary>Scrolls no further than it takes to show one of the owner's children.</summary>
    public void ScrollToView(UIObject child, bool animated = false)
    {
        Owner.EnsureLayout();
        var margin = Owner.Layout.Padding;
        // The smallest scroll that shows the child's far edge. In a view 100 high without padding,
        // a child at 150 of height 30 gives 80, so position 0 moves to 80 and position 200 back to
        // 150. The child's near edge is applied last, so it wins when the child is larger than the
        // view.
        var least = child.Corner + child.Size + margin - Owner.Size;
        var goal = Vector2.Min(Vector2.Max(Position, least), child.Corner - margin);
        ScrollTo(goal.X, goal.Y, animated);
    }

    internal void SetContentSize(Vector2 size)
    {
        _contentSize = size;
        var range = Vector2.Max(size - Owner.Size, Vector2.Zero) * Free;
        if (range == new Vector2(_x.Max, _y.Max))
            return;
        (_x.Max, _y.Max) = (range.X, range.Y);
        // During a drag the position stays, as the next move recomputes it from the grab against
        // the new range.
        if (!IsDragging)
            (_x.Position, _y.Position) = (_x.Clamped, _y.Clamped);
        Apply();
    }

    internal void React(string name, UIEvent e)
    {
        if (name == UIObject.TouchBegin && _touchId == UITouch.None)
            Grab(e);
        else if (name == UIObject.TouchMove && e.TouchId == _touchId)
            Drag(e.Touch!);
        else if (name == UIObject.TouchEnd && e.TouchId == _touchId)
            LetGo(e.Touch!);
        else if (name == UIObject.Wheel)
            Turn(e);
    }

    /// <summary>Moves the content on by itself; false once it is at rest.</summary>
    internal bool Glide(float deltaTime)
    {
        if (Owner.IsDisposed || _touchId != UITouch.None)
            return false;
        _x.Step(deltaTime, Bounce);
        _y.Step(deltaTime, Bounce);
        Apply();
        if (_x.IsMoving || _y.IsMoving)
            return true;
        FindListener(ScrollEnded)?.Raise(Owner);
        return false;
    }

    internal void Render(in RenderState state) => _indicator.Render(state, -Offset, _contentSize, Free);

    internal void Dispose()
    {
        RemoveAllHandlers();
        _indicator.Dispose();
    }

    private void Grab(UIEvent e)
    {
        // Has to read the velocity before it is zeroed below.
        if (new Vector2(_x.Velocity, _y.Velocity).Length() > CatchSpeed)
            e.Touch!.CancelClick();
        UITween.Kill(this);
        _x.Velocity = _y.Velocity = 0;
        _touchId = e.TouchId;
        e.CaptureTouch();
    }

    private void Drag(UITouch touch)
    {
        var point = Owner.GlobalToLocal(touch.Position);
        if (!IsDragging)
        {
            // The grab point is taken where the claim succeeds, not where the touch began, so the
            // content doesn't jump by the distance already travelled. Pull undoes the overdrag
            // damping: content at -20 is grabbed as -50, which Drag turns back into -20.
            if (!Claim(touch, Vector2.Abs(point - Owner.GlobalToLocal(touch.Start))))
                return;
            (IsDragging, _grabPoint, _grabPull) = (true, point, new(_x.Pull, _y.Pull));
        }
        var pull = _grabPull - (point - _grabPoint) * Free;
        _x.Drag(pull.X, Bounce);
        _y.Drag(pull.Y, Bounce);
        Apply();
    }

    // Of nested panes, the innermost one that runs the finger's way gets the touch.
    private bool Claim(UITouch touch, Vector2 travel)
    {
        // The longer direction of travel decides, with a tie counting as vertical. A refused touch
        // is tried again on its next move.
        if (touch.IsClaimed || !touch.HasMoved || Free[travel.X > travel.Y ? 0 : 1] == 0)
            return false;
        touch.IsClaimed = true;
        touch.CancelClick();
        return true;
    }

    private void LetGo(UITouch touch)
    {
        if (IsDragging)
        {
            // Subtracting two converted points removes the owner's position and leaves only the
            // scaled velocity, reversed because content scrolls against the finger.
            var velocity = (Owner.GlobalToLocal(Vector2.Zero) - Owner.GlobalToLocal(touch.Velocity)) * Free;
            (_x.Velocity, _y.Velocity) = (velocity.X, velocity.Y);
        }
        // Grab zeroed the velocity, so without a drag this holds only for content caught out of
        // range, which still has to spring back.
        if (IsDragging || _x.IsMoving || _y.IsMoving)
            Stage.Instance.KeepGliding(this);
        (_touchId, IsDragging) = (UITouch.None, false);
    }

    private void Turn(UIEvent e)
    {
        // With nothing to scroll, the event is left to propagate.
        if (_x.Max == 0 && _y.Max == 0)
            return;
        // The wheel moves the horizontal axis only if the vertical one has no range.
        var goal = Position + (_y.Max > 0 ? Vector2.UnitY : Vector2.UnitX) * e.WheelDelta * WheelStep;
        ScrollTo(goal.X, goal.Y);
        e.StopPropagation();
    }

    private void Apply()
    {
        var offset = -new Vector2(_x.Position, _y.Position);
        if (offset == Offset)
            return;
        Offset = offset;
        Owner.DisplayObject.MoveContent(offset);
        _indicator.Wake();
        FindListener(Scrolled)?.Raise(Owner);
    }
}
