using System.Text;
using Ozmar.Packer;
using Platform.Bundles;

namespace Ozmar.Tests.Bundles;

public sealed class DownloadTests : IDisposable
{
    private static readonly string Story = string.Concat(Enumerable.Repeat("The cat sat in the orchard. ", 500));

    private readonly TestHost _host = new();
    private readonly TestServer _server = new();
    private readonly string _catalog;

    public DownloadTests()
    {
        _host.PublishContent(("texts/story.txt", Story), ("果园 2/pear.svg", TestHost.Svg(8, 8)));
        foreach (var file in Directory.GetFiles(_host.ServerRoot, "*", SearchOption.AllDirectories))
        {
            var address = new Uri(_server.Url + file[_host.ServerRoot.Length..]);
            _server.Serve(address.AbsolutePath, new(File.ReadAllBytes(file)));
        }
        _catalog = TestHost.CatalogPathIn(_host.ServerRoot);
        Assert.Null(LoadCatalog().Error);
    }

    private static ResourceLocation Texts => AssetSystem.Locate("texts", typeof(AssetBundle)).Single();
    private static BundleRequestOptions TextsBundle => (BundleRequestOptions)Texts.Data;
    private static string TextsPath => new Uri(Texts.InternalId).AbsolutePath;

    private static string[] CachedFiles => Directory.Exists(BundleCache.Root)
        ? Directory.GetFiles(BundleCache.Root, "*", SearchOption.AllDirectories)
        : [];

    private int TextsRequests => _server.Requests.Count(request => request.Path == TextsPath);

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_downloaded_bundle_loads_from_the_cache_whichever_way_it_was_stored(bool compress)
    {
        BundleCache.CompressionEnabled = compress;
        var download = _host.Finish(AssetSystem.DownloadAssetBundle(Texts));
        BundleCache.CompressionEnabled = !compress;

        Assert.Null(download.Result);
        Assert.Equal(new(TextsBundle.Size, TextsBundle.Size), download.GetDownloadStatus());
        Assert.Equal(compress, new FileInfo(Assert.Single(CachedFiles)).Length < TextsBundle.Size);
        Assert.Equal(Story, _host.Asset<TextAsset>("texts/story.txt").Text);
        Assert.Equal((0, 1), (TextsBundle.ComputeSize(), TextsRequests));
    }

    [Fact]
    public void A_load_fetches_its_bundle_once_for_all_who_wait()
    {
        var load = _host.Finish(AssetSystem.LoadAssets<EngineObject>("果园 2"));

        Assert.Equal(2, load.Result!.Count);
        var size = ((BundleRequestOptions)AssetSystem.Locate("果园 2")[0].Dependencies[0].Data).Size;
        Assert.Equal(new(size, size), load.GetDownloadStatus());
        Assert.Single(_server.Requests, request => request.Path.EndsWith(".bundle"));
    }

    [Theory]
    [InlineData("flipped", "does not match its hash")]
    [InlineData("longer", "longer than")]
    [InlineData("shorter", "ended after")]
    [InlineData("stalled", "stalled")]
    public void A_wrong_bundle_never_enters_the_cache_and_the_next_load_tries_again(string fault, string reason)
    {
        var honest = _server.Replies[TextsPath];
        AssetSystem.StallTimeout = fault == "stalled" ? TimeSpan.FromMilliseconds(300) : AssetSystem.StallTimeout;
        _server.Replies[TextsPath] = fault switch
        {
            "flipped" => new([.. honest.Body[..^1], (byte)~honest.Body[^1]]),
            "longer" => new([.. honest.Body, 0]),
            "shorter" => new(honest.Body[..^1]),
            _ => honest with { CutAt = 100, Stalls = true },
        };

        var failed = _host.Finish(AssetSystem.LoadAsset<TextAsset>("texts/story.txt"));

        Assert.Contains(reason, failed.Error);
        Assert.Equal([failed.Error!], _host.TakeErrors());
        Assert.Empty(CachedFiles);

        (_server.Replies[TextsPath], AssetSystem.StallTimeout) = (honest, TimeSpan.Zero);
        Assert.Equal(Story, _host.Asset<TextAsset>("texts/story.txt").Text);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_damaged_cached_bundle_is_dropped_and_fetched_again(bool compress, bool truncate)
    {
        BundleCache.CompressionEnabled = compress;
        _host.Finish(AssetSystem.DownloadAssetBundle(Texts));
        var file = Assert.Single(CachedFiles);
        var sound = File.ReadAllBytes(file);
        File.WriteAllBytes(file, truncate ? sound[..^9] : [.. sound[..20], (byte)~sound[20], .. sound[21..]]);

        Assert.Equal(Story, _host.Asset<TextAsset>("texts/story.txt").Text);
        Assert.Equal(2, TextsRequests);
        Assert.Equal([file], CachedFiles);
    }

    [Fact]
    public void The_cache_forgets_other_versions_and_what_has_not_been_used()
    {
        var bundles = AssetSystem.Locate("Update", typeof(AssetBundle));
        _host.Finish(AssetSystem.DownloadAssetBundles(bundles));
        Array.ForEach(CachedFiles, file => File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddHours(-2)));
        File.WriteAllText(Path.Join(BundleCache.Root, "texts", new string('0', 64)), "an earlier version");

        BundleCache.ClearOtherVersions("texts", TextsBundle.Hash);
        BundleCache.MarkUsed("texts", TextsBundle.Hash);
        BundleCache.ClearExpired(3600);

        Assert.Contains(TextsBundle.Hash, Assert.Single(CachedFiles));
        Assert.True(BundleCache.Clear());
        Assert.Equal(TextsBundle.Size, TextsBundle.ComputeSize());
    }

    [Theory]
    [InlineData("edited", "not signed with the trusted key")]
    [InlineData("another key", "not signed with the trusted key")]
    [InlineData("unsigned", "not signed")]
    [InlineData("../texts", "not a bundle name")]
    [InlineData("..", "not a bundle name")]
    [InlineData("a/b", "not a bundle name")]
    [InlineData("a?b", "not a bundle name")]
    public void A_catalogue_that_is_forged_or_has_an_unsafe_name_is_refused(string fault, string reason)
    {
        var json = _host.PackContent().Remote.Catalog.ToJson();
        using var key = SigningKey.Open(_host.TempPath(fault == "another key" ? "forger.key" : "test.key"));
        _server.Replies[_catalog] = new(fault switch
        {
            "edited" => Rename(SignedCatalog.Sign(json, key), "other"),
            "another key" => SignedCatalog.Sign(json, key),
            "unsigned" => json,
            _ => SignedCatalog.Sign(Rename(json, fault), key),
        });

        Assert.Contains(reason, LoadCatalog().Error);
        Assert.Empty(AssetSystem.Locators);
        Assert.Single(_host.TakeErrors());

        static byte[] Rename(byte[] catalog, string name) => Encoding.UTF8.GetBytes(
            Encoding.UTF8.GetString(catalog).Replace("\"name\":\"texts\"", $"\"name\":\"{name}\""));
    }

    private OperationHandle LoadCatalog()
    {
        AssetSystem.ClearLocators();
        return _host.Finish(AssetSystem.LoadCatalog(_server.Url + _catalog));
    }
}
