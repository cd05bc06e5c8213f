/*
 * Runs the real game on a saved, completely filled board, adds endlessly repeating icon flights
 * and reports the cost of a frame. FullBoard writes the save before the game starts, waits for
 * loading to end, measures allocation without flights, and then launches them through KeepFlying.
 * TimedDevice wraps the graphics device, so the time spent in draw submission can be subtracted
 * from the engine's frame time to leave the engine's and game's own share.
 */
using System.Diagnostics;
using System.Text.Json;
using Game;
using Ozmar.App;

namespace Ozmar.Bench;

/// <summary>The real home screen at its busiest: every cell filled and looping, and 50 icons in the air.</summary>
internal static class BoardBench
{
    private const int Cells = 7 * 9, Flights = 50, Frames = 600;
    private const string Icon = "items/coin";

    private static readonly string[] Kinds = ["tree", "cherry", "pear", "oven", "cake", "tulip", "bread", "sunflower"];

    /// <summary>
    /// FullBoard gives each flight one of these by index modulo 5. Every recipe must pass report
    /// on, because the repetition hangs on that callback.
    /// </summary>
    private static readonly Action<FlyEffect, Vector2, Vector2, Action<int>>[] Recipes =
    [
        (effect, from, to, report) => effect.FlyResource(Icon, from, Vector2.Zero, to, report, 2),
        (effect, from, to, report) => effect.FlyIcon(Icon, from, to, report),
        (effect, from, to, report) => effect.FlyGoods(Icon, from, to, report),
        (effect, from, to, report) => effect.FlyFishing(Icon, to, from, report, 1, 20, 10),
        (effect, from, to, report) => effect.FlyBlackHole(Icon, from, to, 0, 1, 0, report),
    ];

    [Benchmark]
    public static void FullBoard()
    {
        using var host = new BenchHost(graphics: true);
        // The save has to exist before GameStart.Begin, since the game restores its board from it.
        SaveFullBoard();
        using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
        // The pattern does not match null, so this waits for the loader to appear and then to
        // finish.
        host.StepUntil(() => Bootstrap.Instance?.Loader is { IsAlive: false });

        var grid = SceneObject.Find("board/grid")!;
        var nodes = grid.GetComponentsInChildren<MergeNode>();
        Trace.Assert(nodes.Count == Cells, "The full board was not restored.");
        nodes.ForEach(node => node.SetMergeTip(true));
        // Taken before any flight exists, so it covers the looping board alone.
        var idleAllocation = Figures.Allocation(host.Step);

        var template = AssetManager.GetPrefab("board/effects/fly")!;
        for (var i = 0; i < Flights; i++)
            KeepFlying(template.Instantiate(grid.Transform).GetComponent<FlyEffect>()!, i);

        // Wrapped only now, because the idle figure above needs no driver time.
        var device = new TimedDevice(Graphics.Device!);
        Graphics.Device = device;
        var allocation = Figures.Allocation(host.Step);
        // Both counters are read after the allocation run, so its frames are left out of the
        // differences below.
        var (drawCalls, driver) = (Graphics.DrawCalls, device.Time);
        var (engine, whole) = (0.0, 0.0);
        for (var i = 0; i < Frames; i++)
        {
            // The outer time includes waiting for the GPU in Finish; the inner one covers only
            // Engine.Frame.
            whole += Figures.Milliseconds(() =>
            {
                engine += Figures.Milliseconds(() => Engine.Frame(Engine.SteppedFrameTime));
                host.Window!.Graphics.Api.Finish();
            });
        }

        // Draw submission happens inside Engine.Frame, so its time is taken off, and the rest is
        // averaged per frame.
        var own = (engine - (device.Time - driver).TotalMilliseconds) / Frames;
        // The step is in seconds, hence the 1000. With a step of 0.02 s, 5 ms of own work would
        // give 0.25 of the frame's budget.
        Figures.Report("board.cpu.share", own / (1000 * Engine.SteppedFrameTime), "x");
        Figures.Report("board.drawcalls", (double)(Graphics.DrawCalls - drawCalls) / Frames, "calls");
        Figures.Report("board.frame", whole / Frames, "ms");
        Figures.Report("board.alloc", allocation, "bytes");
        Figures.Report("board.idle.alloc", idleAllocation, "bytes");
    }

    private static void SaveFullBoard()
    {
        var items = Enumerable.Range(0, Cells)
            .Select(cell => new { kind = Kinds[cell % Kinds.Length], bubble = cell == 1, charges = 1, cooldown = 0 });
        var save = new { items, coins = 0, task = "pear", seed = 1, savedAt = 0 };
        ArchiveHelper.SetItem("board", JsonSerializer.Serialize(save));
    }

    private static void KeepFlying(FlyEffect effect, int index)
    {
        // Starting points form a grid seven wide: index 0 gives (-3, -4) and index 49 gives (-3,
        // 3). All flights share one target.
        var (from, to) = (new Vector2(index % 7 - 3, index / 7 - 4), new Vector2(-2, 7));
        // The lambda passes itself on, so the variable must be assigned before the lambda can
        // capture it.
        Action<int> report = null!;
        report = code =>
        {
            // Other progress codes are ignored; only the end of a flight starts the next, so each
            // effect has one flight at a time.
            if (code == FlyProgress.Finished)
                Recipes[index % Recipes.Length](effect, from, to, report);
        };
        // A pretended finish launches the first flight.
        report(FlyProgress.Finished);
    }

    /// <summary>Adds up the time spent handing draw lists to GL.</summary>
    private sealed class TimedDevice(IGraphicsDevice inner) : IGraphicsDevice
    {
        public TimeSpan Time { get; private set; }
        public string Name => inner.Name;

        public int Draw(in RenderPass pass, DrawList list)
        {
            var started = Stopwatch.GetTimestamp();
            var calls = inner.Draw(pass, list);
            // Grows for as long as the device is in use, so callers compare two readings.
            Time += Stopwatch.GetElapsedTime(started);
            return calls;
        }

        public void ReadPixels(RenderTexture? source, RectInt area, Span<Color32> pixels) =>
            inner.ReadPixels(source, area, pixels);

        public long GetHandle(Texture texture) => inner.GetHandle(texture);

        public void Release(EngineObject resource) => inner.Release(resource);
    }
}
