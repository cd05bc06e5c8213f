/*
 * Checks the 2D physics as scenes see it: falling and bouncing bodies, contact and trigger
 * messages, point queries, simulation modes and pointer input. Objects are built from JSON, mostly
 * through Ball and Floor, and the host's clock is then advanced, which steps the world. ContactLog
 * and PointerLog are components that write down the messages they receive, so tests can compare
 * their order. Physics2D holds static state, such as the mode and gravity, which a restart of the
 * host sets back to defaults.
 */
namespace Ozmar.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// The top of the floor lies at -1 + 0.2 / 2 = -0.9.
    /// </summary>
    private const string Floor = """
        { "name": "floor", "position": [0, -1], "components": [{ "type": "BoxCollider2D", "Size": [20, 0.2] }] }
        """;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_ball_falls_onto_the_floor_comes_to_rest_and_sleeps()
    {
        _host.Instantiate(Floor);
        var ball = Ball(position: "[0, 3]");

        _host.Advance(0.5f);
        // Free fall for 0.5 s covers about 1.2, so the ball should be near 1.8; the wide range
        // only proves that it is on its way.
        Assert.InRange(ball.Transform.Position.Y, -0.9f, 2.2f);
        _host.Advance(3);

        // The ball rests with its centre one radius above the floor's top: -0.9 + 0.5 = -0.4.
        Assert.Equal(-0.4f, ball.Transform.Position.Y, 0.02f);
        Assert.True(ball.GetComponent<RigidBody2D>()!.IsSleeping);
    }

    /// <summary>
    /// The second height is 3 - g * t * t / 2 for half of 9.81 after one second, about 0.55. The
    /// tolerance of 0.1 leaves room for the error of stepping in small intervals.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.5f, 3 - 0.5f * 9.81f / 2)]
    public void Gravity_pulls_a_body_by_its_scale(float scale, float height)
    {
        var ball = Ball(position: "[0, 3]", body: $"\"GravityScale\": {scale}");

        _host.Advance(1);

        Assert.Equal(height, ball.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void A_force_acts_over_one_step_and_an_impulse_at_once()
    {
        var pushed = Ball(body: "\"GravityScale\": 0, \"Mass\": 2").GetComponent<RigidBody2D>()!;
        var kicked = Ball(position: "[5, 0]", body: "\"GravityScale\": 0, \"Mass\": 2").GetComponent<RigidBody2D>()!;

        // The force shows its effect only after a step: 200 / 2 * 0.02 s = 2. It must not act
        // again in later steps, or the velocity would go on growing through the half second.
        pushed.AddForce(new(200, 0));
        kicked.AddForce(new(4, 0), ForceMode2D.Impulse);
        // An impulse changes the velocity within the call, by 4 / 2 = 2, before the world has
        // stepped.
        Assert.Equal(new Vector2(2, 0), kicked.Velocity);
        _host.Advance(0.5f);

        Assert.Equal(new Vector2(2, 0), pushed.Velocity);
        Assert.Equal(new Vector2(2, 0), kicked.Velocity);
    }

    /// <summary>
    /// At 400 units a second the ball covers 8 units in a fixed step of 0.02 s, far more than the
    /// wall's thickness, so testing end positions alone would miss the wall at x = 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "EdgeCollider2D", "Points": [[0, -5], [0, 5]] }""")]
    [InlineData("""{ "type": "BoxCollider2D", "Size": [0.05, 10] }""")]
    [InlineData("""{ "type": "PolygonCollider2D", "Points": [[0, -5], [0.05, -5], [0.05, 5], [0, 5]] }""")]
    public void A_fast_ball_does_not_pass_through_a_thin_wall(string wall)
    {
        _host.Instantiate($$"""{ "position": [3, 0], "components": [{{wall}}] }""");
        var ball = Ball(radius: 0.1f, body: "\"GravityScale\": 0, \"Continuous\": true, \"Velocity\": [400, 0]");

        _host.Advance(1);

        Assert.True(ball.Transform.Position.X < 3, $"The ball went through, to {ball.Transform.Position.X}.");
    }

    [Fact]
    public void Swapping_the_shared_material_changes_a_bounce_while_it_is_running()
    {
        var bouncy = Material(bounciness: 1);
        var floor = _host.Instantiate(Floor).GetComponent<BoxCollider2D>()!;
        floor.SharedMaterial = bouncy;
        var ball = Ball(position: "[0, 1]");

        _host.Advance(2);
        // Highest steps the world while it measures, so this second of bouncing is over before the
        // material is swapped.
        var bouncing = Highest(ball, 1);
        floor.SharedMaterial = Material(bounciness: 0);
        _host.Advance(1);
        var stopped = Highest(ball, 1);

        Assert.True(bouncing > 0.5f, $"The ball bounced only to {bouncing}.");
        // A resting ball has its centre at -0.4, so -0.35 allows it only a slight hop.
        Assert.True(stopped < -0.35f, $"The ball still bounced to {stopped}.");
    }

    [Fact]
    public void Changing_a_material_reaches_every_collider_that_shares_it()
    {
        var material = Material(bounciness: 0);
        var floor = _host.Instantiate(Floor).GetComponent<BoxCollider2D>()!;
        floor.SharedMaterial = material;
        var ball = Ball(position: "[0, 1]");
        _host.Advance(2);

        // The shared object itself is changed here and not assigned again, so the collider must
        // pick up the new value from the material it already holds.
        material.Bounciness = 1;
        // By now the ball lies on the floor without bounce; the push downwards gives it speed that
        // the new bounciness can return.
        ball.GetComponent<RigidBody2D>()!.AddForce(new(0, -5), ForceMode2D.Impulse);

        Assert.True(Highest(ball, 1) > 0.3f);
    }

    [Fact]
    public void Contact_messages_come_after_the_step_in_order_and_their_handlers_may_change_the_world()
    {
        var floor = _host.Instantiate(Floor);
        var listener = floor.AddComponent<ContactLog>();
        var ball = Ball(position: "[0, 0]");
        // The handler changes a collider of the very contact being reported, which works only if
        // messages are delivered once the step is over.
        listener.OnEnter = other => other.SceneObject.GetComponent<CircleCollider2D>()!.SharedMaterial = Material(2);

        _host.StepUntil(() => listener.Seen.Count >= 3);
        // Destroying the ball while it touches the floor must still lead to an exit message, and
        // one that can name the ball.
        EngineObject.DestroyImmediate(ball);
        _host.Step();

        Assert.Equal(["enter ball", "stay ball", "stay ball"], listener.Seen.Take(3));
        Assert.Equal("exit ball", listener.Seen[^1]);
        Assert.Equal(0, listener.Seen.Count(seen => seen.StartsWith("trigger")));
    }

    /// <summary>
    /// Both sides are told, each with the other's name. Stay messages are filtered out because
    /// their number depends on how many steps the passage takes. A free fall of 1.5 s covers about
    /// 11 units, so ending below -2 shows that the gate did not hold the ball.
    /// </summary>
    [Fact]
    public void A_trigger_reports_what_passes_through_it_and_stops_nothing()
    {
        var gate = _host.Instantiate("""
            { "name": "gate", "components": [{ "type": "BoxCollider2D", "Size": [4, 0.5], "IsTrigger": true }] }
            """);
        var listener = gate.AddComponent<ContactLog>();
        var ball = Ball(position: "[0, 2]");
        ball.AddComponent<ContactLog>();

        _host.Advance(1.5f);

        Assert.Equal(["trigger enter ball", "trigger exit ball"], listener.Seen.Where(seen => !seen.Contains("stay")));
        Assert.Equal(["trigger enter gate", "trigger exit gate"],
            ball.GetComponent<ContactLog>()!.Seen.Where(seen => !seen.Contains("stay")));
        Assert.True(ball.Transform.Position.Y < -2);
    }

    /// <summary>
    /// The ball moves at 1 unit a second, so its x equals the simulated time. Under Script 30
    /// frames add nothing and Simulate adds 0.25; under PerFrame Simulate refuses and three frames
    /// add 0.15; under FixedStep one frame of 0.1 s adds 0.1.
    /// </summary>
    [Fact]
    public void The_world_steps_by_its_mode()
    {
        var ball = Ball(body: "\"GravityScale\": 0, \"Velocity\": [1, 0]");

        Physics2D.SimulationMode = SimulationMode2D.Script;
        _host.Step(30);
        Assert.Equal(0, ball.Transform.Position.X);
        Assert.True(Physics2D.Simulate(0.25f));
        Assert.Equal(0.25f, ball.Transform.Position.X, 0.001f);

        Physics2D.SimulationMode = SimulationMode2D.PerFrame;
        Assert.False(Physics2D.Simulate(0.25f));
        _host.Step(3, 0.05f);
        Assert.Equal(0.4f, ball.Transform.Position.X, 0.001f);

        Physics2D.SimulationMode = SimulationMode2D.FixedStep;
        _host.Step(1, 0.1f);
        Assert.Equal(0.5f, ball.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_moved_object_takes_its_body_along()
    {
        var ball = Ball(body: "\"GravityScale\": 0");
        // The post has a collider but no RigidBody2D, so the query below checks that a collider
        // without a body of its own follows its transform too.
        var post = _host.Instantiate("""{ "components": [{ "type": "CircleCollider2D" }] }""");

        ball.Transform.Position = new(4, 4, 1);
        post.Transform.Position = new(-4, 2, 0);
        _host.Advance(0.1f);

        // The depth of 1 must survive, although the body itself knows only x and y.
        Assert.Equal(new Vector3(4, 4, 1), ball.Transform.Position);
        Assert.Equal(new Vector2(4, 4), ball.GetComponent<RigidBody2D>()!.Position);
        Assert.Same(post.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new(-4, 2.3f)));
        Assert.Null(Physics2D.OverlapPoint(new(0, 0)));
    }

    /// <summary>
    /// The origin lies in both the circle and the box, and the box wins with the smaller z. At x =
    /// -0.4 only the circle reaches the point. The last point lies exactly on the line, but an edge
    /// encloses no area to be found in.
    /// </summary>
    [Fact]
    public void The_point_query_finds_the_shape_nearest_the_viewer_and_never_an_edge()
    {
        _host.Instantiate("""
            { "name": "back", "position": [0, 0, 2], "components": [{ "type": "CircleCollider2D" }] }
            """);
        _host.Instantiate("""
            { "name": "front", "position": [0.2, 0, 1], "components": [{ "type": "BoxCollider2D" }] }
            """);
        _host.Instantiate("""
            { "name": "line", "components": [{ "type": "EdgeCollider2D", "Points": [[-2, 1], [2, 1]] }] }
            """);

        Assert.Equal("front", Physics2D.OverlapPoint(new(0, 0))?.Name);
        Assert.Equal("back", Physics2D.OverlapPoint(new(-0.4f, 0))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new(0, 1)));
    }

    [Fact]
    public void Colliders_below_a_body_move_with_it_at_their_offset()
    {
        var cart = _host.Instantiate("""
            {
              "position": [0, 2], "components": [{ "type": "RigidBody2D", "GravityScale": 0, "Velocity": [1, 0] }],
              "children": [{
                "name": "wheel", "position": [1, 0],
                "components": [{ "type": "CircleCollider2D", "Radius": 0.2, "Offset": [0, -0.5] }]
              }]
            }
            """);

        _host.Advance(1);

        Assert.Same(cart.GetComponent<RigidBody2D>(), cart.GetComponentInChildren<Collider2D>()!.AttachedBody);
        // The cart has moved from x = 0 to 1. The wheel sits 1 further right, and its offset
        // lowers the circle from y = 2 to 1.5.
        Assert.Equal("wheel", Physics2D.OverlapPoint(new(2, 1.5f))?.Name);
    }

    [Fact]
    public void Bodies_leave_the_world_with_their_objects_and_a_new_engine_starts_afresh()
    {
        _host.Instantiate(Floor);
        var ball = Ball();
        // The floor counts as a body as well, though it has only a collider.
        Assert.Equal(2, Physics2D.BodyCount);
        // Mode and gravity are moved off their defaults so that the restart has something to set
        // back.
        Physics2D.SimulationMode = SimulationMode2D.Script;
        Physics2D.Gravity = Vector2.Zero;

        EngineObject.DestroyImmediate(ball);
        Assert.Equal(1, Physics2D.BodyCount);
        _host.Restart();

        Assert.Equal((0, SimulationMode2D.FixedStep, Physics2D.DefaultGravity),
            (Physics2D.BodyCount, Physics2D.SimulationMode, Physics2D.Gravity));
    }

    [Fact]
    public void The_pointer_presses_drags_and_releases_a_shape_through_the_main_camera()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().OrthographicSize = 5;
        camera.Transform.Position = new(0, 0, -10);
        var knob = _host.Instantiate("""
            { "name": "knob", "position": [1, 1], "components": [{ "type": "CircleCollider2D" }] }
            """);
        var log = knob.AddComponent<PointerLog>();
        // A view of 10 units on a screen 1080 pixels high makes 108 pixels a unit. The camera
        // looks at the origin from the screen's centre, (270, 540), so the knob at (1, 1) is one
        // unit away on both axes.
        var knobOnScreen = new Vector2(270 + 108, 540 + 108);

        _host.Send(InputEvent.Move(new(10, 10)));
        _host.Drag(knobOnScreen, new(20, 20), frames: 2);
        _host.Send(InputEvent.Down(new(30, 30)));
        _host.Send(InputEvent.Up(new(30, 30)));

        // Once pressed, the knob gets the drags and the release even though the pointer has left
        // it. The move before and the press at (30, 30) after miss it and add nothing.
        Assert.Equal(["entered", "pressed", "left", "dragged", "dragged", "released"], log.Seen);
    }

    /// <summary>
    /// The body argument holds extra JSON fields for the RigidBody2D; the comma before them is
    /// written only if there are some, as the JSON would not parse otherwise.
    /// </summary>
    private SceneObject Ball(string position = "[0, 0]", float radius = 0.5f, string body = "") =>
        _host.Instantiate($$"""
            {
              "name": "ball", "position": {{position}},
              "components": [
                { "type": "CircleCollider2D", "Radius": {{radius}} },
                { "type": "RigidBody2D"{{(body.Length > 0 ? ", " + body : "")}} }
              ]
            }
            """);

    private static PhysicsMaterial2D Material(float bounciness) => new() { Friction = 0.4f, Bounciness = bounciness };

    /// <summary>
    /// Steps the world by 60 frames for each second asked for, so a call also moves time on, and
    /// returns the greatest height seen after a step. Where the ball was before the call does not
    /// count.
    /// </summary>
    private float Highest(SceneObject ball, float seconds)
    {
        var highest = float.MinValue;
        for (var i = 0; i < seconds * 60; i++)
        {
            _host.Step();
            highest = MathF.Max(highest, ball.Transform.Position.Y);
        }

        return highest;
    }
}

