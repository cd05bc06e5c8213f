using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>
/// Writes packed content to disk: bundles first, so that nothing ever names a file that is not there yet.
/// </summary>
public static class StaticTree
{
    internal const string VersionFile = "version.config";
    private const string PlatformFolder = "pt_android";
    private const int VersionLength = 16;

    /// <summary>
    /// Adds a version to an update server's tree. Earlier versions stay, for the players still on them, and so do the
    /// fields of the version file that the content does not set.
    /// </summary>
    /// <remarks>
    /// Every file but the version file has a name of its own content, so the version file, replaced last and whole, is
    /// the one moment at which players see the new version. A pack that stops before it changes nothing they fetch.
    /// </remarks>
    /// <returns>The catalogue's version.</returns>
    /// <exception cref="InvalidDataException">The tree's version file cannot be read, so it cannot be kept.</exception>
    public static string Publish(PackedContent content, string root, ECDsa key)
    {
        var platform = PlatformFolderOf(root);
        var published = PublishedVersion.Read(root);
        var assets = Path.Join(platform, "assets");
        var catalog = content.Remote.Catalog.ToJson();
        var version = VersionOf(catalog);
        WriteBundles(content.Remote, assets);
        Work.ForEach(content.Web, file => WriteIfChanged(Path.Join(platform, file.Path), file.Bytes));
        WriteCatalog(Path.Join(assets, $"catalog_{version}.json"), catalog, key);

        var versions = new JsonObject { ["game_version"] = Application.Version, ["config_version"] = version };
        foreach (var (name, value) in content.VersionFields)
            versions[name] = value?.DeepClone();
        versions["catalog_version"] = version;
        SafeFile.Write(published.Path, Encoding.UTF8.GetBytes($"{published.Merge(versions)}\n"));
        return version;
    }

    internal static string PlatformFolderOf(string root) => Path.Join(root, Application.Version, PlatformFolder);

    /// <summary>Writes the folder that ships with the program, for <see cref="AssetSystem.UseBuiltin"/>.</summary>
    public static void WriteBuiltin(PackedBundles bundles, string folder)
    {
        WriteBundles(bundles, folder);
        SafeFile.Write(Path.Join(folder, BuiltinContent.CatalogFile), bundles.Catalog.ToJson());
        var settings = new RuntimeSettings { m_CatalogLocations = [BuiltinContent.CatalogFile] };
        SafeFile.Write(Path.Join(folder, RuntimeSettings.FileName), settings.ToJson());
    }

    private static string VersionOf(byte[] catalog) => BundleRequestOptions.HashOf(catalog)[..VersionLength];

    private static void WriteBundles(PackedBundles bundles, string folder) =>
        Work.ForEach(bundles.Catalog.Bundles.Zip(bundles.Files), bundle =>
            WriteIfChanged(Path.Join(folder, bundle.First.FileName), bundle.Second));

    /// <summary>The same catalogue, signed by the same key, is left as it is, as players and caches have it.</summary>
    private static void WriteCatalog(string file, byte[] catalog, ECDsa key)
    {
        var publicHalf = key.ExportSubjectPublicKeyInfoPem();
        if (!Leftovers.Keep(file) || !SignedCatalog.Holds(File.ReadAllBytes(file), catalog, publicHalf))
            SafeFile.Write(file, SignedCatalog.Sign(catalog, key));
    }

    private static void WriteIfChanged(string file, byte[] content)
    {
        if (!Leftovers.Keep(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            SafeFile.Write(file, content);
    }
}
