namespace Platform.UI;

/// <summary>The handlers of one event. A handler that throws is logged and the others still run.</summary>
public sealed class UIEventListener
{
    // Replaced, never changed, so that handlers may come and go while the event is raised.
    private Delegate[] _handlers = [];

    internal UIEventListener(string name) => Name = name;

    public string Name { get; }
    public bool IsEmpty => _handlers.Length == 0;

    /// <summary>Adding a handler that is already there does nothing.</summary>
    public void Add(Action<UIEvent> handler) => Include(handler);

    [HostOnly]
    public void Add(Action handler) => Include(handler);

    public void Remove(Action<UIEvent> handler) => Exclude(handler);

    [HostOnly]
    public void Remove(Action handler) => Exclude(handler);

    /// <summary>Makes this the only handler.</summary>
    public void Set(Action<UIEvent> handler) => _handlers = [handler];

    public void Clear() => _handlers = [];

    internal void Raise(UIObject? sender, object? data = null)
    {
        if (IsEmpty)
            return;
        var e = UIEvent.Rent(sender, data);
        Invoke(e);
        e.Return();
    }

    internal void Invoke(UIEvent e)
    {
        foreach (var handler in _handlers)
        {
            try
            {
                if (handler is Action<UIEvent> informed)
                    informed(e);
                else
                    ((Action)handler)();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Include(Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (Array.IndexOf(_handlers, handler) < 0)
            _handlers = [.. _handlers, handler];
    }

    private void Exclude(Delegate handler) => _handlers = Array.FindAll(_handlers, other => !other.Equals(handler));
}
