/*
 * Acquires the handles of an asset's own bundle and of the assets it uses, and passes them to
 * After with Read as the next step. Read opens the asset's file with this operation as its source,
 * so Find can answer references from the handles held here, and Adopt completes the operation.
 */
namespace Platform.Bundles;

/// <summary>
/// Provides one asset, for everybody who wants it: loads its bundle and what it refers to, then reads it.
/// </summary>
internal sealed class AssetOperation : OperationHandle<EngineObject>, IAssetSource
{
    private readonly ResourceLocation _location;
    private readonly OperationHandle _bundle;
    private readonly OperationHandle[] _uses;

    public AssetOperation(ResourceLocation location) : base(location.ToString())
    {
        _location = location;
        _bundle = location.Dependencies[0].Provide();
        // Keeps the order of location.Uses, since Find takes a location's index there to pick its
        // handle here.
        _uses = Array.ConvertAll(location.Uses, used => used.Provide());
        After([_bundle, .. _uses], Read);
    }

    EngineObject? IAssetSource.Find(string key, Type type) =>
        ResourceLocation.Choose(_location.Uses, key, type) is { } used
            ? (EngineObject?)_uses[Array.IndexOf(_location.Uses, used)].Result
            : BuiltinResources.Source?.Find(key, type);

    private protected override void OnReleased() => EngineObject.Destroy(Result);

    private void Read()
    {
        var kind = _location.Asset.Kind;
        var file = ((AssetBundle)_bundle.Result!).Open(_location, this);
        if (kind.ReadsInBackground)
            InBackground(() => kind.Read(file), Adopt);
        else
            Adopt(kind.Read(file));
    }

    private void Adopt(EngineObject asset)
    {
        (asset as DataAsset)?.Enable();
        Succeed(asset);
    }
}
