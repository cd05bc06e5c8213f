/*
 * Drives a scene input laid over the whole screen with simulated fingers and wheel turns, and
 * checks what it passes on. The nested processor turns each call into a line of text, while two
 * callbacks note "add" and "dec" as the input blocks and unblocks. A test plays a gesture through
 * the host and compares both lists, so the order and number of calls count as much as their
 * values. The host is the first field because it has to stand before the input is made.
 */
using Ozmar.Scene;
using Platform.UI;

namespace Ozmar.Tests.FindCat;

// The scene input over the whole 540 x 1080 screen, with a processor that writes down what it is asked.
public sealed class FindCatInputTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Processor _processor = new();
    private readonly FindCatSceneInput _input = new();
    private readonly List<string> _blocks = [];
    private int _clicks;

    public FindCatInputTests()
    {
        UIRoot.Instance.AddChild(_input);
        _input.FillParent();
        _input.Opaque = true;
        _input.OnClick.Add(() => _clicks++);
        _input.Init(_processor, true, () => _blocks.Add("add"), () => _blocks.Add("dec"));
        _input.Show();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Two_fingers_zoom_about_where_they_landed_and_tap_nothing()
    {
        // Finger places run down from the top but reach the processor running up: the middle (250,
        // 500) is heard as 1080 - 500 = 580. The move to 310 brings no line of its own; the first
        // rate is 120 / 100 from the landing distance, the next 150 / 120 from the one before.
        _host.FingerDown(200, 500, finger: 1);
        _host.FingerDown(300, 500, finger: 2);
        _host.FingerMove(310, 500, finger: 2);
        _host.FingerMove(320, 500, finger: 2);
        _host.FingerMove(350, 500, finger: 2);
        _host.FingerUp(350, 500, finger: 2);
        _host.FingerUp(200, 500, finger: 1);

        Assert.Equal(["center 250,580", "rate 1.2", "rate 1.25", "end"], _processor.Heard);
        Assert.Equal(["add", "dec"], _blocks);

        _host.FingerDown(200, 500, finger: 1);
        _host.FingerDown(300, 500, finger: 2);
        _host.FingerUp(300, 500, finger: 2);
        _host.FingerUp(200, 500, finger: 1);
        Assert.DoesNotContain(_processor.Heard, line => line.StartsWith("click"));
    }

    [Fact]
    public void A_finger_drags_the_scene_and_a_tap_clicks_it_unless_it_is_in_the_top_band()
    {
        // A delta keeps the finger's downward y, so 420 - 500 stays -80, while a place is turned
        // over.
        _host.Swipe(new(100, 500), new(160, 420), frames: 4);
        Assert.Equal(("60,-80", "end"), (Sum(_processor.Heard), _processor.Heard[^1]));
        Assert.Equal(["add", "dec"], _blocks);
        _processor.Heard.Clear();

        _host.Tap(100, 500);
        // Both taps are put to the processor but OnClick runs for one only, so the answer of
        // TryClick decides.
        _processor.Answer = false;
        _host.Tap(100, 50);
        Assert.Equal(["click 100,580", "click 100,1030"], _processor.Heard);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void In_a_resized_window_a_tap_and_the_wheel_are_heard_where_they_are_on_the_screen_as_it_is_now()
    {
        Screen.Resize(360, 640);
        // Places are turned over with the present height: 640 - 500 = 140. The starting height
        // would give 580.
        _host.Tap(100, 500);
        _input.OnWheel!(120, 300, 15);

        Assert.Equal(["click 100,140", "center 120,340", "scale -0.15"], _processor.Heard);
    }

    [Fact]
    public void Closing_during_a_drag_or_disposing_during_a_pinch_ends_it_with_its_block()
    {
        _host.FingerDown(100, 500);
        _host.FingerMove(100, 560);
        // Close itself ends the drag, so the finger still down adds neither a move nor a second
        // end.
        _input.Close();
        _host.FingerMove(100, 600);
        _host.FingerUp(100, 600);

        Assert.Equal(["add", "dec"], _blocks);
        Assert.Equal(["move 0,60", "end"], _processor.Heard);

        _input.Show();
        _host.FingerDown(200, 500, finger: 1);
        _host.FingerDown(300, 500, finger: 2);
        _host.FingerMove(350, 500, finger: 2);
        _input.Dispose();
        Assert.Equal(["add", "dec", "add", "dec"], _blocks);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_while_shown()
    {
        _input.OnWheel!(120, 300, 15);
        _input.Close();
        _input.OnWheel!(120, 300, 15);
        _host.FingerDown(100, 100);
        _host.FingerMove(200, 100);

        Assert.Equal(["center 120,780", "scale -0.15"], _processor.Heard);
    }

    [Fact]
    public void An_input_set_up_again_drags_taps_and_zooms_once_for_each_gesture()
    {
        // The constructor has already set the input up once. Handlers added twice would double the
        // sum to 120,-160.
        _input.Init(_processor, true, () => _blocks.Add("add"), () => _blocks.Add("dec"));
        _input.Show();

        _host.Swipe(new(100, 500), new(160, 420), frames: 4);
        _host.Tap(100, 500);
        _input.OnWheel!(120, 300, 15);

        Assert.Equal(("60,-80", 1, 1), (Sum(_processor.Heard), Count("click"), Count("scale")));
        Assert.Equal(["add", "dec"], _blocks);

        int Count(string call) => _processor.Heard.Count(line => line.StartsWith(call));
    }

    /// <summary>
    /// Adds up the moves and passes over other lines, so a test need not know how a swipe is split
    /// among frames.
    /// </summary>
    private static string Sum(List<string> moves)
    {
        var total = Vector2.Zero;
        foreach (var move in moves.Where(line => line.StartsWith("move ")))
        {
            var parts = move[5..].Split(',');
            total += new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
        }
        return $"{total.X},{total.Y}";
    }

    private sealed class Processor : ISceneInputProcessor
    {
        public List<string> Heard { get; } = [];

        public bool Answer { get; set; } = true;

        public bool Valid => true;

        public void Move(Vector2 delta) => Heard.Add($"move {delta.X},{delta.Y}");

        public void SetScaleCenter(Vector2 screenPosition) => Heard.Add($"center {screenPosition.X},{screenPosition.Y}");

        public void Scale(float delta) => Heard.Add($"scale {delta:0.##}");

        public void ScaleRate(float rate) => Heard.Add($"rate {rate:0.##}");

        public void TouchEnd() => Heard.Add("end");

        public bool TryClick(Vector2 screenPosition)
        {
            Heard.Add($"click {screenPosition.X},{screenPosition.Y}");
            return Answer;
        }
    }
}
