/*
 * Gets a LocationMap from a file or a server and registers it with AssetSystem. Both factories end
 * in Adopt, but the server's bytes first pass through Verify, which opens them with the trusted
 * key on the thread pool.
 */
namespace Platform.Bundles;

/// <summary>Loads a catalogue and adds it to the system's locators.</summary>
internal sealed class CatalogOperation : OperationHandle<LocationMap>
{
    private readonly bool _releaseWhenDone;
    private WebRequest? _request;

    private CatalogOperation(string address, bool releaseWhenDone) : base(address) =>
        _releaseWhenDone = releaseWhenDone;

    private protected override float Progress => OwnDownload.Percent;

    private protected override DownloadStatus OwnDownload =>
        _request is null ? default : new(_request.TotalBytes, _request.DownloadedBytes);

    /// <summary>A catalogue that ships with the program is as trustworthy as the program, and is not signed.</summary>
    public static CatalogOperation FromFile(string path)
    {
        var operation = new CatalogOperation(path, releaseWhenDone: false);
        operation.InBackground(() => LocationMap.FromFile(path), operation.Adopt);
        return operation;
    }

    public static CatalogOperation FromServer(string url, bool releaseWhenDone)
    {
        var operation = new CatalogOperation(url, releaseWhenDone) { _request = new(url) };
        operation.Fetch(operation._request, isLowPriority: false, operation.Verify);
        return operation;
    }

    private protected override void OnFinished()
    {
        // Subscribers have run by now and could still read the result. One of them may have given
        // back the last reference, and a second Release would throw.
        if (_releaseWhenDone && IsValid)
            Release();
    }

    private void Verify()
    {
        // Read here, so that the background step touches neither the request nor AssetSystem.
        var (file, url) = (_request!.Data, _request.Url);
        var trustedKey = AssetSystem.TrustedKey ?? throw new InvalidOperationException("no key is trusted");
        InBackground(() => new LocationMap(SignedCatalog.Open(file, trustedKey), url), Adopt);
    }

    private void Adopt(LocationMap locator)
    {
        // Comes before Succeed, which calls the subscribers at once: they may already look for
        // keys in this catalogue.
        AssetSystem.AddLocator(locator);
        Succeed(locator);
    }
}
