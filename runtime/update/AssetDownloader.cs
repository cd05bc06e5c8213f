/*
 * Finds out in short steps which remote bundles have bytes missing, then hands those to a download
 * handle. Init fills a queue, and scanStep empties it into the download list and runs the stored
 * continuation at the end. Start needs a finished scan; after a failure it scans the remaining
 * list again before it downloads, so bundles that did arrive drop out. The status ties this
 * together: it decides which step Update runs, when the object is registered for updates and how
 * the progress figures are computed.
 */
using Platform.Bundles;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Ozmar;

/// <summary>Finds the remote bundles of some labels that the cache lacks, and downloads them.</summary>
public sealed class AssetDownloader : IUpdateReceiver
{
    private const float ProgressInterval = 1;
    private const long Kilobyte = 1L << 10;
    private const long Megabyte = 1L << 20;
    private const long Gigabyte = 1L << 30;
    private static readonly TimeSpan LongestScanStep = TimeSpan.FromMilliseconds(200);

    /// <summary>Hears the share done and the bytes since the last report: each second, (1, 0) on success.</summary>
    public Action<float, long>? OnProgress;

    private readonly List<ResourceLocation> _curDownloadLocations = [];
    private readonly IDownloadHandle _downloadHandle;
    private Status _status;
    private long _currentTotalBytes;
    private long _lastSecondDownloadedBytes;
    private float _lastSecondTime;
    private Action? _initComplete;
    private Queue<ResourceLocation> _remoteAssetBundleLocations = [];

    [HostOnly]
    public AssetDownloader(IDownloadHandle downloadHandle) => _downloadHandle = downloadHandle;

    public enum Status { Idle, Initializing, Initialized, Downloading, Succeed, Failed }

    /// <summary>What the first scan found missing; retries keep it.</summary>
    public long TotalBytes { get; private set; }

    public bool IsDone => _status == Status.Succeed;

    /// <summary>
    /// After a failed attempt the first total still counts. If 100 bytes were missing at first and
    /// a retry's scan finds 40, EarlierAttemptsBytes is 60 and the handle's own count is added to
    /// that.
    /// </summary>
    public long DownloadedBytes => _status switch
    {
        Status.Downloading or Status.Failed => EarlierAttemptsBytes + _downloadHandle.DownloadedBytes,
        Status.Succeed => TotalBytes,
        _ => 0,
    };

    public float DownloadPercent => _status switch
    {
        Status.Downloading or Status.Failed => TotalBytes == 0 ? 1 : (float)DownloadedBytes / TotalBytes,
        Status.Succeed => 1,
        _ => 0,
    };

    public long DownloadSpeed => _status == Status.Downloading ? DownloadedBytes - _lastSecondDownloadedBytes : 0;

    private long EarlierAttemptsBytes => TotalBytes - _currentTotalBytes;

    public static AssetDownloader CreateUpdaterDownloader() => new(new UpdaterDownloadHandle());

    public static AssetDownloader CreateRemoteDownloader(int maxConcurrentRequests) =>
        new(new DownloadRemoteHandle(maxConcurrentRequests));

    public static void SetMaxConcurrentRequests(int maxConcurrentRequests) =>
        WebRequestQueue.SetLowPriorityMaxConcurrentRequests(maxConcurrentRequests);

    public static string WebRequestQueueLog() => WebRequestQueue.ToLog();

    public static int WebRequestQueueActiveRequestCount() => WebRequestQueue.ActiveRequestCount;

    public static string FormatSize(long byteSize) => byteSize switch
    {
        < Kilobyte => $"{byteSize} bytes",
        < Megabyte => $"{(float)byteSize / Kilobyte:##} KB",
        < Gigabyte => $"{(float)byteSize / Megabyte:##.#} MB",
        _ => $"{(float)byteSize / Gigabyte:##.##} GB",
    };

    public static string FormatSize(double byteSize) => FormatSize((long)byteSize);

    public void Init(string label, Action<long>? complete) => Init([label], complete);

    /// <summary>Scans the labels, or the whole catalogue for null, and answers how many bytes are missing.</summary>
    public void Init(string[]? labels, Action<long>? complete)
    {
        if (_status is Status.Initializing or Status.Downloading)
            throw new InvalidOperationException("正在下载或初始化中");

        _downloadHandle.Reset();
        TotalBytes = 0;
        _lastSecondDownloadedBytes = 0;
        startScan(remoteBundlesOf(labels), () =>
        {
            // Set here and not in startScan, so a retry's smaller scan leaves the total unchanged.
            TotalBytes = _currentTotalBytes;
            complete?.Invoke(TotalBytes);
        });
    }

    /// <summary>Downloads what is missing. Before a scan has ended, or while busy, it never calls back.</summary>
    public void Start(Action<bool>? complete)
    {
        if (_status is Status.Idle or Status.Initializing or Status.Downloading)
            return;

        // The list is also empty after a success, which clears it, so a further Start answers true
        // at once.
        if (_curDownloadLocations.Count == 0)
            complete?.Invoke(true);
        else if (_status == Status.Failed)
            startScan(_curDownloadLocations, () => download(complete));
        else
            download(complete);
    }

