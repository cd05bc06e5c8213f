/*
 * Feeds finger events to a pinch and a swipe recogniser on one pad and checks the exact sequence
 * of events they raise. The constructor builds the pad and subscribes to the pinch; handlers
 * append a line of text to _heard, which each test compares at the end. Fingers are placed in
 * stage coordinates, while the pinch reports its centre relative to the pad, which lies 100 lower.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class GestureTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];
    private readonly UIComponent _pad;
    private readonly PinchGesture _pinch;

    public GestureTests()
    {
        _pad = _host.BuildUI("""{ "position": [0, 100], "size": 500, "opaque": true }""");
        _pinch = new(_pad);
        _pinch.onTouchBegin.Add(() => _heard.Add($"landed {_pinch.center.X},{_pinch.center.Y}"));
        _pinch.onBegin.Add(() => _heard.Add("begin"));
        _pinch.onAction.Add(() => _heard.Add($"{_pinch.scale:0.##} {_pinch.delta:0.##} {_pinch.rate:0.##}"));
        _pinch.onEnd.Add(() => _heard.Add("end"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_pinch_follows_its_two_fingers_and_starts_afresh_when_one_is_replaced()
    {
        _host.FingerDown(100, 200);
        _host.FingerDown(200, 200, finger: 1);
        // A distance of 105 against 100 is too small a change to begin the pinch. The next move
        // gives 120 / 100 = 1.2, with the delta counted from 1, so the held-back part is not lost.
        _host.FingerMove(205, 200, finger: 1);
        _host.FingerMove(220, 200, finger: 1);
        // A third finger takes no part in the running pinch. Moving the first to 70 makes the
        // distance 150: scale 1.5, delta 0.3, rate 1.5 / 1.2 = 1.25.
        _host.FingerDown(400, 400, finger: 2);
        _host.FingerMove(450, 450, finger: 2);
        _host.FingerUp(450, 450, finger: 2);
        _host.FingerMove(70, 200);
        _host.FingerUp(70, 200);
        // Pairs with finger 1, still at (220, 200), so the new centre is (220, 300) on the stage
        // and 220,200 on the pad.
        _host.FingerDown(220, 400, finger: 3);

        Assert.Equal(["landed 150,100", "begin", "1.2 0.2 1.2", "1.5 0.3 1.25", "end", "landed 220,200"], _heard);
    }

    [Fact]
    public void Fingers_on_one_point_give_finite_scales()
    {
        _host.FingerDown(100, 200);
        _host.FingerDown(100, 200, finger: 1);
        // With no distance at landing, the first move's 20 acts as the base and gives scale 1.
        // When the fingers meet again the distance counts as 1, so the scale is 1 / 20 = 0.05 and
        // the way back has a rate of 20.
        foreach (var x in (float[])[120, 140, 100, 120])
            _host.FingerMove(x, 200, finger: 1);

        Assert.Equal(["1 0 1", "2 1 2", "0.05 -1.95 0.03", "1 0.95 20"], _heard.Skip(2));
    }

    [Fact]
    public void A_swipe_begins_at_its_own_threshold_loses_no_movement_and_yields_to_a_second_finger()
    {
        _pinch.Enable(false);
        var swipe = new SwipeGesture(_pad) { touchDragSensitivity = 5 };
        swipe.onBegin.Add(() => _heard.Add("begin"));
        swipe.onMove.Add(() => _heard.Add($"{swipe.delta.X},{swipe.delta.Y}"));
        swipe.onEnd.Add(() => _heard.Add("end"));
        swipe.onAction.Add(() => _heard.Add("action"));

        _host.FingerDown(100, 200);
        // 204 stays below the threshold of 5; 205 begins the swipe and reports all 5. 205.4 adds
        // nothing after rounding, and 205.8 then yields a whole 1.
        foreach (var y in (float[])[204, 205, 205.4f, 205.8f])
            _host.FingerMove(100, y);
        _host.FingerDown(300, 300, finger: 1);
        _host.FingerMove(100, 300);
        _host.FingerUp(100, 300);
        _host.FingerUp(300, 300, finger: 1);
        // The earlier swipe ended without an action when the second finger landed, and its later
        // moves were ignored. This quick one, made after both fingers have left, runs to the end
        // and does raise the action.
        _host.Swipe(new(100, 200), new(350, 200), frames: 1);

        Assert.Equal(["begin", "0,5", "0,1", "end", "begin", "250,0", "end", "action"], _heard);
    }
}
