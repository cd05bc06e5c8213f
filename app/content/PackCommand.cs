/*
 * Defines the pack command and carries it out. Pack first refuses folders that would publish the
 * private key or mix output into content, then settles the signing key, and only then packs and
 * publishes. Without --new-key, OpenTrustedKey holds the key against the catalogues already in the
 * output. Failures are thrown, and CommandLine.Run turns the expected kinds into log lines and an
 * exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Ozmar.Packer;
using Platform.Bundles;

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
        var newKey = new Option<bool>("--new-key")
        {
            Description = "Sign with KEY although OUT was signed with another key, which players then no longer trust",
        };

        var command = new Command("pack", "Packs content for an update server.") { content, output, key, newKey };
        // An action that returns nothing ends with exit code 0, so Pack can report failure only by
        // throwing.
        command.SetAction(result => Pack(
            result.GetRequiredValue(content).FullName,
            result.GetRequiredValue(output).FullName,
            result.GetRequiredValue(key).FullName,
            result.GetValue(newKey)));
        return command;
    }

    private static void Pack(string contentDirectory, string output, string keyPath, bool newKey)
    {
        // Whatever lies in the content is packed, and whatever lies in the output is served.
        if (IsInside(keyPath, contentDirectory) || IsInside(keyPath, output))
            throw new IOException("The private key must lie outside CONTENT and OUT, or it would be published.");
        if (IsInside(output, contentDirectory))
            throw new IOException("OUT must lie outside CONTENT.");

        // The content types must be registered before ContentPacker reads the sources, as
        // StartAhead.Prepare does for a run.
        GameSetup.Apply();
        // Settled before the packing, so a wrong key stops the command early. The key must live
        // until Publish has signed with it.
        using var key = newKey ? OpenKey(keyPath) : OpenTrustedKey(keyPath, PublishedVersion.Read(output));
        // The script key comes from the same settings.json from which a run gives JsRunner its
        // key, so the two match.
        var options = new PackOptions(HostSettings.Load().ScriptKey, DevelopmentPack.SharedCache);
        var content = ContentPacker.Pack(contentDirectory, options);
        var version = StaticTree.Publish(content, output, key);
        var (bundles, assets) = content.Remote.Catalog;
        Log.Info($"Packed {assets.Length} assets into {bundles.Length} bundles "
            + $"({AssetDownloader.FormatSize(bundles.Sum(bundle => bundle.Size))}): catalogue version {version}.");
    }

    /// <summary>
    /// The key, if it signed the catalogues that players fetch now: content signed with another would reach none of
    /// them. A missing key is made only for a tree that no key has signed yet.
    /// </summary>
    private static ECDsa OpenTrustedKey(string keyPath, PublishedVersion published)
    {
        // In a new output folder none of these files exist; the list is then empty and any key
        // passes, even one made now.
        var signed = published.CatalogFiles.Where(File.Exists).ToList();
        // Asked before OpenKey, which would make the missing file and leave a useless key behind.
        if (!File.Exists(keyPath) && signed is [var first, ..])
        {
            throw new IOException($"{keyPath} does not exist, and {first} was signed with {SignerOf(first)}, which "
                + $"players trust. Give the path of that key, or add --new-key to make {keyPath} and sign with it "
                + "from now on.");
        }

        var key = OpenKey(keyPath);
        var trusted = key.ExportSubjectPublicKeyInfoPem();
        foreach (var file in signed)
        {
            // One catalogue signed with another key is enough to refuse, even if the rest match.
            if (!SignedCatalog.IsSignedBy(File.ReadAllBytes(file), trusted))
            {
                // The fingerprint is taken before Dispose, after which the key cannot be read. The
                // caller's using never receives this key, so it is released here.
                var fingerprint = KeyFingerprint.Of(key);
                key.Dispose();
                throw new IOException($"{file} was signed with {SignerOf(file)}, not with {keyPath} ({fingerprint}), "
                    + "and players trust that key. Pack with the key that signed it, or add --new-key to sign with "
                    + $"{keyPath} from now on.");
            }
        }
        return key;
    }

    /// <summary>Says so when it makes the key: one made by mistake, under a misspelt name, signs for nobody.</summary>
    private static ECDsa OpenKey(string keyPath)
    {
        // Asked before SigningKey.Open, since afterwards the file exists in either case.
        var made = !File.Exists(keyPath);
        var key = SigningKey.Open(keyPath);
        if (made)
        {
            Log.Info($"Made the signing key {keyPath}, fingerprint {KeyFingerprint.Of(key)}; players trust its public "
                + $"half {SigningKey.PublicPathOf(keyPath)}. Keep {keyPath} secret.");
        }
        return key;
    }

    /// <summary>
    /// Serves the error messages only; whether a key fits is decided by IsSignedBy, not by the name
    /// in the catalogue.
    /// </summary>
    private static string SignerOf(string catalog) =>
        SignedCatalog.SignerNamedIn(File.ReadAllBytes(catalog)) is { } fingerprint
            ? $"the key {fingerprint}"
            : "a key that it does not name";

    /// <summary>
    /// For the folder /a/content, the path /a/content/k gives "k" and the folder itself ".", both
    /// inside; /a/k gives "../k", outside. A rooted result means another drive on Windows. The
    /// whole first segment is compared, so a file named "..k" still counts as inside.
    /// </summary>
    private static bool IsInside(string path, string folder) =>
        Path.GetRelativePath(folder, path) is var way && !Path.IsPathRooted(way)
        && way.Split(Path.DirectorySeparatorChar)[0] != "..";
}
