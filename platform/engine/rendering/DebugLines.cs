namespace Platform;

/// <summary>A line of the debug view, and the game time at which it goes.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, double Until);

/// <summary>A filled box of the debug view: the unit cube round the origin, taken to the world by a matrix.</summary>
public readonly record struct DebugBox(Matrix4x4 ToWorld, Color Color, double Until);

/// <summary>Something that draws itself into the debug view each frame, from its enabling to its disabling.</summary>
public interface IDebugDrawing
{
    /// <summary>Called before the cameras draw, while the view is shown; lines of duration 0 last this frame.</summary>
    void DrawDebug();
}

/// <summary>
/// Thin world-space lines and see-through boxes that the main camera draws over everything else it sees. Components
/// draw themselves into this view only in a development scene, which is where a developer looks at them.
/// </summary>
public static class DebugLines
{
    private const float PixelsWide = 1.5f;
    private const int CircleSegments = 20;

    private static readonly List<DebugLine> Lines = [];
    private static readonly List<DebugBox> Boxes = [];
    private static readonly List<IDebugDrawing> Drawings = [];

    static DebugLines()
    {
        Engine.Subscribe(FramePhase.BeforeRender, static () =>
        {
            for (var i = 0; i < Drawings.Count; i++)
                Log.Guard(static drawing => drawing.DrawDebug(), Drawings[i]);
        });
        Engine.Subscribe(FramePhase.End, static () =>
        {
            Lines.RemoveAll(static line => line.Until <= Time.PreciseNow);
            Boxes.RemoveAll(static box => box.Until <= Time.PreciseNow);
        });
        Engine.OnShutdown(static () =>
        {
            Lines.Clear();
            Boxes.Clear();
            Drawings.Clear();
        });
    }

    /// <summary>True when components draw themselves here: in a development scene.</summary>
    public static bool ShowsDrawings => Application.DevelopmentScene is not null;

    [HostOnly]
    public static IReadOnlyList<DebugLine> Shown => Lines;

    [HostOnly]
    public static IReadOnlyList<DebugBox> ShownBoxes => Boxes;

    /// <param name="duration">Seconds; 0 shows the line in one frame.</param>
    public static void Add(Vector3 start, Vector3 end, Color color, float duration = 0) =>
        Lines.Add(new DebugLine(start, end, color, Until(duration)));

    /// <summary>A filled box, whose faces towards the camera are painted once each.</summary>
    [HostOnly]
    public static void AddBox(in Matrix4x4 toWorld, Color color, float duration = 0) =>
        Boxes.Add(new DebugBox(toWorld, color, Until(duration)));

    /// <summary>The twelve edges of a box given like <see cref="AddBox"/>.</summary>
    [HostOnly]
    public static void AddWireBox(in Matrix4x4 toWorld, Color color, float duration = 0)
    {
        var (x, y, z, centre) = (Axis(toWorld.X), Axis(toWorld.Y), Axis(toWorld.Z), Axis(toWorld.W));
        for (var edge = 0; edge < 4; edge++)
        {
            var (a, b) = ((edge & 1) == 0 ? -0.5f : 0.5f, (edge & 2) == 0 ? -0.5f : 0.5f);
            Add(centre + x * a + y * b - z / 2, centre + x * a + y * b + z / 2, color, duration);
            Add(centre + y * a + z * b - x / 2, centre + y * a + z * b + x / 2, color, duration);
            Add(centre + z * a + x * b - y / 2, centre + z * a + x * b + y / 2, color, duration);
        }
    }

    /// <summary>Three circles round the centre, across the world's x and y, z and y, and x and z.</summary>
    public static void AddWireSphere(Vector3 centre, float radius, Color color, float duration = 0)
    {
        AddCircle(centre, Vector3.UnitX * radius, Vector3.UnitY * radius, color, duration);
        AddCircle(centre, Vector3.UnitZ * radius, Vector3.UnitY * radius, color, duration);
        AddCircle(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color, duration);
    }

    /// <summary>Draws into the view each frame if <see cref="ShowsDrawings"/>; a second call changes nothing.</summary>
    [HostOnly]
    public static void Follow(IDebugDrawing drawing)
    {
        if (ShowsDrawings && !Drawings.Contains(drawing))
            Drawings.Add(drawing);
    }

    [HostOnly]
    public static void Forget(IDebugDrawing drawing) => Drawings.Remove(drawing);

    internal static void Draw(Camera camera, DrawList list)
    {
        if (Lines.Count == 0 && Boxes.Count == 0)
            return;

        (list.Clip, list.Properties) = (null, null);
        list.Use(null, null);
        foreach (var box in Boxes)
            DrawBox(camera, list, box);

        foreach (var (start, end, color, _) in Lines)
        {
            var across = Vector3.Cross(end - start, camera.Transform.Forward);
            if (across == Vector3.Zero)
                continue;

            var width = Vector3.Normalize(across) * PixelsWide / camera.PixelsPerUnitAt((start + end) / 2);
            var toWorld = Matrix4x4.Create(
                new Vector4(end - start, 0), new Vector4(width, 0), Vector4.UnitZ, new Vector4(start, 1));
            list.AddQuad(toWorld, new Rect(0, -0.5f, 1, 1), Rect.Unit, color);
        }
    }

    private static double Until(float duration) => Time.PreciseNow + (duration > 0 ? duration : 0);

    private static Vector3 Axis(Vector4 row) => new(row.X, row.Y, row.Z);

    private static void AddCircle(Vector3 centre, Vector3 p, Vector3 q, Color color, float duration)
    {
        var from = centre + p;
        for (var i = 1; i <= CircleSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
            var to = centre + p * cos + q * sin;
            Add(from, to, color, duration);
            from = to;
        }
    }

    /// <summary>The faces that look at the camera cover the box's outline once, so a see-through box is even.</summary>
    private static void DrawBox(Camera camera, DrawList list, in DebugBox box)
    {
        var centre = Axis(box.ToWorld.W);
        Span<Vector3> axes = [Axis(box.ToWorld.X), Axis(box.ToWorld.Y), Axis(box.ToWorld.Z)];
        for (var face = 0; face < 6; face++)
        {
            var (normalAxis, side) = (face / 2, face % 2 == 0 ? -0.5f : 0.5f);
            var (u, v) = (axes[(normalAxis + 1) % 3], axes[(normalAxis + 2) % 3]);
            var middle = centre + axes[normalAxis] * side;
            var outward = Vector3.Cross(u, v);
            if (Vector3.Dot(outward, middle - centre) < 0)
                outward = -outward;

            var sight = camera.Orthographic ? camera.Transform.Forward : middle - camera.Transform.Position;
            if (Vector3.Dot(outward, sight) >= 0)
                continue;

            var toWorld = Matrix4x4.Create(
                new Vector4(u, 0), new Vector4(v, 0), Vector4.UnitZ, new Vector4(middle - (u + v) / 2, 1));
            list.AddQuad(toWorld, Rect.Unit, Rect.Unit, box.Color);
        }
    }
}
