/*
 * Runs the game in a TestHost and works it by clicks and drags, whose world points go through the
 * main camera to become screen points. Enter starts the program if it is not running, presses the
 * home screen's button and waits for the small merge. After that the tests read the outcome from
 * the topmost view, the scene objects and the logged messages. The static lookups search anew on
 * each use, so Level and Piece work only while the level is on screen.
 */
using Game;
using Platform.Tweening;
using Platform.UI;

namespace Ozmar.Tests.SmallMerge;

// The whole program, from the home screen into the small merge and back, played with the pointer.
public sealed class SmallMergePlayTests : IDisposable
{
    private const string Solved = "Small merge solved";

    /// <summary>
    /// Not readonly, because the development scene test disposes of this host and puts another in
    /// its place, which Dispose then ends.
    /// </summary>
    private TestHost _host = new();

    /// <summary>
    /// The last child of the root is the view on top, so this is the home screen before entering
    /// and the small merge after it.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
    private static SmallMergeLevel Level => SceneObject.Find("smallmerge")!.GetComponent<SmallMergeLevel>()!;
    private static string Hint => View.Require<UILabel>("hint").Title;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_folds_pairs_and_packs_everything_and_goes_home_from_the_victory()
    {
        Enter();
        var tip = View.Require<UIButton>("tip");
        Assert.True(tip.Visible);

        foreach (var (from, to) in SmallMergeSolution.Moves)
        {
            // Checked before each move, so a victory announced before the last one fails the test.
            Assert.DoesNotContain(Solved, _host.Messages);
            if (from == to)
                _host.Click(ScreenPoint(from));
            else
                _host.Drag(ScreenPoint(from), ScreenPoint(to));
            // Gives a clip or a dropped piece time to finish before the next move relies on it.
            _host.Advance(1);
        }

        Assert.Contains(Solved, _host.Messages);
        Assert.True(Level.CheckGameVictory());
        Assert.False(tip.Visible);
        _host.Click(View.Require<UIButton>("box.btn_home"));
        _host.StepUntilScreen("board");
    }

    [Fact]
    public void A_piece_that_does_not_fit_goes_back_to_the_rug_and_a_tip_points_at_a_recipe()
    {
        Enter();
        var teddy = Piece("teddy");
        var home = teddy.Transform.Position;

        // The drop point is the middle of cell (4, 3) in the grid of SmallMergeSolution: (2.4 + 3)
        // / 1.2 = 4.5 and (4.3 - 0.07) / 1.2 is about 3.5. Column 4 is the last one its moves use,
        // so a teddy two cells wide centred there reaches past it.
        _host.Drag(ScreenPoint(new(-2.25f, -1.85f)), ScreenPoint(new(2.4f, 4.3f)));
        _host.Advance(1);
        Assert.Equal((false, home), (teddy.isPlace, teddy.Transform.Position));
        Assert.Equal("这里放不下，换个位置试试", Hint);

        _host.Click(View.Require<UIButton>("tip"));
        Assert.Equal("把两只袜子拖到一起，卷成一团", Hint);
        _host.Advance(0.3f);
        // The tip makes the piece swell: it is above 1.1 after 0.3 s, and three seconds later it
        // is back at exactly 1 with no tween left running.
        Assert.True(Piece("sock_left").Sprite.Transform.LocalScale.X > 1.1f);
        _host.Advance(3);
        Assert.Equal((1, 0), (Piece("sock_left").Sprite.Transform.LocalScale.X, Tween.Count()));
    }

    [Fact]
    public void Entering_and_leaving_fifty_times_leaves_nothing_behind()
    {
        // The home screen shows its tips after a while, so it is measured after as long a wait as at the end.
        _host.Play();
        _host.Advance(6);
        var camera = JsEngine.MainCamera!;
        var before = Snapshot();
        var textures = Texture.LiveCount;

        for (var round = 0; round < 50; round++)
        {
            // In ten of the fifty rounds the teddy is dropped on its place in the solution and the
            // level is left straight away, so that leaving in the middle of a move is covered too.
            Enter();
            if (round % 5 == 0)
                _host.Drag(ScreenPoint(new(-2.25f, -1.85f)), ScreenPoint(new(-1.8f, 2.47f)), frames: 3);
            _host.Click(View.Require<UIButton>("title_bar.btn_back"));
            _host.StepUntilScreen("board");
        }

        _host.Advance(6);
        Assert.Equal(before, Snapshot());
        Assert.Equal(textures, Texture.LiveCount);
        Assert.Null(TestHost.UsersOf<ObjectTemplate>("smallmerge/level"));
        Assert.Null(UIPackage.GetByName("SmallMerge"));

        // The tuple is boxed but still compares by value. It reads the camera found before the
        // first round, so that camera has to get back its position, size and background.
        object Snapshot() => (SceneObject.LiveCount, Tween.Count(), Time.TimeScale, camera.Transform.Position,
            camera.OrthographicSize, camera.Orthographic, camera.BackgroundColor);
    }

    [Fact]
    public void The_development_scene_draws_every_cell_and_every_piece_in_play_without_complaint()
    {
        // The first host has to end before the second is built, as the game's state is reached
        // through statics such as UIRoot.Instance.
        _host.Dispose();
        _host = new TestHost(developmentScene: "smallmerge");
        _host.Play();
        var warnings = new List<string>();
        Log.MessageReceived += (message, _, kind) => warnings.AddRange(kind == LogKind.Warning ? [message] : []);
        var boxes = 0;
        // Each rendered frame overwrites the count, so the assertion sees the last frame, after
        // the teddy has been placed and the sweater folded.
        Camera.PreRender += _ => boxes = DebugLines.ShownBoxes.Count;

        _host.Drag(ScreenPoint(new(-2.25f, -1.85f)), ScreenPoint(new(-1.8f, 2.47f)));
        _host.Click(ScreenPoint(new(-0.55f, -1.85f)));
        _host.Advance(2);

        // 20 cells, and those of the teddy, thermos, socks, umbrella, train, books, duck and folded sweater.
        Assert.Equal(20 + 4 + 2 + 2 + 2 + 3 + 3 + 2 + 1 + 2, boxes);
        Assert.Equal("毛衣叠好啦，现在小多了", Hint);
        Assert.Empty(warnings);
    }

    private static SmallMergeItem Piece(string name) =>
        SceneObject.Find($"smallmerge/pieces/{name}")!.GetComponent<SmallMergeItem>()!;

    private static Vector2 ScreenPoint(Vector2 world) =>
        JsEngine.MainCamera!.WorldToScreenPoint(new(world, 0)).AsVector2();

    private void Enter()
    {
        // Lets the first call start the program and later rounds go on from the home screen they
        // returned to.
        if (Bootstrap.Instance is null)
            _host.Play();
        _host.Click(View.Require<UIButton>("smallmerge"));
        _host.StepUntilScreen("smallmerge");
    }
}
