using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ozmar.Packer;
using Platform.Bundles;

namespace Ozmar.Bench;

/// <summary>
/// Kills the pack command, with no chance to tidy up, at random moments while it publishes changed content into a
/// tree that players are served from. A loss is a tree whose version file, the first thing players read, names a
/// catalogue that is not there or not signed by the key, a bundle that is not there whole, or has lost the white
/// list that the publisher set on the server.
/// </summary>
internal static class PackKillBench
{
    private const int Seed = 23;
    private const int Kills = 60;
    private const int Folders = 24;
    private const int FileSize = 512 * 1024;

    private static readonly TimeSpan Budget = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    [Benchmark]
    public static void KilledWhilePacking()
    {
        var random = new Random(Seed);
        var work = Directory.CreateTempSubdirectory("ozmar-bench-").FullName;
        var (content, site) = (Path.Join(work, "content"), Path.Join(work, "site"));
        var key = Path.Join(work, "release.key");
        var clock = Stopwatch.StartNew();
        try
        {
            for (var folder = 0; folder < Folders; folder++)
                WriteFolder(content, folder, random);
            var packTime = Pack(content, site, key);
            var trusted = File.ReadAllText(SigningKey.PublicPathOf(key));
            var platform = Path.Join(site, Application.Version, "pt_android");
            ListTesters(platform);

            int rounds = 0, losses = 0, midWrite = 0;
            for (; rounds < Kills && clock.Elapsed < Budget; rounds++)
            {
                for (var changed = random.Next(1, Folders / 2); changed > 0; changed--)
                    WriteFolder(content, random.Next(Folders), random);
                var before = Directory.GetFiles(site, "*", SearchOption.AllDirectories).Length;

                using (var pack = Start(content, site, key))
                {
                    Thread.Sleep(random.Next((int)(packTime.TotalMilliseconds * 1.2) + 1));
                    if (!pack.HasExited)
                        pack.Kill();
                    pack.WaitForExit();
                }

                var after = Directory.GetFiles(site, "*", SearchOption.AllDirectories).Length;
                midWrite += after > before ? 1 : 0;
                if (ProblemIn(platform, trusted) is { } problem)
                {
                    losses++;
                    Console.Error.WriteLine($"packkill: round {rounds} left {problem}");
                }
            }

            // What the kills left must not stand in the way of the next pack.
            Pack(content, site, key);
            if (ProblemIn(platform, trusted) is { } last)
            {
                losses++;
                Console.Error.WriteLine($"packkill: the last, whole pack left {last}");
            }

            Console.Error.WriteLine($"packkill: {midWrite} kills landed after the pack had begun to write");
            Figures.Report("packkill.rounds", rounds, "kills");
            Figures.Report("packkill.losses", losses, "trees");
            Figures.Report("packkill.time", clock.Elapsed.TotalSeconds, "s");
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>One bundle's worth of text that does not compress, so that writing the tree takes a while.</summary>
    private static void WriteFolder(string content, int folder, Random random)
    {
        var text = new char[FileSize];
        for (var i = 0; i < text.Length; i++)
            text[i] = (char)('a' + random.Next(26));
        Directory.CreateDirectory(Path.Join(content, $"f{folder:00}"));
        File.WriteAllText(Path.Join(content, $"f{folder:00}", "text.txt"), new string(text));
    }

    private static void ListTesters(string platform)
    {
        var file = Path.Join(platform, "version.config");
        var version = JsonNode.Parse(File.ReadAllText(file))!;
        version["white_list"] = new JsonArray("10001");
        version["new"] = new JsonObject { ["catalog_version"] = version["catalog_version"]!.DeepClone() };
        File.WriteAllText(file, version.ToJsonString());
    }

    private static TimeSpan Pack(string content, string site, string key)
    {
        var clock = Stopwatch.StartNew();
        var errors = new ConcurrentQueue<string>();
        using var pack = Start(content, site, key, errors);
        if (!pack.WaitForExit(Patience) || pack.ExitCode != 0)
            throw new InvalidOperationException($"A whole pack failed: {string.Join('\n', errors)}");
        pack.WaitForExit();
        return clock.Elapsed;
    }

    /// <summary>The command's log stays out of the figures; its errors go to the queue, if one is given.</summary>
    private static Process Start(string content, string site, string key, ConcurrentQueue<string>? errors = null)
    {
        string[] arguments = ["Ozmar.App.dll", "pack", content, site, "--key", key];
        var pack = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        pack.OutputDataReceived += (_, _) => { };
        pack.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                errors?.Enqueue(line.Data);
        };
        pack.BeginOutputReadLine();
        pack.BeginErrorReadLine();
        return pack;
    }

    /// <summary>What is wrong with the tree as players find it, or null.</summary>
    private static string? ProblemIn(string platform, string trusted)
    {
        var version = JsonNode.Parse(File.ReadAllText(Path.Join(platform, "version.config")))!;
        if (version["white_list"]?[0]?.ToString() != "10001")
            return "a version file without its white list";
        foreach (var named in new[] { version["catalog_version"], version["new"]?["catalog_version"] })
        {
            var file = Path.Join(platform, "assets", $"catalog_{named}.json");
            if (!File.Exists(file))
                return $"a version file that names the missing {file}";
            var catalog = SignedCatalog.Open(File.ReadAllBytes(file), trusted);
            foreach (var bundle in catalog.Bundles)
            {
                var path = Path.Join(platform, "assets", bundle.FileName);
                if (!File.Exists(path) || BundleRequestOptions.HashOf(File.ReadAllBytes(path)) != bundle.Hash)
                    return $"{file} naming {bundle.FileName}, which is missing or damaged";
            }
        }
        return null;
    }
}
