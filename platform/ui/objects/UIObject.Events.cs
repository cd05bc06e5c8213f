namespace Platform.UI;

public partial class UIObject
{
    internal const string Click = "onClick";
    internal const string TouchBegin = "onTouchBegin";
    internal const string TouchMove = "onTouchMove";
    internal const string TouchEnd = "onTouchEnd";
    internal const string Wheel = "onMouseWheel";
    private const string AddedToStage = "onAddedToStage";
    private const string RemovedFromStage = "onRemovedFromStage";
    private const string SizeChanged = "onSizeChanged";

    /// <summary>
    /// Bubbles. Follows the end of a touch that stayed where it began, unless its click was cancelled.
    /// </summary>
    public UIEventListener OnClick => Listener(Click);

    /// <summary>Bubbles from the object that was hit.</summary>
    public UIEventListener OnTouchBegin => Listener(TouchBegin);

    /// <summary>Reaches only the objects that have captured the touch.</summary>
    public UIEventListener OnTouchMove => Listener(TouchMove);

    /// <summary>Bubbles from the object the touch began on, and reaches every captor.</summary>
    public UIEventListener OnTouchEnd => Listener(TouchEnd);

    /// <summary>Bubbles from the object under the pointer.</summary>
    public UIEventListener OnMouseWheel => Listener(Wheel);

    public UIEventListener OnAddedToStage => Listener(AddedToStage);
    public UIEventListener OnRemovedFromStage => Listener(RemovedFromStage);
    public UIEventListener OnSizeChanged => Listener(SizeChanged);

    /// <summary>Hands the event to this object, then to each ancestor until it is stopped.</summary>
    internal void Bubble(string name, UIEvent e, List<UIObject>? unreached = null)
    {
        for (var current = this; current is not null && !e.IsStopped;)
        {
            var next = current.Parent; // A handler may take its own object out of the tree.
            unreached?.Remove(current);
            current.Deliver(name, e);
            current = next;
        }
    }

    internal void Deliver(string name, UIEvent e)
    {
        if (IsDisposed)
            return;
        e.Sender = this;
        React(name, e);
        FindListener(name)?.Invoke(e);
    }

    /// <summary>A widget's own answer to input. It comes before the handlers and cannot be removed like them.</summary>
    private protected virtual void React(string name, UIEvent e)
    {
    }

    private protected void Raise(string name, object? data = null) => FindListener(name)?.Raise(this, data);
}
