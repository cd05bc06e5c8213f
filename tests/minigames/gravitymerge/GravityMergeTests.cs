/*
 * Tests a gravity merge session together with its level scene: dragging and merging, the order of
 * callbacks, walls and camera, failed loads, and what the end puts back. The constructor supplies
 * the content and a camera, then Drop starts a session, waits for the level and lays out the
 * pieces. The session's callbacks write to _calls, which serves both as the sign that the level
 * has arrived and as the record of their order. Scene, Pieces and Effect read the current level,
 * so they can be used only while a started session has one.
 */
using Game;

namespace Ozmar.Tests.GravityMerge;

// A session on a small level of its own: two kinds of three stages, and pieces without bodies, which stay where a test
// puts them. The camera shows 100 pixels a unit, with the world's origin in the middle of the 540 x 1080 screen.
public sealed class GravityMergeTests : IDisposable
{
    private const string Level = "gm/level";

    /// <summary>
    /// The side walls start at -1 and 1 and the floor at -1, away from where the game puts them, so
    /// a wall that was not moved is noticed. Only the bare piece has no stage pictures.
    /// </summary>
    private static readonly (string Path, string Text)[] Content =
    [
        ("gm/level.template.json", """
            {
              "components": [
                {
                  "type": "GravityMergeGameScene", "holdingSpriteRenderer": "@ghost", "leftObject": "@left",
                  "rightObject": "@right", "bottomObject": "@floor", "effect": "gm/effect"
                },
                { "type": "AudioSource", "Clip": "gm/merge" }
              ],
              "children": [
                { "name": "left", "position": [-1, 2, 3], "components": [{ "type": "BoxCollider2D", "Size": [0.2, 20] }] },
                { "name": "right", "position": [1, 2, 3], "components": [{ "type": "BoxCollider2D", "Size": [0.2, 20] }] },
                { "name": "floor", "position": [0.5, -1, 3], "components": [{ "type": "BoxCollider2D", "Size": [20, 0.2] }] },
                { "name": "LevelObject" },
                { "name": "ghost", "components": [{ "type": "SpriteRenderer" }] }
              ]
            }
            """),
        ("gm/effect.template.json", """{ "name": "effect" }"""),
        ("gm/merge.sound.json", """{ "voices": [{ "notes": "C5" }] }"""),
        Piece("apple"), Piece("plum"),
        ("gm/bare.template.json", """
            {
              "name": "bare",
              "components": [
                { "type": "SpriteRenderer", "Sprite": "gm/apple_0" }, { "type": "CircleCollider2D", "Radius": 0.4 },
                { "type": "GravityMergePrefabLogic" }
              ]
            }
            """),
        .. Stages("apple"), .. Stages("plum"),
    ];

    /// <summary>
    /// Not readonly, because one test replaces it with a host of another size.
    /// </summary>
    private TestHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Camera _camera;
    private GravityMergeGameManger _session = null!;

