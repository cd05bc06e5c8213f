namespace Platform.Bundles;

/// <summary>Reads the bundles that ship with the program synchronously. What it has loaded stays loaded.</summary>
public sealed class BuiltinContent(string directory) : IAssetSource
{
    public const string CatalogFile = "catalog.json";

    private readonly LocationMap _catalog = LocationMap.FromFile(Path.Join(directory, CatalogFile));
    private readonly Dictionary<ResourceLocation, AssetBundle> _bundles = [];
    private readonly Dictionary<ResourceLocation, EngineObject> _assets = [];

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
    /// Reads every asset ahead of its first use, the pictures and sounds side by side. The built-in content is
    /// what the start shows first, so a worker may read it while the window opens; nothing else may use this
    /// source until it returns. Data assets are put to work on the main thread, when they are first asked for.
    /// </summary>
    public void ReadAll()
    {
        var assets = new List<ResourceLocation>();
        var selfContained = new List<ResourceLocation>();
        foreach (var location in _catalog.AllLocations)
        {
            if (location.ResourceType == typeof(AssetBundle))
                continue;

            assets.Add(location);
            if (location.Asset.Kind.ReadsInBackground)
                selfContained.Add(location);
            BundleOf(location);
        }

        var decoded = new EngineObject[selfContained.Count];
        Parallel.For(0, decoded.Length, i => decoded[i] = ReadFile(selfContained[i]));
        for (var i = 0; i < decoded.Length; i++)
            _assets[selfContained[i]] = decoded[i];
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
            asset = _assets[location] = ReadFile(location);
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
