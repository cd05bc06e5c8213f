using Platform.Scripting;

namespace Ozmar;

/// <summary>The one script engine, as the scripts and the runner see it. It lives until the process ends.</summary>
public sealed class JsEngine
{
    private readonly ScriptEnvironment _jsEnv;
    private readonly JsRunner _jsRunner;
    private Action<float>? _jsUpdate;
    private bool _running;

    static JsEngine() => Engine.OnShutdown(Reset);

    [HostOnly]
    public JsEngine(JsRunner runner, JsLoader loader, int debugPort)
    {
        Instance = this;
        MainCamera = runner.MainCamera!;
        runner.SceneObject.KeepAcrossScenes();
        _jsRunner = runner;
        _jsEnv = new ScriptEnvironment(loader, debugPort, Register, JsRunner.ScriptKey);
        CallbackShapes.Register(_jsEnv);
        runner.UsingActionFunc(_jsEnv);
        Log.Info($"App Version {Application.Version}");

        // The first binding of a type holds, so the hand-written one goes ahead of the generated ones.
        void Register(ScriptEnvironment environment)
        {
            ActionIntSceneObjectBinding.Register(environment);
            runner.RegisterBindings(environment);
        }
    }

    public static JsEngine Instance { get; set; } = null!;

    /// <summary>The world camera of every conversion between UI and world coordinates.</summary>
    public static Camera MainCamera { get; set; } = null!;

    public Action? OnBeforeDestroy { get; set; }

    /// <summary>
    /// Handed to the runner at the start, like <see cref="OnAppPause"/>; later changes do not reach it.
    /// </summary>
    public Action<bool>? OnAppFocus { get; set; }

    public Action<bool>? OnAppPause { get; set; }
    public Action? OnLateUpdate { get; set; }
    public Action? OnFixedUpdate { get; set; }

    /// <summary>
    /// Set by the main module: called once, it returns the function that gets each frame's delta time.
    /// </summary>
    public Func<Action<float>?>? OnStartGame { get; set; }

    /// <summary>Profiler marks that scripts may leave in; they do nothing.</summary>
    public static void BeginSample(string? name) { }

    public static void EndSample() { }

    /// <summary>The bytes that the scripts' heap holds.</summary>
    [HostOnly]
    public long ScriptHeapBytes => _jsEnv.HeapBytes;

    /// <summary>How many host objects the scripts hold.</summary>
    [HostOnly]
    public int HeldObjectCount => _jsEnv.PooledObjectCount;

    /// <summary>Collects on both sides now.</summary>
    [HostOnly]
    public void CollectGarbage() => _jsEnv.CollectGarbage();

    public void ExecuteModule(string name) => _jsEnv.ExecuteModule(name);

    public void LoadFile(string name) => _jsEnv.LoadFile(name);

    [HostOnly]
    public void Start()
    {
        _jsRunner.OnAppFocus = OnAppFocus;
        _jsRunner.OnAppPause = OnAppPause;
        var start = OnStartGame ?? throw new OzmarException("脚本没有设置 JsEngine.Instance.OnStartGame");
        ScriptEnvironment.Propagating(() => _jsUpdate = start());
        _running = true;
    }

    [HostOnly]
    public void Update()
    {
        if (!_running)
            return;

        _jsEnv.Tick();
        _jsUpdate?.Invoke(Time.DeltaTime);
    }

    public void LateUpdate()
    {
        if (_running)
            OnLateUpdate?.Invoke();
    }

    public void FixedUpdate()
    {
        if (_running)
            OnFixedUpdate?.Invoke();
    }

    public void Pause() => _running = false;

    public void Resume() => _running = true;

    public string? GetCatalogConfigUrl() => _jsRunner.GetCatalogConfigUrl();

    public string? GetCatalogVersion() => _jsRunner.GetCatalogVersion();

    public string GetGameVersion() => _jsRunner.GetGameVersion();

    public string GetConfigVersion() => _jsRunner.GetConfigVersion();

    private static void Reset()
    {
        // The constructor may have failed before the environment was made.
        Instance?._jsEnv?.Dispose();
        Instance = null!;
        MainCamera = null!;
    }
}
