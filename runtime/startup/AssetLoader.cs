/*
 * Starts a batch of asset requests and counts them down to one completed callback. Load and
 * StartLoad start the whole list, RetryLoad only the entries that failed last time, and all go
 * through startEntries. Each request ends in onEntryCompleted, and the last one calls
 * loadFinished.
 */
namespace Ozmar;

/// <summary>Loads a list of entries at once and reports one result. It keeps one user of every entry that loaded.</summary>
public sealed class AssetLoader
{
    private readonly List<AssetRequest> _assetRequests = [];
    private readonly List<AssetLoadConfig> _failedLoaderConfigs = [];
    private List<AssetLoadConfig> _assetLoadConfigs = [];
    private int _needLoadCount;
    private Action<float>? _progress;
    private Action<bool>? _completed;

    /// <summary>
    /// Also true after a load with failures; only the completed callback tells the two apart.
    /// </summary>
    public bool IsDone { get; private set; }

    /// <summary>The mean over the requests of the running load; 0 while there are none.</summary>
    public float PercentComplete
    {
        get
        {
            var sum = 0f;
            foreach (var request in _assetRequests)
                sum += request.PercentComplete;
            return sum / Math.Max(1, _assetRequests.Count);
        }
    }

    public void Load(List<AssetLoadConfig> entries, Action<bool>? completed, Action<float>? progress = null)
    {
        // The copy keeps later changes to the caller's list out of a repeated StartLoad.
        _assetLoadConfigs = [.. entries];
        StartLoad(completed, progress);
    }

    public void StartLoad(Action<bool>? completed, Action<float>? progress = null)
    {
        (_completed, _progress) = (completed, progress);
        startEntries([.. _assetLoadConfigs]);
    }

    /// <summary>Starts only the entries that failed, and reports to the same callbacks.</summary>
    public void RetryLoad() => startEntries([.. _failedLoaderConfigs]);

    public void Reset()
    {
        _assetLoadConfigs.Clear();
        _assetRequests.Clear();
        (_completed, _progress) = (null, null);
        (_needLoadCount, IsDone) = (0, false);
    }

    private void startEntries(AssetLoadConfig[] entries)
    {
        // RetryLoad passes a copy of this very list, so clearing it loses nothing.
        _failedLoaderConfigs.Clear();
        (_needLoadCount, IsDone) = (entries.Length, false);
        // An empty batch reports success before the call returns, and so does a retry when no
        // entry had failed.
        if (entries.Length == 0)
            loadFinished(true);

        foreach (var entry in entries)
        {
            var type = entry.AssetType ?? throw new OzmarException($"预加载项的资源类型无效（{entry.Label}）");
            var request = entry.MultiAsset
                ? AssetManager.LoadAssets(entry.Label, type, entry.Releasable)
                : AssetManager.LoadAsset(entry.Label, type, entry.Releasable);
            _assetRequests.Add(request);
            request.Completed += _ => onEntryCompleted(entry, request);
        }
    }

    private void onEntryCompleted(AssetLoadConfig entry, AssetRequest request)
    {
        if (request.Succeed)
        {
            // This extra user lasts until loadFinished, so an entry's callback that gives up a
            // user does not take the last one while other entries still load.
            request.AddRef();
            entry.Completed?.Invoke(request);
        }
        else
        {
            _failedLoaderConfigs.Add(entry);
            // Taken out so that loadFinished does not release it a second time, and so that the
            // mean covers only the other requests.
            _assetRequests.Remove(request);
            request.DecRef();
        }

        _needLoadCount--;
        _progress?.Invoke(PercentComplete);
        if (_needLoadCount == 0)
            loadFinished(_failedLoaderConfigs.Count == 0);
    }

    private void loadFinished(bool succeed)
    {
        foreach (var request in _assetRequests)
            request.DecRef();
        _assetRequests.Clear();
        IsDone = true;
        // Comes last because the callback may start another load, whose state the lines above
        // would otherwise wipe.
        _completed?.Invoke(succeed);
    }
}
