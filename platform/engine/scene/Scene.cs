namespace Platform;

/// <summary>A loaded scene: the root objects that are destroyed together when it is unloaded.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>In no particular order.</summary>
    public SceneObject[] GetRootObjects() => [.. _roots];

    internal void AddRoot(SceneObject root)
    {
        root.RootIndex = _roots.Count;
        _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        var last = _roots[^1];
        _roots[last.RootIndex = root.RootIndex] = last;
        _roots.RemoveAt(_roots.Count - 1);
    }

    /// <summary>Also destroys what the destruction callbacks leave behind in this scene.</summary>
    internal void DestroyObjects()
    {
        while (_roots.Exists(root => !root.IsDying))
        {
            foreach (var root in GetRootObjects())
            {
                if (root.Scene == this)
                    EngineObject.DestroyImmediate(root);
            }
        }
    }
}