    public GravityMergeTests()
    {
        _host.UseContent(Content);
        _camera = _host.AddCamera();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The session has no level before it arrives, nor when it was ended before that, so this is
    /// for use after Drop.
    /// </summary>
    private GravityMergeGameScene Scene => _session.levelScene!;

    /// <summary>
    /// Finds a direct child of the level by the name that the effect's template gives it, or null
    /// when none is showing.
    /// </summary>
    private Transform? Effect => Scene.Transform.Find("effect");

    /// <summary>
    /// Three pieces lie there each time. Two apples of stage 1 become one of stage 2, which leaves
    /// 2. Two of stage 2, the last, both vanish, which leaves 1. A different stage or kind leaves
    /// all 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "apple", 2, 1)]
    [InlineData(2, 2, "apple", 1, 2)]
    [InlineData(0, 1, "apple", 3, 0)]
    [InlineData(0, 0, "plum", 3, 0)]
    public void A_piece_dropped_on_one_of_its_kind_and_stage_grows_it(
        int pickedStage, int targetStage, string targetKind, int live, int removed)
    {
        var (picked, target, bystander) = Three(Drop(("apple", pickedStage), (targetKind, targetStage), ("plum", 0)));

        Drag(picked, target);

        Assert.Equal(live, _session.currentBornObjectCount);
        Assert.Equal(removed > 0, !picked.IsAlive);
        Assert.True(bystander.IsAlive);
        // A held piece is faded, so after a refused drop its colour must be back to full white and
        // the target's stage unchanged.
        if (removed == 0)
            Assert.Equal((Color.White, targetStage), (picked.Renderer().Color, target.Stage()));
        else if (removed == 2)
        {
            Assert.False(target.IsAlive);
            Assert.Equal(["start", "progress"], _calls);
        }
        else
            Assert.Equal((2, _host.Asset<Sprite>("gm/apple_2")), (target.Stage(), target.Renderer().Sprite));
        // The effect appears for both kinds of merge, whether the target grows or vanishes, and
        // not for a refused drop.
        Assert.Equal(removed > 0, Effect is not null);
    }

    [Fact]
    public void The_last_two_pieces_growing_past_their_last_stage_end_the_game_before_the_progress()
    {
        var pieces = Drop(("apple", 2), ("apple", 2));

        Drag(pieces[0], pieces[1]);

        // The count falls from 2 to 0, which ends the game. The same merge with a plum left over
        // reports only the start and the progress.
        Assert.Equal(["start", "over", "progress"], _calls);
        Assert.Equal(0, _session.currentBornObjectCount);
    }

    [Fact]
    public void One_finger_holds_a_ghost_and_a_second_finger_or_a_drop_on_nothing_changes_nothing()
    {
        var (a, b, c) = Three(Drop(("apple", 0), ("apple", 0), ("apple", 0)));
        var nowhere = new Vector3(0, 4, 0);

        // The pieces lie at height -3, so this drag both starts and ends on empty ground and must
        // pick up nothing.
        Drag(Vector3.Zero, nowhere);
        _host.Send(InputEvent.Down(ScreenOf(a), pointer: 1));
        _host.Send(InputEvent.Move(ScreenOf(nowhere), pointer: 1));
        var ghost = Scene.holdingSpriteRenderer;
        // The held piece stays where it is at an opacity of 0.3, while the ghost shows its picture
        // under the pointer.
        Assert.Equal((true, 0.3f, a.Renderer().Sprite), (ghost.SceneObject.ActiveSelf, a.Renderer().Color.A, ghost.Sprite));
        // The 3 is a number of decimal places, unlike the tolerances of 0.01f used elsewhere.
        Assert.Equal(0, Vector3.Distance(nowhere, ghost.Transform.Position), 3);
        // The second finger goes from one apple to its equal, a drag that would merge them if it
        // were taken. The count staying at 3 shows that it is not.
        _host.Send(InputEvent.Down(ScreenOf(b), pointer: 2), InputEvent.Move(ScreenOf(c), pointer: 2));
        _host.Send(InputEvent.Up(ScreenOf(c), pointer: 2));
        Assert.Equal((3, true), (_session.currentBornObjectCount, b.IsAlive));
        _host.Send(InputEvent.Up(ScreenOf(nowhere), pointer: 1));

        Assert.Equal(3, _session.currentBornObjectCount);
        Assert.Equal(["start"], _calls);
        Assert.Equal((false, Color.White), (ghost.SceneObject.ActiveSelf, a.Renderer().Color));
        Assert.Null(Effect);
        // The same piece must still merge after the abandoned drag, which shows that no hold was
        // left over.
        Drag(a, c);
        Assert.Equal((2, false, true), (_session.currentBornObjectCount, a.IsAlive, Effect is not null));
        _host.Advance(1.1f);
        Assert.Null(Effect);
    }

    [Theory]
    [InlineData(SimulationMode2D.FixedStep)]
    [InlineData(SimulationMode2D.PerFrame)]
    [InlineData(SimulationMode2D.Script)]
    public void Ending_destroys_the_level_and_the_pieces_and_restores_the_stepping_mode(SimulationMode2D mode)
    {
        // Counted after the constructor added the camera and before the level is loaded, so the
        // end must come back to exactly these numbers.
        var (objects, bodies) = (SceneObject.LiveCount, Physics2D.BodyCount);
        // Must be set before Drop, since the session puts back the mode that it found at the
        // start.
        Physics2D.SimulationMode = mode;

        Drop(("apple", 0), ("plum", 0));
        Assert.Equal(SimulationMode2D.FixedStep, Physics2D.SimulationMode);
        _session.EndGame();
        // A second end must change nothing, neither the restored mode nor the counts.
        _session.EndGame();
        _host.Step();

        Assert.Equal((mode, objects, bodies), (Physics2D.SimulationMode, SceneObject.LiveCount, Physics2D.BodyCount));
    }

    [Fact]
    public void The_walls_stand_at_the_sides_of_the_design_box_which_at_its_shape_are_the_screen_edges()
    {
        Drop();

        // Half of the box's 7.5 units lies on each side. Only X changes, while the height and
        // depth from the level stay.
        Assert.Equal(new Vector3(-3.75f, 2, 3), Scene.leftObject!.Position);
        Assert.Equal(new Vector3(3.75f, 2, 3), Scene.rightObject!.Position);
        // During a game the camera shows 15 units over 1080 pixels, or 72 a unit, so 3.75 units
        // are 270 pixels and the walls fall on 0 and 540.
        Assert.Equal(0, ScreenOf(Scene.leftObject.Position).X, 0.01f);
        Assert.Equal(540, ScreenOf(Scene.rightObject.Position).X, 0.01f);
        // Only the height is taken from bottomObjectY, while X and Z stay as the level has them.
        Assert.Equal(new Vector3(0.5f, -4, 3), Scene.bottomObject!.Position);
        Assert.False(Scene.holdingSpriteRenderer.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The last case changes which edges the box touches: 360x900 is narrower than the box's shape,
    /// so its width fills the window, while in 1000x600 its height does.
    /// </summary>
    [Theory]
    [InlineData(540, 1080, 360, 640)]
    [InlineData(540, 1080, 1000, 600)]
    [InlineData(1000, 600, 360, 640)]
    [InlineData(360, 900, 1000, 600)]
    public void In_any_window_and_through_a_resize_the_camera_shows_the_whole_box_and_nothing_moves(
        int width, int height, int newWidth, int newHeight)
    {
        // Taken before the session starts, because the game changes the camera's size and has to
        // give back this one at the end.
        var cameraSize = _camera.OrthographicSize;
        Screen.Resize(width, height);
        Drop(("apple", 0), ("plum", 0), ("apple", 1));
        var world = Positions();
        ShowsTheWholeBox(width, height);

        Screen.Resize(newWidth, newHeight);
        // The camera is fitted to the new window only when a frame has run.
        _host.Step();

        Assert.Equal(world, Positions());
        ShowsTheWholeBox(newWidth, newHeight);
        for (var i = 0; i < 100; i++)
        {
            // The point is random, hence the hundred draws. In 1000x600 the window shows 25 units
            // across, from -12.5 to 12.5, yet new pieces must still appear between the walls at
            // 3.75 to each side.
            var born = _session.GetRandomTopEdgePoint(0.1f);
            Assert.InRange(born.X, -3.75f, 3.75f);
            Assert.Equal(7.5f, born.Y, 0.01f);
        }
        _session.EndGame();
        _host.Step();
        Assert.Equal(cameraSize, _camera.OrthographicSize);

        List<Vector3> Positions() =>
            [Scene.leftObject!.Position, Scene.rightObject!.Position, Scene.bottomObject!.Position,
                .. Pieces().Select(piece => piece.Transform.Position)];

        // The box is 7.5 by 15 units around the camera; it touches two opposite edges of the window.
        void ShowsTheWholeBox(int w, int h)
        {
            var (low, high) = (ScreenOf(new Vector3(-3.75f, -7.5f, 0)), ScreenOf(new Vector3(3.75f, 7.5f, 0)));
            Assert.True(low.X > -0.01f && low.Y > -0.01f && high.X < w + 0.01f && high.Y < h + 0.01f, $"{low} {high}");
            // Being inside the window would also hold for a box drawn far too small, so its width
            // or its height must equal the window's.
            var snug = MathF.Abs(high.X - low.X - w) < 0.01f || MathF.Abs(high.Y - low.Y - h) < 0.01f;
            Assert.True(snug, $"{low} {high}");
        }
    }

    [Fact]
    public void New_pieces_appear_anywhere_along_the_top_edge_but_within_the_margin()
    {
        // The constructor's host has to go before another is made. The new one takes its place in
        // the field, so Dispose closes it, and the camera used here must be the new host's.
        _host.Dispose();
        _host = new TestHost(1080, 2160);
        var camera = _host.AddCamera();
        // Never started: the point depends on the camera and not on a level.
        var session = new GravityMergeGameManger(new());

        var xs = Enumerable.Range(0, 500).Select(_ =>
        {
            var point = session.GetRandomTopEdgePoint(0.1f);
            var screen = camera.WorldToScreenPoint(point);
            Assert.Equal(2160, screen.Y, 0.01f);
            Assert.Equal(0, point.Z);
            return screen.X;
        }).ToList();

        // The margin is 0.1 pixels, with 0.001 allowed for rounding. If the points are spread
        // evenly, the chance that none of 500 comes within 20 pixels of a given edge is about 1 in
        // 11,000.
        Assert.InRange(xs.Min(), 0.099f, 20);
        Assert.InRange(xs.Max(), 1060, 1079.901f);
    }

    [Fact]
    public void A_piece_that_cannot_be_made_is_logged_and_not_counted()
    {
        Drop(("apple", 0));

        // The failing piece is asked for first, so it must not hold up the plum. The apple and the
        // plum make 2.
        _session.BornNewObject("gm/missing");
        _session.BornNewObject("gm/plum");
        _host.StepUntil(() => _session.currentBornObjectCount == 2);
        // Gives the missing piece time to be counted by mistake after the plum has arrived.
        _host.Step(5);

        Assert.Equal(2, _session.currentBornObjectCount);
        Assert.Contains(_host.TakeErrors(), error => error.Contains("could not be made") && error.Contains("gm/missing"));
    }

    [Fact]
    public void A_level_that_arrives_after_the_end_is_not_started()
    {
        var objects = SceneObject.LiveCount;
        // Differs from the mode of a running game, so a level started after all would be seen in
        // it.
        Physics2D.SimulationMode = SimulationMode2D.Script;
        _session = new GravityMergeGameManger(Recording());

        _session.StartGame(Level);
        // No frame has run since StartGame, so the level is still on its way. The steps below give
        // it time to arrive.
        _session.EndGame();
        _host.Step(10);

        Assert.Equal((SimulationMode2D.Script, objects), (Physics2D.SimulationMode, SceneObject.LiveCount));
        Assert.Equal((0, null), (_calls.Count, _session.levelScene));
    }

    [Fact]
    public void Dropping_a_piece_before_the_level_has_arrived_or_after_the_end_is_an_error_that_says_why()
    {
        _session = new GravityMergeGameManger(Recording());
        _session.StartGame(Level);

        // Called without a step after StartGame, so the level cannot have arrived yet.
        var early = Assert.Throws<OzmarException>(() => _session.BornNewObject("gm/apple"));
        _host.StepUntil(() => _calls.Count > 0);
        _session.EndGame();
        var late = Assert.Throws<OzmarException>(() => _session.BornNewObject("gm/apple"));

        // Both cases throw the same type and differ only in their text, so the messages are
        // compared in full.
        Assert.Equal(
            ["BornNewObject(\"gm/apple\")：关卡还没有加载完成，请在 startBornAction 之后再放入物体",
                "BornNewObject(\"gm/apple\")：这局重力合成已经 EndGame，不能再放入新的物体"], [early.Message, late.Message]);
        Assert.Equal(0, _session.currentBornObjectCount);
    }

    [Fact]
    public void Without_a_main_camera_the_walls_stay_where_the_level_put_them()
    {
        // Without its tag the camera is no longer found as the main one, but it still exists for
        // _camera.
        _camera.SceneObject.Tag = "";

        Drop();

        // Exactly one error is allowed, and Drop has shown by then that the game starts all the
        // same.
        Assert.StartsWith("找不到主相机!", Assert.Single(_host.TakeErrors()));
        Assert.Equal(new Vector3(-1, 2, 3), Scene.leftObject!.Position);
    }

    [Fact]
    public void A_piece_without_stage_pictures_keeps_its_own_and_says_so()
    {
        // With no pieces asked for, the wait for the count ends at 0, which leaves an empty,
        // started level.
        Drop();

        _session.BornNewObject("gm/bare");
        _host.StepUntil(() => _session.currentBornObjectCount == 1);

        var bare = Pieces().Single();
        Assert.StartsWith("没有设置精灵渲染器！", Assert.Single(_host.TakeErrors()));
        Assert.Equal((0, _host.Asset<Sprite>("gm/apple_0")), (bare.Stage(), bare.Renderer().Sprite));
    }

    [Fact]
    public void Scripts_see_the_sessions_calls_and_the_configuration_but_not_the_state_or_the_components()
    {
        // The filter keeps the names that a script can see on the session, so the six state names
        // after GetRandomTopEdgePoint must drop out. The two component types must be undefined.
        var seen = _host.Script("""
            const { GravityMergeGameManger, GravityMergeLevelConfig } = Host.Game;
            const config = new GravityMergeLevelConfig();
            config.bottomObjectY = -3.5;
            config.gameOverAction = () => {};
            const session = new GravityMergeGameManger(config);
            const members = ["StartGame", "BornNewObject", "RemoveBornObject", "EndGame", "GetRandomTopEdgePoint",
              "levelScene", "bornObjectList", "handles", "levelConfig", "currentBornObjectCount", "originalSimulationMode"];
            return [config.bottomObjectY, typeof config.gameOverAction, ...members.filter(name => name in session),
              typeof Host.GravityMergeGameScene, typeof Host.GravityMergePrefabLogic].join(" ");
            """);

        Assert.Equal(
            "-3.5 function StartGame BornNewObject RemoveBornObject EndGame GetRandomTopEdgePoint undefined undefined", seen);
    }

    /// <summary>
    /// Doubled braces mark the inserted values, so the single ones stay JSON. There is no rigid
    /// body, so pieces do not fall, and three pictures make stage 2 the last.
    /// </summary>
    private static (string, string) Piece(string kind) => ($"gm/{kind}.template.json", $$"""
        {
          "name": "{{kind}}",
          "components": [
            { "type": "SpriteRenderer" }, { "type": "CircleCollider2D", "Radius": 0.4 },
            { "type": "GravityMergePrefabLogic", "spriteRenderer": ["gm/{{kind}}_0", "gm/{{kind}}_1", "gm/{{kind}}_2"] }
          ]
        }
        """);

    private static IEnumerable<(string, string)> Stages(string kind) =>
        Enumerable.Range(0, 3).Select(stage => ($"gm/{kind}_{stage}.svg", TestHost.Svg(80, 80)));

    /// <summary>
    /// Each callback only adds its word, so _calls shows which ones ran and in what order.
    /// </summary>
    private GravityMergeLevelConfig Recording() => new()
    {
        bottomObjectY = -4,
        startBornAction = () => _calls.Add("start"),
        gameOverAction = () => _calls.Add("over"),
        progressAddAction = () => _calls.Add("progress"),
    };

    /// <summary>Starts a game and drops pieces of those kinds and stages, in that order along the floor.</summary>
    private GravityMergePrefabLogic[] Drop(params (string Kind, int Stage)[] pieces)
    {
        _session = new GravityMergeGameManger(Recording());
        _session.StartGame(Level);
        // BornNewObject throws until the level has arrived, and the start callback is the sign
        // that it has.
        _host.StepUntil(() => _calls.Count > 0);
        foreach (var (kind, _) in pieces)
            _session.BornNewObject($"gm/{kind}");
        _host.StepUntil(() => _session.currentBornObjectCount == pieces.Length);

        // Pieces are matched by kind, not by place in the list, so the order in which they arrive
        // does not matter.
        var arrived = Pieces().ToList();
        var placed = new GravityMergePrefabLogic[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            placed[i] = arrived.First(piece => piece.SceneObject.Name == pieces[i].Kind);
            // Taken off the list so that a second piece of the same kind gets another object and
            // not the same one again.
            arrived.Remove(placed[i]);
            placed[i].currentSpriteIndex = pieces[i].Stage;
            // Three pieces stand at -1.5, 0 and 1.5. Their circles are 0.8 wide, so they do not
            // overlap and a click meets only one.
            placed[i].Transform.Position = new(-1.5f + 1.5f * i, -3, 0);
        }
        _host.Step();
        return placed;
    }

    /// <summary>
    /// Looks only under LevelObject, where the session puts new pieces, so the ghost and the walls
    /// are left out.
    /// </summary>
    private GravityMergePrefabLogic[] Pieces() =>
        [.. Scene.Transform.Find("LevelObject")!.SceneObject.GetComponentsInChildren<GravityMergePrefabLogic>()];

    private static (T, T, T) Three<T>(T[] items) => (items[0], items[1], items[2]);

    private Vector2 ScreenOf(Vector3 world) => _camera.WorldToScreenPoint(world).AsVector2();

    private Vector2 ScreenOf(GravityMergePrefabLogic piece) => ScreenOf(piece.Transform.Position with { Z = 0 });

    private void Drag(GravityMergePrefabLogic from, GravityMergePrefabLogic to) =>
        _host.Drag(ScreenOf(from), ScreenOf(to));

    private void Drag(Vector3 from, Vector3 to) => _host.Drag(ScreenOf(from), ScreenOf(to));
}

internal static class PieceViews
{
    public static SpriteRenderer Renderer(this GravityMergePrefabLogic piece) => piece.GetComponent<SpriteRenderer>()!;

    public static int Stage(this GravityMergePrefabLogic piece) => piece.currentSpriteIndex;
}
