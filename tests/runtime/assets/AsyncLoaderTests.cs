/*
 * Checks components that load an asset by path and show it in a view, replacing whatever they
 * showed before. A loader holds one user of its current asset and must give back exactly that one,
 * whether it is freed, redirected, fails or is destroyed. Tests start loads through Load, which
 * notes each finished callback in _calls, and then compare the view, _calls and the user counts.
 * Assets loaded beforehand are shown within the call; others need host steps.
 */
using Platform.Skeletal;

namespace Ozmar.Tests.Assets;

public sealed class AsyncLoaderTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public AsyncLoaderTests()
    {
        _host.UseContent(
            ("pear.svg", TestHost.Svg(4, 4)),
            ("plum.svg", TestHost.Svg(4, 4)),
            ("crate.template.json", """{"name": "crate"}"""));
        _host.StartAssets();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_the_last_path_is_shown_and_only_the_last_callback_runs()
    {
        var loader = NewLoader();
        Load(loader, "plum", "replaced path");
        Load(loader, "pear", "replaced callback");
        Load(loader, "pear", "last");

        _host.StepUntil(() => _calls.Count > 0);
        // Longer than the five-second delay, so plum's abandoned request is gone and counts as
        // null, not 0. Pear was asked for twice but has one user.
        _host.Advance(6);

        Assert.Equal(["last"], _calls);
        Assert.Equal("pear", loader.Renderer.Sprite!.Name);
        Assert.Equal((1, null), (TestHost.UsersOf<Sprite>("pear"), TestHost.UsersOf<Sprite>("plum")));
    }

    [Fact]
    public void A_loaded_asset_is_shown_at_once_and_a_null_path_clears_the_view()
    {
        var sprite = _host.Load<Sprite>("pear").Result;
        var loader = NewLoader();

        Load(loader, "pear", "shown");
        // No step has run since the call, so the sprite was set inside LoadAsset itself.
        Assert.Same(sprite, loader.Renderer.Sprite);
        Load(loader, null, "cleared");

        Assert.Equal(["shown", "cleared"], _calls);
        // The remaining user is the test's own; the loader gave its one back when the path became
        // null.
        Assert.Equal((null, 1), (loader.Renderer.Sprite, TestHost.UsersOf<Sprite>("pear")));
    }

    [Fact]
    public void A_failed_load_calls_back_and_never_takes_another_holders_user()
    {
        var loader = NewLoader();
        Load(loader, "missing", "failed");
        _host.StepUntil(() => _calls.Count > 0);
        // The loader has already given back its user of the failed request, so the later FreeAsset
        // has nothing to return and must not touch the new request under the same key.
        Assert.Equal(0, TestHost.UsersOf<Sprite>("missing"));
        var other = _host.Load<Sprite>("missing");

        loader.FreeAsset();

        Assert.Equal(1, other.RefCount);
        Assert.NotEmpty(_host.TakeErrors());
    }

    [Fact]
    public void A_loader_whose_asset_was_released_by_force_leaves_the_reused_request_alone()
    {
        var first = _host.Load<Sprite>("pear");
        var loader = NewLoader();
        loader.LoadAsset("pear");
        // Forces the request out while the loader still refers to it. The next load gets the same
        // object for plum, so a loader that trusted the bare reference would take away plum's
        // user.
        AssetManager.Release("pear", force: true);
        var reused = _host.Load<Sprite>("plum");

        loader.FreeAsset();

        Assert.Same(first, reused);
        Assert.Equal(1, reused.RefCount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_path_whose_asset_was_dropped_by_force_is_loaded_again(bool whileLoading, bool everything)
    {
        // Loading it first makes the loader show the sprite at once; otherwise the release strikes
        // while the load is still running.
        if (!whileLoading)
            _host.Load<Sprite>("pear").DecRef();
        var loader = NewLoader();
        Load(loader, "pear", "first");
        if (everything)
            AssetManager.ReleaseAll();
        else
            AssetManager.Release("pear", force: true);

        // The path has not changed, but its asset is gone. The loader must notice this and load
        // again, not treat the path as already shown.
        Load(loader, "pear", "again");
        _host.StepUntil(() => _calls.Contains("again"));

        Assert.True(loader.Renderer.Sprite is { IsAlive: true });
        Assert.Equal(1, TestHost.UsersOf<Sprite>("pear"));
    }

    [Fact]
    public void A_loader_destroyed_by_an_earlier_callback_of_the_same_load_gives_back_once_and_stays_silent()
    {
        var (first, second) = (NewLoader(), NewLoader());
        // Both loaders wait on the same request, and the first callback destroys the second loader
        // before its turn. The one user left at the end belongs to the first.
        first.LoadAsset("pear", () => EngineObject.DestroyImmediate(second.SceneObject));
        Load(second, "pear", "destroyed");

        _host.StepUntil(() => !second.IsAlive);

        Assert.Empty(_calls);
        Assert.Equal(1, TestHost.UsersOf<Sprite>("pear"));
    }

    [Fact]
    public void A_template_loader_keeps_one_child_and_gives_back_even_if_it_never_woke()
    {
        _host.Load<ObjectTemplate>("crate").DecRef();
        // The owner starts inactive, so the loader never wakes, and giving back the asset cannot
        // depend on its having done so.
        var owner = _host.Instantiate("""{"active": false, "components": [{"type": "Ozmar.PrefabLoader"}]}""");
        var loader = owner.GetComponent<PrefabLoader>()!;

        loader.LoadAsset("crate");
        loader.FreeAsset();
        loader.LoadAsset("crate");
        // Loading, freeing and loading again must leave one child; the step lets the removal of
        // the first finish before counting.
        _host.Step();
        Assert.Equal((1, owner.Transform), (owner.Transform.ChildCount, loader.Node!.Transform.Parent));

        EngineObject.DestroyImmediate(owner);
        Assert.Equal(0, TestHost.UsersOf<ObjectTemplate>("crate"));
    }

    [Fact]
    public void A_freed_skeleton_can_be_shown_again_with_one_user()
    {
        const string cat = "characters/cat/cat";
        _host.UseGameContent();
        // Loaded ahead and given back, so the loader can show it at once and is the only user
        // counted at the end.
        _host.Load<SkeletonData>(cat).DecRef();
        var loader = _host.Add<SpineLoader>();
        loader.Spine = loader.SceneObject.AddComponent<SkeletonAnimation>();

        loader.LoadAsset(cat);
        loader.FreeAsset();
        Assert.Null(loader.Spine.Skeleton);
        loader.LoadAsset(cat);

        Assert.NotNull(loader.Spine.Skeleton);
        Assert.Equal(1, TestHost.UsersOf<SkeletonData>(cat));
    }

    [Theory]
    [InlineData(typeof(SpriteLoader), "Renderer")]
    [InlineData(typeof(SpineLoader), "Spine")]
    public void A_loader_without_its_view_fails_naming_the_component_and_the_field(Type kind, string field)
    {
        var loader = (AsyncLoader)new SceneObject("icon").AddComponent(kind);

        var error = Assert.Throws<OzmarException>(() => Load(loader, "pear", "never"));

        Assert.Equal($"{kind.Name} on \"icon\" cannot show \"pear\": it has no {field}.", error.Message);
        // No request exists, so the missing view was noticed before any loading began.
        Assert.Null(TestHost.UsersOf<Sprite>("pear"));
    }

    [Fact]
    public void A_loader_whose_view_goes_while_it_loads_gives_back_and_still_calls_back()
    {
        var loader = NewLoader();
        Load(loader, "pear", "ended");
        // Only the renderer goes and the loader stays alive. When the load ends it reports the
        // error, gives back its user and still calls back, so a caller waiting for the end is not
        // left hanging.
        EngineObject.DestroyImmediate(loader.Renderer);

        _host.StepUntil(() => _calls.Count > 0);

        Assert.Contains("it has no Renderer", Assert.Single(_host.TakeErrors()));
        Assert.Equal(0, TestHost.UsersOf<Sprite>("pear"));
        loader.Renderer = loader.SceneObject.AddComponent<SpriteRenderer>();
        // The same path must load again, since the first attempt never showed it.
        Load(loader, "pear", "shown");
        _host.StepUntil(() => _calls.Count > 1);
        Assert.Equal("pear", loader.Renderer.Sprite!.Name);
    }

    private SpriteLoader NewLoader()
    {
        var loader = _host.Add<SpriteLoader>();
        loader.Renderer = loader.SceneObject.AddComponent<SpriteRenderer>();
        return loader;
    }

    private void Load(AsyncLoader loader, string? path, string call) => loader.LoadAsset(path, () => _calls.Add(call));
}
