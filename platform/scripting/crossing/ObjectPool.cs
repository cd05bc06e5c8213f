/*
 * Gives each object an id by reference identity: the dictionary answers object to id, the list id
 * to object.
 */
namespace Platform.Scripting;

/// <summary>Keeps alive the host objects that scripts hold, each under one id; 0 stands for null.</summary>
internal sealed class ObjectPool
{
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly List<object?> _objects = [null];
    private readonly Stack<int> _freeIds = [];

    public int Count => _ids.Count;

    public object? this[int id] => _objects[id];

    public int IdOf(object value)
    {
        if (_ids.TryGetValue(value, out var id))
            return id;

        // Released ids are used again before the list grows: after Release(3), the next new object
        // gets 3.
        if (!_freeIds.TryPop(out id))
        {
            id = _objects.Count;
            _objects.Add(null);
        }

        _objects[id] = value;
        return _ids[value] = id;
    }

    public void Release(int id)
    {
        // An empty slot returns early, so no id, 0 included, is pushed twice.
        if (_objects[id] is not { } value)
            return;

        _ids.Remove(value);
        _objects[id] = null;
        _freeIds.Push(id);
    }
}
