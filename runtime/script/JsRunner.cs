using Platform.Scripting;

namespace Ozmar;

/// <summary>Makes the script engine once the modules are loaded, and hands it the frames, focus and pause.</summary>
public class JsRunner : Component
{
    private const string MainModule = "main";

    public int DebugPort = 9229;
    public bool WaitDebugger;

    /// <summary>Modules that run, in order, before "main".</summary>
    public string[]? ExtraScripts;

    public Camera? MainCamera;
    public Action<bool>? OnAppFocus;
    public Action<bool>? OnAppPause;

    private JsEngine? _engine;
    private JsLoader? _loader;

    /// <summary>Raised once the engine exists, before any module runs.</summary>
    public event Action? OnStart;

    /// <summary>The key that the modules were enciphered with; a setting of the program.</summary>
    public static string ScriptKey { get; set; } = "";

    public JsEngine? Engine => _engine;

    /// <summary>
    /// Runs the modules and the start function. Any error of theirs is thrown, and ends the start-up; its message
    /// begins with the script file at fault.
    /// </summary>
    public void Run(IEnumerable<TextAsset>? jsAssets)
    {
        var loader = _loader = new JsLoader(jsAssets);
        var engine = _engine = new JsEngine(this, loader, ScriptEnvironment.NoDebugger);
        OnStart?.Invoke();
        foreach (var module in ExtraScripts ?? [])
            Blaming(module, () => engine.ExecuteModule(module));
        Blaming(MainModule, () => engine.ExecuteModule(MainModule));
        Blaming(MainModule, engine.Start);
    }

    /// <summary>A report of the scripts' own, behind the script file it names when it names one.</summary>
    internal string DescribeFault(string report) =>
        _loader is null ? report : ScriptFault.Describe(report, _loader);

    public virtual string? GetCatalogConfigUrl() => "";

    public virtual string? GetCatalogVersion() => "";

    public virtual string GetGameVersion() => Application.Version;

    public virtual string GetConfigVersion() => "1";

    public virtual void RegisterBindings(ScriptEnvironment environment) { }

    /// <summary>Declares callback shapes beyond the engine's own.</summary>
    public virtual void UsingActionFunc(ScriptEnvironment environment) { }

    protected override void Awake()
    {
        Application.FocusChanged += OnFocusChanged;
        Application.PauseChanged += OnPauseChanged;
    }

    protected override void FixedUpdate() => _engine?.FixedUpdate();

    protected override void Update() => _engine?.Update();

    protected override void LateUpdate() => _engine?.LateUpdate();

    protected override void OnDestroy()
    {
        Application.FocusChanged -= OnFocusChanged;
        Application.PauseChanged -= OnPauseChanged;
        _engine = null;
    }

    /// <summary>An error that names no file of its own is put down to the module that was running.</summary>
    private void Blaming(string module, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is ScriptException or OzmarException)
        {
            throw new ScriptException(ScriptFault.Describe(error.Message, _loader!, ScriptFault.FileOf(module)));
        }
    }

    private void OnFocusChanged(bool hasFocus) => OnAppFocus?.Invoke(hasFocus);

    private void OnPauseChanged(bool paused) => OnAppPause?.Invoke(paused);
}
