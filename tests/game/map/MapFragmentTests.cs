/*
 * Checks when a MapFragManager loads the map fragments below it, when it gives them back and when
 * InitShow calls back. Each test lines up fragments with AddManager, then moves the camera or the
 * clock and reads the loaders' loaded flag and sprite. The camera they move is the one the
 * constructor sets as JsEngine.MainCamera.
 */
using Game;

namespace Ozmar.Tests.Map;

// Fragments one unit apart along x, beside a camera whose view is 5.4 units wide about the origin.
public sealed class MapFragmentTests : IDisposable
{
    private const float RightEdge = 2.7f;

    private readonly TestHost _host = new();
    private readonly Camera _camera;

    public MapFragmentTests()
    {
        // Four drawings, frag_0_0 to frag_0_3, are in place before the assets start, which is
        // enough for four fragments at most. The .svg ending is not part of the path a fragment
        // asks for.
        _host.UseContent([.. Enumerable.Range(0, 4).Select(col => ($"frags/frag_0_{col}.png.svg", TestHost.Svg(8, 8)))]);
        _host.StartAssets();
        JsEngine.MainCamera = _camera = _host.AddCamera();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void A_fragment_loads_within_the_margin_beyond_the_view(float beyondEdge, bool loads)
    {
        // The fragment stands at 31.7 in the first case and 33.7 in the second, so the margin has
        // to end between 29 and 31 units past the edge.
        var (_, fragments) = AddManager(RightEdge + beyondEdge);

        _host.Advance(0.5f);

        Assert.Equal(loads, fragments[0].loaded);
        Assert.Equal(loads, fragments[0].Renderer.Sprite is not null);
    }

    [Fact]
    public void A_fragment_out_of_view_is_given_back_after_five_seconds_unless_it_comes_back()
    {
        var (_, fragments) = AddManager(0);
        _host.Advance(0.5f);
        var sprite = fragments[0].Renderer.Sprite;

        _camera.Transform.Position = new(100, 0, -10);
        _host.Advance(4.5f);
        // Coming back has to start the count afresh, or the 4.5 seconds already spent would make
        // the fragment go during the 299 steps below.
        _camera.Transform.Position = new(0, 0, -10);
        _host.Step();
        Assert.Same(sprite, fragments[0].Renderer.Sprite);

        _camera.Transform.Position = new(100, 0, -10);
        // Five seconds are 300 steps here, so the fragment outlasts step 299 and goes at the next
        // one.
        _host.Step(299);
        Assert.True(fragments[0].loaded);
        _host.Step();
        Assert.Equal((false, null), (fragments[0].loaded, fragments[0].Renderer.Sprite));
        _host.Advance(5.5f);
        Assert.Null(TestHost.UsersOf<Sprite>("frags/frag_0_0.png"));
    }

    [Fact]
    public void Disabling_the_manager_gives_back_at_once_what_is_out_of_view()
    {
        var (manager, fragments) = AddManager(0, RightEdge + 35, 1);
        manager.viewOffset = 40;
        _host.Advance(0.5f);
        // At 40 the reach was 42.7 and took in the fragment at 37.7; at 30 it is 32.7 and leaves
        // it out. No time passes after this, so only the disabling can unload it.
        manager.viewOffset = 30;

        manager.Enabled = false;

        Assert.Equal([true, false, true], fragments.Select(fragment => fragment.loaded));
    }

    [Fact]
    public void Showing_calls_back_once_when_what_is_in_view_has_loaded_even_if_a_load_had_begun()
    {
        var (manager, fragments) = AddManager(0, 1, 100);
        var calls = 0;
        fragments[0].Load("frags", null);
        var started = false;
        // A second Load calls back at once although the sprite is still missing, so that callback
        // alone does not tell InitShow that the picture is there.
        fragments[0].Load("frags", () => started = true);
        Assert.True(started && fragments[0].Renderer.Sprite is null);

        _host.Script("args[0].InitShow(() => args[1].Invoke())", manager, (Action)(() => calls++));
        manager.InitShow(() => calls += 10);
        Assert.Equal(0, calls);
        _host.StepUntil(() => calls > 0);
        Assert.True(fragments[0].Renderer.Sprite is not null && fragments[1].Renderer.Sprite is not null);
        _host.Advance(1);
        Assert.Equal(11, calls);
        Assert.False(fragments[2].loaded);

        manager.InitShow(() => calls++);
        Assert.Equal(12, calls);
    }

    [Fact]
    public void A_show_whose_fragments_are_given_back_before_they_load_still_calls_back_once()
    {
        var (manager, fragments) = AddManager(0, 1);
        var calls = 0;

        manager.InitShow(() => calls++);
        // Giving the fragments back ends the wait, so the callback comes before ReleaseAll
        // returns. The fragments are still in view and load again afterwards, without a second
        // call.
        manager.ReleaseAll();
        Assert.Equal(1, calls);
        _host.Advance(1);

        Assert.Equal(1, calls);
        Assert.All(fragments, fragment => Assert.NotNull(fragment.Renderer.Sprite));
    }

    [Fact]
    public void With_nothing_in_view_showing_calls_back_at_once_and_paths_keep_their_first_prefix()
    {
        var (manager, fragments) = AddManager(100);
        var called = false;

        manager.InitShow(() => called = true);
        // The prefix changes before the fragment has come into view, yet its path still begins
        // with frags: the path is settled by the time InitShow returns.
        manager.loadPathPrefix = "elsewhere";
        _camera.Transform.Position = new(100, 0, -10);
        _host.Advance(0.5f);

        Assert.True(called);
        Assert.Equal(("frags/frag_0_0.png", true), (fragments[0].path, fragments[0].Renderer.Sprite is not null));
        fragments[0].Release();
        fragments[0].Load("other", null);
        Assert.Equal("frags/frag_0_0.png", fragments[0].path);
    }

    private (MapFragManager, MapFragSpriteLoader[]) AddManager(params float[] xs)
    {
        var owner = new SceneObject("ground");
        var fragments = xs.Select((x, col) =>
        {
            var fragment = new SceneObject($"frag {col}");
            fragment.Transform.SetParent(owner.Transform, keepWorldPosition: false);
            fragment.Transform.LocalPosition = new(x, 0, 0);
            var loader = fragment.AddComponent<MapFragSpriteLoader>();
            (loader.Renderer, loader.col) = (fragment.AddComponent<SpriteRenderer>(), col);
            return loader;
        }).ToArray();
        var manager = owner.AddComponent<MapFragManager>();
        manager.loadPathPrefix = "frags";
        return (manager, fragments);
    }
}
