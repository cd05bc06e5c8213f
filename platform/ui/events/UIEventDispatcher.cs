namespace Platform.UI;

/// <summary>Owns listeners by event name, each made when it is first asked for.</summary>
public abstract class UIEventDispatcher
{
    private Dictionary<string, UIEventListener>? _listeners;

    public void RemoveAllHandlers()
    {
        if (_listeners is null)
            return;
        foreach (var listener in _listeners.Values)
            listener.Clear();
    }

    internal UIEventListener? FindListener(string name) => _listeners?.GetValueOrDefault(name);

    private protected UIEventListener Listener(string name) =>
        FindListener(name) ?? ((_listeners ??= [])[name] = new(name));
}
