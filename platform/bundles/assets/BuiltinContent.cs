namespace Platform.Bundles;

/// <summary>Reads the bundles that ship with the program synchronously. What it has loaded stays loaded.</summary>
public sealed class BuiltinContent(string directory) : IAssetSource
{
    public const string CatalogFile = "catalog.json";

    private readonly LocationMap _catalog = LocationMap.FromFile(Path.Join(directory, CatalogFile));
    private readonly Dictionary<ResourceLocation, AssetBundle> _bundles = [];
    private readonly Dictionary<ResourceLocation, EngineObject> _assets = [];

    public EngineObject? Find(string key, Type type)
    {
        if (ResourceLocation.Choose(_catalog.Locate(key, type), key, type) is not { } location)
            return null;

        if (!_assets.TryGetValue(location, out var asset) || !asset.IsAlive)
        {
            asset = _assets[location] = location.Asset.Kind.Read(BundleOf(location).Open(location, this));
            (asset as DataAsset)?.Enable();
        }
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    internal void Unload()
    {
        foreach (var asset in _assets.Values)
            EngineObject.Destroy(asset);
    }

    private AssetBundle BundleOf(ResourceLocation asset)
    {
        var location = asset.Dependencies[0];
        if (!_bundles.TryGetValue(location, out var bundle))
            bundle = _bundles[location] = new(location.PrimaryKey, File.ReadAllBytes(location.InternalId));
        return bundle;
    }
}
