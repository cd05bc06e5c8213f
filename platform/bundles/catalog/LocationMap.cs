using System.Runtime.InteropServices;

namespace Platform.Bundles;

/// <summary>A loaded catalogue: the locations filed under each key, label and bundle name.</summary>
public sealed class LocationMap
{
    private readonly Dictionary<string, List<ResourceLocation>> _locations = [];

    /// <param name="address">The catalogue's own address or file; its bundles lie beside it.</param>
    internal LocationMap(Catalog catalog, string address)
    {
        var bundles = Array.ConvertAll(
            catalog.Bundles, bundle => new ResourceLocation(bundle, Beside(address, bundle)));
        var assets = new List<ResourceLocation>(catalog.Assets.Length);
        foreach (var asset in catalog.Assets)
        {
            assets.Add(new(asset, bundles[asset.Bundle], Array.ConvertAll(asset.Uses, used => assets[used])));
            Add(asset.Key, assets[^1]);
        }

        // After the keys, so that an asset comes before whatever a label of the same spelling lists.
        foreach (var location in assets)
        {
            foreach (var label in location.Asset.Labels)
                Add(label, location);
        }
        foreach (var bundle in bundles)
            Add(bundle.PrimaryKey, bundle);
    }

    public IEnumerable<ResourceLocation> AllLocations => _locations.Values.SelectMany(filed => filed).Distinct();

    /// <summary>
    /// The locations of a type under a key. Without a type: every asset under it. Asking for
    /// <see cref="AssetBundle"/> gives the bundle of that name, or the bundles that hold those assets.
    /// </summary>
    public IReadOnlyList<ResourceLocation> Locate(string key, Type? type = null)
    {
        var found = new List<ResourceLocation>();
        if (!_locations.TryGetValue(key, out var filed))
            return found;

        foreach (var location in filed)
        {
            var isBundle = location.ResourceType == typeof(AssetBundle);
            if (type == typeof(AssetBundle))
            {
                var bundle = isBundle ? location : location.Dependencies[0];
                if (!found.Contains(bundle))
                    found.Add(bundle);
            }
            else if (!isBundle && (type is null || location.Asset.Kind.CanBe(type)))
                found.Add(location);
        }
        return found;
    }

    internal static LocationMap FromFile(string path) => new(Catalog.Parse(File.ReadAllBytes(path)), path);

    private static string Beside(string address, BundleRequestOptions bundle) => ResourceLocation.IsRemotePath(address)
        ? new Uri(new Uri(address), Uri.EscapeDataString(bundle.FileName)).AbsoluteUri
        : Path.Join(Path.GetDirectoryName(address), bundle.FileName);

    private void Add(string key, ResourceLocation location) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(_locations, key, out _) ??= []).Add(location);
}
