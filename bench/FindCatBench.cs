/*
 * Starts the real game, taps through from the home screen to the market scene and compares their
 * frame times. FrameTime gives the median for each screen, and the market's is reported as a
 * multiple of the home screen's. Allocation is then counted twice in the market, first untouched
 * and then with a finger held down and moved every frame. The order matters, as each measurement
 * uses the screen that the steps before it left open.
 */
using Ozmar.App;
using Platform.UI;

namespace Ozmar.Bench;

/// <summary>The market square of find-the-cat, still and under a dragging finger, against the home screen.</summary>
internal static class FindCatBench
{
    private const int Frames = 300;

    [Benchmark]
    public static void MarketSquare()
    {
        using var host = new BenchHost(graphics: true);
        using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
        host.StepUntil(() => Bootstrap.Instance?.Loader is { IsAlive: false });
        var home = FrameTime(host);

        // Takes the topmost child of the UI root, so the home screen must be the last one added at
        // this point.
        var button = ((UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1)).GetChild("findcat")!;
        var middle = button.LocalToGlobal(button.Size / 2);
        Tap(host, Stage.ScreenToStage(middle));
        // Waits for the veil to go as well, so the transition does not count towards the market's
        // frames.
        host.StepUntil(() => SceneObject.Find("market") is not null && UIRoot.Instance.GetChild("veil") is null);
        var still = FrameTime(host);
        var idle = Figures.Allocation(host.Step, Frames);

        var finger = new Vector2(BenchHost.Width / 2f, BenchHost.Height / 2f);
        // No matching Up follows, so finger 1 stays down through all the measured frames.
        Input.Send(InputEvent.Down(finger, 1));
        var frame = 0;
        var dragging = Figures.Allocation(() =>
        {
            // The finger swings 200 pixels sideways and 100 up and down, so x stays between 70 and
            // 470 of 540. One swing takes about 126 frames (2π / 0.05).
            var swing = MathF.Sin(frame++ * 0.05f) * 200;
            Input.Send(InputEvent.Move(finger + new Vector2(swing, swing * 0.5f), 1));
            host.Step();
        }, Frames);

        Figures.Report("findcat.frame.vs.home", still / home, "x");
        Figures.Report("findcat.idle.alloc", idle, "bytes");
        Figures.Report("findcat.drag.alloc", dragging, "bytes");
    }

    private static double FrameTime(BenchHost host)
    {
        // Runs 60 untimed frames first, so the work that follows a change of screen stays out of
        // the median.
        for (var i = 0; i < 60; i++)
            host.Step();
        return Figures.Median(Enumerable.Range(0, Frames).Select(_ => Figures.Milliseconds(host.Step)));
    }

    private static void Tap(BenchHost host, Vector2 screen)
    {
        // Press and release go into separate frames, so the game handles the press before the
        // release arrives.
        Input.Send(InputEvent.Down(screen));
        host.Step();
        Input.Send(InputEvent.Up(screen));
        host.Step();
    }
}
