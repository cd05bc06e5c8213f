namespace Platform.UI;

/// <summary>What a handler is told. The instance is reused, so keep its values and not the event.</summary>
public sealed class UIEvent
{
    private static readonly Stack<UIEvent> Pool = [];



    private UIEvent()
    {
    }

    /// <summary>The object the event began at.</summary>
    public UIObject? Target { get; private set; }

    /// <summary>The object whose listener is running: the target, one of its ancestors or a captor.</summary>
    public UIObject? Sender { get; internal set; }

    /// <summary>The address of a clicked link, or the clicked item of a list.</summary>
    public object? Data { get; private set; }

    /// <summary>In stage pixels, y downward.</summary>
    public Vector2 Position { get; private set; }

    public float X => Position.X;
    public float Y => Position.Y;
    public int TouchId => Touch?.Id ?? UITouch.None;

    /// <summary>Notches of the mouse wheel, positive towards the user.</summary>
    public float WheelDelta { get; private set; }

    internal UITouch? Touch { get; private set; }
    internal bool IsStopped { get; private set; }

    public void StopPropagation() => IsStopped = true;

    /// <summary>Has this touch's moves and its end sent to the sender, wherever the finger goes.</summary>
    public void CaptureTouch() => Touch?.Capture(Sender!);

    internal static UIEvent Rent(UIObject? target, object? data = null)
    {
        var e = Pool.TryPop(out var spare) ? spare : new();
        (e.Target, e.Sender, e.Data) = (target, target, data);
        (e.Position, e.WheelDelta, e.IsStopped) = (default, 0, false);
        return e;
    }

    internal UIEvent From(UITouch touch)
    {
        (Touch, Position) = (touch, touch.Position);
        return this;
    }

    internal UIEvent FromWheel(Vector2 position, float delta)
    {
        (Position, WheelDelta) = (position, delta);
        return this;
    }

    internal void Return()
    {
        (Target, Sender, Data, Touch) = (null, null, null, null);
        Pool.Push(this);
    }
}
