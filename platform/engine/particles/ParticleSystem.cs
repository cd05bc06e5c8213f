namespace Platform;

/// <summary>
/// Emits, moves and draws small sprites. Its controls reach the systems on the objects below it too, unless told
/// otherwise. Disabling it stops it and removes its particles.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly ComponentList Simulated = new(ComponentList.Motion);

    public ParticleMainModule Main = new();

    [HostOnly]
    public ParticleEmission Emission = new();

    [HostOnly]
    public ParticleShape Shape = new();

    [HostOnly]
    public ParticleOverLife OverLife = new();

    private bool _underWay;

    static ParticleSystem()
    {
        Engine.Subscribe(FramePhase.Particles, () => Simulated.Visit(system => ((ParticleSystem)system).Animate()));
        Engine.OnShutdown(() => _random = new Random(RandomSeed));
    }

    /// <summary>
    /// Raised when it has stopped emitting and its particles, and those of the systems below, have died.
    /// </summary>
    public event Action? Stopped;

    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => !IsPaused && HasWork;
    public int ParticleCount { get; private set; }

    private bool HasWork => IsEmitting || ParticleCount > 0;

    /// <summary>Goes on after a pause, or starts emitting from the beginning unless it is emitting.</summary>
    public void Play(bool withChildren = true) => Each(withChildren, system =>
    {
        if (!system.IsEmitting && !(system.IsPaused && system.HasWork))
            system.Begin();
        system.IsPaused = false;
    });

    public void Pause(bool withChildren = true) => Each(withChildren, system => system.IsPaused = system.HasWork);

    /// <summary>Stops emitting; the live particles run their course.</summary>
    public void Stop(bool withChildren = true) =>
        Each(withChildren, system => system.IsEmitting = system.IsPaused = false);

    public void Clear(bool withChildren = true) => Each(withChildren, system => system.ParticleCount = 0);

    /// <summary>Runs ahead by some seconds at once and pauses there.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true) => Each(withChildren, system =>
    {
        if (restart)
            system.ParticleCount = 0;
        if (restart || !system.HasWork)
            system.Begin();
        system.RunAhead(seconds);
        system.IsPaused = true;
    });

    protected override void OnEnable()
    {
        Simulated.Set(this, true);
        if (Main.PlayOnAwake)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Simulated.Set(this, false);
        (IsEmitting, IsPaused, _underWay, ParticleCount) = (false, false, false, 0);
    }

    private static void EachBelow(Transform transform, Action<ParticleSystem> action)
    {
        foreach (var child in transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (child.GetComponent<ParticleSystem>() is { } system)
                action(system);
            EachBelow(child, action);
        }
    }

    private static bool HasWorkBelow(Transform transform)
    {
        foreach (var child in transform.Children)
        {
            if (child.GetComponent<ParticleSystem>() is { IsActiveAndEnabled: true, HasWork: true }
                || HasWorkBelow(child))
            {
                return true;
            }
        }

        return false;
    }

    private void Each(bool withChildren, Action<ParticleSystem> action)
    {
        action(this);
        if (withChildren)
            EachBelow(Transform, action);
    }

    private void Animate()
    {
        if (!_underWay || IsPaused)
            return;

        Advance(Time.DeltaTime);
        if (HasWork || HasWorkBelow(Transform))
            return;
        _underWay = false;
        Stopped?.Invoke();
    }
}
