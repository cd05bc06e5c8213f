/*
 * Checks how long debug shapes stay listed and how registered drawings are called. Shapes are
 * counted through the static lists Shown and ShownBoxes as the host's clock moves. Drawings are
 * counted by the nested Drawing, which can be told to throw.
 */
namespace Ozmar.Tests.Core;

public sealed class DebugLinesTests
{
    [Fact]
    public void Lines_and_boxes_last_their_duration_and_those_of_duration_zero_one_frame()
    {
        using var host = new TestHost();
        DebugLines.Add(Vector3.Zero, Vector3.UnitX, Color.White);
        DebugLines.AddBox(Matrix4x4.Identity, Color.White, duration: 0.5f);
        DebugLines.AddWireSphere(new(1, 2, 0), 0.5f, Color.White, duration: 0.5f);
        // The first line plus the sphere's 60 segments make 61; the box is kept in its own list.
        Assert.Equal((1, 1 + 60), (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count));
        Assert.All(DebugLines.Shown.Skip(1), line =>
        {
            Assert.Equal(0.5f, Vector3.Distance(line.Start, new(1, 2, 0)), 1e-4f);
            Assert.Equal(0.5f, Vector3.Distance(line.End, new(1, 2, 0)), 1e-4f);
        });

        host.Step();
        Assert.Equal((1, 60), (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count));
        host.Advance(0.3f);
        Assert.Equal((1, 60), (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count));
        // One frame and 0.3 s fell short of 0.5 s; another 0.3 s passes it.
        host.Advance(0.3f);
        Assert.Equal((0, 0), (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count));
    }

    [Fact]
    public void A_drawing_that_fails_is_logged_and_the_others_still_draw_until_they_are_forgotten()
    {
        using var host = new TestHost(developmentScene: "lines");
        var (failing, drawing) = (new Drawing(fails: true), new Drawing(fails: false));
        DebugLines.Follow(failing);
        DebugLines.Follow(drawing);
        // Following twice must not double the calls, as the count of 1 after one step shows.
        DebugLines.Follow(drawing);

        host.Step();
        Assert.Equal((1, 1), (failing.Calls, drawing.Calls));
        Assert.Contains(host.TakeErrors(), error => error.Contains("drawing failed"));

        DebugLines.Forget(failing);
        host.Step(2);
        DebugLines.Forget(drawing);
        host.Step();
        // The drawing ran in 1 + 2 steps and not in the one after Forget.
        Assert.Equal((1, 3), (failing.Calls, drawing.Calls));
    }

    private sealed class Drawing(bool fails) : IDebugDrawing
    {
        public int Calls { get; private set; }

        public void DrawDebug()
        {
            Calls++;
            if (fails)
                throw new InvalidOperationException("The drawing failed.");
        }
    }
}
