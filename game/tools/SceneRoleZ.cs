using Ozmar;

/// <summary>
/// A developer's tool for placing a role in depth under the simulated camera: the arrow keys move it nearer or
/// farther while it keeps its size on screen; C remembers its screen point and S puts it back there at its new depth.
/// </summary>
public sealed class SceneRoleZ : Component
{
    private const float DepthStep = 0.1f;

    public CameraSimulator? RoleCamera;
    public Transform Role = null!;
    public Vector4 Record = new(float.NaN, float.NaN, 0, 0);
    public float Scale;

    /// <summary>Moves the role along its line of sight by <paramref name="deltaZ"/> of screen depth.</summary>
    public void ChangeZ(float deltaZ)
    {
        var simulator = RoleCamera!;
        var old = Role.Position;
        var camera = simulator.GetComponent<Camera>();
        if (camera is not null)
            Debugger.Log($"Projection: {camera.ProjectionMatrix}\nView-projection: {camera.PreviousViewProjectionMatrix}");

        var onSimulator = simulator.WorldToScreen(old);
        var moved = simulator.ScreenToWorld(onSimulator with { Z = onSimulator.Z + deltaZ });
        var onCamera = camera?.WorldToScreenPoint(old) ?? onSimulator;
        var byCamera = camera?.ScreenToWorldPoint(onCamera with { Z = onCamera.Z + deltaZ }) ?? moved;

        var forward = simulator.Transform.Forward;
        var (oldDepth, newDepth) = (DepthOf(old), DepthOf(moved));
        Debugger.Log(string.Format("World: {0} {1}, {2}, {3}, {4}, {5}, {6}",
            oldDepth, newDepth, byCamera - moved, onCamera, onSimulator, moved, old));

        Role.Position = moved;
        Scale *= newDepth / oldDepth;
        Role.LocalScale = new(Scale);

        float DepthOf(Vector3 point) => Vector3.Dot(point - simulator.Transform.Position, forward);
    }

    protected override void Awake()
    {
        Role = Transform;
        RoleCamera ??= CameraSimulator.Get("AvatarSceneCamera");
        // A role that is placed without a scale of its own keeps the one it has.
        if (Scale == 0)
            Scale = Role.LocalScale.X;
    }

    protected override void Update()
    {
        if (RoleCamera is not { IsAlive: true } simulator)
            return;

        var position = Role.LocalPosition;
        if (Input.GetKeyDown(Key.Up))
            ChangeZ(DepthStep);
        else if (Input.GetKeyDown(Key.Down))
            ChangeZ(-DepthStep);

        if (Input.GetKeyDown(Key.C))
        {
            var screen = simulator.WorldToScreen(position);
            Record = new(screen, Role.LocalScale.X);
            Debugger.Log(string.Format("Screen: {0}, {1}, {2}", screen.X, screen.Y, screen.Z) + Record);
        }

        if (Input.GetKeyDown(Key.S))
        {
            Scale = position.Z / Record.Z * Record.W;
            var world = simulator.ScreenToWorld(new(Record.X, Record.Y, position.Z));
            Role.LocalPosition = world;
            Debugger.Log(string.Format("World: {0}, {1}, {2}", world.X, world.Y, world.Z));
            Role.LocalScale = new(Scale);
        }
    }
}
