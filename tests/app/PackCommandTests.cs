/*
 * Runs the pack command as a separate process and checks what it publishes, what it refuses and
 * what it leaves untouched. The constructor writes a small content folder, each test packs it into
 * the host's server folder, and the results are read from the exit code, the output lines and the
 * files. The signing key ties the steps together: the first pack makes it, later packs must use
 * the same one, and players trust its public half.
 */
using Ozmar.App;
using Ozmar.Packer;
using Ozmar.Tests.Packing;
using Platform.Bundles;

namespace Ozmar.Tests.Launch;

public sealed class PackCommandTests : IDisposable
{
    private readonly TestHost _host = new();

    public PackCommandTests() => _host.PackContent(
        ("pack.json", """{ "versionFile": { "hot_tip_size": 64 } }"""), ("news/today.txt", "pears are ripe"));

    public void Dispose() => _host.Dispose();

    private static string Fingerprint(string key) => KeyFingerprint.OfPem(File.ReadAllText(key));

    private RealProgram Pack(params string[] options) =>
        new(null, ["pack", _host.ContentPath, _host.ServerRoot, .. options]);

    [Fact]
    public void The_packed_tree_is_served_as_it_is_and_trusted_by_the_new_public_key()
    {
        var key = _host.TempPath("keys/release.key");
        // The key file does not exist yet, so this pack makes it, along with the .pub file that is
        // read below.
        using var program = new RealProgram(null, "pack", _host.ContentPath, _host.ServerRoot, "--key", key);
        Assert.Equal(0, program.WaitForExit());

        using var server = new ContentServer(_host.ServerRoot);
        AssetSystem.TrustedKey = File.ReadAllText(key + ".pub");
        _host.Finish(AssetSystem.LoadCatalog(server.Url + TestHost.CatalogPathIn(_host.ServerRoot)));

        Assert.Equal("pears are ripe", _host.Asset<TextAsset>("news/today.txt").Text);
        var versionFile = Path.Join(_host.ServerRoot, Application.Version, "pt_android", "version.config");
        Assert.Contains("\"hot_tip_size\": 64", File.ReadAllText(versionFile));
        // File.GetUnixFileMode throws on Windows, so the check that only the owner can read and
        // write the key runs elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
    }

    [Fact]
    public void A_pack_with_another_key_is_refused_and_players_of_the_first_key_still_reach_the_scripts()
    {
        _host.WithScripts("""
            Host.Ozmar.JsEngine.Instance.OnStartGame = () => {
              console.log("scripts reached");
              return () => Host.Platform.Application.Quit();
            };
            """);
        var (first, second) = (_host.TempPath("keys/release.key"), _host.TempPath("keys/other.key"));
        using (var made = Pack("--key", first))
        {
            Assert.Equal(0, made.WaitForExit());
            var told = $"Made the signing key {first}, fingerprint {Fingerprint(first)};";
            Assert.Contains(made.Output, line => line.Contains(told));
        }
        // Makes the second key file beforehand. A missing file is refused for another reason,
        // which the misspelt name below covers.
        SigningKey.Open(second).Dispose();
        var catalog = Path.GetFullPath(_host.ServerRoot + TestHost.CatalogPathIn(_host.ServerRoot));
        // Taken after the first pack, so that the comparison further down shows that neither
        // refused pack changed the published tree.
        var published = PublishTests.Snapshot(_host.ServerRoot);

        using (var refused = Pack("--key", second))
        {
            Assert.Equal(1, refused.WaitForExit());
            // Only the text before " and players" is compared; the single error line goes on after
            // it.
            Assert.Equal(
                $"{catalog} was signed with the key {Fingerprint(first)}, not with {second} ({Fingerprint(second)}),",
                Assert.Single(refused.Errors).Split(" and players")[0]);
        }
        // The name becomes release.keye. A missing key is made when nothing has been published,
        // but here a catalog signed by another key exists, so the command must stop and must not
        // create the file.
        using (var misspelt = Pack("--key", first + "e"))
        {
            Assert.Equal(1, misspelt.WaitForExit());
            Assert.StartsWith($"{first}e does not exist, and {catalog} was signed with the key {Fingerprint(first)},",
                Assert.Single(misspelt.Errors));
            Assert.False(File.Exists(first + "e"));
        }
        Assert.Equal(published, PublishTests.Snapshot(_host.ServerRoot));

        // Starts a real player that trusts the first key. Exit code 0 and the line from the script
        // show that the tree still opens after the refusals.
        using (var server = new ContentServer(_host.ServerRoot))
        using (var player = new RealProgram(null, "--headless", "--content", _host.ContentPath,
            "--data", _host.DataPath, "--server", server.Url, "--trust", first + ".pub"))
        {
            Assert.True(player.WaitForExit() == 0, player.ToString());
            Assert.Contains("scripts reached", player.Output);
        }

        // With --new-key the same second key is accepted, and the catalog then opens with its
        // public half.
        using (var changed = Pack("--key", second, "--new-key"))
            Assert.Equal(0, changed.WaitForExit());
        var signed = File.ReadAllBytes(_host.ServerRoot + TestHost.CatalogPathIn(_host.ServerRoot));
        Assert.NotNull(SignedCatalog.Open(signed, File.ReadAllText(second + ".pub")));
    }

    [Theory]
    [InlineData("server/release.key", "must lie outside CONTENT and OUT")]
    [InlineData("content/news/today.txt", "must lie outside CONTENT and OUT")]
    [InlineData("letter.txt", "is not a private ECDSA key")]
    public void An_unusable_key_ends_the_command_with_one_line_and_nothing_published(string key, string reason)
    {
        // Gives the third case an existing file that holds no key. The first two cases name paths
        // inside the server and content folders.
        File.WriteAllText(_host.TempPath("letter.txt"), "Dear cat");
        using var program = new RealProgram(
            null, "pack", _host.ContentPath, _host.ServerRoot, "--key", _host.TempPath(key));

        Assert.Equal(1, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.Errors));
        // The server folder has not been made before the command runs, so its absence proves that
        // nothing was written there.
        Assert.False(Directory.Exists(_host.ServerRoot));
    }
}
