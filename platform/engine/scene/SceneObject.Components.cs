namespace Platform;

// Adding and finding components. The typed forms also accept interfaces.
public sealed partial class SceneObject
{
    // Replaced on every change, so that a loop over it survives whatever its callbacks do.
    private Component[] _components = [];

    /// <summary>The components other than the transform, in the order they were added.</summary>
    [HostOnly]
    public ReadOnlySpan<Component> Components => _components;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>Adds a component; on an active object it has woken and been enabled when this returns.</summary>
    public Component AddComponent(Type type)
    {
        var component = AddDormant(type);
        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => (T)GetOrAddComponent(typeof(T));

    public Component GetOrAddComponent(Type type) => GetComponent(type) ?? AddComponent(type);

    public T? GetComponent<T>() where T : class => GetComponent(typeof(T)) as T;

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return type.IsInstanceOfType(Transform) ? Transform : null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentInChildren(typeof(T), includeInactive) as T;

    /// <summary>The first component of the type on this object or below it, depth first.</summary>
    public Component? GetComponentInChildren(Type type, bool includeInactive = false)
    {
        if (GetComponent(type) is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetComponentInChildren(type, includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T? GetComponentInParent<T>() where T : class => GetComponentInParent(typeof(T)) as T;

    public Component? GetComponentInParent(Type type) =>
        GetComponent(type) ?? Transform.Parent?.SceneObject.GetComponentInParent(type);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false) =>
        [.. GetComponentsInChildren<Component>(includeInactive).Where(type.IsInstanceOfType)];

    /// <summary>Appends the components of this object and those below it to a list that the caller can reuse.</summary>
    [HostOnly]
    public void CollectComponents<T>(List<T> found, bool includeInactive = false) where T : class
    {
        if (Transform is T transform)
            found.Add(transform);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.CollectComponents(found, includeInactive);
        }
    }

    internal static bool CanAdd(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type != typeof(Transform);

    internal Component AddDormant(Type type)
    {
        if (!CanAdd(type))
            throw new ArgumentException($"{type.Name} is not a component that can be added.", nameof(type));
        if (IsDying)
            throw new InvalidOperationException($"Cannot add {type.Name} to {Name}, which has been destroyed.");

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.Attach(this, Transform);
        _components = [.. _components, component];
        return component;
    }

    // A dying object keeps its list, so that its components still find each other while they are destroyed.
    internal void Remove(Component component)
    {
        if (!IsDying)
            _components = Array.FindAll(_components, other => other != component);
    }
}
