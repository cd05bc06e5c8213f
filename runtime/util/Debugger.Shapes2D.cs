namespace Ozmar;

// Shapes of the plane z = 0 as debug lines, for developers. Durations are seconds, and 0 is one frame.
public static partial class Debugger
{
    private const float DegreesToRadians = 0.017453292f;
    private const int CircleSides = 32;
    private const int FanSteps = 16;
    private const float GridMarkRadius = 0.25f;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public static void DrawLine2D(Vector2 start, Vector2 end, Color color, float duration = 0) =>
        Line(start, end, color, duration);

    /// <summary>
    /// A line <paramref name="wide"/> units across, made of copies <c>1 / density</c> apart on both sides of it.
    /// </summary>
    public static void DrawLine2D(Vector2 start, Vector2 end, Color color, float wide, float density,
        float duration = 0)
    {
        Line(start, end, color, duration);
        if (!(wide > 0 && density > 0) || CountedCells(wide * 0.5f * density) == 0)
            return;

        var along = end - start;
        var length = along.Length();
        var normal = length > 0.00001f ? new Vector2(-along.Y, along.X) / length : Vector2.Zero;
        var step = 1 / density;
        for (var k = 1; step > 0 && k * step < wide * 0.5f; k++)
        {
            var offset = normal * (k * step);
            Line(start + offset, end + offset, color, duration);
            Line(start - offset, end - offset, color, duration);
        }
    }

    /// <summary>From <paramref name="origin"/>, its lower left corner, to <c>origin + size</c>.</summary>
    public static void DrawRect2D(Vector2 origin, Vector2 size, Color color, float duration = 0) =>
        DrawRect2D(origin, size, color, 0, 0, duration);

    public static void DrawRect2D(Vector2 origin, Vector2 size, Color color, float wide, float density,
        float duration = 0)
    {
        var (lowerRight, upperRight, upperLeft) = (origin + size * Vector2.UnitX, origin + size, origin + size * Vector2.UnitY);
        DrawLine2D(origin, lowerRight, color, wide, density, duration);
        DrawLine2D(lowerRight, upperRight, color, wide, density, duration);
        DrawLine2D(upperRight, upperLeft, color, wide, density, duration);
        DrawLine2D(upperLeft, origin, color, wide, density, duration);
    }

    /// <summary>Clockwise from the corner straight above the centre; nothing without sides.</summary>
    public static void DrawRegularPolygon2D(Vector2 center, float radius, int sides, Color color, float duration = 0) =>
        DrawRegularPolygon2D(center, radius, sides, color, 0, 0, duration);

