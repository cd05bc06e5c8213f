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
    private const string PlatformFolder = "pt_android";
    private const string VersionFile = "version.config";
    private const int VersionLength = 16;

    /// <summary>
    /// Adds a version to an update server's tree. Earlier versions stay, for the players still on them.
    /// </summary>
    /// <returns>The catalogue's version.</returns>
    public static string Publish(PackedContent content, string root, ECDsa key)
    {
        var platform = Path.Join(root, Application.Version, PlatformFolder);
        var assets = Path.Join(platform, "assets");
        var catalog = content.Remote.Catalog.ToJson();
        var version = VersionOf(catalog);
        WriteBundles(content.Remote, assets);
        Work.ForEach(content.Web, file => WriteIfChanged(Path.Join(platform, file.Path), file.Bytes));
        SafeFile.Write(Path.Join(assets, $"catalog_{version}.json"), SignedCatalog.Sign(catalog, key));

        var versions = new JsonObject { ["game_version"] = Application.Version, ["config_version"] = version };
        foreach (var (name, value) in content.VersionFields)
            versions[name] = value?.DeepClone();
        versions["catalog_version"] = version;
        SafeFile.Write(Path.Join(platform, VersionFile), Encoding.UTF8.GetBytes($"{versions}\n"));
        return version;
    }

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

    private static void WriteIfChanged(string file, byte[] content)
    {
        if (!Leftovers.Keep(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(content))
            SafeFile.Write(file, content);
    }
}
