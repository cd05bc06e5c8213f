namespace Platform.Bundles;

/// <summary>Reads the bundles that ship with the program synchronously. What it has loaded stays loaded.</summary>
public sealed class BuiltinContent(string directory) : IAssetSource
{
    public const string CatalogFile = "catalog.json";

    private readonly LocationMap _catalog = LocationMap.FromFile(Path.Join(directory, CatalogFile));
    private readonly Dictionary<ResourceLocation, AssetBundle> _bundles = [];
    private readonly Dictionary<ResourceLocation, EngineObject> _assets = [];
    private readonly Dictionary<ResourceLocation, Task<EngineObject>> _decoding = [];

    public IEnumerable<string> Keys => _catalog.AllLocations
        .Where(location => location.ResourceType != typeof(AssetBundle))
        .Select(location => location.PrimaryKey)
        .Distinct();

    public EngineObject? Find(string key, Type type)
    {
        if (ResourceLocation.Choose(_catalog.Locate(key, type), key, type) is not { } location)
            return null;

        var asset = Read(location);
        (asset as DataAsset)?.Enable();
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>
    /// Reads every asset ahead of its first use. The built-in content is what the start shows first, so a worker
    /// may read it while the window opens; nothing else may use this source until it returns. Data assets are put
    /// to work on the main thread, when they are first asked for.
    /// </summary>
    public void ReadAll()
    {
        var assets = new List<ResourceLocation>();
        foreach (var location in _catalog.AllLocations)
        {
            if (location.ResourceType == typeof(AssetBundle))
                continue;

            assets.Add(location);
            BundleOf(location);
        }

        // Pictures and sounds decode on other workers while the rest is read here; what needs one waits for it.
        foreach (var location in assets)
        {
            if (location.Asset.Kind.ReadsInBackground && !_assets.ContainsKey(location))
                _decoding[location] = Task.Run(() => ReadFile(location));
        }
        foreach (var location in assets)
            Read(location);
    }

    internal void Unload()
    {
        foreach (var asset in _assets.Values)
            EngineObject.Destroy(asset);
    }

    private EngineObject Read(ResourceLocation location)
    {
        if (!_assets.TryGetValue(location, out var asset) || !asset.IsAlive)
        {
            asset = _assets[location] = _decoding.Remove(location, out var decoding)
                ? decoding.GetAwaiter().GetResult()
                : ReadFile(location);
        }
        return asset;
    }

    private EngineObject ReadFile(ResourceLocation location) =>
        location.Asset.Kind.Read(BundleOf(location).Open(location, this));

    /// <summary>Opens the bundle that holds an asset. Once every bundle is open, workers may call it side by side.</summary>
    private AssetBundle BundleOf(ResourceLocation asset)
    {
        var location = asset.Dependencies[0];
        if (!_bundles.TryGetValue(location, out var bundle))
            bundle = _bundles[location] = new(location.PrimaryKey, File.ReadAllBytes(location.InternalId));
        return bundle;
    }
}