    public static void DrawRegularPolygon2D(Vector2 center, float radius, int sides, Color color, float wide,
        float density, float duration = 0)
    {
        var corner = center + new Vector2(0, radius);
        for (var i = 1; i <= sides; i++)
        {
            var angle = 6.2831855f / sides * i;
            var next = center + new Vector2(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
            DrawLine2D(corner, next, color, wide, density, duration);
            corner = next;
        }
    }

    public static void DrawCircle2D(Vector2 center, float radius, Color color, float duration = 0) =>
        DrawRegularPolygon2D(center, radius, CircleSides, color, duration);

    public static void DrawCircle2D(Vector2 center, float radius, Color color, float wide, float density,
        float duration = 0) =>
        DrawRegularPolygon2D(center, radius, CircleSides, color, wide, density, duration);

    /// <summary>A capsule <paramref name="height"/> long, turned <paramref name="angle"/> degrees from lying flat.</summary>
    public static void DrawCapsule2D(Vector2 center, float width, float height, float angle, Color color,
        float duration = 0)
    {
        var radians = angle * DegreesToRadians;
        var (cos, sin) = (MathF.Cos(radians), MathF.Sin(radians));
        var radius = width * 0.5f;
        var axis = new Vector2(cos, sin) * (height * 0.5f - radius);
        var (first, second) = (center - axis, center + axis);
        DrawCircle2D(first, radius, color, duration);
        DrawCircle2D(second, radius, color, duration);
        var side = new Vector2(-sin * radius, cos * radius);
        Line(first + side, second + side, color, duration);
        Line(first - side, second - side, color, duration);
        Line(first + side, first - side, color, duration);
        Line(second + side, second - side, color, duration);
    }

    /// <summary>Closed, from the last vertex to the first and on; nothing for fewer than two.</summary>
    public static void DrawPolygon2D(Color color, float duration, params Vector2[] vertexes) =>
        DrawPolygon2D(color, 0, 0, duration, vertexes);

    public static void DrawPolygon2D(Color color, float wide, float density, float duration,
        params Vector2[] vertexes)
    {
        var count = vertexes.Length;
        if (count < 2)
            return;

        for (var i = 0; i < count; i++)
            DrawLine2D(vertexes[(i - 1 + count) % count], vertexes[i], color, wide, density, duration);
    }

    /// <summary>
    /// A sector of <paramref name="angle"/> degrees around <paramref name="dir"/>: its axis in green, its edges in
    /// yellow and its arc in the colour.
    /// </summary>
    public static void DrawFan(Vector2 center, Vector2 dir, float radius, float angle, Color color,
        float duration = 0)
    {
        Line(center, center + dir * radius, Green, duration);
        var (first, step) = FanArc(dir, angle);
        Line(center, ArcPoint(center, radius, first), Yellow, duration);
        DrawArc(center, dir, radius, angle, color, duration);
        Line(center, ArcPoint(center, radius, first + step * FanSteps), Yellow, duration);
    }

    /// <summary>The fan, inside the red box that bounds it.</summary>
    public static void DrawFanBox(Vector2 center, Vector2 dir, float radius, float angle, Color color,
        float duration = 0)
    {
        float across, length, offset;
        if (angle < 180)
        {
            (across, length, offset) = (radius * MathF.Sin(angle * DegreesToRadians / 2), radius, radius);
        }
        else
        {
            var beyond = MathF.Sin((angle - 180) * DegreesToRadians / 2);
            (across, length, offset) = (radius, radius * (1 + beyond), radius * (1 - beyond));
        }

        var middle = center + dir * offset / 2;
        var (far, near) = (middle + dir * length / 2, middle - dir * length / 2);
        var side = new Vector2(dir.Y * across, -dir.X * across);
        Line(far + side, far - side, Red, duration);
        Line(far - side, near - side, Red, duration);
        Line(near - side, near + side, Red, duration);
        Line(near + side, far + side, Red, duration);
        DrawFan(center, dir, radius, angle, color, duration);
    }

    /// <summary>The arc of <see cref="DrawFan"/> alone.</summary>
    public static void DrawArc(Vector2 center, Vector2 dir, float radius, float angle, Color color,
        float duration = 0)
    {
        var (first, step) = FanArc(dir, angle);
        for (var i = 1; i <= FanSteps; i++)
        {
            Line(ArcPoint(center, radius, first + step * (i - 1)), ArcPoint(center, radius, first + step * i), color,
                duration);
        }
    }

    /// <summary>
    /// For one frame: the frame of the rectangle, lines every cell within it and a mark at its centre. A cell size of
    /// 0 on an axis, or one too small to count the cells of, draws no lines across that axis.
    /// </summary>
    public static void DrawGrid2D(Vector2 min, Vector2 max, Vector2 gridSize, Color frame, Color gridFrame,
        Color center)
    {
        DrawRect2D(min, max - min, frame);
        var cells = (max - min) / gridSize;
        for (var k = 1; k < CountedCells(cells.X); k++)
        {
            var x = min.X + gridSize.X * k;
            Line(new Vector2(x, min.Y), new Vector2(x, max.Y), gridFrame, 0);
        }

        for (var k = 1; k < CountedCells(cells.Y); k++)
        {
            var y = min.Y + gridSize.Y * k;
            Line(new Vector2(min.X, y), new Vector2(max.X, y), gridFrame, 0);
        }

        DrawCircle2D((min + max) / 2, GridMarkRadius, center);
    }

    // A division by a cell size of 0 gives no count at all, and one beyond what a counter reaches would never end:
    // such a grid has no lines, and such a thick line no copies.
    private static float CountedCells(float cells) => float.IsFinite(cells) && cells < int.MaxValue ? cells : 0;

    private static (float First, float Step) FanArc(Vector2 dir, float angle)
    {
        var radians = angle * DegreesToRadians;
        return (MathF.Atan2(dir.Y, dir.X) - radians / 2, radians / FanSteps);
    }

    private static Vector2 ArcPoint(Vector2 center, float radius, float angle) =>
        center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;

    private static void Line(Vector2 start, Vector2 end, Color color, float duration) =>
        Line(new Vector3(start, 0), new Vector3(end, 0), color, duration);

    // Every shape comes through here, which is what the switch silences.
    private static void Line(Vector3 start, Vector3 end, Color color, float duration)
    {
        if (Enable)
            DebugLines.Add(start, end, color, duration);
    }
}
