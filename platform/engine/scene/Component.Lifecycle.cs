/*
 * Decides when a component's callbacks are raised. Attach must come first, as it supplies the
 * object, the transform and the set of overridden callbacks. Refresh then compares the state the
 * component should be in with IsActiveAndEnabled and raises only the difference, queueing a
 * component with per-frame callbacks for its start. StartIfDue, called from that queue, puts it on
 * the pass lists, and from then on Refresh itself takes it off and puts it back.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>A set of lifecycle callbacks, each named like the method it stands for.</summary>
[Flags]
internal enum Callbacks : byte
{
    None = 0,
    Awake = 1,
    OnEnable = 2,
    Start = 4,
    FixedUpdate = 8,
    Update = 16,
    LateUpdate = 32,
    OnDisable = 64,
    PerFrame = Start | FixedUpdate | Update | LateUpdate,
}

// The engine's side of a component: which callbacks are due, and in which order.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Callbacks> OverridesByType = new();

    private bool _awake;
    private bool _started;

    /// <summary>The component's place in each <see cref="ComponentList"/> that holds it.</summary>
    internal ListSlots Slots;

    internal Callbacks Overrides { get; private set; }
    internal bool HasRoutines { get; set; }

    internal void Attach(SceneObject owner, Transform transform)
    {
        SceneObject = owner;
        Transform = transform;
        Overrides = OverridesByType.GetOrAdd(GetType(), FindOverrides);
    }

    /// <summary>Raises whichever of wake, enable and disable is due. A callback may lead back here.</summary>
    internal void Refresh()
    {
        // Enabled can be set before Attach, for example in a constructor; the value is kept and a
        // later Refresh acts on it.
        if (SceneObject is null)
            return;

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        else if (!_awake && !IsDying)
        {
            // Set before the call, so that an Awake that leads back here does not wake the
            // component twice.
            _awake = true;
            Invoke(Callbacks.Awake);
        }

        // Worked out after Awake, which may have disabled, deactivated or destroyed the component.
        var running = _awake && _enabled && !IsDying && SceneObject.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        // A component switched off and on again before its start is queued twice; StartIfDue
        // ignores the second entry.
        if (_started)
            Lifecycle.SetVisited(this, running);
        else if (running && (Overrides & Callbacks.PerFrame) != 0)
            Lifecycle.QueueStart(this);
        RunningChanged(running);
        Invoke(running ? Callbacks.OnEnable : Callbacks.OnDisable);
    }

    internal void StartIfDue()
    {
        if (_started || !IsActiveAndEnabled)
            return;

        _started = true;
        Lifecycle.SetVisited(this, true);
        Invoke(Callbacks.Start);
    }

    internal void Invoke(Callbacks callback)
    {
        try
        {
            // A callback that the type does not override gives None here and matches no case.
            switch (callback & Overrides)
            {
                case Callbacks.Update: Update(); break;
                case Callbacks.LateUpdate: LateUpdate(); break;
                case Callbacks.FixedUpdate: FixedUpdate(); break;
                case Callbacks.Awake: Awake(); break;
                case Callbacks.OnEnable: OnEnable(); break;
                case Callbacks.Start: Start(); break;
                case Callbacks.OnDisable: OnDisable(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    /// <summary>For the engine's own components, so that a subclass need not call a base callback.</summary>
    private protected virtual void RunningChanged(bool running) { }

    private protected override void TearDown()
    {
        // A dying component cannot count as running, so this raises OnDisable, if it is still due,
        // ahead of base.TearDown.
        Refresh();
        StopAllRoutines();
        if (_awake || NeedsDestroyWithoutAwake)
            base.TearDown();
        SceneObject?.Remove(this);
    }

    private static Callbacks FindOverrides(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        var found = Callbacks.None;
        foreach (var callback in Enum.GetValues<Callbacks>())
        {
            // A callback that is not overridden is found too, but as declared by Component itself.
            var declaredBy = type.GetMethod(callback.ToString(), Protected, [])?.DeclaringType;
            if (declaredBy is not null && declaredBy != typeof(Component))
                found |= callback;
        }

        return found;
    }

    [InlineArray(ComponentList.Kinds)]
    internal struct ListSlots
    {
        private int _first;
    }
}
