using Platform.Bundles;

namespace Ozmar.Tests.Bundles;

public sealed class Postcard : DataAsset
{
    public Sprite? Stamp;
    public AssetReference<Texture>? Later;
    public bool IsEnabled;

    protected override void OnEnable() => IsEnabled = true;
}

public sealed class LoadingTests : IDisposable
{
    private readonly TestHost _host = new();

    public LoadingTests() => _host.UseContent(
        ("builtin/stamp.svg", TestHost.Svg(4, 4)),
        ("builtin/stamped.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "stamp" }] }"""),
        ("builtin/kept.data.json", """{ "type": "Ozmar.Tests.Bundles.Postcard", "Stamp": "stamp" }"""),
        ("items/pear.svg", TestHost.Svg(20, 30)),
        ("views/pear.template.json", """{ "components": [{ "type": "SpriteRenderer", "Sprite": "items/pear" }] }"""),
        ("cards/first.data.json", """
            { "type": "Ozmar.Tests.Bundles.Postcard", "Stamp": "stamp", "Later": "items/pear" }
            """),
        ("scenes/Orchard.scene.json", """{ "objects": [{ "template": "views/pear" }] }"""),
        ("scenes/Sky.scene.json", """{ "objects": [] }"""));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_asset_lives_as_long_as_a_handle_or_another_asset_needs_it()
    {
        var template = _host.Finish(AssetSystem.LoadAsset<ObjectTemplate>("views/pear"));
        var direct = AssetSystem.LoadAsset<Sprite>("items/pear");
        var sprite = direct.Result!;
        direct.Acquire();

        template.Release();
        direct.Release();
        _host.Step();
        Assert.True(sprite.Texture.IsAlive);

        direct.Release();
        _host.Step();
        Assert.False(sprite.IsAlive || sprite.Texture.IsAlive || direct.IsValid);
        Assert.Throws<InvalidOperationException>(direct.Release);
        Assert.True(_host.Asset<Sprite>("items/pear").Texture.IsAlive);
    }

    [Fact]
    public void A_finished_handle_reports_in_the_next_frame_and_a_released_one_never()
    {
        var heard = new List<string>();
        var missing = AssetSystem.LoadAsset<Sprite>("items/peer");
        var dropped = AssetSystem.LoadAsset<Sprite>("items/pear");
        missing.Completed += handle => heard.Add(handle.Error!);
        dropped.Completed += _ => heard.Add("dropped");
        var kept = AssetSystem.LoadAsset<Sprite>("items/pear");
        dropped.Release();
        Assert.Empty(heard);

        Assert.Equal(OperationStatus.Succeeded, _host.Finish(kept).Status);
        Assert.Equal(["items/peer: no Sprite is filed under this key"], heard);
        Assert.Equal(heard, _host.TakeErrors());
    }

    [Fact]
    public void A_data_asset_may_use_built_in_assets_and_keep_a_key_for_later()
    {
        var card = _host.Asset<Postcard>("cards/first");

        Assert.Equal(("first", true), (card.Name, card.IsEnabled));
        Assert.Same(BuiltinResources.Load<Sprite>("stamp"), card.Stamp);
        Assert.Single(AssetSystem.Locate("cards/first").Single().Dependencies);
        Assert.Equal(30, _host.Finish(card.Later!.LoadAsset()).Result!.Height);
    }

    [Fact]
    public void Built_in_content_read_ahead_on_a_worker_is_what_its_first_use_finds()
    {
        var reader = new Thread(AssetSystem.ReadBuiltin);
        reader.Start();
        reader.Join();

        var card = BuiltinResources.Load<Postcard>("kept");
        var made = BuiltinResources.Load<ObjectTemplate>("stamped").Instantiate();
        Assert.True(card.IsEnabled);
        Assert.Same(BuiltinResources.Load<Sprite>("stamp"), card.Stamp);
        Assert.Same(card.Stamp, made.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void An_instance_ends_with_its_handle_even_before_it_is_made()
    {
        var parent = new SceneObject("parent").Transform;
        var first = _host.Finish(AssetSystem.Instantiate("views/pear", new(1, 2, 0), Quaternion.Identity, parent));
        var made = first.Result!;
        AssetSystem.Instantiate("views/pear", parent).Release();
        _host.Step(2);
        Assert.Equal((new Vector3(1, 2, 0), 1), (made.Transform.Position, parent.ChildCount));

        first.Release();
        _host.Step();
        Assert.False(made.IsAlive);
    }

    [Fact]
    public void Scenes_open_by_priority_or_on_activation_and_unload_with_their_handles()
    {
        var waiting = _host.Finish(AssetSystem.LoadScene("scenes/Orchard", activateOnLoad: false));
        _host.Asset<SceneAsset>("scenes/Sky");
        Assert.Null(waiting.Result!.Scene);

        var last = AssetSystem.LoadScene("scenes/Sky", priority: 1);
        _host.Finish(AssetSystem.LoadScene("scenes/Orchard", priority: 2));
        Assert.Same(Scenes.Active, last.Result!.Scene);

        waiting.Result.Activate();
        var pear = Assert.Single(Scenes.Active.GetRootObjects());
        waiting.Release();
        Assert.False(pear.IsAlive);
    }

    [Theory]
    [InlineData("tester", true)]
    [InlineData("Tester", false)]
    [InlineData(null, false)]
    public void A_listed_user_starts_on_the_alternative_catalogues(string? user, bool alternative)
    {
        var settings = new RuntimeSettings { m_WhiteList = ["tester"], m_NewCatalogLocations = ["catalog.json"] };
        File.WriteAllBytes(Path.Join(AssetSystem.BuiltinDirectory, RuntimeSettings.FileName), settings.ToJson());
        AssetSystem.UserID = user;

        _host.Finish(AssetSystem.Initialize());

        Assert.Equal(alternative, AssetSystem.Locate("stamp").Count > 0);
        Assert.EndsWith("MaxRequest: 8\n LowRequests: 7", WebRequestQueue.ToLog());
    }
}
