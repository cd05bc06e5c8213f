namespace Platform;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadSceneMode { Single, Additive }

/// <summary>Loads and unloads scenes.</summary>
public static class Scenes
{
    private static readonly List<Scene> Loaded = [];
    private static Scene? _active;

    /// <summary>Raised when a scene's components have woken, before any of them starts.</summary>
    [HostOnly]
    public static event Action<Scene>? Opened;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active => _active ??= Add("Untitled");

    internal static Scene Persistent { get; } = new("Persistent");

    internal static IEnumerable<SceneObject> RootObjects =>
        Loaded.Append(Persistent).SelectMany(scene => scene.GetRootObjects());

    /// <summary>Replaces the loaded scenes by a built-in one, at the start of the next frame.</summary>
    public static void Load(string name)
    {
        var asset = BuiltinResources.Load<SceneAsset>(name);
        MainThread.Current.Post(() => Open(asset));
    }

    /// <summary>
    /// Makes a scene's objects now. All of them exist and have their fields before the first one wakes.
    /// </summary>
    [HostOnly]
    public static Scene Open(SceneAsset asset, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in Loaded.ToArray())
                Unload(old);
        }

        var scene = Add(asset.SceneName);
        if (mode == LoadSceneMode.Single)
            _active = scene;
        asset.Populate(scene);
        Log.Guard(Opened, scene);
        return scene;
    }

    [HostOnly]
    public static void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        scene.DestroyObjects();
        scene.IsLoaded = false;
        if (_active == scene)
            _active = Loaded.FirstOrDefault();
        Log.Guard(Unloaded, scene);
    }

    internal static void DestroyAll()
    {
        Opened = Unloaded = null;
        do
        {
            while (Loaded.Count > 0)
                Unload(Loaded[0]);
            Persistent.DestroyObjects();
        }
        while (Loaded.Count > 0);
    }

    private static Scene Add(string name)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        return scene;
    }
}
