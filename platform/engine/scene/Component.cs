using System.Collections;

namespace Platform;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object is first active; then it is enabled, starts
/// at the beginning of a frame, takes the frame callbacks, and is disabled before it is destroyed.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool _enabled = true;

    /// <summary>Set after construction and before <see cref="Awake"/>, like <see cref="Transform"/>.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>
    /// <see cref="EngineObject.OnDestroy"/> is normally skipped for a component that never woke. One that can take
    /// something while its object is still inactive answers true, to give that back.
    /// </summary>
    protected virtual bool NeedsDestroyWithoutAwake => false;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public Component? GetComponent(Type type) => SceneObject.GetComponent(type);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public Component? GetComponentInChildren(Type type, bool includeInactive = false) =>
        SceneObject.GetComponentInChildren(type, includeInactive);

    /// <summary>
    /// Runs a routine to its first wait at once, and the rest in later frames; see <see cref="Wait"/> for what it may
    /// yield. It ends when the object is deactivated or the component destroyed, but not when that is only disabled.
    /// </summary>
    [HostOnly]
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    [HostOnly]
    public void StopAllRoutines() => Routines.StopAll(this);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
}
