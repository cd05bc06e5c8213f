/*
 * Checks scoring, slots, launching, speed and clean-up of the panda ball board on a table built
 * from JSON. xUnit makes a new instance of the class for each test case, so the engine host and
 * the two result lists start fresh. The constructor registers the assets, and Board() then builds
 * the scene, hooks the lists to the board's callbacks through Init and runs one frame. A test then
 * drives the board by direct calls, pointer events or a script, steps the host and reads the
 * lists, the board's state or the count of playing sounds.
 */
using Game;

namespace Ozmar.Tests.MiniGames;

// The board's rules on a small table: a ball over a floor, three slots, one bumper and the plunger.
public sealed class PandaBallTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Filled by the first Init callback with the score before multiplying and the slot's rate; a
    /// miss arrives as (-1, -1).
    /// </summary>
    private readonly List<(int, int)> _results = [];
    /// <summary>
    /// Filled by the second Init callback with the bumper's index and the score reached by that
    /// hit.
    /// </summary>
    private readonly List<(int, int)> _scores = [];

    public PandaBallTests()
    {
        // These names are the ones the JSON in Board() refers to, so they have to be registered
        // before it is instantiated.
        _host.Assets["bouncy"] = new PhysicsMaterial2D { Bounciness = 1 };
        _host.Assets["dead"] = new PhysicsMaterial2D { Bounciness = 0 };
        // 8000 samples at 8000 per second last one second, long enough to be still playing when a
        // test counts the sounds after a few frames or 0.3 seconds.
        _host.Assets["beep"] = AudioClip.FromWav(new WavFile([.. Enumerable.Repeat((short)800, 8000)], 1, 8000)
            .Encode());
        _host.Assets["glow"] = AnimationClip.Read(_host.Parse("""{ "name": "glow", "wrap": "Loop", "length": 1 }"""));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The bumpers close once the score is above 100, not at it. Steps of 25 land exactly on 100,
    /// so one more hit counts and reports 200; steps of 30 pass it with 120 and close there.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 25, 50, 75, 100, 200 })]
    [InlineData(30, new[] { 30, 60, 90, 120 })]
    public void Hits_score_up_to_the_maximum_and_then_close_the_bumpers(int hitScore, int[] scores)
    {
        var board = Board(hitScore: hitScore);

        // Seven hits are more than either row can score, so the surplus ones show that a closed
        // board reports nothing further.
        for (var i = 0; i < 7; i++)
            board.AddScore(0);

        Assert.Equal(scores.Select(score => (0, score)), _scores);
        var bumper = board.Circles[0];
        Assert.True(bumper.Transform.Find("end")!.SceneObject.ActiveSelf);
        Assert.Same(_host.Assets["dead"], bumper.Colliders[0].SharedMaterial);
        Assert.Equal(0, bumper.Transform.Find("bar")!.GetComponent<SpriteRenderer>()!.Material.GetFloat("_Cutoff"));
        Assert.True(board.Environment.GetComponent<ClipAnimation>()!.IsPlaying);

        // The material is compared only after a frame has run, while the closed bumper above is
        // checked without one.
        board.ResetToOrigin();
        _host.Step();
        Assert.Same(_host.Assets["bouncy"], bumper.Colliders[0].SharedMaterial);
        Assert.Equal(0, board.Score);
    }

    [Fact]
    public void The_ball_scores_on_a_bumper_it_hits_and_the_slot_multiplies()
    {
        // The bumper sits 0.1 to the side, well within the two radii of 0.22 and 0.4, so the
        // falling ball must strike it, off centre.
        var board = Board(ballAt: "[0, 2]", bumperAt: "[0.1, 0]");
        board.PlayBall(0);

        _host.StepUntil(() => _scores.Count > 0);
        // Names the slot directly instead of waiting for a landing. Slot 1 has rate 5, so 25
        // becomes 125, while the callback still gets the 25 from before.
        board.SetResult(1);

        Assert.Equal((0, 25), _scores[0]);
        Assert.Equal([(25, 5)], _results);
        Assert.Equal((125, BallState.Stop), (board.Score, board.State));
    }

    /// <summary>
    /// The maximum is 100, so the jackpot needs 2000. Score 200 in slot 2 gives 200 * 10 = 2000 and
    /// clip 9; 100 * 10 and 200 * 5 both give 1000 and clip 8.
    /// </summary>
    [Theory]
    [InlineData(200, 2, 9)]
    [InlineData(100, 2, 8)]
    [InlineData(200, 1, 8)]
    public void A_slot_result_of_twenty_times_the_maximum_plays_the_jackpot(int score, int slot, int sound)
    {
        // The expected clip is the only one that exists on this board, so one playing sound proves
        // that this index was chosen.
        var board = Board(sound: sound);
        board.Score = score;

        board.SetResult(slot);

        Assert.Equal(1, AudioMixer.Current.CountPlaying(null));
    }

    [Fact]
    public void A_slot_outside_the_board_is_refused_and_changes_nothing()
    {
        // The table has slots 0 to 2 and bumper 0, so 3 and 1 are the first indices past the end.
        // The state must still be Play after the refusals, whereas -1 is a valid result that means
        // a miss.
        var board = Board();
        board.PlayBall(0);

        Assert.Throws<ArgumentOutOfRangeException>(() => board.SetResult(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => board.GetCirclePos(1));
        Assert.Equal(BallState.Play, board.State);
        board.SetResult(-1);
        Assert.Equal([(-1, -1)], _results);
    }

    [Fact]
    public void Scripts_reach_the_open_members_and_hear_of_a_slot_or_bumper_that_is_not_there()
    {
        var board = Board();

        // The script joins all it saw into one string: three rates, 25 points from one hit, the
        // state as a number, false because Environment is not visible to scripts, and the word
        // found in each of the two error messages.
        var seen = _host.Script("""
            const board = Host.Game.PandaBall.Active;
            const errors = [];
            for (const call of [() => board.SetResult(3), () => board.GetCirclePos(1)]) {
              try { call(); } catch (error) { errors.push(error.message.match(/slots|bumpers/)?.[0]); }
            }
            board.Speed = 2;
            board.AddScore(0);
            return [board.Rate.length, board.Score, board.State, "Environment" in board, ...errors].join();
            """);

        Assert.Equal($"3,25,{(int)BallState.Wait},false,slots,bumpers", seen);
        Assert.Equal(2, board.Speed);
    }

    /// <summary>
    /// The slot edges are -3, -1, 1 and 3. A ball at 0 lies in the middle slot with rate 5; one at
    /// -1 rests exactly on an edge and misses, as does one at -3.5, left of them all. With the
    /// floor at -5.2 the ball stops too high to count.
    /// </summary>
    [Theory]
    [InlineData(0, -6.8f, 0, 5)]
    [InlineData(-1, -6.8f, -1, -1)]
    [InlineData(0, -5.2f, -1, -1)]
    [InlineData(-3.5f, -6.8f, -1, -1)]
    public void A_ball_that_comes_to_rest_lands_in_the_slot_below_it(float x, float floor, int before, int rate)
    {
        var board = Board(ballAt: $"[{x}, {floor + 1}]", floor: floor);

        board.PlayBall(0);
        _host.StepUntil(() => board.State == BallState.Stop);

        Assert.Equal([(before == -1 ? -1 : 0, rate)], _results);
    }

    /// <summary>
    /// In these run states the ball neither lands in a slot nor returns by itself: the state stays
    /// Play, then Reset, however long the host advances, until ResetBall is called.
    /// </summary>
    [Theory]
    [InlineData(GameState.GameSpeed)]
    [InlineData(GameState.Physic)]
    public void Only_the_normal_run_state_sees_the_ball_land_or_come_home(GameState runState)
    {
        var board = Board(runState: runState);

        board.PlayBall(0);
        _host.Advance(3);
        Assert.Equal((BallState.Play, 0), (board.State, _results.Count));
        board.ResetToOrigin();
        _host.Advance(3);

        Assert.Equal(BallState.Reset, board.State);
        board.ResetBall();
        Assert.Equal(BallState.Wait, board.State);
    }

    [Fact]
    public void Speed_takes_that_many_physics_steps_per_fixed_step_and_carries_the_fraction()
    {
        // Without gravity and at a velocity of 1, the ball moves FixedDeltaTime per physics step,
        // so the distance covered in a frame divided by that time is the number of steps taken.
        var board = Board(ballAt: "[0, 0]", gravityScale: 0);
        board.Speed = 1.5f;
        board.PlayBall(0);
        board.BallBody.Velocity = new(1, 0);

        var steps = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            var before = board.BallBody.Position.X;
            _host.Step(1, Time.FixedDeltaTime);
            steps.Add((int)MathF.Round((board.BallBody.Position.X - before) / Time.FixedDeltaTime));
        }

        // At 1.5 the first frame takes one step and carries 0.5; the second has 2.0 to spend,
        // takes two and carries nothing, and the pattern repeats.
        Assert.Equal([1, 2, 1, 2], steps);
    }

    [Fact]
    public void A_drag_from_top_to_bottom_in_one_frame_clicks_once()
    {
        var board = Board(sound: BallAudio.FirstPull);
        var top = OnScreen(new(2, -4.28f));

        // Both events are sent before the host steps, so the plunger gets the press and the whole
        // pull in a single frame.
        _host.Send(InputEvent.Down(top));
        _host.Send(InputEvent.Move(OnScreen(new(2, -9))));
        _host.Step(5);

        Assert.Equal(1, AudioMixer.Current.CountPlaying(null));
        // The pointer went down to -9, but the plunger stops at the lower end of its travel.
        Assert.Equal(-6.12f, board.Transform.Find("plunger")!.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// The first row drags upwards from the rest height, which counts as a pull of 0 and makes no
    /// launch sound, though the ball is still played. The second pulls 1.22 of the 1.84 units of
    /// travel, about 0.66.
    /// </summary>
    [Theory]
    [InlineData(-4.28f + 0.18f, 0)]
    [InlineData(-5.5f, 1)]
    public void Letting_go_reports_the_pull_and_only_a_real_pull_sounds_the_launch(float pulledTo, int launches)
    {
        var board = Board(sound: BallAudio.Launch);
        var pulls = new List<float>();
        // Replaces the callbacks set by Board(), leaving only the one that receives the pull.
        board.Init(null, null, null, pulls.Add);

        _host.Drag(OnScreen(new(2, -4.28f)), OnScreen(new(2, pulledTo)), frames: 4);
        // Assert.Single below shows that the drag and this call together report one pull, not two.
        board.PushSwitch();
        _host.Advance(0.3f);

        Assert.Equal(Math.Clamp((-4.28f - pulledTo) / (6.12f - 4.28f), 0, 1), Assert.Single(pulls), 0.01f);
        Assert.Equal(launches, AudioMixer.Current.CountPlaying(null));
        Assert.Equal(-4.28f, board.Transform.Find("plunger")!.LocalPosition.Y, 0.001f);
        Assert.Equal(BallState.Play, board.State);
    }

    [Fact]
    public void A_drag_that_the_ball_stops_waiting_during_ends_at_the_release_without_a_launch()
    {
        var board = Board();
        var pulls = new List<float>();
        board.Init(null, null, null, pulls.Add);
        var plunger = board.Transform.Find("plunger")!;

        _host.Send(InputEvent.Down(OnScreen(new(2, -4.28f))));
        _host.Send(InputEvent.Move(OnScreen(new(2, -5))));
        _host.Step(2);
        // Takes the board out of the waiting state while the plunger is still held. The release
        // must then report no pull, and the later move to -6 must leave the plunger at -5, which
        // shows that the drag is over.
        board.ResetToOrigin();
        _host.Send(InputEvent.Up(OnScreen(new(2, -5))));
        _host.Step(2);
        _host.Send(InputEvent.Move(OnScreen(new(2, -6))));
        _host.Step(2);

        Assert.Empty(pulls);
        Assert.Equal(-5, plunger.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// Only a board that wakes in GameSpeed puts its own speed of 3 into the time scale; a Normal
    /// one leaves the 0.5. Both switch the physics to stepping by script.
    /// </summary>
    [Theory]
    [InlineData(GameState.GameSpeed, 3)]
    [InlineData(GameState.Normal, 0.5f)]
    public void A_board_gives_back_the_time_scale_and_the_stepping_mode_when_it_goes(GameState runState, float during)
    {
        // Values other than the ones the board sets, so that the last assertions can tell giving
        // back from leaving alone.
        Time.TimeScale = 0.5f;
        Physics2D.SimulationMode = SimulationMode2D.PerFrame;
        var board = Board(runState: runState, gameSpeed: 3);
        Assert.Equal((during, SimulationMode2D.Script), (Time.TimeScale, Physics2D.SimulationMode));

        // Only the run state at waking counts.
        board.RunState = runState == GameState.Normal ? GameState.GameSpeed : GameState.Normal;
        EngineObject.DestroyImmediate(board.SceneObject);

        Assert.Equal((0.5f, SimulationMode2D.PerFrame), (Time.TimeScale, Physics2D.SimulationMode));
        Assert.Null(PandaBall.Active);
        Assert.Null(BallAudio.Active);
    }

    /// <summary>
    /// Uses the main camera, which Board() creates, so it can only be called after that.
    /// </summary>
    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreenPoint(new(world, 0)).AsVector2();

    /// <summary>
    /// By default the bumper stands at (9, 9), out of the ball's way, and a sound of -1 leaves all
    /// 21 clips null, so a test places only what it is about.
    /// </summary>
    private PandaBall Board(
        int hitScore = 25, string ballAt = "[0, -2]", string bumperAt = "[9, 9]", float floor = -6.8f,
        GameState runState = GameState.Normal, int gameSpeed = 1, float gravityScale = 1, int sound = -1)
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().OrthographicSize = 7.5f;
        camera.Transform.Position = new(0, 0, -10);
        var clips = string.Join(", ", Enumerable.Range(0, 21).Select(i => i == sound ? "\"beep\"" : "null"));
        var board = _host.Instantiate($$"""
            {
              "components": [
                {
                  "type": "Game.PandaBall", "RunState": "{{runState}}", "GameSpeed": {{gameSpeed}}, "UpForce": 800,
                  "HitScore": {{hitScore}}, "HitMaxScore": 100, "Rate": [2, 5, 10], "PointX": [-3, -1, 1, 3],
                  "BallBody": "@ball", "BallShadow": "@shadow", "NoPhysicsMaterial": "dead", "CircleMaterial": "bouncy",
                  "Circles": ["@bumper"], "Environment": "@lights", "_switch": "@plunger", "_airWall": "@lid"
                },
                { "type": "Game.BallAudio", "_audioClips": [{{clips}}] }
              ],
              "children": [
                {
                  "name": "ball", "position": {{ballAt}},
                  "components": [
                    { "type": "CircleCollider2D", "Radius": 0.22 },
                    { "type": "RigidBody2D", "GravityScale": {{gravityScale}} }
                  ]
                },
                { "name": "shadow" },
                {
                  "name": "floor", "position": [0, {{floor}}],
                  "components": [{ "type": "EdgeCollider2D", "Points": [[-5, 0], [5, 0]] }]
                },
                {
                  "name": "bumper", "position": {{bumperAt}},
                  "components": [
                    { "type": "CircleCollider2D", "Radius": 0.4 }, { "type": "ClipAnimation" },
                    {
                      "type": "Game.PandaCircle", "_end": "@bumper/end", "_bar": "@bumper/bar",
                      "_bottom": "@bumper/bottom", "_anim": "@bumper"
                    }
                  ],
                  "children": [
                    { "name": "end", "active": false },
                    { "name": "bar", "components": [{ "type": "SpriteRenderer" }] },
                    { "name": "bottom" }
                  ]
                },
                {
                  "name": "lights",
                  "components": [
                    { "type": "ClipAnimation", "Clip": "glow" },
                    { "type": "Game.PandaEnvironment", "_lightAnim": "@lights" }
                  ]
                },
                { "name": "lid", "active": false, "components": [{ "type": "EdgeCollider2D" }] },
                { "name": "spring" },
                {
                  "name": "plunger", "position": [2, -4.28],
                  "components": [
                    { "type": "BoxCollider2D", "Size": [1, 1], "Offset": [0, -0.4], "IsTrigger": true },
                    { "type": "Game.PandaSwitch", "PandaBall": "@", "_bounce": "@spring" }
                  ]
                }
              ]
            }
            """).GetComponent<PandaBall>()!;
        // The bumper and pull callbacks are optional: tests that need the pull call Init again
        // with their own.
        board.Init((before, rate) => _results.Add((before, rate)), (bumper, score) => _scores.Add((bumper, score)),
            null, null);
        _host.Step();
        return board;
    }
}
