using Platform.Bundles;

namespace Ozmar;

/// <summary>Loads assets by key, counts their users and releases them a while after the last one has left.</summary>
public static partial class AssetManager
{
    private static readonly Stack<AssetRequest> _assetRequestPool = new(8);
    private static readonly List<AssetRequest> _completeRequests = new(16);
    private static readonly List<AssetRequest> _toAddCompleteRequests = new(16);

    /// <summary>The members of whichever of the two lists is being filled.</summary>
    private static readonly HashSet<AssetRequest> _queuedRequests = new(16);

    private static readonly Heap<AssetRequest> _heap = new(8);
    private static readonly Dictionary<string, Dictionary<Type, AssetRequest>> _keyToDynamicAssets = [];
    private static readonly Dictionary<string, Dictionary<Type, AssetRequest>> _keyToStaticAssets = [];
    private static AssetUpdater? _assetUpdater;
    private static bool _isDispatching;

    static AssetManager() => Engine.OnShutdown(reset);

    private static AssetUpdater Updater => _assetUpdater ?? throw notInitialized();

    /// <summary>Starts the bundle system and calls back when that has ended, whatever the outcome.</summary>
    [HostOnly]
    public static void Initialize(string? userId, string versionConfig, Action? complete)
    {
        forgetRequests();
        InitializeAssetTypes();
        _assetUpdater = new();
        _assetUpdater.Initialize(versionConfig);
        AssetSystem.UserID = userId;
        AssetSystem.Initialize().Completed += _ => complete?.Invoke();
    }

    /// <summary>Once a frame: delivers the finished loads, then releases what has come due.</summary>
    [HostOnly]
    public static void Update()
    {
        dispatchCompletions();
        releaseDueRequests();
    }

    /// <summary>Drops every loaded asset and runs the hot update.</summary>
    [HostOnly]
    public static void UpdateContents(AssetUpdater.Config config, Action<AssetUpdater>? onStart)
    {
        ReleaseAll(true);
        Updater.UpdateContents(config, onStart);
    }

    [HostOnly]
    public static void DownloadContents() => Updater.DownloadContents();

    [HostOnly]
    public static void RetryUpdate() => Updater.RetryUpdate();

    internal static void AddCompleteRequest(AssetRequest request)
    {
        if (_queuedRequests.Add(request))
            (_isDispatching ? _toAddCompleteRequests : _completeRequests).Add(request);
    }

    private static void dispatchCompletions()
    {
        _queuedRequests.Clear();
        _isDispatching = true;
        // By index, since a callback may release everything and so empty the list.
        for (var i = 0; i < _completeRequests.Count; i++)
        {
            if (_completeRequests[i].IsDone)
                _completeRequests[i].InvokeComplete();
        }
        _isDispatching = false;
        _completeRequests.Clear();
        _queuedRequests.Clear();

        foreach (var request in _toAddCompleteRequests)
        {
            if (!_heap.Contains(request))
                AddCompleteRequest(request);
        }
        _toAddCompleteRequests.Clear();
    }

    private static void dropCompletions()
    {
        _completeRequests.Clear();
        _toAddCompleteRequests.Clear();
        _queuedRequests.Clear();
    }

    private static void forgetRequests()
    {
        _assetRequestPool.Clear();
        _keyToDynamicAssets.Clear();
        _keyToStaticAssets.Clear();
    }

    private static void reset()
    {
        forgetRequests();
        dropCompletions();
        _heap.Clear();
        _assetUpdater = null;
    }

    private static InvalidOperationException notInitialized() => new("The asset manager has not been initialised.");
}
