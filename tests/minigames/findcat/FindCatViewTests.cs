/*
 * Checks the camera work of the scene view: zoom limits, zooming about a point, limits of place,
 * timed moves and the blocking that goes with them. The view gets a real camera and two callbacks
 * that count blocks and unblocks. Each test sets a scene with SetView, then calls the view and
 * passes time by Update, which is what carries a move forward. Results are read from the camera
 * itself, so view scale and orthographic size are tested together.
 */
using Ozmar.Scene;
using ScaleResult = Ozmar.Scene.FindCatSceneView.ScaleResult;
using ViewInfo = Ozmar.Scene.FindCatSceneView.ViewInfo;

namespace Ozmar.Tests.FindCat;

// A full screen of 750 x 1500 UI pixels, 7.5 x 15 world units at view scale 1.
public sealed class FindCatViewTests : IDisposable
{
    private static readonly ViewInfo Large = new(new(30, 40), Vector2.Zero, 0.5f, 4);

    private readonly TestHost _host = new();
    private readonly Camera _camera;
    private readonly FindCatSceneView _view;
    private int _blocks, _unblocks;

    public FindCatViewTests()
    {
        _camera = _host.Add<Camera>();
        _camera.OrthographicSize = 7.5f;
        JsEngine.MainCamera = _camera;
        _view = new FindCatSceneView();
        _view.Init(new SceneCamera(_camera), new(750, 1500), () => _blocks++, () => _unblocks++, null);
    }

    private Vector2 Place => new(_camera.Transform.Position.X, _camera.Transform.Position.Y);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_too_small_for_its_least_zoom_raises_it_and_requests_are_kept_within_the_limits()
    {
        _view.SetView(new(new(5, 10), Vector2.Zero, 1, 3), Vector2.Zero, 0.4f);
        // At scale 1 the screen shows 7.5 x 15 units, more than the scene's 5 x 10. Both 7.5 / 5
        // and 15 / 10 give 1.5, which replaces the least zoom of 1.
        Assert.Equal(1.5f, _view.ViewScale, 4);

        Assert.Equal(ScaleResult.MaxScale, _view.SetScale(5));
        Assert.Equal(3, _view.ViewScale, 4);
        Assert.Equal(ScaleResult.MinScale, _view.SetScale(0.1f));
        Assert.Equal(1.5f, _view.ViewScale, 4);
        // Scale adds to the view scale, 1.5 + 0.5 = 2, and the camera's size is 7.5 / 2 = 3.75.
        // ScaleRate multiplies instead.
        Assert.Equal(ScaleResult.Normal, _view.Scale(0.5f));
        Assert.Equal((2, 3.75f), (_view.ViewScale, _camera.OrthographicSize));
    }

    [Fact]
    public void Zooming_in_keeps_the_point_under_the_fingers_and_zooming_out_leaves_the_camera()
    {
        _view.SetView(Large, new(2, 3), 1);
        var screen = new Vector2(400, 700);
        var under = _camera.ScreenToWorldPoint(new(screen, 0));

        _view.SetScaleCenter(screen);
        _view.ScaleRate(2);
        Assert.Equal(2, _view.ViewScale, 4);
        AssertNear(under, _camera.ScreenToWorldPoint(new(screen, 0)));

        var zoomed = Place;
        _view.Scale(-0.5f);
        Assert.Equal(zoomed, Place);
    }

    [Fact]
    public void Where_the_view_is_taller_than_the_scene_a_place_below_the_least_goes_to_it_and_any_other_to_the_most()
    {
        _view.SetView(new(new(40, 4), Vector2.Zero, 1, 3), Vector2.Zero, 1);

        // Even at the greatest zoom the view is 15 / 3 = 5 units tall against a scene of 4, so the
        // least y for the camera lies above the most. The order of the comparisons then decides:
        // -100 goes to the least, 100 and 1.9 to the most.
        var ends = new[] { -100f, 100f, 1.9f }.Select(y =>
        {
            _view.SetPosition(new(0, y));
            return Place.Y;
        }).ToArray();

        Assert.True(ends[0] > ends[1], $"{ends[0]} and {ends[1]}");
        Assert.Equal(ends[1], ends[2]);
    }

    [Fact]
    public void A_second_move_bends_the_first_and_both_callbacks_run_once_at_its_end()
    {
        _view.SetView(Large, Vector2.Zero, 1);
        var called = new List<string>();

        _view.MoveToPos(new(4, 0), 1, 1, () => called.Add("first"), Ease.Linear);
        _view.Update(0.5f);
        AssertNear(new(2, 0, 0), _camera.Transform.Position);
        // The second call keeps the first move's start, clock and easing, and only shifts its end
        // to halfway between the present place and the new target: (2, 0) and (0, 4) give (1, 2).
        // At 0.75 seconds the camera is at three quarters of that, (0.75, 1.5). The duration of 9
        // and Ease.InBack have no effect.
        _view.MoveToPos(new(0, 4), 3, 9, () => called.Add("second"), Ease.InBack);
        _view.Update(0.25f);
        AssertNear(new(0.75f, 1.5f, 0), _camera.Transform.Position);
        _view.Update(0.25f);
        _view.Update(0.25f);

        AssertNear(new(1, 2, 0), _camera.Transform.Position);
        Assert.Equal(["first", "second"], called);
        Assert.Equal((1, 1), (_blocks, _unblocks));
    }

