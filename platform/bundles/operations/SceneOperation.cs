namespace Platform.Bundles;

/// <summary>A scene that has been loaded by key. Giving back its handle unloads it.</summary>
public sealed class SceneInstance
{
    private readonly SceneAsset _asset;
    private readonly LoadSceneMode _mode;

    internal SceneInstance(SceneAsset asset, LoadSceneMode mode) => (_asset, _mode) = (asset, mode);

    /// <summary>Null until the scene has been activated.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Makes the objects of a scene that was loaded without activation.</summary>
    public void Activate()
    {
        if (_asset.IsAlive)
            Scene ??= Scenes.Open(_asset, _mode);
    }
}

/// <summary>Loads a scene. Those that are ready at the start of a frame open in the order of their priority.</summary>
internal sealed class SceneOperation : OperationHandle<SceneInstance>
{
    private static readonly PriorityQueue<Action, (long Rank, int Arrival)> Ready = new();

    static SceneOperation()
    {
        Engine.Subscribe(FramePhase.Begin, OpenReady);
        Engine.OnShutdown(Ready.Clear);
    }

    public SceneOperation(string key, LoadSceneMode mode, bool activateOnLoad, int priority) : base(key)
    {
        var asset = AssetSystem.LoadAsset<SceneAsset>(key);
        After([asset], () => Ready.Enqueue(() => Attempt(Open), (-(long)priority, Ready.Count)));

        void Open()
        {
            var instance = new SceneInstance(asset.Result!, mode);
            if (activateOnLoad)
                instance.Activate();
            Succeed(instance);
        }
    }

    private protected override void OnReleased()
    {
        if (Result?.Scene is { } scene)
            Scenes.Unload(scene);
    }

    private static void OpenReady()
    {
        while (Ready.TryDequeue(out var open, out _))
            open();
    }
}
