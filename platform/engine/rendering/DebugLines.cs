namespace Platform;

/// <summary>A line of the debug view, and the game time at which it goes.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, double Until);

/// <summary>Thin world-space lines that the main camera draws over everything else it sees.</summary>
public static class DebugLines
{
    private const float PixelsWide = 1.5f;

    private static readonly List<DebugLine> Lines = [];

    static DebugLines()
    {
        Engine.Subscribe(FramePhase.End, static () => Lines.RemoveAll(static line => line.Until <= Time.PreciseNow));
        Engine.OnShutdown(Lines.Clear);
    }

    [HostOnly]
    public static IReadOnlyList<DebugLine> Shown => Lines;

    /// <param name="duration">Seconds; 0 shows the line in one frame.</param>
    public static void Add(Vector3 start, Vector3 end, Color color, float duration = 0) =>
        Lines.Add(new DebugLine(start, end, color, Time.PreciseNow + (duration > 0 ? duration : 0)));

    internal static void Draw(Camera camera, DrawList list)
    {
        if (Lines.Count == 0)
            return;

        (list.Clip, list.Properties) = (null, null);
        list.Use(null, null);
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
}
