namespace Ozmar;

/// <summary>A component whose lifecycle calls the scripts, which cannot define components themselves.</summary>
public class JsBehaviour : Component
{
    /// <summary>Called as each one wakes, before its first enable: the place to attach the other callbacks.</summary>
    public static Action<JsBehaviour>? BehaviourInit;

    public Action? OnScriptDestroy;
    public Action? OnScriptStart;
    public Action? OnScriptEnable;
    public Action? OnScriptDisable;

    static JsBehaviour() => Engine.OnShutdown(() => BehaviourInit = null);

    protected override void Awake() => BehaviourInit?.Invoke(this);

    protected override void OnEnable() => OnScriptEnable?.Invoke();

    protected override void Start() => OnScriptStart?.Invoke();

    protected override void OnDisable() => OnScriptDisable?.Invoke();

    protected override void OnDestroy()
    {
        Log.Guard(OnScriptDestroy);
        OnScriptDestroy = OnScriptStart = OnScriptEnable = OnScriptDisable = null;
    }
}
