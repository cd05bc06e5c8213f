/*
 * Packs a content folder into a built-in and a remote set of bundles, each with its own catalogue.
 * Settings come first, since they take part in splitting the sources into bundles; the bundles are
 * then imported in parallel, and two reference checkers read the assets and list them with what
 * they use. Mistakes gather in the source tree along the way, and assembly starts only once none
 * is found.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>A catalogue, and the files of its bundles in the same order.</summary>
public sealed record PackedBundles(Catalog Catalog, byte[][] Files);

/// <summary>A whole content folder, packed and checked.</summary>
/// <param name="VersionFields">What the content wants written into the version file.</param>
/// <param name="Web">The files published beside the version, outside the bundles.</param>
public sealed record PackedContent(
    PackedBundles Builtin, PackedBundles Remote, JsonObject VersionFields, WebFile[] Web);

/// <summary>Turns a content folder into bundles. A bundle's bytes depend on its own files and settings only.</summary>
public static class ContentPacker
{
    private const int CompressionSample = 256 * 1024;
    private const float WorthwhileCompression = 0.8f;

    /// <exception cref="ContentException">A file has a mistake.</exception>
    public static PackedContent Pack(string contentDirectory, PackOptions options) =>
        Pack(new SourceTree(contentDirectory), options);

    internal static PackedContent Pack(SourceTree tree, PackOptions options)
    {
        var settings = tree.Paths.Where(PackSettings.IsSettingsFile)
            .Select(path => (Folder: SourceTree.FolderOf(path), File: PackSettings.ReadFile(tree, path)))
            .Where(read => read.File is not null)
            .ToDictionary(read => read.Folder, read => read.File!);
        var bundles = Work.Map(SourceSet.Split(tree, settings), files =>
            new ImportedBundle(files.BundleName, files.IsBuiltin, Importers.Import(files, options)));

        var builtin = Array.FindAll(bundles, bundle => bundle.IsBuiltin);
        var remote = Array.FindAll(bundles, bundle => !bundle.IsBuiltin);
        using var builtinChecker = new ReferenceChecker(builtin.SelectMany(bundle => bundle.Assets), tree.Mistakes);
        using var remoteChecker =
            new ReferenceChecker(remote.SelectMany(bundle => bundle.Assets), tree.Mistakes, builtinChecker);
        // The built-in check must run first. The remote one reads built-in assets through it, and
        // its background pass would then record such an asset a second time, which throws.
        var (builtinAssets, remoteAssets) = (builtinChecker.CheckAll(), remoteChecker.CheckAll());
        var web = Work.Map(SourceSet.WebFiles(tree, settings), file =>
            file.Checked<WebFile?>(() => WebFile.Import(file, options.Cache), null));
        var top = settings.GetValueOrDefault("");
        var versionFields =
            tree.Mistakes.Checked(top?.File ?? "", () => ReadVersionFields(top?.Optional("versionFile")), []);
        // An asset that failed its check is missing from the checked lists while its bundle still
        // holds it, so this has to come before assembling.
        tree.Mistakes.ThrowIfAny();
        return new(
            Assemble(builtin, builtinAssets),
            Assemble(remote, remoteAssets),
            versionFields,
            [.. web.OfType<WebFile>()]);
    }

    private static PackedBundles Assemble(
        ImportedBundle[] bundles, List<(PackedAsset Asset, List<PackedAsset> Uses)> ordered)
    {
        // An asset's place in the checked order is its catalogue index. Uses hold only assets of
        // the same checker, so each lookup succeeds, and they come earlier: a picture at 0 used by
        // an asset at 1 gives that one [0]. A remote asset's use of a built-in one is not listed.
        var indexes = ordered.Index().ToDictionary(entry => entry.Item.Asset.Id, entry => entry.Index);
        var homes = bundles.SelectMany((bundle, index) => bundle.Assets.Select(asset => (asset.Id, index)))
            .ToDictionary();
        // Except drops repeated labels as well as the blank one and the key itself.
        var assets = ordered.Select(entry => new CatalogAsset(
            entry.Asset.Key,
            entry.Asset.Kind,
            entry.Asset.Name,
            homes[entry.Asset.Id],
            [.. entry.Asset.Labels.Except(["", entry.Asset.Key])],
            [.. entry.Uses.Select(used => indexes[used.Id])]));

        var files = Work.Map(bundles, bundle =>
            AssetBundle.Write([.. bundle.Assets.Select(asset => (asset.Id, asset.Bytes))]));
        var described = Work.Map(bundles.Zip(files), pair => Describe(pair.First.Name, pair.Second));
        return new(new(described, [.. assets]), files);
    }

    private static BundleRequestOptions Describe(string name, byte[] file)
    {
        var sample = file.AsSpan(0, Math.Min(file.Length, CompressionSample));
        // The buffer is the test: compression fails when its output does not fit. A full sample of
        // 262144 bytes must shrink to 209715 or less for the bundle to count as compressible; a
        // longer file is judged by its start alone.
        var room = new byte[(int)(sample.Length * WorthwhileCompression)];
        var shrinks = BrotliEncoder.TryCompress(sample, room, out _, quality: 1, window: 22);
        return new(name, BundleRequestOptions.HashOf(file), file.Length, shrinks);
    }

    private static JsonObject ReadVersionFields(ContentNode? node)
    {
        var fields = new JsonObject();
        node?.AllowOnly("game_version", "config_version", "disable_hot_tip", "hot_tip_size");
        foreach (var (name, value) in node?.Members ?? [])
        {
            // A field that is not set stays absent, and no settings at all give an empty object.
            fields[name] = name switch
            {
                "disable_hot_tip" => value.As<bool>(),
                "hot_tip_size" => value.As<int>(),
                _ => value.As<string>(),
            };
        }
        return fields;
    }

    private sealed record ImportedBundle(string Name, bool IsBuiltin, PackedAsset[] Assets);
}
