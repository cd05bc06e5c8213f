/*
 * Runs an update as a chain of callbacks: the version file gives the catalogue's version, the
 * loaded catalogue gives the bundles to scan, and the missing ones are downloaded before expired
 * ones are cleared. UpdateContents starts the chain, DownloadContents lets it pass WaitDownload,
 * and RetryUpdate takes it up again at a step that failed. Steps enter their status through
 * report, which also tells the configured callback, except that download sets it directly. The
 * public calls and onTotal test that status to decide whether they may act. The configuration is
 * static, and UpdateContents stores it before the first address is built.
 */
using System.Text.Json;
using Platform.Bundles;

namespace Ozmar;

/// <summary>The hot update: the version file, then the catalogue, then the bundles that the cache lacks.</summary>
public sealed partial class AssetUpdater
{
    private const string PlatformFolder = "pt_android";
    private const string UpdateLabel = "Update";
    private const int VersionTimeoutSeconds = 5;

    /// <summary>Shared by every updater; the program makes only one.</summary>
    private static Config _config;

    private readonly AssetDownloader _downloader = AssetDownloader.CreateUpdaterDownloader();
    private Status _status;
    private OperationHandle? _downloadCatalogHandle;

    static AssetUpdater() => Engine.OnShutdown(() => _config = default);

    public string VersionConfig { get; private set; } = "version.config";
    public string? CatalogVersion { get; private set; }
    public string? GameVersion { get; private set; }
    public string? ConfigVersion { get; private set; }

    public Status CurrentStatus => _status;

    /// <summary>The address of the version file.</summary>
    public string CatalogConfigUrl => $"{_config.VersionUrl}/{PlatformFolder}/{VersionConfig}";

    public long TotalBytes => _downloader.TotalBytes;

    public float DownloadPercent => _status switch
    {
        Status.UpdateCatalog => CatalogDownload.Percent,
        Status.Downloading => _downloader.DownloadPercent,
        Status.UpdateSucceed => 1,
        _ => 0,
    };

    public long DownloadedBytes => _status switch
    {
        Status.UpdateCatalog => CatalogDownload.DownloadedBytes,
        Status.Downloading => _downloader.DownloadedBytes,
        Status.UpdateSucceed => _downloader.TotalBytes,
        _ => 0,
    };

    private DownloadStatus CatalogDownload => _downloadCatalogHandle?.GetDownloadStatus() ?? default;

    public void Initialize(string versionConfig) => VersionConfig = versionConfig;

    public void UpdateContents(Config config, Action<AssetUpdater>? onStart)
    {
        if (_status is Status.CheckVersion or Status.UpdateCatalog or Status.Downloading)
            throw new OzmarException("正在更新游戏资源...");

        _config = config;
        onStart?.Invoke(this);
        if (config.Development)
            finish();
        else
            checkVersion();
    }

    /// <summary>The consent that an update in <see cref="Status.WaitDownload"/> waits for.</summary>
    public void DownloadContents()
    {
        if (_status == Status.WaitDownload)
            download();
    }

    /// <summary>Repeats the step that failed, if one did.</summary>
    public void RetryUpdate()
    {
        switch (_status)
        {
            case Status.CheckVersionError:
                checkVersion();
                break;
            case Status.CatalogError:
                loadCatalog();
                break;
            case Status.DownloadAssetBundleFailed:
                download();
                break;
        }
    }

    /// <summary>Gives the callback's answer, or null when there is no callback.</summary>
    private bool? report(Status status)
    {
        // Stored before the callback runs, so that the callback can itself call RetryUpdate or
        // DownloadContents, which both test it.
        _status = status;
        return _config.Callback?.Invoke(status);
    }

