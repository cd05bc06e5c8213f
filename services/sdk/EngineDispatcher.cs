namespace Ozmar;

/// <summary>Runs actions from any thread in the next frame update, in the order of their posting.</summary>
public sealed class EngineDispatcher : Component
{
    private static readonly List<Action> postTasks = [];
    private static readonly List<Action> executing = [];
    private static EngineDispatcher? instance;

    /// <summary>Made on first use, which must be on the main thread. Null while no engine is running.</summary>
    public static EngineDispatcher? Instance => instance ??=
        Engine.IsRunning ? new SceneObject(nameof(EngineDispatcher)).AddComponent<EngineDispatcher>() : null;

    public static void PostTask(Action task)
    {
        lock (postTasks)
            postTasks.Add(task);
    }

    protected override void Awake() => SceneObject.KeepAcrossScenes();

    protected override void Update()
    {
        lock (postTasks)
        {
            if (postTasks.Count == 0)
                return;
            executing.AddRange(postTasks);
            postTasks.Clear();
        }

        for (var i = 0; i < executing.Count; i++)
        {
            try
            {
                executing[i]();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        executing.Clear();
    }

    protected override void OnDestroy()
    {
        lock (postTasks)
            postTasks.Clear();
        executing.Clear();
        instance = null;
    }
}
