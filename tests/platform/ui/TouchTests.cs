/*
 * Checks which object a touch reaches and which events and clicks follow from it. The constructor
 * builds one 400 by 400 view whose children each pose a different hit-testing problem, and its
 * click listener writes every click that bubbles up into _heard. Tests add their own listeners,
 * drive fingers through the host and compare _heard in order, so a missing, extra or misplaced
 * event fails them.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class TouchTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];
    private readonly UIComponent _view;

    public TouchTests()
    {
        _view = _host.BuildUI("""
            { "name": "view", "size": 400, "opaque": true, "children": [
              { "name": "a", "type": "button", "size": 100 },
              { "name": "b", "type": "button", "x": 100, "size": 100, "mode": "toggle" },
              { "name": "disc", "type": "graph", "shape": "ellipse", "y": 200, "size": 100 },
              { "name": "turned", "type": "graph", "position": [250, 240], "size": [100, 20], "pivot": 0.5,
                "rotation": 90 },
              { "name": "box", "x": 300, "size": 50, "clip": true,
                "children": [{ "name": "wide", "type": "graph", "size": 100 }] },
              { "type": "text", "size": 400, "text": "takes no touches" } ] }
            """);
        _view.OnClick.Add(e => _heard.Add($"click {e.Target}"));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The text covers the whole view in front of the rest, yet lets touches through. (3,203) is in
    /// the disc's square but outside its circle. The turned bar has its centre at (300,250) and
    /// after rotation covers x 290 to 310 and y 200 to 300, so (300,290) hits and (260,250) misses.
    /// The box clips its child at x 350, so (380,20) falls to the view.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "a")]
    [InlineData(50, 250, "disc")]
    [InlineData(3, 203, "view")]
    [InlineData(300, 290, "turned")]
    [InlineData(260, 250, "view")]
    [InlineData(320, 20, "wide")]
    [InlineData(380, 20, "view")]
    [InlineData(450, 20, null)]
    public void A_point_hits_the_frontmost_shape_that_shows_there(float x, float y, string? name) =>
        Assert.Equal(name, Stage.Instance.ObjectAt(new(x, y))?.Name);

    [Fact]
    public void Events_bubble_until_stopped_and_a_failing_handler_spoils_nothing()
    {
        var a = _view.GetChild("a")!;
        // The throwing handler sits on the button itself, so the view's "begin" proves that
        // bubbling goes on after it. Stopping the touch end hides "end" from the view but does not
        // suppress the click.
        a.OnTouchBegin.Add(() => throw new InvalidOperationException("broken"));
        a.OnTouchEnd.Add(e => e.StopPropagation());
        _view.OnTouchBegin.Add(e => _heard.Add($"begin {e.Sender} {e.X},{e.Y}"));
        _view.OnTouchEnd.Add(() => _heard.Add("end"));

        _host.Tap(20, 30);

        Assert.Equal(["begin view 20,30", "click a"], _heard);
        Assert.Contains("broken", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void A_captor_follows_the_touch_anywhere_and_hears_its_end_once()
    {
        _view.OnTouchBegin.Add(e => e.CaptureTouch());
        _view.OnTouchMove.Add(e => _heard.Add($"move {e.X}"));
        _view.OnTouchEnd.Add(() => _heard.Add("end"));

        // Two frames split the 450 units into steps of 225, giving 275 and then 500. The last
        // point lies outside the view, which hears it and the end only because it captured the
        // touch.
        _host.Swipe(new(50, 50), new(500, 50), frames: 2);

        Assert.Equal(["move 275", "move 500", "end"], _heard);
    }

    [Fact]
    public void A_click_needs_an_enabled_target_a_finger_that_stays_and_no_cancelling()
    {
        var b = _view.Require<UIButton>("b");
        _host.Click(b);
        Assert.True(b.Selected);

        // The held button has shrunk away from this finger.
        _host.Tap(101, 1);
        // The swipe goes down on a and comes up on b. Together with the click on the disabled b it
        // leaves a single click, aimed at the view, and neither button reports one.
        _host.Swipe(new(90, 50), new(115, 50));
        b.Enabled = false;
        _host.Click(b);
        // Added last because it cancels the click of each touch that begins afterwards.
        _view.OnTouchBegin.Add(e => Stage.Instance.CancelClick(e.TouchId));
        _host.Tap(50, 50);

        Assert.Equal(["click b", "click b", "click view"], _heard);
        // The first click selected b and the tap at its corner cleared it again; the disabled
        // click must not toggle it back.
        Assert.False(b.Selected);
    }

    [Fact]
    public void A_second_finger_on_a_held_button_is_ignored_and_disposal_under_a_finger_is_safe()
    {
        // Both fingers are on a. The second one comes and goes without a click, and the first
        // lifts after a is gone, which must still bring the touch count back to zero.
        _host.FingerDown(20, 20);
        _host.FingerDown(60, 60, finger: 1);
        _host.FingerUp(60, 60, finger: 1);
        _view.GetChild("a")!.Dispose();
        _host.FingerUp(20, 20);

        Assert.Empty(_heard);
        Assert.Equal(0, Stage.Instance.TouchCount);
    }

    [Fact]
    public void A_panel_takes_touches_by_its_order_even_when_the_root_takes_none()
    {
        _host.AddUIPackage("Cover", """{ "Main": { "name": "cover", "size": 10, "opaque": true } }""");
        var panel = _host.Add<UIPanel>();
        (panel.Package, panel.Component) = ("Cover", "Main");
        _view.SortingOrder = 5;
        _host.Step();
        Assert.Equal("a", Stage.Instance.ObjectAt(new(50, 50))?.Name);

        panel.UI.SortingOrder = int.MaxValue - 1;
        // With the root off, only the panel can answer at this point. The null after its
        // destruction confirms that a was really out of reach.
        UIRoot.Instance.Touchable = false;
        Assert.Equal("cover", Stage.Instance.ObjectAt(new(50, 50))?.Name);

        EngineObject.DestroyImmediate(panel.SceneObject);
        Assert.Null(Stage.Instance.ObjectAt(new(50, 50)));
    }
}
