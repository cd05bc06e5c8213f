using System.CommandLine;
using Ozmar.Packer;

namespace Ozmar.App;

/// <summary>./run.sh pack: publishes a content folder as a static tree for an update server.</summary>
internal static class PackCommand
{
    public static Command Create()
    {
        var content = new Argument<DirectoryInfo>("CONTENT") { Description = "The content sources" };
        var output = new Argument<DirectoryInfo>("OUT") { Description = "The folder that a web server or CDN serves" };
        var key = new Option<FileInfo>("--key")
        {
            Description = "The private signing key; made, with its public half KEY.pub, if it is missing",
            HelpName = "KEY",
            Required = true,
        };

        var command = new Command("pack", "Packs content for an update server.") { content, output, key };
        command.SetAction(result => Pack(
            result.GetRequiredValue(content).FullName,
            result.GetRequiredValue(output).FullName,
            result.GetRequiredValue(key).FullName));
        return command;
    }

    private static void Pack(string contentDirectory, string output, string keyPath)
    {
        // Whatever lies in the content is packed, and whatever lies in the output is served.
        if (IsInside(keyPath, contentDirectory) || IsInside(keyPath, output))
            throw new IOException("The private key must lie outside CONTENT and OUT, or it would be published.");
        if (IsInside(output, contentDirectory))
            throw new IOException("OUT must lie outside CONTENT.");

        GameSetup.Apply();
        var options = new PackOptions(HostSettings.Load().ScriptKey, DevelopmentPack.SharedCache);
        var content = ContentPacker.Pack(contentDirectory, options);
        using var key = SigningKey.Open(keyPath);
        var version = StaticTree.Publish(content, output, key);
        var (bundles, assets) = content.Remote.Catalog;
        Log.Info($"Packed {assets.Length} assets into {bundles.Length} bundles "
            + $"({AssetDownloader.FormatSize(bundles.Sum(bundle => bundle.Size))}): catalogue version {version}.");
    }

    private static bool IsInside(string path, string folder) =>
        Path.GetRelativePath(folder, path) is var way && !Path.IsPathRooted(way)
        && way.Split(Path.DirectorySeparatorChar)[0] != "..";
}
