using System.Runtime.InteropServices;

namespace Platform;

/// <summary>A node of the scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    // Components whose activity changed. Nested changes stack up on it, each above the last.
    private static readonly List<Component> Changed = [];

    private Scene? _scene;

    public SceneObject(string name = "SceneObject") : this(name, null, true) => ActiveInHierarchy = true;

    /// <summary>
    /// Makes an object that stays dormant until <see cref="RefreshActivity"/>, so that it can be filled first.
    /// </summary>
    internal SceneObject(string name, Transform? parent, bool active)
    {
        Name = name;
        ActiveSelf = active;
        Transform = new Transform(this, parent);
        if (parent is null)
            MoveTo(Scenes.Active);
        LiveCount++;
    }

    /// <summary>How many scene objects exist.</summary>
    public static int LiveCount { get; private set; }

    public Transform Transform { get; }

    /// <summary>The object layer, which cameras cull by; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < Layers.Count
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Layer), value, $"Layers run from 0 to {Layers.Count - 1}.");
    }

    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Scene Scene => Transform.Root.SceneObject._scene ?? Scenes.Active;

    internal int RootIndex { get; set; }

    /// <summary>
    /// The first active object with that name, or at that path below an object named like its first step.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var steps = path.Split('/', 2);
        return Scenes.RootObjects
            .SelectMany(root => root.GetComponentsInChildren<Transform>())
            .Where(transform => transform.Name == steps[0])
            .Select(transform => steps.Length == 1 ? transform : transform.Find(steps[1]))
            .FirstOrDefault(transform => transform is { SceneObject.ActiveInHierarchy: true })?.SceneObject;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the hierarchy that this object belongs to outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.MoveTo(Scenes.Persistent);

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Makes this a root of the scene; null when it gets a parent, whose scene it then shares.</summary>
    internal void MoveTo(Scene? scene)
    {
        _scene?.RemoveRoot(this);
        _scene = scene;
        scene?.AddRoot(this);
    }

    /// <summary>
    /// Settles the activity of the whole branch first and only then tells its components, parents first.
    /// </summary>
    internal void RefreshActivity()
    {
        var first = Changed.Count;
        SpreadActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        for (int i = first, end = Changed.Count; i < end; i++)
            Changed[i].Refresh();
        CollectionsMarshal.SetCount(Changed, first);
    }

    private protected override void TearDown()
    {
        RefreshActivity();
        foreach (var component in _components)
            DestroyImmediate(component);
        for (var i = Transform.ChildCount - 1; i >= 0; i = Math.Min(i, Transform.ChildCount) - 1)
            DestroyImmediate(Transform.Children[i].SceneObject);
        DestroyImmediate(Transform);
        MoveTo(null);
        LiveCount--;
    }

    private void SpreadActivity(bool parentActive)
    {
        var active = parentActive && ActiveSelf && !IsDying;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Changed.AddRange(Components);
        foreach (var child in Transform.Children)
            child.SceneObject.SpreadActivity(active);
    }
}
