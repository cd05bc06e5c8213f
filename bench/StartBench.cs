using System.Diagnostics;
using Ozmar.Tests;

namespace Ozmar.Bench;

/// <summary>From the start of a process until its first splash frame is on the screen, seen from outside.</summary>
internal static class StartBench
{
    private const int Rounds = 7;

    // Just inside the top edge of a window in the middle of the virtual display.
    private static readonly RectInt Sky = new(800, 270, 1, 1);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Benchmark]
    public static void FirstFrame()
    {
        var program = Publish();
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("ozmar-bench-");
        string[] game = [program, "--data", data.FullName, "--size", $"{BenchHost.Width}x{BenchHost.Height}"];
        string[] bare = ["Ozmar.Bench.dll", BareWindow.Argument];

        // The first run packs the content, and ends as a player's run does: the runtime then keeps its notes of what
        // a start compiles, for the next start to compile on spare cores. After it the two take turns, so that a
        // busy machine slows both alike.
        RunToEnd(display, [.. game, "--frames", "300"]);
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Game: TimeToSky(display, game), Bare: TimeToSky(display, bare))).ToArray();
        data.Delete(recursive: true);

        Figures.Report("start.splash", Figures.Median(rounds.Select(round => round.Game)), "ms");
        Figures.Report("start.bare", Figures.Median(rounds.Select(round => round.Bare)), "ms");
        Figures.Report("start.ratio", Figures.Median(rounds.Select(round => round.Game / round.Bare)), "x");
    }

    /// <summary>Makes the program as ./run.sh starts it: published, and so compiled ahead of time.</summary>
    private static string Publish()
    {
        var output = Path.Join(BenchHost.RepositoryFolder, "artifacts", "program");
        var app = Path.Join(BenchHost.RepositoryFolder, "app");
        var start = new ProcessStartInfo("dotnet", ["publish", "-c", "Release", app, "-o", output, "-v:q"])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        var log = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Join(output, "Ozmar.App.dll")
            : throw new InvalidOperationException($"The program could not be published:\n{log}");
    }

    private static void RunToEnd(VirtualDisplay display, string[] arguments)
    {
        using var process = Process.Start(Launch(display, arguments))!;
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The program never ended.");
    }

    private static double TimeToSky(VirtualDisplay display, string[] arguments)
    {
        WaitUntil(() => !ShowsSky(display));
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(Launch(display, arguments))!;
        try
        {
            WaitUntil(() => ShowsSky(display));
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static ProcessStartInfo Launch(VirtualDisplay display, string[] arguments) => new("dotnet", arguments)
    {
        WorkingDirectory = AppContext.BaseDirectory,
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
    };

    private static bool ShowsSky(VirtualDisplay display) => display.Capture(Sky) is [{ R: < 128, B: > 200 }];

    private static void WaitUntil(Func<bool> done)
    {
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The window never showed what the benchmark waits for.");
        }
    }
}