/// <summary>
/// Logs each contact and trigger message with the name of the other object, in order of arrival.
/// Solid contacts and triggers get different texts, so a message that took the wrong route shows
/// up.
/// </summary>
public sealed class ContactLog : Component, ICollisionHandler2D, ITriggerHandler2D
{
    public List<string> Seen { get; } = [];
    /// <summary>
    /// Called from OnCollisionEnter after the entry is logged, so a test can change the world from
    /// inside a message.
    /// </summary>
    public Action<Collider2D>? OnEnter { get; set; }

    public void OnCollisionEnter(Collision2D collision)
    {
        Seen.Add($"enter {collision.SceneObject.Name}");
        OnEnter?.Invoke(collision.Collider);
    }

    public void OnCollisionStay(Collision2D collision) => Seen.Add($"stay {collision.SceneObject.Name}");

    public void OnCollisionExit(Collision2D collision) => Seen.Add($"exit {collision.SceneObject.Name}");

    public void OnTriggerEnter(Collider2D other) => Seen.Add($"trigger enter {other.Name}");

    public void OnTriggerStay(Collider2D other) => Seen.Add($"trigger stay {other.Name}");

    public void OnTriggerExit(Collider2D other) => Seen.Add($"trigger exit {other.Name}");
}

/// <summary>
/// Logs the pointer messages as single words in the order they arrive, so one comparison checks
/// both which came and when.
/// </summary>
public sealed class PointerLog : Component, IPointerHandler2D
{
    public List<string> Seen { get; } = [];

    public void OnPointerEntered() => Seen.Add("entered");

    public void OnPointerLeft() => Seen.Add("left");

    public void OnPointerPressed() => Seen.Add("pressed");

    public void OnPointerDragged() => Seen.Add("dragged");

    public void OnPointerReleased() => Seen.Add("released");
}
