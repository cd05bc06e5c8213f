namespace Platform.Scripting;

/// <summary>Numbers the script values that the host holds, and notices when it has let go of them.</summary>
internal sealed class ScriptValuePool(ScriptEnvironment environment)
{
    private readonly Dictionary<int, WeakReference<ScriptValue>> _held = [];
    private readonly Queue<int> _dropped = [];
    private int _lastId;
    private int _collectionsSeen;

    public int Count => _held.Count;

    /// <summary>The one stand-in for a script value, so that delegates made of the same function are equal.</summary>
    public ScriptValue this[int id]
    {
        get
        {
            var reference = _held[id];
            if (!reference.TryGetTarget(out var value))
                reference.SetTarget(value = new ScriptValue(environment, id));
            return value;
        }
    }

    public int Reserve()
    {
        _held.Add(++_lastId, new WeakReference<ScriptValue>(null!));
        return _lastId;
    }

    /// <summary>Only between calls: during one, a reserved id may still be on its way to its stand-in.</summary>
    public void Sweep()
    {
        var collections = GC.CollectionCount(0);
        if (collections == _collectionsSeen)
            return;

        _collectionsSeen = collections;
        foreach (var (id, reference) in _held)
        {
            if (reference.TryGetTarget(out _))
                continue;

            _held.Remove(id);
            _dropped.Enqueue(id);
        }
    }

    /// <summary>The next id that the scripts may forget, or 0.</summary>
    public int TakeDropped() => _dropped.TryDequeue(out var id) ? id : 0;
}
