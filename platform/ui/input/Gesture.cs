namespace Platform.UI;

/// <summary>Watches the touches on a host object. A gesture is enabled from the start.</summary>
public abstract class Gesture : UIEventDispatcher, IDisposable
{
    protected Gesture(UIObject host)
    {
        this.host = host;
        Enable(true);
    }

    public UIObject host { get; }

    /// <summary>Disabling drops a gesture under way without announcing its end.</summary>
    public void Enable(bool value)
    {
        Connect(host.OnTouchBegin, OnTouchBegin, value);
        Connect(host.OnTouchMove, OnTouchMove, value);
        Connect(host.OnTouchEnd, OnTouchEnd, value);
        if (!value)
            Reset();
    }

    public void Dispose()
    {
        Enable(false);
        RemoveAllHandlers();
    }

    private protected abstract void OnTouchBegin(UIEvent e);

    private protected abstract void OnTouchMove(UIEvent e);

    private protected abstract void OnTouchEnd(UIEvent e);

    private protected abstract void Reset();

    private static void Connect(UIEventListener listener, Action<UIEvent> handler, bool connect)
    {
        if (connect)
            listener.Add(handler);
        else
            listener.Remove(handler);
    }
}
