/*
 * Plays the panda ball game through the whole program, by clicks and drags on the screen. Enter
 * goes from the home screen to a board that is ready for a pull, and Launch drags its plunger and
 * lets go, so a test calls them in that order. The tests then read the board's state and the texts
 * of the topmost view, and wait for the result before using its buttons.
 */
using Game;
using Platform.Tweening;
using Platform.UI;

namespace Ozmar.Tests.MiniGames;

// The whole program, from the home screen's button to the result and back, played with the pointer.
public sealed class PandaBallScreenTests : IDisposable
{
    private readonly TestHost _host = new();

    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_pulls_the_plunger_sees_the_result_and_goes_home()
    {
        _host.Play();

        var board = Enter();
        Launch(board);
        Assert.Equal(BallState.Play, board.State);
        _host.StepUntil(() => View.Require<UIComponent>("result").Visible);

        // Where the ball ends is not fixed by this test, so a miss is accepted too, and the text
        // tells which total to expect.
        var missed = View.Require<UITextField>("result/box/detail").Text == "弹珠没有落进奖池";
        Assert.Equal(BallState.Stop, board.State);
        Assert.Equal(missed ? "0" : board.Score.ToString(), View.Require<UITextField>("result/box/total").Text);
        Assert.Equal(board.Score.ToString(), View.Require<UITextField>("score/count").Text);

        _host.Click(View.Require<UIObject>("result/box/btn_again"));
        _host.StepUntil(() => board.State == BallState.Wait);
        Assert.False(View.Require<UIComponent>("result").Visible);
        Assert.Equal("0", View.Require<UITextField>("score/count").Text);
        _host.Click(View.Require<UIObject>("title_bar/btn_back"));
        _host.StepUntilScreen("board");
    }

    [Fact]
    public void A_pull_too_weak_for_the_board_misses_and_the_next_try_starts_with_advice()
    {
        _host.Play();
        var board = Enter();

        // Pulls 12 pixels instead of the usual 200, too little for the ball to reach the board.
        Launch(board, pixels: 12);
        _host.StepUntil(() => View.Require<UIComponent>("result").Visible);
        Assert.Equal("弹珠没有落进奖池", View.Require<UITextField>("result/box/detail").Text);
        Assert.Equal("0", View.Require<UITextField>("result/box/total").Text);
        _host.Click(View.Require<UIObject>("result/box/btn_again"));

        // Read before the board is ready again, as the advice has to be there when the next try
        // begins. It goes away with the next launch.
        Assert.Equal("力气小了点，拉得再低一些吧", View.Require<UITextField>("hint/text").Text);
        _host.StepUntil(() => board.State == BallState.Wait);
        Launch(board);
        Assert.False(View.Require<UIComponent>("hint").Visible);
    }

    [Fact]
    public void Coming_and_going_fifty_times_leaves_nothing_behind()
    {
        _host.Play();
        // The same six seconds pass before both counts, so assets that are released late are
        // missing from both.
        _host.Advance(6);
        var before = Counts();

        // Leaving on the plunger, with the ball in flight, and from the result's own button.
        for (var round = 0; round < 50; round++)
        {
            var board = Enter();
            var leave = "title_bar/btn_back";
            if (round % 3 > 0)
                Launch(board);
            // Adds 0 to 0.8 seconds to the 0.2 that Launch has already waited, so the ball is left
            // at different points of its flight.
            if (round % 3 == 1)
                _host.Advance(round % 5 * 0.2f);
            else if (round % 3 == 2)
            {
                _host.StepUntil(() => View.Require<UIComponent>("result").Visible);
                leave = "result/box/btn_home";
            }

            _host.Click(View.Require<UIObject>(leave));
            _host.StepUntilScreen("board");
        }

        _host.Advance(6);
        Assert.Equal(before, Counts());
        Assert.Null(PandaBall.Active);
    }

    /// <summary>
    /// The tuple is boxed but still compared value by value, so one leftover object or a camera not
    /// put back exactly makes the counts differ.
    /// </summary>
    private static object Counts()
    {
        var camera = Camera.Main!;
        return (SceneObject.LiveCount, Physics2D.BodyCount, Texture.LiveCount, Tween.Count(),
            TestHost.UsersOf<ObjectTemplate>("pandaball/table"), UIPackage.GetByName("PandaBall") is null,
            (camera.Transform.Position, camera.OrthographicSize, camera.BackgroundColor),
            Time.TimeScale, Physics2D.SimulationMode);
    }

    private static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreenPoint(world).AsVector2();

    /// <summary>Pulls the plunger down by that many pixels, most of the way unless told, and lets go.</summary>
    private void Launch(PandaBall board, float pixels = 200)
    {
        // Grips the plunger 0.2 units below its own position. Screen heights grow upwards, so
        // taking pixels away pulls it down.
        var plunger = OnScreen(board.Transform.Find("plunger")!.Position - new Vector3(0, 0.2f, 0));
        _host.Drag(plunger, plunger - new Vector2(0, pixels), frames: 8);
        // Gives the release time to act, so that the state can be read as soon as this returns.
        _host.Advance(0.2f);
    }

    private PandaBall Enter()
    {
        _host.Click(View.Require<UIObject>("pandaball"));
        _host.StepUntilScreen("pandaball");
        var board = PandaBall.Active!;
        // Entering the screen is not enough: the plunger is pulled only once the board waits for
        // it.
        _host.StepUntil(() => board.State == BallState.Wait);
        return board;
    }
}
