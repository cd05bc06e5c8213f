namespace Platform.Bundles;

/// <summary>Where one asset or one bundle is found, and which bundles it needs.</summary>
public sealed class ResourceLocation
{
    private OperationHandle? _provider;

    internal ResourceLocation(BundleRequestOptions bundle, string path)
    {
        PrimaryKey = bundle.BundleName;
        InternalId = path;
        ResourceType = typeof(AssetBundle);
        Data = bundle;
        IsRemote = IsRemotePath(path);
    }

    internal ResourceLocation(CatalogAsset asset, ResourceLocation bundle, ResourceLocation[] uses)
    {
        PrimaryKey = asset.Key;
        InternalId = asset.Kind.Identify(asset.Key);
        ResourceType = asset.Kind.Type;
        Data = asset;
        Uses = uses;
        Dependencies = [.. uses.SelectMany(used => used.Dependencies).Prepend(bundle).Distinct()];
    }

    public string PrimaryKey { get; }

    /// <summary>The address or file of a bundle; the name of an asset inside its bundle.</summary>
    public string InternalId { get; }

    public Type ResourceType { get; }

    /// <summary>
    /// The <see cref="BundleRequestOptions"/> of a bundle, the <see cref="CatalogAsset"/> of an asset.
    /// </summary>
    public object Data { get; }

    /// <summary>A bundle that comes from a server, through the cache.</summary>
    public bool IsRemote { get; }

    /// <summary>Every bundle that an asset needs, its own first. Bundles need nothing.</summary>
    public IReadOnlyList<ResourceLocation> Dependencies { get; } = [];

    /// <summary>The assets that this one refers to directly.</summary>
    internal ResourceLocation[] Uses { get; } = [];

    internal CatalogAsset Asset => (CatalogAsset)Data;

    public override string ToString() => InternalId;

    /// <summary>
    /// One more reference on the load that everybody shares. A failed one is not shared, but started anew.
    /// </summary>
    internal OperationHandle Provide()
    {
        if (_provider is { IsValid: true, Status: not OperationStatus.Failed })
            _provider.Acquire();
        else if (Data is CatalogAsset)
            _provider = new AssetOperation(this);
        else
            _provider = new BundleOperation(this, downloadOnly: false);
        return _provider;
    }

    /// <summary>The asset that a reference in content means.</summary>
    internal static ResourceLocation? Choose(IEnumerable<ResourceLocation> assets, string key, Type type) =>
        AssetKinds.Choose(assets.Where(asset => asset.PrimaryKey == key), asset => asset.Asset.Kind, type);

    internal static bool IsRemotePath(string path) =>
        path.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || path.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}
