/*
 * Passes the whole list to one operation and remembers the last byte count, so that the figure
 * outlives the operation's release.
 */
using Platform.Bundles;

namespace Ozmar;

/// <summary>Fetches all bundles as one grouped download.</summary>
internal sealed class UpdaterDownloadHandle : IDownloadHandle
{
    private long _downloadedSize;
    private OperationHandle? _handle;

    public long DownloadedBytes => _handle is { IsValid: true }
        ? _downloadedSize = _handle.GetDownloadStatus().DownloadedBytes
        : _downloadedSize;

    public void Start(IReadOnlyList<ResourceLocation> locations, Action<bool> complete)
    {
        _downloadedSize = 0;
        _handle = AssetSystem.DownloadAssetBundles(locations);
        _handle.Completed += handle =>
        {
            var succeeded = handle.Status == OperationStatus.Succeeded;
            if (succeeded)
                _downloadedSize = handle.GetDownloadStatus().TotalBytes;
            // Release and clearing precede the callback, so that a new Start made from it does not
            // have its handle wiped afterwards.
            handle.Release();
            _handle = null;
            complete(succeeded);
        };
    }

    public void Reset()
    {
        _downloadedSize = 0;
        _handle = null;
    }
}
