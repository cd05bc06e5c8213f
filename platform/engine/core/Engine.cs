namespace Platform;

/// <summary>The points of a frame at which a system can run, in frame order.</summary>
public enum FramePhase
{
    /// <summary>After input has been read and finished background work has been delivered.</summary>
    Begin,

    /// <summary>Once per fixed step, after the components' own fixed update.</summary>
    Physics,

    /// <summary>After the components' update, before routines resume.</summary>
    Update,
    Tweens,
    Clips,
    Skeletons,
    Particles,

    /// <summary>After the components' late update.</summary>
    UI,

    /// <summary>Everything has moved and nothing has been drawn yet.</summary>
    BeforeRender,

    /// <summary>After the end-of-frame routines, before deferred destruction.</summary>
    End,
}

/// <summary>What a run of the engine starts from.</summary>
public sealed record EngineOptions(string DataPath, int ScreenWidth, int ScreenHeight)
{
    /// <summary>Null runs the same frames without drawing them.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    public IShell? Shell { get; init; }
    public bool Headless { get; init; } = true;
    public NetworkReachability Reachability { get; init; } = NetworkReachability.LocalArea;
    public string? DevelopmentScene { get; init; }
}

/// <summary>The frame loop. One engine runs at a time, on the thread that started it.</summary>
public static class Engine
{
    /// <summary>Seconds a frame lasts when there is no window to keep time with.</summary>
    public const float SteppedFrameTime = 1f / 60;

    private static readonly Action[][] Systems = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];
    private static readonly List<Action> Resets = [];

    /// <summary>True from <see cref="Start"/> until <see cref="Shutdown"/> begins.</summary>
    public static bool IsRunning { get; private set; }

    /// <summary>Runs a system at that point of every frame, in this engine and in any started later.</summary>
    public static void Subscribe(FramePhase phase, Action system)
    {
        lock (Systems)
            Systems[(int)phase] = [.. Systems[(int)phase], system];
    }

    /// <summary>
    /// Registers the reset of some static state; it runs after the scene objects have been destroyed.
    /// </summary>
    public static void OnShutdown(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Start(EngineOptions options)
    {
        MainThread.Claim();
        Directory.CreateDirectory(options.DataPath);
        Application.Start(options);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        Graphics.Device = options.Graphics;
        IsRunning = true;
    }

    /// <summary>Runs one frame that follows the last by <paramref name="elapsed"/> real seconds.</summary>
    public static void Frame(float elapsed)
    {
        Time.BeginFrame(elapsed);
        Input.BeginFrame();
        MainThread.Current.Deliver();
        Run(FramePhase.Begin);
        Lifecycle.StartNew();
        while (Time.NextFixedStep())
        {
            Lifecycle.FixedUpdate();
            Run(FramePhase.Physics);
        }

        Lifecycle.Update();
        Run(FramePhase.Update);
        Routines.ResumeDue();
        Run(FramePhase.Tweens);
        Run(FramePhase.Clips);
        Run(FramePhase.Skeletons);
        Run(FramePhase.Particles);
        Lifecycle.LateUpdate();
        Run(FramePhase.UI);
        Run(FramePhase.BeforeRender);
        Camera.RenderAll();
        Routines.ResumeAtEndOfFrame();
        Run(FramePhase.End);
        Destruction.DestroyDue();
    }

    /// <summary>Destroys every scene object and returns all static state to what a new process has.</summary>
    public static void Shutdown()
    {
        IsRunning = false;
        Scenes.DestroyAll();
        Destruction.DestroyAll();

        // Newest first, since a service may still need the ones it was built on. A reset may register more.
        for (var done = 0; done < Resets.Count;)
        {
            var count = Resets.Count;
            for (var i = count - 1; i >= done; i--)
                Log.Guard(Resets[i]);
            done = count;
        }

        Destruction.DestroyAll();
        Routines.Reset();
        Lifecycle.Reset();
        Graphics.Reset();
        Time.Reset();
        Application.Reset();
        Log.Reset();
    }

    private static void Run(FramePhase phase)
    {
        foreach (var system in Systems[(int)phase])
            Log.Guard(system);
    }
}
