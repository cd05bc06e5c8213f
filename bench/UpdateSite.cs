/*
 * Builds a small update site in a temporary directory and serves it from there. The constructor
 * works in order of dependence: bundles first, then the catalogue that lists them, then its signed
 * file and the version file, and the server last, when there is something to serve. The signing
 * key lives as long as the site, so a test can publish another catalogue under the same public
 * key.
 */
using System.Security.Cryptography;
using Ozmar.App;
using Platform.Bundles;

namespace Ozmar.Bench;

/// <summary>An update server whose bundles hold random bytes, which compress no better than pictures do.</summary>
internal sealed class UpdateSite : IDisposable
{
    public const string VersionFileName = "version.config";

    private static readonly AssetKind Text = AssetKinds.Named("text");

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ozmar-bench-");
    private readonly ContentServer _server;
    private readonly ECDsa _key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public UpdateSite(int bundleCount, int totalSize, int seed = 0)
    {
        var assets = _root.CreateSubdirectory("pt_android/assets");
        // Integer division drops the remainder: 1005 bytes over 10 bundles gives 100 each, 1000 in
        // all. A count of zero throws here.
        var size = totalSize / bundleCount;
        // One generator feeds the bundles in turn, so the content of each depends on the seed, the
        // size and its place in the order.
        var random = new Random(seed);
        Bundles = [.. Enumerable.Range(0, bundleCount).Select(i => WriteBundle(assets, $"part{i}", size, random))];
        // Each bundle gets one asset of the same name, and the index i ties the asset to its
        // bundle's place in the list.
        Catalog = new Catalog(Bundles, [.. Bundles.Select((bundle, i) =>
            new CatalogAsset(bundle.BundleName, Text, bundle.BundleName, i, ["Update"], []))]).ToJson();

        PublicKey = _key.ExportSubjectPublicKeyInfoPem();
        CatalogPath = Path.Join(assets.FullName, "catalog_1.json");
        VersionPath = Path.Join(assets.Parent!.FullName, VersionFileName);
        PublishCatalog(Catalog);
        File.WriteAllText(VersionPath, """{"catalog_version": "1"}""");
        _server = new(_root.FullName);
    }

    public BundleRequestOptions[] Bundles { get; }

    /// <summary>The catalogue's JSON as it was first signed.</summary>
    public byte[] Catalog { get; }

    public string PublicKey { get; }
    public string Url => _server.Url;
    public string CatalogPath { get; }
    public string VersionPath { get; }

    /// <summary>Signs a catalogue with the site's own key and serves it.</summary>
    public void PublishCatalog(byte[] json) => File.WriteAllBytes(CatalogPath, SignedCatalog.Sign(json, _key));

    public void Dispose()
    {
        // The server goes before the directory that it serves from is deleted.
        _server.Dispose();
        _key.Dispose();
        _root.Delete(recursive: true);
    }

    private static BundleRequestOptions WriteBundle(DirectoryInfo folder, string name, int size, Random random)
    {
        var content = new byte[size];
        random.NextBytes(content);
        var file = AssetBundle.Write([(Text.Identify(name), content)]);
        // Hash and length come from the finished bundle, not from the random content, so they
        // describe the very bytes written below.
        var bundle = new BundleRequestOptions(name, BundleRequestOptions.HashOf(file), file.Length);
        File.WriteAllBytes(Path.Join(folder.FullName, bundle.FileName), file);
        return bundle;
    }
}
