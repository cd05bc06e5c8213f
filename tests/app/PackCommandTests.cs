using Ozmar.App;
using Platform.Bundles;

namespace Ozmar.Tests.Launch;

public sealed class PackCommandTests : IDisposable
{
    private readonly TestHost _host = new();

    public PackCommandTests() => _host.PackContent(
        ("pack.json", """{ "versionFile": { "hot_tip_size": 64 } }"""), ("news/today.txt", "pears are ripe"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_packed_tree_is_served_as_it_is_and_trusted_by_the_new_public_key()
    {
        var key = _host.TempPath("keys/release.key");
        using var program = new RealProgram(null, "pack", _host.ContentPath, _host.ServerRoot, "--key", key);
        Assert.Equal(0, program.WaitForExit());

        using var server = new ContentServer(_host.ServerRoot);
        AssetSystem.TrustedKey = File.ReadAllText(key + ".pub");
        _host.Finish(AssetSystem.LoadCatalog(server.Url + TestHost.CatalogPathIn(_host.ServerRoot)));

        Assert.Equal("pears are ripe", _host.Asset<TextAsset>("news/today.txt").Text);
        var versionFile = Path.Join(_host.ServerRoot, Application.Version, "pt_android", "version.config");
        Assert.Contains("\"hot_tip_size\": 64", File.ReadAllText(versionFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
    }

    [Theory]
    [InlineData("server/release.key", "must lie outside CONTENT and OUT")]
    [InlineData("content/news/today.txt", "must lie outside CONTENT and OUT")]
    [InlineData("letter.txt", "is not a private ECDSA key")]
    public void An_unusable_key_ends_the_command_with_one_line_and_nothing_published(string key, string reason)
    {
        File.WriteAllText(_host.TempPath("letter.txt"), "Dear cat");
        using var program = new RealProgram(
            null, "pack", _host.ContentPath, _host.ServerRoot, "--key", _host.TempPath(key));

        Assert.Equal(1, program.WaitForExit());
        Assert.Contains(reason, Assert.Single(program.Errors));
        Assert.False(Directory.Exists(_host.ServerRoot));
    }
}
