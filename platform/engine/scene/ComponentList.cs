namespace Platform;

/// <summary>
/// Components in the order they joined, safe to change during a pass: one that leaves becomes a hole, and one that
/// joins waits for the next pass.
/// </summary>
internal sealed class ComponentList(int kind)
{
    public const int FixedUpdate = 0, Update = 1, LateUpdate = 2, Renderers = 3, Motion = 4, Kinds = 5;

    private Component?[] _items = new Component?[64];
    private int _count;
    private int _holes;
    private bool _visiting;

    public void Set(Component component, bool member)
    {
        if (!member)
        {
            _items[component.Slots[kind]] = null;
            _holes++;
            return;
        }

        // A list that no pass ever tidies, like the renderers without a window, must not grow for ever.
        if (_count == _items.Length && !_visiting && _holes > _count / 2)
            CloseHoles();
        if (_count == _items.Length)
            Array.Resize(ref _items, _count * 2);
        component.Slots[kind] = _count;
        _items[_count++] = component;
    }

    public void Visit(Callbacks callback)
    {
        CloseHoles();
        _visiting = true;
        for (int i = 0, count = _count; i < count; i++)
        {
            Prefetch.After(_items, i);
            _items[i]?.Invoke(callback);
        }

        _visiting = false;
    }

    /// <summary>A pass of one of the engine's own systems. An exception is logged and the pass goes on.</summary>
    public void Visit(Action<Component> action)
    {
        CloseHoles();
        _visiting = true;
        for (int i = 0, count = _count; i < count; i++)
        {
            if (_items[i] is { } component)
                Log.Guard(action, component);
        }

        _visiting = false;
    }

    /// <summary>The members, for a pass that changes none of them.</summary>
    public ReadOnlySpan<Component> Snapshot()
    {
        CloseHoles();
        return new ReadOnlySpan<Component>(_items!, 0, _count);
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_items[i] is not { } component)
                continue;

            component.Slots[kind] = kept;
            _items[kept++] = component;
        }

        Array.Clear(_items, kept, _count - kept);
        (_count, _holes) = (kept, 0);
    }
}
