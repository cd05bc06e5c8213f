using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ozmar.Bench;

/// <summary>
/// Kills the real program, with no chance to tidy up, at random moments while it downloads its update or saves the
/// board, and starts it again each time. A loss is a start that does not reach the board, or that finds the board
/// older than the last save finished before the kill, or damaged.
/// </summary>
/// <remarks>
/// The program runs headless in the development scene "saving", which saves the board on every frame through the
/// board's own save path and logs what it loaded and each save once it is written. Each round kills a start while it
/// saves; half the rounds then take some or all of the downloaded bundles away and kill the next start while its
/// update fills the cache again.
/// </remarks>
internal static partial class KillBench
{
    private const int Seed = 11;
    private const int Kills = 100;
    private const string DamagedSave = "The saved board cannot be read";

    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(25);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Benchmark]
    public static void KilledWhileUpdatingAndSaving()
    {
        var random = new Random(Seed);
        var data = Directory.CreateTempSubdirectory("ozmar-bench-").FullName;
        var clock = Stopwatch.StartNew();
        try
        {
            // The first start packs the content and fills the cache; it also shows how long a whole download takes.
            var (lastSave, downloadTime) = Calibrate(data);
            int rounds = 0, losses = 0, downloadKills = 0;
            for (; rounds < Kills && clock.Elapsed < Budget; rounds++)
            {
                // Each round starts where the last kill left off, and must find the board as last saved.
                using (var run = new Run(data))
                {
                    var board = run.WaitForBoard();
                    if (board is null || board < lastSave || run.FoundDamage)
                    {
                        losses++;
                        Console.Error.WriteLine(
                            $"kill: round {rounds} found {board?.ToString() ?? "no board"} after saving {lastSave}.\n{run}");
                    }

                    // While it saves; the rounds that update end this start at once.
                    Thread.Sleep(random.Next(600));
                    run.Kill();
                    lastSave = run.LastSave ?? board ?? lastSave;
                }

                if (random.Next(2) == 0)
                {
                    EmptyCache(data, random);
                    using var run = new Run(data);
                    if (run.WaitForDownload())
                        Thread.Sleep(random.Next((int)(downloadTime.TotalMilliseconds * 1.2) + 1));
                    downloadKills += run.IsDownloading ? 1 : 0;
                    run.Kill();
                    lastSave = run.LastSave ?? lastSave;
                }
            }

            // The last kill needs a start after it too.
            using (var last = new Run(data))
            {
                if (last.WaitForBoard() is not { } board || board < lastSave || last.FoundDamage)
                    losses++;
            }

            Console.Error.WriteLine($"kill: {downloadKills} kills landed mid-download; the last save held {lastSave} coins");
            Figures.Report("kill.rounds", rounds, "kills");
            Figures.Report("kill.losses", losses, "starts");
            Figures.Report("kill.time", clock.Elapsed.TotalSeconds, "s");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (int LastSave, TimeSpan DownloadTime) Calibrate(string data)
    {
        using var run = new Run(data);
        var board = run.WaitForBoard() ?? throw new TimeoutException($"The board never came.\n{run}");
        run.Kill();
        return (run.LastSave ?? board, run.DownloadTime);
    }

    /// <summary>Takes away the whole cache, or a random part of it.</summary>
    private static void EmptyCache(string data, Random random)
    {
        var cache = Path.Join(data, "Bundles");
        if (!Directory.Exists(cache))
            return;
        var share = random.Next(2) == 0 ? 1 : random.NextDouble();
        foreach (var folder in Directory.GetDirectories(cache).Where(_ => random.NextDouble() < share))
            Directory.Delete(folder, recursive: true);
    }

    [GeneratedRegex("^(board|saved): coins (\\d+)$")]
    private static partial Regex CoinsLine();

    /// <summary>One start of the program on the bench's data directory.</summary>
    private sealed class Run : IDisposable
    {
        private const string DownloadBegins = "OnUpdateCallback WaitDownload";
        private const string DownloadEnds = "Download Complete:";

        private readonly Process _process;
        private readonly ConcurrentQueue<(TimeSpan At, string Line)> _output = new();
        private readonly ConcurrentQueue<string> _errors = new();
        private readonly Stopwatch _clock = Stopwatch.StartNew();

        public Run(string data)
        {
            var start = new ProcessStartInfo(
                "dotnet", ["Ozmar.App.dll", "--headless", "--data", data, "--scene", "saving"])
            {
                WorkingDirectory = AppContext.BaseDirectory,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            _process = Process.Start(start)!;
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                    _output.Enqueue((_clock.Elapsed, line.Data));
            };
            _process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is not null)
                    _errors.Enqueue(line.Data);
            };
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public IEnumerable<string> Log => _output.Select(entry => entry.Line);

        public bool FoundDamage => Log.Concat(_errors).Any(line => line.Contains(DamagedSave));

        public bool IsDownloading => Log.Any(line => line == DownloadBegins) && !Log.Any(IsDownloadEnd);

        public TimeSpan DownloadTime =>
            _output.FirstOrDefault(entry => IsDownloadEnd(entry.Line)).At
            - _output.FirstOrDefault(entry => entry.Line == DownloadBegins).At;

        /// <summary>The coins of the last save that the log says was written.</summary>
        public int? LastSave => Coins("saved").LastOrDefault();

        /// <summary>Waits for the board and gives its coins, or null if it never came.</summary>
        public int? WaitForBoard()
        {
            WaitUntil(() => Coins("board").Any());
            return Coins("board").FirstOrDefault();
        }

        /// <summary>Waits until the download has begun, and tells whether it has.</summary>
        public bool WaitForDownload()
        {
            WaitUntil(() => Log.Any(line => line == DownloadBegins));
            return Log.Any(line => line == DownloadBegins);
        }

        /// <summary>Kills the process, and waits until all it had logged before has been read.</summary>
        public void Kill()
        {
            _process.Kill();
            _process.WaitForExit();
        }

        public void Dispose()
        {
            if (!_process.HasExited)
                Kill();
            _process.Dispose();
        }

        public override string ToString() =>
            $"{(_process.HasExited ? $"It ended with {_process.ExitCode}" : "It still ran")}; the log ends with:\n"
            + string.Join('\n', Log.TakeLast(10).Concat(_errors.TakeLast(10)));

        private void WaitUntil(Func<bool> done)
        {
            while (!done() && !_process.HasExited && _clock.Elapsed < Patience)
                Thread.Sleep(1);
        }

        private static bool IsDownloadEnd(string line) => line.StartsWith(DownloadEnds, StringComparison.Ordinal);

        private IEnumerable<int?> Coins(string kind) => Log.Select(line => CoinsLine().Match(line))
            .Where(match => match.Success && match.Groups[1].Value == kind)
            .Select(match => (int?)int.Parse(match.Groups[2].Value));
    }
}
