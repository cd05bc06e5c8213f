namespace Platform.Bundles;

/// <summary>Takes a step in every frame while it is registered with the <see cref="AssetSystem"/>.</summary>
public interface IUpdateReceiver
{
    void Update(float unscaledDeltaTime);
}

/// <summary>The door to the bundle system: its start, its catalogues and its downloads. Main thread only.</summary>
public static partial class AssetSystem
{
    private static readonly TimeSpan DefaultStallTimeout = TimeSpan.FromSeconds(15);
    private static readonly List<LocationMap> LoadedLocators = [];

    private static IUpdateReceiver[] _receivers = [];
    private static OperationHandle? _initialization;
    private static BuiltinContent? _builtin;

    static AssetSystem()
    {
        Engine.Subscribe(FramePhase.Begin, UpdateReceivers);
        Engine.OnShutdown(Reset);
    }

    /// <summary>Picks the start-up catalogues, so it is set before <see cref="Initialize"/>.</summary>
    public static string? UserID { get; set; }

    /// <summary>
    /// The public key, in PEM form, that a server's catalogue must be signed with. Without one, none loads.
    /// </summary>
    public static string? TrustedKey { get; set; }

    /// <summary>How long a download may go without a byte before it fails.</summary>
    public static TimeSpan StallTimeout { get; set; } = DefaultStallTimeout;

    /// <summary>While set, <see cref="Initialize"/> leaves out the start-up catalogues that lie on a server.</summary>
    public static bool DisableCatalogUpdateOnStart { get; set; }

    /// <summary>Where the packed built-in content and the <see cref="RuntimeSettings"/> lie.</summary>
    public static string? BuiltinDirectory { get; private set; }

    /// <summary>The loaded catalogues. A key is looked up in the first that has it.</summary>
    public static IReadOnlyList<LocationMap> Locators => LoadedLocators;

    /// <summary>
    /// Makes a packed directory the source of <see cref="BuiltinResources"/> and of the start-up settings.
    /// </summary>
    public static void UseBuiltin(string directory)
    {
        BuiltinResources.Source = _builtin = new BuiltinContent(directory);
        BuiltinDirectory = directory;
    }

    /// <summary>The keys of the built-in content; none before <see cref="UseBuiltin"/>.</summary>
    public static IEnumerable<string> BuiltinKeys => _builtin?.Keys ?? [];

    /// <summary>Reads all of the built-in content now, ahead of its first use; see <see cref="BuiltinContent.ReadAll"/>.</summary>
    public static void ReadBuiltin() => _builtin?.ReadAll();

    /// <summary>
    /// Applies the runtime settings and loads the start-up catalogues, once. The system keeps the handle.
    /// </summary>
    public static OperationHandle Initialize()
    {
        if (_initialization is not null)
            return _initialization;

        var settings = RuntimeSettings.Read(BuiltinDirectory);
        WebRequestQueue.SetMaxConcurrentRequests(settings.m_MaxConcurrentWebRequests);
        WebRequestQueue.SetLowPriorityMaxConcurrentRequests(settings.m_MaxConcurrentWebRequests);
        BundleCache.ClearPartialDownloads();
        var catalogs = settings.CatalogsFor(UserID).Select(StartUpCatalog).OfType<OperationHandle>();
        return _initialization = new CompositeOperation<object>("initialisation", catalogs, () => null);
    }

    /// <summary>
    /// Fetches, verifies and adds a catalogue. The system gives the handle back once it has completed.
    /// </summary>
    public static OperationHandle<LocationMap> LoadCatalog(string url) =>
        CatalogOperation.FromServer(url, releaseWhenDone: true);

    /// <summary>Forgets every catalogue. What has been loaded through them stays until it is given back.</summary>
    public static void ClearLocators() => LoadedLocators.Clear();

    /// <inheritdoc cref="LocationMap.Locate"/>
    public static IReadOnlyList<ResourceLocation> Locate(string key, Type? type = null)
    {
        foreach (var locator in LoadedLocators)
        {
            if (locator.Locate(key, type) is { Count: > 0 } found)
                return found;
        }
        return [];
    }

    /// <summary>Brings one bundle into the cache, at low priority, without loading it or anything it needs.</summary>
    public static OperationHandle DownloadAssetBundle(ResourceLocation location) =>
        location.Data is BundleRequestOptions
            ? new BundleOperation(location, downloadOnly: true)
            : throw new ArgumentException($"{location} is not a bundle.", nameof(location));

    /// <summary>
    /// Ends when every download has, and fails if any did. Its result is the handles of the single ones.
    /// </summary>
    public static OperationHandle<IReadOnlyList<OperationHandle>> DownloadAssetBundles(
        IEnumerable<ResourceLocation> locations)
    {
        var downloads = locations.Select(DownloadAssetBundle).ToList();
        return new CompositeOperation<IReadOnlyList<OperationHandle>>("bundle download", downloads, () => downloads);
    }

    public static void AddUpdateReceiver(IUpdateReceiver receiver) => _receivers = [.. _receivers, receiver];

    public static void RemoveUpdateReceiver(IUpdateReceiver receiver) =>
        _receivers = Array.FindAll(_receivers, other => other != receiver);

    internal static void AddLocator(LocationMap locator) => LoadedLocators.Add(locator);

    private static CatalogOperation? StartUpCatalog(string location)
    {
        if (!ResourceLocation.IsRemotePath(location))
            return CatalogOperation.FromFile(Path.Combine(BuiltinDirectory!, location));
        return DisableCatalogUpdateOnStart ? null : CatalogOperation.FromServer(location, releaseWhenDone: false);
    }

    private static void UpdateReceivers()
    {
        foreach (var receiver in _receivers)
        {
            if (Array.IndexOf(_receivers, receiver) >= 0)
                Log.Guard(static due => due.Update(Time.UnscaledDeltaTime), receiver);
        }
    }

    private static void Reset()
    {
        _builtin?.Unload();
        LoadedLocators.Clear();
        (_receivers, _initialization, _builtin) = ([], null, null);
        UserID = TrustedKey = BuiltinDirectory = null;
        (StallTimeout, DisableCatalogUpdateOnStart) = (DefaultStallTimeout, false);
    }
}
