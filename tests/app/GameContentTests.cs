/*
 * Checks that development content is packed again only after its sources change, and that the
 * embedded server answers 404 to a path that climbs out of its folder or names the folder itself.
 * The first test packs through DevelopmentPack and reads the assets back through the server of
 * GameContent; the second sends unaltered paths to the server of the host.
 */
using System.Net;
using Ozmar.App;
using Ozmar.Packer;
using Platform.Bundles;

namespace Ozmar.Tests.Launch;

public sealed class GameContentTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Content_is_packed_again_only_when_it_has_changed()
    {
        _host.PackContent(("builtin/motto.txt", "one"), ("news.txt", "old"));
        var pack = DevelopmentPack.Open(_host.ContentPath, ScriptModules.Key);
        _host.OnDispose(() => Directory.Delete(Path.GetDirectoryName(pack.ServerRoot)!, recursive: true));
        var catalog = new FileInfo(pack.ServerRoot + TestHost.CatalogPathIn(pack.ServerRoot));
        var signed = File.ReadAllBytes(catalog.FullName);

        Assert.Equal(("one", "old"), Run());
        // The catalog's bytes tell whether a pack took place: opening GameContent over unchanged
        // sources must leave the signed file as it was.
        Assert.Equal(signed, File.ReadAllBytes(catalog.FullName));

        _host.PackContent(("builtin/motto.txt", "three"), ("news.txt", "fresh"));
        Assert.Equal(("three", "fresh"), Run());

        (string, string) Run()
        {
            _host.Restart();
            using var content = new GameContent(_host.ContentPath, ScriptModules.Key);
            _host.Finish(AssetSystem.LoadCatalog(content.ServerUrl + TestHost.CatalogPathIn(pack.ServerRoot)));
            return (BuiltinResources.Load<TextAsset>("motto.txt").Text, _host.Asset<TextAsset>("news.txt").Text);
        }
    }

    [Theory]
    [InlineData("/../test.key")]
    [InlineData("/%2e%2e/test.key")]
    [InlineData("/..%2ftest.key")]
    [InlineData("/")]
    public async Task The_embedded_server_gives_nothing_but_the_files_of_its_folder(string path)
    {
        // Uri would otherwise collapse the dot segments before sending, and the server would not
        // see the path under test.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        using var response = await client.GetAsync(new Uri(_host.ServeContent() + path, verbatim));

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }
}
