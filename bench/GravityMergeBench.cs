using Game;
using Ozmar.App;

namespace Ozmar.Bench;

/// <summary>
/// The gravity merge with its whole round of fruit piled in the box and a finger dragging a ghost over them, against
/// the same box empty.
/// </summary>
internal static class GravityMergeBench
{
    private const int Pieces = 24, Frames = 600;

    private static readonly string[] Kinds = ["cherry", "orange", "melon"];

    [Benchmark]
    public static void FullBox()
    {
        using var host = new BenchHost();
        using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
        host.StepUntil(() => Bootstrap.Instance?.Loader is { IsAlive: false });

        var isReady = false;
        var session = new GravityMergeGameManger(new() { bottomObjectY = -6, startBornAction = () => isReady = true });
        session.StartGame("gravitymerge/level");
        host.StepUntil(() => isReady);
        Settle(host);
        var empty = Figures.MedianTime(host.Step, Frames);
        var emptyAllocation = Figures.Allocation(host.Step, Frames);

        for (var i = 0; i < Pieces; i++)
            session.BornNewObject($"gravitymerge/pieces/{Kinds[i % Kinds.Length]}");
        host.StepUntil(() => session.currentBornObjectCount == Pieces);
        Settle(host);

        var frame = 0;
        Input.Send(InputEvent.Down(new(BenchHost.Width / 2, 200)));
        void Drag()
        {
            var x = BenchHost.Width / 2 + 200 * MathF.Sin(frame++ * 0.05f);
            Input.Send(InputEvent.Move(new(x, 200 + frame % 2)));
            host.Step();
        }

        var full = Figures.MedianTime(Drag, Frames);
        Figures.Report("gravitymerge.frame.ratio", full / empty, "x");
        Figures.Report("gravitymerge.alloc", Figures.Allocation(Drag, Frames), "bytes");
        Figures.Report("gravitymerge.empty.alloc", emptyAllocation, "bytes");
        session.EndGame();
    }

    /// <summary>Ten seconds, for the pieces to come to rest and the screen below to finish its openings.</summary>
    private static void Settle(BenchHost host)
    {
        for (var i = 0; i < 600; i++)
            host.Step();
    }
}
