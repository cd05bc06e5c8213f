/*
 * Drives the hot update and turns its progress into overridable hooks. StartLoad hands a Config to
 * AssetManager.UpdateContents and keeps the updater it gets back. The updater then reports through
 * OnUpdateCallback, which calls the hook for each status, and UpdateSucceed leads on to
 * loadGameConfig.
 */
using System.Text.Json;
using Platform.Bundles;
using static Ozmar.AssetUpdater;

namespace Ozmar;

// The hot update: each status that the updater reports becomes one hook.
public abstract partial class BaseLoader
{
    private AssetUpdater? _updater;

    /// <summary>Null until the update has started.</summary>
    [HostOnly]
    public AssetUpdater? Updater => _updater;

    /// <summary>Runs the update, once the bundle system has initialised.</summary>
    [HostOnly]
    public void StartLoad()
    {
        Debugger.Log("compressionEnabled " + CacheCompressionEnabled);
        // Set before UpdateContents, so that the update begins with the chosen compression.
        BundleCache.CompressionEnabled = CacheCompressionEnabled;
        var config = new Config
        {
            Development = false,
            VersionUrl = GetVersionUrl(),
            CacheExpireSeconds = CacheExpireSeconds,
            ReadyCallback = OnReadyCallback,
            Callback = OnUpdateCallback,
        };
        AssetManager.UpdateContents(config, updater =>
        {
            // Stored before any hook runs, because the version and download cases below read their
            // values from this field.
            _updater = updater;
            OnGetCatalogConfigUrl(updater.CatalogConfigUrl);
            OnCheckUpdate();
        });
    }

    protected virtual string GetVersionUrl() => ReleaseVersionUrl;

    /// <summary>Receives the whole version file.</summary>
    protected virtual void OnReadyCallback(JsonElement json) { }

    /// <summary>
    /// The result goes back to the updater. Only CheckVersionError and WaitDownload let a hook
    /// decide it; the other statuses, including those without a case, return true. An override that
    /// does not call this base method also skips loadGameConfig.
    /// </summary>
    protected virtual bool OnUpdateCallback(Status status)
    {
        Debugger.Log("OnUpdateCallback " + status);
        switch (status)
        {
            case Status.CheckVersion:
                OnCheckVersion();
                break;
            case Status.CheckVersionError:
                return OnCheckVersionError();
            case Status.CatalogVersion:
                // This case and the two after it rely on the updater having filled in the version
                // before it reports the status.
                OnGetCatalogVersion(_updater!.CatalogVersion!);
                break;
            case Status.GameVersion:
                OnGetGameVersion(_updater!.GameVersion!);
                break;
            case Status.ConfigVersion:
                OnGetConfigVersion(_updater!.ConfigVersion!);
                break;
            case Status.UpdateCatalog:
                OnUpdateCatalog();
                break;
            case Status.WaitDownload:
                return OnWaitDownload(_updater!.TotalBytes);
            case Status.DownloadAssetBundleFailed:
                OnUpdateFailed();
                break;
            case Status.UpdateSucceed:
                // The hook runs before the configuration is requested, so an override cannot count
                // on preloaded assets yet.
                OnUpdateSucceed();
                loadGameConfig();
                break;
            case Status.CatalogError:
                OnUpdateCatalogError();
                break;
        }
        return true;
    }

    protected virtual void OnCheckUpdate() { }
    protected virtual void OnCheckVersion() { }

    /// <summary>True checks again at once.</summary>
    protected virtual bool OnCheckVersionError() => false;

    /// <summary>
    /// Called from StartLoad once the updater exists, not for a status, and ahead of OnCheckUpdate.
    /// </summary>
    protected virtual void OnGetCatalogConfigUrl(string url) { }
    protected virtual void OnGetCatalogVersion(string version) { }
    protected virtual void OnGetGameVersion(string version) { }
    protected virtual void OnGetConfigVersion(string version) { }
    protected virtual void OnUpdateCatalog() { }
    protected virtual void OnUpdateCatalogError() { }

    /// <summary>True downloads now; false waits for <see cref="AssetManager.DownloadContents"/>.</summary>
    protected virtual bool OnWaitDownload(long downloadSize) => true;

    protected virtual void OnUpdateSucceed() { }
    /// <summary>
    /// Stands for failed bundle downloads only; version and catalog errors have their own hooks.
    /// </summary>
    protected virtual void OnUpdateFailed() { }
}
