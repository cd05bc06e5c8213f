/*
 * Keeps a limited number of bundle downloads active and starts the next queued one as each ends.
 * Start fills the queue, _advance opens downloads, and _onComplete books a result and calls
 * _advance again, until no handle is active and the callback gets the outcome. After a failure the
 * queue is left alone while the active downloads run to their end.
 */
using Platform.Bundles;

namespace Ozmar;

/// <summary>Fetches bundles a few at a time, and starts no more after the first failure.</summary>
internal sealed class DownloadRemoteHandle(int maxConcurrentRequests) : IDownloadHandle
{
    /// <summary>
    /// At 0 the loop in _advance would start nothing, and the empty active list would then be
    /// reported as success.
    /// </summary>
    private readonly int _maxConcurrentRequests = Math.Max(maxConcurrentRequests, 1);
    private readonly List<OperationHandle> _activeHandles = [];
    private bool _isFailed;
    private long _downloadedBytes;
    private Action<bool>? _complete;
    private Queue<ResourceLocation> _locations = [];

    public long DownloadedBytes
    {
        get
        {
            var bytes = _downloadedBytes;
            foreach (var handle in _activeHandles)
                bytes += handle.GetDownloadStatus().DownloadedBytes;
            return bytes;
        }
    }

    public void Start(IReadOnlyList<ResourceLocation> locations, Action<bool> complete)
    {
        if (locations.Count == 0)
        {
            complete(true);
            return;
        }

        Reset();
        _complete = complete;
        _locations = new(locations);
        _advance();
    }

    public void Reset()
    {
        _isFailed = false;
        _downloadedBytes = 0;
        _activeHandles.Clear();
        _locations.Clear();
    }

    private void _advance()
    {
        while (!_isFailed && _activeHandles.Count < _maxConcurrentRequests && _locations.TryDequeue(out var location))
        {
            var handle = AssetSystem.DownloadAssetBundle(location);
            handle.Completed += _onComplete;
            _activeHandles.Add(handle);
        }
        if (_activeHandles.Count == 0)
            _complete?.Invoke(!_isFailed);
    }

    private void _onComplete(OperationHandle handle)
    {
        if (handle.Status == OperationStatus.Succeeded)
            _downloadedBytes += handle.GetDownloadStatus().TotalBytes;
        else
            _isFailed = true;
        // The handle leaves the list before _advance runs, which frees its slot and stops
        // DownloadedBytes from counting it twice.
        _activeHandles.Remove(handle);
        handle.Release();
        _advance();
    }
}
