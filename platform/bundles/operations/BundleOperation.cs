/*
 * Turns a location into an open AssetBundle, or just sees to it that the bundle is in the cache.
 * The constructor picks the path and starts it, and each step names the one that follows, until
 * Succeed or Fail ends the operation. A downloaded bundle is written to the cache first and then
 * read back from there.
 */
namespace Platform.Bundles;

/// <summary>Provides one bundle: from its file, from the cache, or from its server by way of the cache.</summary>
internal sealed class BundleOperation : OperationHandle<AssetBundle>
{
    private readonly ResourceLocation _location;
    private readonly BundleRequestOptions _bundle;
    private WebRequest? _request;

    /// <param name="downloadOnly">Stop once the bundle is in the cache, and give way to other requests.</param>
    public BundleOperation(ResourceLocation location, bool downloadOnly) : base(location.ToString())
    {
        _location = location;
        _bundle = (BundleRequestOptions)location.Data;
        // A download-only operation ends with a null result, at once when the file is local or
        // already cached.
        if (!downloadOnly)
            Load();
        else if (location.IsRemote && !BundleCache.Contains(_bundle))
            Download(isLowPriority: true, () => Succeed(null));
        else
            Succeed(null);
    }

    private protected override float Progress => OwnDownload.Percent;

    /// <summary>
    /// The total comes from the bundle's options, so it is known before the server has answered.
    /// </summary>
    private protected override DownloadStatus OwnDownload =>
        _request is null ? default : new(_bundle.Size, _request.DownloadedBytes);

    private void Load()
    {
        if (!_location.IsRemote)
            InBackground(() => File.ReadAllBytes(_location.InternalId), Open);
        else if (BundleCache.Contains(_bundle))
            ReadCache(ifMissing: DownloadAndRead);
        else
            DownloadAndRead();
    }

    /// <summary>
    /// The second read fails when it finds nothing, since another download could go round for ever.
    /// </summary>
    private void DownloadAndRead() =>
        Download(isLowPriority: false, () => ReadCache(ifMissing: () => Fail("the cache did not keep the bundle")));

    private void ReadCache(Action ifMissing) => InBackground(BundleCache.CreateReader(_bundle), bytes =>
    {
        if (bytes is null)
            ifMissing();
        else
            Open(bytes);
    });

    private void Open(byte[] bytes) => Succeed(new AssetBundle(_bundle.BundleName, bytes));

    private void Download(bool isLowPriority, Action next)
    {
        _request = new(_location.InternalId) { Sink = BundleCache.CreateWriter(_bundle) };
        Fetch(_request, isLowPriority, next);
    }
}
