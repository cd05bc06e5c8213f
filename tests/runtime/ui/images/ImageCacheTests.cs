/*
 * Tests UILoader.Load and the image cache behind it, which keeps web pictures as shared textures
 * in memory and as files in the Images folder. StartCache sets up the host's components and runs
 * again after a restart; Show loads an address and waits for its texture. The cache is ticked
 * twice per frame, by its own component and by StartUpTicks, and the delays below are counted in
 * frames on that basis. Counts of requests, files and live textures tell where a picture came
 * from.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class ImageCacheTests : IDisposable
{
    private static readonly Color32 Coral = new(242, 118, 92, 255);
    private static readonly Color32 Leaf = new(126, 190, 92, 255);
    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay below Coral, which it
    /// reads.
    /// </summary>
    private static readonly byte[] Avatar = Png(Coral);

    private readonly TestHost _host = new();
    private TestServer _server = new();

    public ImageCacheTests() => StartCache();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    private string CacheFolder => Path.Join(_host.DataPath, "Images");

    [Fact]
    public void Two_loaders_share_one_texture_which_outlives_them_by_300_frames()
    {
        var url = _server.Serve("/avatar.png", new(Avatar));
        var (first, second) = (AddLoader(), AddLoader());
        first.Load(url);
        second.Load(url);
        _host.StepUntil(() => first.Texture is not null && second.Texture is not null);

        var texture = first.Texture!.NativeTexture!;
        Assert.Same(texture, second.Texture!.NativeTexture);
        Assert.Equal((4, 2), (texture.Width, texture.Height));
        // A web address loaded this way is not stored as the loader's Url.
        Assert.Null(first.Url);

        first.Dispose();
        second.Dispose();
        // 299 frames fall just short of the delay and two more pass it.
        _host.Step(299);
        Assert.True(texture.IsAlive);
        _host.Step(2);
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void A_picture_that_comes_back_soon_is_revived_without_the_disk_or_the_network()
    {
        var url = _server.Serve("/avatar.png", new(Avatar));
        var texture = Show(url).Texture!.NativeTexture!;
        UIRoot.Instance.RemoveChildren(dispose: true);
        _host.Step(100);
        // With the folder gone and one request in total, the second picture can only have come
        // from memory.
        Directory.Delete(CacheFolder, recursive: true);

        var again = Show(url);

        Assert.Same(texture, again.Texture!.NativeTexture);
        Assert.Single(_server.Requests);
        // 400 frames exceed the delay, so the revived texture survives only if its pending release
        // was cancelled.
        _host.Step(400);
        Assert.True(texture.IsAlive);
    }

    [Fact]
    public void After_a_restart_the_cached_picture_shows_with_the_server_down()
    {
        var url = _server.Serve("/avatar.png", new(Avatar));
        Show(url);
        var file = Assert.Single(Directory.GetFiles(CacheFolder));
        Assert.Matches("^[0-9A-F]{32}$", Path.GetFileName(file));
        Assert.Equal(LoadImageManager.MD5Encrypt(url), Path.GetFileName(file));

        // Dispose calls this a second time at the end of the test, so TestServer has to allow
        // that.
        _server.Dispose();
        _host.Restart();
        StartCache();
        var shown = Show(url).Texture!.NativeTexture as Texture2D;

        Assert.Equal(Coral, shown!.Pixels[0]);
    }

    [Theory]
    [InlineData(200, "<html>服务器出错了</html>")]
    [InlineData(404, "")]
    [InlineData(0, "")]
    public void A_download_that_gives_no_picture_leaves_the_loader_and_the_cache_alone(int status, string body)
    {
        // Status 0 is no HTTP reply: it selects an address that refuses the connection.
        var url = status == 0 ? _server.RefusingUrl + "/a.png" : _server.Serve("/a.png", new(body) { Status = status });
        var loader = AddLoader();
        loader.Url = "ui://nothing/here";

        loader.Load(url);
        // The failure shows up as a message naming the address; ten more frames give a late change
        // time to appear.
        _host.StepUntil(() => _host.Messages.Any(line => line.Contains(url)));
        _host.Step(10);

        Assert.Equal(("ui://nothing/here", null), (loader.Url, loader.Texture?.NativeTexture));
        Assert.Empty(Directory.GetFiles(CacheFolder));
    }

    [Fact]
    public void A_damaged_cache_file_is_downloaded_again_and_replaced_whole()
    {
        var url = _server.Serve("/avatar.png", new(Avatar));
        var file = Path.Join(CacheFolder, LoadImageManager.MD5Encrypt(url));
        Directory.CreateDirectory(CacheFolder);
        // Half a PNG stands under the name the cache will look for, so the file is found but
        // cannot be used.
        File.WriteAllBytes(file, Avatar[..(Avatar.Length / 2)]);

        Show(url);

        Assert.Single(_server.Requests);
        Assert.Equal(Avatar, File.ReadAllBytes(file));
        Assert.Single(Directory.GetFiles(CacheFolder));
    }

    [Fact]
    public void Only_the_newest_address_shows_and_every_other_user_is_given_back()
    {
        var (slow, fast) = (_server.Serve("/slow.png", new(Avatar)), _server.Serve("/fast.png", new(Png(Leaf))));
        var loader = AddLoader();
        var gone = AddLoader();
        loader.Load(slow);
        gone.Load(slow);
        _host.Step();
        loader.Load(fast);
        gone.Dispose();
        // Both loads of the slow address send their own request, which with the fast one makes
        // three; the ten frames let late replies settle.
        _host.StepUntil(() => _server.Requests.Count == 3 && loader.Texture is not null);
        _host.Step(10);

        var texture = loader.Texture!.NativeTexture!;
        var slowTextures = Texture.LiveCount;
        _host.Step(301);

        // The slow picture has no user left and goes after the delay, while the fast one is still
        // held by its loader.
        Assert.Equal(slowTextures - 1, Texture.LiveCount);
        Assert.True(texture.IsAlive);
        Assert.Equal(Leaf, ((Texture2D)texture).Pixels[0]);
    }

    [Theory]
    [InlineData("HTTP://example.com/a.png")]
    [InlineData("ui://Board/avatar")]
    public void Other_addresses_become_the_loaders_own(string url)
    {
        var loader = (UILoader)UIRoot.Instance.AddChild(new UILoader());

        loader.Load(url);
        _host.Step(2);

        Assert.Equal(url, loader.Url);
        Assert.Null(loader.DisplayObject.SceneObject.GetComponent<LoadImage>());
    }

    [Fact]
    public void The_cache_writes_saved_pictures_into_the_data_directory_and_nowhere_else()
    {
        var write = RTHelper.SaveTexture!;
        Directory.CreateDirectory(Path.Join(_host.DataPath, "shots"));

        var saved = RTHelper.Save(RTHelper.GetTemp(4, 2), "shots/one");

        Assert.Equal(Path.Join(_host.DataPath, "shots", "one.png"), saved);
        Assert.Equal(4, Picture.Load(saved).Width);
        // A path that climbs out of the data directory is answered with an empty string and no
        // file.
        Assert.Equal("", write("../outside.png", [1, 2, 3]));
        Assert.False(File.Exists(Path.Join(_host.DataPath, "..", "outside.png")));
    }

    private static byte[] Png(Color32 color) => ImageCodec.EncodePng(4, 2, Enumerable.Repeat(color, 8).ToArray());

    private void StartCache()
    {
        _host.Add<Bootstrap>().Enabled = false;
        _host.Add<LoadImageManager>();
        _host.Add<StartUpTicks>();
        UIObjectFactory.SetLoaderClass(() => new GLoader());
    }

    private static UILoader AddLoader() =>
        (UILoader)UIRoot.Instance.AddChild(new GLoader { Size = new(112, 112), Fit = LoaderFit.Contain });

    private UILoader Show(string url)
    {
        var loader = AddLoader();
        loader.Load(url);
        _host.StepUntil(() => loader.Texture is not null);
        return loader;
    }

    /// <summary>Stands in for the start-up controller, which ticks the cache a second time in each frame.</summary>
    private sealed class StartUpTicks : Component
    {
        protected override void Update() => LoadImageManager.Instance.Tick();
    }
}