    public void Update(float unscaledDeltaTime)
    {
        if (_status == Status.Initializing)
            scanStep();
        else if (_status == Status.Downloading)
            progressStep(unscaledDeltaTime);
    }

    private static IEnumerable<ResourceLocation> remoteBundlesOf(string[]? labels)
    {
        // Without a locator there is nothing to scan and the total becomes 0; otherwise the first
        // one is used.
        if (AssetSystem.Locators is not [var map, ..])
            return [];

        // Bundles are reached as dependencies of the located assets, and several assets may share
        // one, hence Distinct. The Data test is what makes the cast in scanStep valid.
        return (labels?.SelectMany(label => map.Locate(label, null)) ?? map.AllLocations)
            .SelectMany(location => location.Dependencies)
            .Where(bundle => bundle.ResourceType == typeof(AssetBundle))
            .Where(bundle => bundle is { IsRemote: true, Data: BundleRequestOptions })
            .Distinct();
    }

    /// <summary>A bundle whose cache entry cannot be examined counts as missing.</summary>
    private static long missingBytesOf(BundleRequestOptions bundle)
    {
        try
        {
            BundleCache.ClearOtherVersions(bundle.BundleName, bundle.Hash);
            var size = bundle.ComputeSize();
            // Zero means the cache already has the bundle. It is marked as used so that the
            // removal of expired bundles at the end of an update spares it.
            if (size == 0)
                BundleCache.MarkUsed(bundle.BundleName, bundle.Hash);
            return size;
        }
        catch (Exception error)
        {
            Debugger.LogWarning($"The cached bundle \"{bundle.BundleName}\" cannot be examined: {error.Message}");
            return bundle.Size;
        }
    }

    private void setStatus(Status status)
    {
        _status = status;
        AssetSystem.RemoveUpdateReceiver(this);
        if (status is Status.Initializing or Status.Downloading)
            AssetSystem.AddUpdateReceiver(this);
    }

    private void startScan(IEnumerable<ResourceLocation> bundles, Action then)
    {
        // The copy must come before Clear, because a retry passes _curDownloadLocations itself.
        _remoteAssetBundleLocations = new(bundles);
        Log.Info("RemoteAssetBundle Count " + _remoteAssetBundleLocations.Count);
        _curDownloadLocations.Clear();
        _currentTotalBytes = 0;
        _initComplete = then;
        setStatus(Status.Initializing);
        // An empty queue ends the scan inside this call, so Init's callback can run before Init
        // returns.
        if (_remoteAssetBundleLocations.Count == 0)
            scanStep();
    }

    private void scanStep()
    {
        var start = Stopwatch.GetTimestamp();
        // Time is tested before TryDequeue; the other way round, a bundle taken as the time ran
        // out would be lost.
        while (Stopwatch.GetElapsedTime(start) < LongestScanStep
            && _remoteAssetBundleLocations.TryDequeue(out var location))
        {
            var size = missingBytesOf((BundleRequestOptions)location.Data!);
            _currentTotalBytes += size;
            if (size != 0)
                _curDownloadLocations.Add(location);
        }
        if (_remoteAssetBundleLocations.Count > 0)
            return;

        // The status changes before the continuation runs, since that may call Start, which
        // ignores calls while Initializing.
        setStatus(Status.Initialized);
        _initComplete?.Invoke();
    }

    private void download(Action<bool>? complete)
    {
        // Starting from the earlier attempts' bytes keeps them out of the first speed figure of a
        // retry.
        _lastSecondDownloadedBytes = EarlierAttemptsBytes;
        _lastSecondTime = 0;
        // Set before the handle starts, because a handle may complete at once and its result must
        // not be overwritten.
        setStatus(Status.Downloading);
        _downloadHandle.Start(_curDownloadLocations, succeeded =>
        {
            Debugger.Log($"Download Complete: {succeeded}, downloaded: {_downloadHandle.DownloadedBytes}/{TotalBytes}");
            AssetSystem.RemoveUpdateReceiver(this);
            if (succeeded)
            {
                OnProgress?.Invoke(1, 0);
                _curDownloadLocations.Clear();
            }
            // Set before the callback, so that it can call Start again; while Downloading such a
            // call would be ignored.
            _status = succeeded ? Status.Succeed : Status.Failed;
            complete?.Invoke(succeeded);
        });
    }

    private void progressStep(float unscaledDeltaTime)
    {
        _lastSecondTime += unscaledDeltaTime;
        if (_lastSecondTime < ProgressInterval)
            return;

        try
        {
            OnProgress?.Invoke(DownloadPercent, DownloadSpeed);
        }
        catch (Exception)
        {
            // A faulty progress display must not disturb the download.
        }
        // The surplus over a second is dropped, not carried on: with updates of 0.4 s a report
        // comes after 1.2 s, and its speed covers the bytes of that whole span.
        _lastSecondDownloadedBytes = DownloadedBytes;
        _lastSecondTime = 0;
    }
}
