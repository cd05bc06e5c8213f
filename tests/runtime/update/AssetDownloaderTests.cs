/*
 * Tests AssetDownloader against a local UpdateSite. The constructor replaces the locators with the
 * site's catalogue, so bundles and sizes come from there. Most tests call Scan, which runs Init to
 * choose bundles and learn their total size, then Download, which runs Start and steps the host
 * until the result arrives. Both download handles are covered: the grouped one and the one that
 * fetches bundles singly up to a limit.
 */
using Platform.Bundles;

namespace Ozmar.Tests.Updates;

public sealed class AssetDownloaderTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly UpdateSite _site;

    public AssetDownloaderTests()
    {
        _site = new(_host);
        _host.OnDispose(_site.Dispose);
        _host.StartAssets();
        AssetSystem.ClearLocators();
        _host.Finish(AssetSystem.LoadCatalog(_site.Server.Url + _site.CatalogPath));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The unit is chosen before rounding, so 0xFFFFF, one byte below 1 MB, reads 1024 KB.
    /// Kilobytes are whole numbers, 2560 / 1024 = 2.5 giving 3, while larger units keep decimals.
    /// </summary>
    [Theory]
    [InlineData(-1, "-1 bytes")]
    [InlineData(1023, "1023 bytes")]
    [InlineData(2560, "3 KB")]
    [InlineData(0xFFFFF, "1024 KB")]
    [InlineData(0x100000, "1 MB")]
    [InlineData(0x180000, "1.5 MB")]
    [InlineData(0x50000000, "1.25 GB")]
    public void Sizes_are_short_texts(long bytes, string text) => Assert.Equal(text, AssetDownloader.FormatSize(bytes));

    [Fact]
    public void Labels_choose_the_bundles_and_no_bundles_complete_at_once()
    {
        var downloader = AssetDownloader.CreateUpdaterDownloader();
        var calls = new List<object>();
        // A Start before any Init is dropped without a callback, which is why the list below holds
        // just two entries.
        downloader.Start(succeeded => calls.Add("ignored"));
        downloader.Init("unknown", total => calls.Add(total));
        downloader.Start(succeeded => calls.Add(succeeded));
        Assert.Equal([0L, true], calls);

        // The address apple/text.txt leads to the apple bundle again, which counts once in the
        // total; null chooses every bundle.
        Assert.Equal(_site.SizeOf("apple", "berry"), Scan(downloader, ["apple", "berry", "apple/text.txt"]));
        Assert.Equal(_site.SizeOf(UpdateSite.Folders), Scan(downloader, null));

        downloader.Init("apple", null);
        Assert.Equal("正在下载或初始化中", Assert.ThrowsAny<Exception>(() => downloader.Init("apple", null)).Message);
    }

    /// <summary>
    /// A limit of -3 acts as 1. Active requests are sampled in each frame, and their peak must
    /// equal the limit, not merely stay under it.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(2, 2)]
    public void Single_downloads_keep_to_their_limit(int limit, int mostAtOnce)
    {
        var downloader = AssetDownloader.CreateRemoteDownloader(limit);
        Scan(downloader, null);
        var most = 0;

        Assert.True(Download(downloader, () => most = Math.Max(most, WebRequestQueue.ActiveRequestCount)));

        Assert.Equal(mostAtOnce, most);
        Assert.Equal(UpdateSite.Folders, UpdateSite.CachedBundles());
    }

    [Fact]
    public void Single_downloads_stop_at_a_failure_and_the_retry_reports_progress_from_there()
    {
        var downloader = AssetDownloader.CreateRemoteDownloader(1);
        var total = Scan(downloader, UpdateSite.Folders);
        // With a limit of 1 the bundles go in order, so after berry fails cherry is not requested.
        _site.Spoil(_site.BundlePath("berry"), honest => honest with { Status = 500 });
        Assert.False(Download(downloader));
        Assert.Equal(["apple", "berry"], _site.TakeFetchedBundles());
        Assert.Single(_host.TakeErrors());

        var reports = new List<(float Percent, long Bytes)>();
        downloader.OnProgress = (percent, bytes) => reports.Add((percent, bytes));
        _site.Spoil(_site.BundlePath("berry"), honest => honest with { Status = 200, CutAt = 100, Stalls = true });
        downloader.Start(null);
        _host.StepUntil(() => downloader.DownloadedBytes == _site.SizeOf("apple") + 100);
        _host.Step(frames: 8, frameTime: 0.25f);

        Assert.Equal(total, downloader.TotalBytes);
        // Each report carries the bytes since the last one, so apple, finished earlier, adds
        // nothing. Once the reply stalls, reports go on with 0 bytes and an unchanged percentage.
        Assert.Equal(100, reports.Sum(report => report.Bytes));
        Assert.Equal(((_site.SizeOf("apple") + 100f) / total, 0), reports[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_retry_with_nothing_left_to_fetch_succeeds_with_sound_percentages(bool grouped)
    {
        var downloader = new AssetDownloader(grouped ? new UpdaterDownloadHandle() : new DownloadRemoteHandle(1));
        Scan(downloader, ["berry"]);
        _site.Spoil(_site.BundlePath("berry"), honest => honest with { Status = 404 });
        Assert.False(Download(downloader));
        Assert.Single(_host.TakeErrors());
        _site.Publish();
        // Loading the text outside the downloader brings berry into the cache, so the retry has
        // zero bytes to fetch. Its percentage must then be 1, and InRange would reject the NaN of
        // 0 / 0.
        _host.Load<TextAsset>("berry/text.txt");
        var percentages = new List<float>();
        downloader.OnProgress = (_, _) => percentages.Add(downloader.DownloadPercent);

        Assert.True(Download(downloader, () => Assert.InRange(downloader.DownloadPercent, 0, 1)));

        Assert.Equal([1], percentages);
        Assert.True(downloader.IsDone);
    }

    // The superuser can read any folder, so for that user the bundle is merely absent.
    [Fact]
    public void A_bundle_whose_cache_folder_cannot_be_read_counts_as_missing()
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(BundleCache.Root);
        var folder = Directory.CreateDirectory(Path.Join(BundleCache.Root, "berry"), UnixFileMode.None);

        var total = Scan(AssetDownloader.CreateUpdaterDownloader(), null);

        // Deleted before the assertion, so that a failure leaves no unreadable folder behind.
        folder.Delete();
        Assert.Equal(_site.SizeOf(UpdateSite.Folders), total);
    }

    private long Scan(AssetDownloader downloader, string[]? labels)
    {
        // Null marks a scan that has not ended, since 0 is a valid total.
        long? total = null;
        downloader.Init(labels, bytes => total = bytes);
        _host.StepUntil(() => total is not null);
        return total!.Value;
    }

    private bool Download(AssetDownloader downloader, Action? eachFrame = null)
    {
        bool? result = null;
        downloader.Start(succeeded => result = succeeded);
        _host.StepUntil(() =>
        {
            eachFrame?.Invoke();
            return result is not null;
        });
        return result!.Value;
    }
}