    [Fact]
    public void Blocks_pair_up_when_a_move_starts_over_and_a_move_without_duration_ends_at_once()
    {
        _view.SetView(Large, Vector2.Zero, 1);

        _view._beginTweenMove(new(3, 3), 2, 1, Ease.OutQuad, null);
        _view.Update(0.1f);
        // The new move takes over the block of the one it replaces, so there is one block and one
        // release, not two of each.
        _view._beginTweenMove(new(1, 1), 2, 0, Ease.OutQuad, null);
        _view.Update(0.016f);

        Assert.Equal((1, 1), (_blocks, _unblocks));
        AssertNear(new(1, 1, 0), _camera.Transform.Position);
        Assert.Equal(2, _view.ViewScale, 4);
    }

    [Fact]
    public void A_view_inside_its_limits_needs_no_correction_and_one_outside_glides_back()
    {
        _view.SetView(Large, new(1, 1), 1);
        _view.CorrectView(0.1f);
        Assert.Equal(0, _blocks);

        // A move started this way is not held to the limits, which is how the test gets the view
        // outside. The correction is a second move with its own block, hence two pairs.
        _view._beginTweenMove(new(100, 0), 1, 0, Ease.Linear, null);
        _view.Update(0.01f);
        _view.CorrectView(0.1f);
        _view.Update(0.1f);
        Assert.Equal((2, 2), (_blocks, _unblocks));
        Assert.True(Place.X < 15, $"{Place.X}");
    }

    [Fact]
    public void In_a_resized_window_the_view_still_stops_at_the_edges_of_the_scene()
    {
        _view.SetView(new(new(15, 26), Vector2.Zero, 0.6f, 2.4f), Vector2.Zero, 1);
        Screen.Resize(360, 640);

        // Moves of 100 are far larger than the scene and run into its limits. The top 181 of the
        // 1500 UI pixels are kept free, so the scene's upper edge stops at 640 x 1319 / 1500,
        // about 563 pixels up, not at the window's top.
        _view.Move(new(-100, -100));
        AssertNear(new(-7.5f, -13, 0), _camera.ScreenToWorldPoint(Vector3.Zero) with { Z = 0 });
        _view.Move(new(100, 100));
        var playableTop = 640 * (1500 - 181) / 1500f;
        AssertNear(new(7.5f, 13, 0), _camera.ScreenToWorldPoint(new(360, playableTop, 0)) with { Z = 0 });
    }

    // The least zoom at half the full screen's height leaves the UI scale's mapping without a slope, an unbounded
    // greatest zoom puts its least orthographic size at 0, and no least zoom at all is fitted to the screen alone.
    [Theory]
    [InlineData(7.5f, 10f)]
    [InlineData(1f, float.PositiveInfinity)]
    [InlineData(0f, 10f)]
    public void Limits_that_break_the_ui_scale_leave_the_camera_and_the_ui_scale_finite(float minScale, float maxScale)
    {
        _view.SetView(new(new(1, 1), Vector2.Zero, minScale, maxScale), Vector2.Zero, 8);
        AssertFinite();
        _view.MoveToPos(new(0, 0), 9, 0, null, Ease.OutQuad);
        // A move without duration is finished by an Update of 0 seconds, so the scale of 9 can be
        // read at once.
        _view.Update(0);
        AssertFinite();
        Assert.Equal(9, _view.ViewScale, 4);

        _view.SetScaleCenter(new(100, 200));
        // These calls overshoot on purpose: 9 x 3 goes past a greatest zoom of 10, and taking 30
        // away would lead below zero, where the camera's size would lose its meaning.
        _view.ScaleRate(3);
        _view.Scale(-30);
        _view.Move(new(0, 2));
        AssertFinite();
        _view.CorrectView(0);
        _view.Update(0);
        AssertFinite();
        Assert.Equal(_blocks, _unblocks);

        void AssertFinite()
        {
            Assert.True(float.IsFinite(_view.UIScale), $"{_view.UIScale}");
            var (size, place) = (_camera.OrthographicSize, _camera.Transform.Position);
            Assert.True(float.IsFinite(size) && size > 0, $"{size}");
            Assert.True(float.IsFinite(place.X) && float.IsFinite(place.Y), $"{place}");
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not near {expected}");
}
