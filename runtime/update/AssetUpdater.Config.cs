using System.Text.Json;

namespace Ozmar;

public sealed partial class AssetUpdater
{
    /// <summary>The steps of an update. <c>None</c> and <c>Downloading</c> are never reported.</summary>
    public enum Status
    {
        None,
        CheckVersion,
        CheckVersionError,
        CatalogVersion,
        GameVersion,
        ConfigVersion,
        UpdateCatalog,
        DownloadInit,
        WaitDownload,
        Downloading,
        DownloadAssetBundleFailed,
        UpdateSucceed,
        CatalogError,
    }

    /// <summary>Where an update comes from and who hears of it.</summary>
    public readonly record struct Config
    {
        /// <summary>Skips the update and reports success at once.</summary>
        public bool Development { get; init; }

        public string VersionUrl { get; init; }

        /// <summary>After a successful update, cached bundles that were unused for this long are removed.</summary>
        public int CacheExpireSeconds { get; init; }

        /// <summary>Receives the whole version file, an object whose known fields have the right types.</summary>
        public Action<JsonElement>? ReadyCallback { get; init; }

        /// <summary>
        /// Hears every status. True means "ask again now" when the version file could not be fetched, and
        /// "download now" in <see cref="Status.WaitDownload"/>; other answers are ignored.
        /// </summary>
        public Func<Status, bool>? Callback { get; init; }
    }
}
