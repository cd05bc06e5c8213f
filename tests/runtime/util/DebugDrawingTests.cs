/*
 * Draws shapes through Debugger and inspects the segments that collect in DebugLines.Shown: how
 * many there are, where they run, their colours and how long they stay. The table of shapes feeds
 * one theory that counts lines, and the other tests look at single shapes in detail. Time passes
 * just when a test steps or advances the host, so lines stay put between a draw and its checks.
 */
namespace Ozmar.Tests.Framework;

public sealed class DebugDrawingTests : IDisposable
{
    private static readonly Color Pink = new(1, 0.5f, 0.6f);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each row holds a name for the failure message, the drawing call and the expected number of
    /// lines. A thick rectangle has 12 because each of its 4 sides is drawn three times. The grid's
    /// sum is 4 border lines, 2 inner column lines, 1 inner row line and 32 more; without cells 4 +
    /// 32 remain, and with columns only 4 + 2 + 32.
    /// </summary>
    public static TheoryData<string, Action, int> Shapes => new()
    {
        { "thin line", () => Debugger.DrawLine2D(Vector2.Zero, Vector2.One, Pink), 1 },
        { "line too thick to count", () => Debugger.DrawLine2D(Vector2.Zero, Vector2.One, Pink, 1e10f, 1), 1 },
        { "rectangle", () => Debugger.DrawRect2D(Vector2.Zero, Vector2.One, Pink), 4 },
        { "thick rectangle", () => Debugger.DrawRect2D(Vector2.Zero, Vector2.One, Pink, 1, 4), 12 },
        { "no sides", () => Debugger.DrawRegularPolygon2D(Vector2.Zero, 1, 0, Pink), 0 },
        { "circle", () => Debugger.DrawCircle2D(Vector2.Zero, 1, Pink), 32 },
        { "capsule", () => Debugger.DrawCapsule2D(Vector2.Zero, 1, 3, 30, Pink), 68 },
        { "one vertex", () => Debugger.DrawPolygon2D(Pink, 0, Vector2.One), 0 },
        { "triangle", () => Debugger.DrawPolygon2D(Pink, 0, Vector2.Zero, Vector2.One, Vector2.UnitX), 3 },
        { "arc", () => Debugger.DrawArc(Vector2.Zero, Vector2.UnitX, 1, 90, Pink), 16 },
        { "fan box", () => Debugger.DrawFanBox(Vector2.Zero, Vector2.UnitY, 1, 270, Pink), 23 },
        { "grid", () => Debugger.DrawGrid2D(Vector2.Zero, new(3, 2), Vector2.One, Pink, Pink, Pink), 4 + 2 + 1 + 32 },
        { "grid of no cells", () => Debugger.DrawGrid2D(Vector2.Zero, Vector2.One, Vector2.Zero, Pink, Pink, Pink), 36 },
        { "grid of columns only", () => Debugger.DrawGrid2D(Vector2.Zero, new(3, 2), new(1, 1e-38f), Pink, Pink, Pink), 38 },
        { "flat rectangle", () => Debugger.DrawRect(Vector3.Zero, Vector2.One, Pink), 4 },
        { "circle in space", () => Debugger.DrawCircle(Vector3.Zero, Vector3.UnitY, 1, Pink), 20 },
        { "sphere", () => Debugger.DrawSphere(Vector3.Zero, 1), 60 },
        { "cylinder", () => Debugger.DrawCylinder(Vector3.Zero, Vector3.UnitX, 1, 2, Pink), 60 },
        { "capsule in space", () => Debugger.DrawCapsule(Vector3.Zero, Vector3.UnitZ, 0.5f, 3, Pink), 100 },
        { "arrow", () => Debugger.DrawArrow(Vector3.Zero, 45, Pink), 7 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_is_made_of_so_many_lines_and_of_none_while_the_log_is_off(
        string shape, Action draw, int lines)
    {
        draw();
        Assert.True(lines == DebugLines.Shown.Count, $"The {shape} has {DebugLines.Shown.Count} lines.");

        // The step lets the lines of the first draw expire; otherwise the check for an empty list
        // would still find them.
        _host.Step();
        Debugger.Enable = false;
        draw();
        Assert.Empty(DebugLines.Shown);
    }

    [Fact]
    public void A_regular_polygon_runs_clockwise_from_the_top()
    {
        Debugger.DrawRegularPolygon2D(Vector2.Zero, 1, 4, Pink, 2);

        // The first corner is repeated at the end, so line i runs from corner i to corner i + 1
        // even for the closing line.
        Vector3[] corners = [new(0, 1, 0), new(1, 0, 0), new(0, -1, 0), new(-1, 0, 0), new(0, 1, 0)];
        Assert.All(DebugLines.Shown.Index(), line =>
        {
            AssertNear(corners[line.Index], line.Item.Start);
            AssertNear(corners[line.Index + 1], line.Item.End);
        });
        // The polygon was drawn for 2 seconds: it is still there after 1.9 and gone after 2.1.
        _host.Advance(1.9f);
        Assert.Equal(4, DebugLines.Shown.Count);
        _host.Advance(0.2f);
        Assert.Empty(DebugLines.Shown);
    }

    [Fact]
    public void A_thick_line_is_copied_a_step_to_each_side_while_the_step_is_within_half_its_width()
    {
        Debugger.DrawLine2D(Vector2.Zero, new(2, 0), Pink, 1, 4);

        // With width 1 the copies lie at 0.25 to each side of the line, and none is drawn at 0.5,
        // which is half the width.
        Assert.Equal([0, 0.25f, -0.25f], DebugLines.Shown.Select(line => line.Start.Y));
        Assert.All(DebugLines.Shown, line => Assert.Equal(line.Start.Y, line.End.Y));
    }

    [Fact]
    public void A_fan_has_a_green_axis_yellow_edges_and_an_arc_in_its_own_colour()
    {
        Debugger.DrawFan(Vector2.One, new(0, 2), 1, 90, Pink);

        var yellow = new Color(1, 0.92156863f, 0.015686275f);
        // The 19 lines come in drawing order: axis, first edge, 16 arc segments, last edge. The
        // index checks below depend on that order.
        Assert.Equal([new(0, 1, 0), yellow, .. Enumerable.Repeat(Pink, 16), yellow],
            DebugLines.Shown.Select(line => line.Color));
        // The axis keeps the full length 2 of the direction and ends at (1, 3), while the edges
        // have the radius 1 and lie 45 degrees to each side, ending at 1 ± 0.7071 across.
        AssertNear(new(1, 3, 0), DebugLines.Shown[0].End);
        AssertNear(new(1 + MathF.Sqrt(0.5f), 1 + MathF.Sqrt(0.5f), 0), DebugLines.Shown[1].End);
        AssertNear(new(1 - MathF.Sqrt(0.5f), 1 + MathF.Sqrt(0.5f), 0), DebugLines.Shown[^1].End);
    }

    [Fact]
    public void A_polygon_without_vertices_is_an_error()
    {
        Assert.Throws<NullReferenceException>(() => Debugger.DrawPolygon2D(Pink, 0, null!));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
