using nkast.Aether.Physics2D.Dynamics;

namespace Platform;

/// <summary>When the 2D world steps.</summary>
public enum SimulationMode2D
{
    /// <summary>Once per fixed step of <see cref="Time.FixedDeltaTime"/>, after the components' fixed update.</summary>
    FixedStep,

    /// <summary>Once per frame, by the frame's scaled time, after the components' update.</summary>
    PerFrame,

    /// <summary>Only when <see cref="Physics2D.Simulate"/> is called.</summary>
    Script,
}

/// <summary>
/// The 2D physics world, in world units and seconds: gravity, when it steps, and the point query. Contact messages are
/// delivered after each step, so that their handlers may change the world.
/// </summary>
public static class Physics2D
{
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private static bool _stepping;

    static Physics2D()
    {
        Engine.Subscribe(FramePhase.Begin, ColliderPointer.Update);
        Engine.Subscribe(FramePhase.Physics, static () => StepIn(SimulationMode2D.FixedStep, Time.FixedDeltaTime));
        Engine.Subscribe(FramePhase.Update, static () => StepIn(SimulationMode2D.PerFrame, Time.DeltaTime));
        Engine.OnShutdown(Reset);
    }

    public static SimulationMode2D SimulationMode { get; set; }

    public static Vector2 Gravity
    {
        get => World.Gravity.ToNumerics();
        set => World.Gravity = value.ToAether();
    }

    /// <summary>Bodies in the world, those that colliders without a rigid body stand on included.</summary>
    [HostOnly]
    public static int BodyCount => World.BodyList.Count;

    internal static World World { get; private set; } = CreateWorld();

    internal static List<RigidBody2D> Bodies { get; } = [];
    internal static List<Collider2D> Colliders { get; } = [];

    /// <summary>
    /// Steps the world by <paramref name="step"/> seconds and delivers its messages. It does so only in
    /// <see cref="SimulationMode2D.Script"/> mode and outside another step, and answers whether it did.
    /// </summary>
    public static bool Simulate(float step)
    {
        if (SimulationMode != SimulationMode2D.Script || _stepping)
            return false;

        Step(step);
        return true;
    }

    /// <summary>The collider nearest the viewer, triggers included, whose shape holds a world point; or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => PointQuery.Find(point);

    private static void StepIn(SimulationMode2D mode, float step)
    {
        if (SimulationMode == mode && !_stepping)
            Step(step);
    }

    private static void Step(float step)
    {
        if (step <= 0)
            return;

        _stepping = true;
        try
        {
            foreach (var collider in Colliders)
                collider.BeforeStep();
            foreach (var body in Bodies)
                body.BeforeStep();
            World.Step(step);
            foreach (var body in Bodies)
                body.AfterStep();
            Contacts2D.Deliver();
        }
        finally
        {
            _stepping = false;
        }
    }

    private static World CreateWorld()
    {
        var world = new World(DefaultGravity.ToAether());
        Contacts2D.Listen(world);
        return world;
    }

    private static void Reset()
    {
        // The scene objects are gone by now, and took their bodies with them.
        World = CreateWorld();
        Bodies.Clear();
        Colliders.Clear();
        Contacts2D.Reset();
        ColliderPointer.Reset();
        SimulationMode = SimulationMode2D.FixedStep;
        _stepping = false;
    }
}