    private void checkVersion()
    {
        report(Status.CheckVersion);
        Log.Info("获取热更版本：" + CatalogConfigUrl);
        var request = new HttpRequest();
        request.OnComplete = () => onVersionFile(request.ResponseText);
        // Repeats for as long as the callback answers true. Without a callback the answer is null,
        // and the error waits for RetryUpdate.
        request.OnError = () =>
        {
            Debugger.LogWarning($"The version file could not be fetched: {request.Error}");
            // The callback may have retried by itself.
            if (report(Status.CheckVersionError) == true && _status == Status.CheckVersionError)
                checkVersion();
        };
        request.Get(CatalogConfigUrl, null, VersionTimeoutSeconds);
    }

    private void onVersionFile(string text)
    {
        VersionFile versions;
        try
        {
            versions = VersionFile.Parse(text);
        }
        catch (JsonException error)
        {
            Debugger.LogWarning($"The version file cannot be used: {error.Message}");
            // The answer is dropped here: an unusable file is not asked for again by itself.
            report(Status.CheckVersionError);
            return;
        }

        // Gets the outer document even when the alternative versions are used below. UserID is
        // read after it returns.
        _config.ReadyCallback?.Invoke(versions.Document);
        Log.Info("AssetUpdater.UserID " + AssetSystem.UserID);
        if (versions.AlternativeFor(AssetSystem.UserID) is { } alternative)
        {
            Log.Info("使用白名单热更配置");
            versions = alternative;
        }

        // A field that is absent keeps the value of an earlier run, and an alternative's gaps are
        // not filled from the outer file.
        if (versions.CatalogVersion is not null)
            reportVersion(Status.CatalogVersion, CatalogVersion = versions.CatalogVersion);
        if (versions.GameVersion is not null)
            reportVersion(Status.GameVersion, GameVersion = versions.GameVersion);
        if (versions.ConfigVersion is not null)
            reportVersion(Status.ConfigVersion, ConfigVersion = versions.ConfigVersion);
        loadCatalog();
    }

    private void reportVersion(Status kind, string version)
    {
        Log.Info($"{kind} {version}");
        report(kind);
    }

    private void loadCatalog()
    {
        AssetSystem.DisableCatalogUpdateOnStart = false;
        // The scan reads the first locator, so one from an earlier catalogue must not be left in
        // front.
        AssetSystem.ClearLocators();
        _downloadCatalogHandle =
            AssetSystem.LoadCatalog($"{_config.VersionUrl}/{PlatformFolder}/assets/catalog_{CatalogVersion}.json");
        _downloadCatalogHandle.Completed += onCatalogLoaded;
        report(Status.UpdateCatalog);
    }

    private void onCatalogLoaded(OperationHandle handle)
    {
        if (handle.Status != OperationStatus.Succeeded)
        {
            report(Status.CatalogError);
            return;
        }
        AssetSystem.DisableCatalogUpdateOnStart = true;
        // Must precede Init, which can call onTotal at once when no bundle matches; onTotal
        // ignores a call outside DownloadInit.
        report(Status.DownloadInit);
        _downloader.Init([UpdateLabel], onTotal);
    }

    private void onTotal(long totalBytes)
    {
        // A new update may have begun during the scan.
        if (_status != Status.DownloadInit)
            return;

        // A missing callback gives null, which counts as consent; just false leaves the update
        // waiting. DownloadContents tests the status again, so a callback that already started the
        // download does not cause a second one.
        if (totalBytes == 0)
            finish();
        else if (report(Status.WaitDownload) != false)
            DownloadContents();
    }

    private void download()
    {
        // Set without a report, and before Start, because the downloader can call back at once and
        // the outcome must have the last word on the status.
        _status = Status.Downloading;
        _downloader.Start(succeeded =>
        {
            if (succeeded)
                finish();
            else
                report(Status.DownloadAssetBundleFailed);
        });
    }

    private void finish()
    {
        // Reached after a download, when nothing was missing and in Development, so expired
        // bundles are cleared in each case.
        BundleCache.ClearExpired(_config.CacheExpireSeconds);
        report(Status.UpdateSucceed);
    }
}
