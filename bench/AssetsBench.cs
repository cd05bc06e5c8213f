/*
 * Times a content update over HTTP against a plain download of the same bundles, and measures the
 * memory an update adds and the bytes that loading one asset allocates. The benchmarks go through
 * Update, which points the asset system at an UpdateSite and steps a BenchHost until the updater
 * reports success. TimeBareLoop fetches, hashes and writes the same bundles with an HttpClient
 * alone, so the ratio shows what the engine's update costs beyond that work.
 */
using System.Buffers;
using System.Security.Cryptography;
using Ozmar.App;
using Platform.Bundles;

namespace Ozmar.Bench;

/// <summary>The cost of the hot update against a bare download loop, and of using a loaded asset.</summary>
internal static class AssetsBench
{
    /// <summary>
    /// Rounds is odd, so Figures.Median picks the true middle: index 7 / 2 = 3, the fourth of seven
    /// sorted values.
    /// </summary>
    private const int Megabyte = 1 << 20, ContentSize = 256 * Megabyte, BundleCount = 200, Rounds = 7;
    private const string FirstKey = "part0";

    [Benchmark]
    public static void UpdateTime()
    {
        using var site = new UpdateSite(BundleCount, ContentSize);
        // ToList runs the rounds once; a lazy query would repeat every download for each of the
        // three reports.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Update: TimeUpdate(site), Bare: TimeBareLoop(site))).ToList();
        Figures.Report("update.time", Figures.Median(rounds.Select(round => round.Update)), "ms");
        Figures.Report("update.baseline", Figures.Median(rounds.Select(round => round.Bare)), "ms");
        // This is the median of the per-round ratios, so it can differ from the quotient of the
        // two medians above.
        Figures.Report("update.ratio", Figures.Median(rounds.Select(round => round.Update / round.Bare)), "x");
    }

    /// <summary>The growth of the whole process's working set, which includes the server's.</summary>
    [Benchmark]
    public static void UpdateMemory()
    {
        // A small update first gets one-time costs, such as compiling the code, out of the way
        // before the baseline is read.
        using (var warmUp = new UpdateSite(1, Megabyte))
            TimeUpdate(warmUp);

        using var site = new UpdateSite(1, ContentSize);
        using var host = new BenchHost();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var before = Environment.WorkingSet;
        // Starting at the baseline keeps the figure from going negative if the working set only
        // shrinks.
        var peak = before;
        Update(host, site, () => peak = Math.Max(peak, Environment.WorkingSet));
        Figures.Report("update.memory", (double)(peak - before) / Megabyte, "MB");
    }

    [Benchmark]
    public static void AssetAllocation()
    {
        using var site = new UpdateSite(1, 1024);
        using var host = new BenchHost();
        Update(host, site);
        // The first load is waited for and given back before counting, so its cost stays out of
        // the figure.
        var first = AssetManager.LoadAsset<TextAsset>(FirstKey);
        host.StepUntil(() => first.Succeed);
        first.DecRef();
        Figures.Report("asset.alloc", Figures.Allocation(LoadAndGiveBack), "bytes");

        static void LoadAndGiveBack()
        {
            // The static lambda captures nothing, so its delegate is cached and adds no bytes per
            // round.
            AssetManager.LoadAsset(FirstKey, typeof(TextAsset)).Completed += static request => request.DecRef();
            AssetManager.Update();
        }
    }

    private static double TimeUpdate(UpdateSite site)
    {
        // The host, with its new temporary data folder, is created outside the timed lambda, so
        // neither its start nor its removal is counted.
        using var host = new BenchHost();
        return Figures.Milliseconds(() => Update(host, site));
    }

    private static void Update(BenchHost host, UpdateSite site, Action? eachFrame = null)
    {
        AssetUpdater? updater = null;
        var config = new AssetUpdater.Config { VersionUrl = site.Url, CacheExpireSeconds = int.MaxValue };
        AssetSystem.TrustedKey = site.PublicKey;
        AssetManager.Initialize(null, "version.config", () => AssetManager.UpdateContents(config, it => updater = it));
        host.StepUntil(() =>
        {
            // StepUntil tests this condition before each step, so the callback runs between frames
            // and once more after the last one.
            eachFrame?.Invoke();
            // The updater is null until the callback above delivers it, and the comparison is then
            // false. Success alone ends the wait: an update that fails surfaces as StepUntil's
            // TimeoutException after five minutes.
            return updater?.CurrentStatus == AssetUpdater.Status.UpdateSucceed;
        });
    }

    private static double TimeBareLoop(UpdateSite site)
    {
        var folder = Directory.CreateTempSubdirectory("ozmar-bench-");
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The queue keeps one of its slots free for urgent requests.
        var concurrency = new RuntimeSettings().m_MaxConcurrentWebRequests - 1;
        var options = new ParallelOptions { MaxDegreeOfParallelism = concurrency };
        var time = Figures.Milliseconds(() => Parallel.ForEachAsync(site.Bundles, options, FetchAsync).Wait());
        folder.Delete(recursive: true);
        return time;

        async ValueTask FetchAsync(BundleRequestOptions bundle, CancellationToken cancel)
        {
            var url = $"{site.Url}/pt_android/assets/{bundle.FileName}";
            await using var body = await client.GetStreamAsync(url, cancel);
            // A buffer size of zero turns off FileStream's own buffering, so each block read goes
            // straight to the file.
            using var file = File.Create(Path.Join(folder.FullName, bundle.FileName), bufferSize: 0);
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            using var lease = MemoryPool<byte>.Shared.Rent(Megabyte / 4);
            for (int count; (count = await body.ReadAsync(lease.Memory, cancel)) > 0;)
            {
                // A read may fill only part of the buffer, so just the first count bytes are new;
                // the rest is left over from earlier reads.
                hash.AppendData(lease.Memory.Span[..count]);
                file.Write(lease.Memory.Span[..count]);
            }
            // The comparison is case-sensitive, so bundle.Hash has to be lowercase hex.
            if (Convert.ToHexStringLower(hash.GetHashAndReset()) != bundle.Hash)
                throw new InvalidDataException($"{bundle.FileName} arrived damaged.");
        }
    }
}
