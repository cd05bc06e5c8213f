/*
 * Runs a small level of three cats without the game around it and checks its rules for taps,
 * hints, forced finds, shaking, saving and resetting. The constructor registers the effect assets,
 * instantiates the level from JSON and records each click callback as the found count and whether
 * it hit. Tests then call the level directly, step or advance the host's time, and read cat states
 * (0 hidden, 1 found, 2 hinted) and the number of effect objects left in the scene. The last tests
 * put the level behind a camera, a view and the whole game scene, to check band, move and
 * disposal.
 */
using System.Text.Json;
using Game;
using Ozmar.Scene;
using Platform.UI;

namespace Ozmar.Tests.FindCat;

// A level of three cats: two of kind 1 whose areas overlap at (0, 0), and one of kind 3 at (5, 0).
public sealed class FindCatLevelTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly FindCatLevelScene _level;
    private readonly List<(int Found, bool Hit)> _clicks = [];

    public FindCatLevelTests()
    {
        // The level's JSON refers to these assets by name, so they are registered before it is
        // instantiated. Each is a bare sprite object carrying its own name, which is what lets
        // Children count the copies.
        foreach (var name in (string[])["miss", "tip", "found", "shake", "text", "mark"])
            _host.Assets[name] = ObjectTemplate.Read(_host.Parse(
                $$"""{ "name": "{{name}}", "components": [{ "type": "SpriteRenderer" }] }"""));
        _host.Assets["word"] = _host.SolidSprite(Color.White);
        _level = _host.Instantiate(Garden).GetComponent<FindCatLevelScene>()!;
        _level.OnClick = (found, hit) => _clicks.Add((found, hit));
        _host.Step();
    }

    /// <summary>
    /// The areas are in world units as x, y, width and height: a covers -1 to 1 both ways, b -0.5
    /// to 1.5, and c 4 to 6 by -1 to 1. A tap at (0, 0) therefore lies on a and b, one at (5, 0) on
    /// c alone, and one at (9, 9) on none.
    /// </summary>
    private const string Garden = """
            {
              "name": "garden",
              "components": [{
                "type": "Game.FindCatLevelScene", "View": { "SceneSize": [20, 30], "MinScale": 0.5, "MaxScale": 3 },
                "Wrong": "miss", "FindTip": "tip", "EffectsFound": ["found"],
                "EffectShake": "shake", "EffectFoundText": "text", "foundSprites": ["word"], "FoundMark": "mark",
                "Cats": [
                  { "Type": 1, "Renderer": "@a", "Bounds": [-1, -1, 2, 2] },
                  { "Type": 1, "Renderer": "@b", "Bounds": [-0.5, -0.5, 2, 2] },
                  { "Type": 3, "Renderer": "@c", "Bounds": [4, -1, 2, 2] }
                ]
              }],
              "children": [
                { "name": "a", "components": [{ "type": "SpriteRenderer" }] },
                { "name": "b", "position": [0.5, 0.5], "components": [{ "type": "SpriteRenderer" }] },
                { "name": "c", "position": [5, 0], "components": [{ "type": "SpriteRenderer" }] }
              ]
            }
            """;

    private string States => string.Join(",", _level.Cats.Select(cat => cat.State));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Overlapping_cats_are_found_in_order_and_a_found_one_is_a_miss_that_leaves_a_mark_briefly()
    {
        // The first tap takes a, the second b beneath the same point, and the third has only found
        // cats under it and so counts as a miss. Each miss still calls OnClick with the unchanged
        // count of 2, and leaves LastHitCat at the last real hit.
        Assert.True(_level.Hit(Vector2.Zero));
        Assert.True(_level.Hit(Vector2.Zero));
        Assert.False(_level.Hit(Vector2.Zero));
        Assert.False(_level.Hit(new(1.5f, 1.5f)));

        Assert.Equal([(1, true), (2, true), (2, false), (2, false)], _clicks);
        Assert.Equal("1,1,0", States);
        Assert.Equal(_level.CatColor, _level.Cats[1].Renderer.Color);
        Assert.Same(_level.Cats[1], _level.LastHitCat);
        Assert.Equal((2, 1), (Children("miss"), _level.GetCatCount(0)));
        _host.Advance(0.5f);
        Assert.Equal(0, Children("miss"));
    }

    [Fact]
    public void A_challenge_filters_taps_and_hints_but_not_forced_finds_or_shakes()
    {
        // Only kind 3 is asked for, so a tap on two hidden cats of kind 1 misses, and after the
        // single cat of kind 3 is hinted there is nothing more to hint.
        _level.ChallengeCats = [3];
        Assert.False(_level.Hit(Vector2.Zero));
        Assert.True(_level.TryFind(out var hinted));
        Assert.Equal((new Vector2(5, 0), 2), (hinted, _level.Cats[2].State));
        Assert.False(_level.TryFind(out _));

        // Shaking ignores the challenge: effects come half a second apart, so 1.6 seconds are
        // enough for all three cats, the hinted one included. FindCatNow ignores it too and takes
        // one of the kind 1 cats.
        _level.ShakeCats(5);
        _host.Advance(1.6f);
        Assert.Equal(3, Children("shake", includeCats: true));
        Assert.True(_level.FindCatNow(out _));

        // With 0 in the challenge a cat of kind 1 can be tapped again. The point (1, 1) gives the
        // other cat of that kind, and c keeps its hint.
        _level.ChallengeCats = [0];
        Assert.True(_level.Hit(new(1, 1)));
        Assert.Equal("1,1,2", States);
    }

    [Fact]
    public void A_hint_marks_a_cat_until_it_is_tapped_and_there_are_no_hints_when_all_are_marked()
    {
        Assert.True(_level.TryFind(out var first));
        Assert.True(_level.TryFind(out var second));
        Assert.True(_level.TryFind(out _));
        Assert.False(_level.TryFind(out var none));
        // Hints follow the order of the cats and give their positions; a failed one gives zero,
        // which is also the place of cat a, so callers have to look at the returned bool.
        Assert.Equal((Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero), (first, second, none));
        Assert.Equal(3, Children("tip"));

        _level.Hit(new(5, 0));
        _host.Step();
        // GetCatCount takes a kind, with 0 for all of them, and counts cats not yet found. The two
        // of kind 1 are hinted but still count.
        Assert.Equal((2, 2), (Children("tip"), _level.GetCatCount(1)));
    }

    [Fact]
    public void The_fifth_find_shows_the_found_text_for_a_moment_forced_or_not()
    {
        // The save sets the found count to 3 though no cat is marked found, so the tap makes 4 and
        // the forced find 5, which brings up the text. The tap after that adds no second one.
        _level.Load("""{"v":2,"n":"garden","c":[0,0,0],"f":3}""");
        var texts = new List<int>();
        _level.Hit(Vector2.Zero);
        texts.Add(Children("text"));
        _level.FindCatNow(out _);
        texts.Add(Children("text"));
        _level.Hit(new(5, 0));
        texts.Add(Children("text"));

        Assert.Equal([0, 1, 1], texts);
        _host.Advance(1.1f);
        Assert.Equal(0, Children("text"));
    }

    [Fact]
    public void Shaken_cats_get_their_effects_half_a_second_apart_and_come_to_rest()
    {
        // The found cat is left out of the shaking, so the count stops at 2 although five were
        // asked for. The effects hang on the cats, hence includeCats.
        _level.Hit(new(5, 0));
        var counts = new List<int>();
        _level.ShakeCats(5);
        for (var i = 0; i < 3; i++)
        {
            _host.Advance(0.5f);
            counts.Add(Children("shake", includeCats: true));
        }

        Assert.Equal([1, 2, 2], counts);
        _host.Advance(4);
        Assert.Equal(0, Children("shake", includeCats: true));
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), _level.Cats[1].Renderer.Transform.LocalPosition);
    }

    [Fact]
    public void A_save_comes_back_on_a_fresh_level_and_extra_or_missing_states_are_left_alone()
    {
        _level.Hit(new(5, 0));
        _level.TryFind(out _);
        Assert.Equal("""{"v":2,"n":"garden","c":[2,0,1],"f":1}""", _level.Save());

        _level.ResetLevel();
        _host.Step();
        Assert.Equal(0, Children("tip"));
        // The two states beyond the third cat are dropped. Loading also rebuilds what the states
        // show: a tip on the hinted cat and the found colour on the last.
        Assert.True(_level.Load("""{"v":2,"n":"garden","c":[2,0,1,1,1],"f":1}"""));
        Assert.Equal(("2,0,1", 1, 1), (States, _level.FoundCatCount, Children("tip")));
        Assert.Equal(_level.CatColor, _level.Cats[2].Renderer.Color);

        // One state for three cats changes only the first, and the found count is taken from the
        // save as it stands, 4 here, rather than counted from the states.
        Assert.True(_level.Load("""{"v":2,"n":"garden","c":[1],"f":4}"""));
        Assert.Equal(("1,0,1", 4), (States, _level.FoundCatCount));
    }

    [Theory]
    [InlineData("""{"v":1,"n":"garden","c":[1,1,1],"f":3}""")]
    [InlineData("""{"v":2,"n":"orchard","c":[1,1,1],"f":3}""")]
    [InlineData("""{"v":1}""")]
    public void A_save_of_another_version_or_level_is_refused_and_changes_nothing(string save)
    {
        Assert.False(_level.Load(save));
        Assert.Equal(("0,0,0", 0), (States, _level.FoundCatCount));
    }

    [Theory]
    [InlineData("""{"v":2,"n":"garden","c":[1,2,"x"],"f":3}""")]
    [InlineData("""{"v":2,"n":"garden","c":[1,2,1]}""")]
    [InlineData("""{"v":2,"n":"garden","c":[1,2,1.5],"f":3}""")]
    [InlineData("""{"v":2,"n":"garden","c":{"0":1},"f":3}""")]
    [InlineData("""{"v":"2","n":"garden","c":[1],"f":3}""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""{"v":2,"n":"garden","c":[1,2""")]
    public void A_malformed_save_throws_and_changes_nothing(string save)
    {
        // Nothing may be applied until the whole save has been read. In the first case the states
        // 1 and 2 are good and only the third is not; applying them on the way would leave a
        // coloured cat and a tip behind.
        Assert.ThrowsAny<JsonException>(() => _level.Load(save));
        Assert.Equal(("0,0,0", 0, 0), (States, _level.FoundCatCount, Children("tip")));
        Assert.Equal(Color.White, _level.Cats[0].Renderer.Color);
    }

    [Fact]
    public void Resetting_hides_every_cat_and_removes_marks_and_destroying_says_so()
    {
        _level.Hit(Vector2.Zero);
        _level.Hit(new(9, 9));
        _level.TryFind(out _);
        _level.ResetLevel();
        _host.Step();
        Assert.Equal(("0,0,0", 0, 0, 0), (States, _level.FoundCatCount, Children("tip"), Children("miss")));
        Assert.Equal(Color.White, _level.Cats[0].Renderer.Color);

        // A cat that fades out when found is whole again after a reset during its fade.
        _level.DisappearAfterHit = true;
        // One frame starts the fade, and half a second after the reset the colour must still be
        // white, so the reset has to stop the fade as well as restore the colour.
        _level.Hit(Vector2.Zero);
        _host.Step();
        _level.ResetLevel();
        _host.Advance(0.5f);
        Assert.Equal(Color.White, _level.Cats[0].Renderer.Color);

        _level.SceneObject.DestroySelf();
        _host.Step();
        Assert.Contains("Destroy garden", _host.Messages);
    }

    /// <summary>The band is 200 UI pixels, so 200 screen pixels where the UI is laid out 540 wide, 144 where 750.</summary>
    [Theory]
    [InlineData(540, 190, 210)]
    [InlineData(750, 140, 150)]
    public void A_tap_hits_what_the_camera_shows_under_it_but_the_top_band_of_the_UI_reaches_no_hit_test(
        float designWidth, float refusedFromTop, float heardFromTop)
    {
        // On a screen 540 wide, a design width of 750 gives a scale of 540 / 750 = 0.72, and 200 x
        // 0.72 = 144 pixels. The pairs 190 and 210, and 140 and 150, lie on either side of the
        // band's edge.
        UIRoot.Instance.SetContentScale(designWidth, 1500, ScreenMatch.Width);
        var camera = _host.Add<Camera>();
        (camera.OrthographicSize, camera.Transform.Position) = (5, new(5, 0, -10));
        JsEngine.MainCamera = camera;
        var view = new FindCatSceneView();
        view.Init(new SceneCamera(camera), new(540, 1080), () => { }, () => { }, null);
        var processor = new SceneInputProcessor(view) { FindCatLevel = _level };
        var cat = camera.WorldToScreenPoint(new(5, 0, 0)).AsVector2();

        Assert.False(processor.TryClick(new(cat.X, Screen.Height - refusedFromTop)));
        Assert.True(processor.TryClick(cat));
        // This tap is above the cat's area and misses, yet TryClick returns true: its answer says
        // that the level was asked, not that a cat was hit. The refused tap left no entry in the
        // clicks.
        Assert.True(processor.TryClick(new(cat.X, Screen.Height - heardFromTop)));
        Assert.Equal([(1, true), (1, false)], _clicks);
        Assert.Equal(FindCatLevelScene.StateFound, _level.Cats[2].State);
    }

    [Fact]
    public void Without_a_click_callback_a_tap_or_a_forced_find_fails_before_it_changes_anything()
    {
        _level.TryFind(out _);
        _level.OnClick = null;

        // The tap lies on the hinted cat, whose state 2 and tip have to survive the exception.
        // Even a tap on nothing throws, because a miss reports through the callback too.
        var hit = Assert.Throws<OzmarException>(() => _level.Hit(Vector2.Zero));
        Assert.Throws<OzmarException>(() => _level.Hit(new(9, 9)));
        Assert.Throws<OzmarException>(() => _level.FindCatNow(out _));
        _host.Step();

        Assert.Contains("OnClick", hit.Message);
        Assert.Equal(("2,0,0", 0, null), (States, _level.FoundCatCount, _level.LastHitCat));
        Assert.Equal((1, 0, 0, 0), (Children("tip"), Children("miss"), Children("found"), Children("mark")));
        Assert.Equal(Color.White, _level.Cats[0].Renderer.Color);
    }

    [Fact]
    public void A_found_cat_is_softened_and_marked_once_at_the_lower_right_of_its_area_until_the_level_is_reset()
    {
        _level.CatColor = new(1, 1, 1, 0.6f);
        _level.Hit(new(5, 0));
        // Loading a save that marks the cat found again must not add a second mark. The area of c
        // ends at x 6 and begins at y -1, which makes (6, -1) its lower right corner.
        _level.Load("""{"v":2,"n":"garden","c":[0,0,1],"f":1}""");
        _host.Step();

        Assert.Equal(new Color(1, 1, 1, 0.6f), _level.Cats[2].Renderer.Color);
        var mark = Assert.Single(_level.SceneObject.GetComponentsInChildren<SpriteRenderer>(),
            renderer => renderer.SceneObject.Name == "mark");
        Assert.Equal(new Vector3(6, -1, 0), mark.Transform.Position);

        _level.ResetLevel();
        _level.DisappearAfterHit = true;
        _level.Hit(new(5, 0));
        _host.Step();
        Assert.Equal(0, Children("mark"));
    }

    [Fact]
    public void A_level_disposed_during_a_hint_move_takes_the_move_and_its_block_with_it()
    {
        var blocks = new List<string>();
        JsEngine.MainCamera = _host.Add<Camera>();
        var input = new FindCatSceneInput();
        UIRoot.Instance.AddChild(input);
        var game = new FindCatGameScene(new FindCatConfig
        {
            Input = input,
            FullScreenSize = new(540, 1080),
            BlockAdd = () => blocks.Add("add"),
            BlockDec = () => blocks.Add("dec"),
        });
        game.Init((_, _) => { });
        game.Load(ObjectTemplate.Read(_host.Parse(Garden)));
        _host.Step();

        Assert.True(game.MoveToFind());
        _host.Step();
        // Disposing in the middle of the move must release the block exactly once; the second that
        // follows would show a late or repeated release.
        game.Dispose();
        _host.Advance(1);
        Assert.Equal(["add", "dec"], blocks);
        Assert.Throws<OzmarException>(() => game.MoveToFind());

        // A level loaded over another keeps the move going when the first one goes.
        _level.SceneObject.Name = "fixture";
        game.Load(ObjectTemplate.Read(_host.Parse(Garden)));
        // The lookup goes by name, and the fixture's own level had to give up "garden" so that
        // this finds the one loaded by the game.
        var first = SceneObject.Find("garden");
        game.MoveToFind();
        game.Load(ObjectTemplate.Read(_host.Parse(Garden)));
        EngineObject.Destroy(first);
        _host.Advance(1);
        Assert.Equal(["add", "dec", "add", "dec"], blocks);
        Assert.True(game.MoveToFind());

        // A template that is no level is refused, leaves nothing behind and keeps the level there is.
        Assert.Throws<OzmarException>(() => game.Load(ObjectTemplate.Read(_host.Parse("""{ "name": "plain" }"""))));
        _host.Step();
        Assert.Null(SceneObject.Find("plain"));
        Assert.Equal(3, game.TotalCatCount);
    }

    /// <summary>
    /// Counts sprites of that name directly under the level. With includeCats it also counts those
    /// deeper down, such as the shake effects that sit on the cats.
    /// </summary>
    private int Children(string name, bool includeCats = false) => _level.SceneObject
        .GetComponentsInChildren<SpriteRenderer>()
        .Count(renderer => renderer.SceneObject.Name == name
            && (includeCats || renderer.Transform.Parent == _level.Transform));
}
