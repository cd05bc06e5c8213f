/*
 * Exercises the board's small widgets: tips, the bubble, the grid selector, the surprise, the task
 * animation and the global speed-up. Most of these tests interrupt something, by hiding,
 * replaying, disabling or destroying a widget in the middle of an animation, and then check which
 * callbacks arrive and how often. Callbacks are collected in lists or fail the test outright, so a
 * report too many shows as clearly as a missing one.
 */
using Game;

namespace Ozmar.Tests.MergeBoard;

public sealed class WidgetTests : IDisposable
{
    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("merge")]
    [InlineData("in_out")]
    [InlineData("frames")]
    public void A_tip_reports_once_for_each_hide_when_it_has_gone(string kind)
    {
        var (tip, cell) = (_host.Spawn<BoardTip>($"tips/{kind}"), new SceneObject().Transform);
        var reports = new List<(bool, Transform?)>();
        // The state is recorded at the moment of the call, which proves that the tip is already
        // inactive and off its cell when the owner hears of it.
        tip.OnFadeOut = () => reports.Add((tip.SceneObject.ActiveSelf, tip.Transform.Parent));

        tip.Show(cell, 1, 2);
        _host.Advance(2.5f);
        tip.Hide(fadeOut: true);
        Assert.Empty(reports);
        // Just over the 0.3 seconds that a fade takes.
        _host.Advance(0.32f);
        Assert.Equal([(false, null)], reports);

        // A fade that is cut short must not end the next showing.
        tip.Show(cell, 1, 2);
        tip.Hide(fadeOut: true);
        // This ends the fade at once, and the two calls to Hide make one report, the second in the
        // list. If the fade ran on, the next showing would lose its parent or add a third.
        tip.Hide(fadeOut: false);
        tip.Show(cell, 1, 2);
        _host.Advance(2.5f);
        Assert.Equal((2, cell), (reports.Count, tip.Transform.Parent));

        // Nor may a fade that a new showing interrupts.
        tip.Hide(fadeOut: true);
        // The new showing comes a third of the way into the fade, which is then dropped without a
        // report, so the count stays at 2.
        _host.Advance(0.1f);
        tip.Show(cell, 1, 2);
        _host.Advance(2.5f);
        Assert.Equal((2, true), (reports.Count, tip.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_in_and_out_tip_joins_the_common_phase_after_its_first_showing(bool first)
    {
        var tip = _host.Spawn<InOutTip>("tips/in_out");
        var idle = tip.Anim.GetState("idle")!;
        _host.Advance(0.37f);

        tip.ShowTip(new SceneObject().Transform, 0, 0, first);
        // A first showing begins the clip at 0; a later one starts where the clock stands within
        // the clip, so tips shown at different moments move together.
        Assert.Equal(first ? 0 : Time.Now % idle.Length, idle.Time % idle.Length, 0.001f);
        tip.Hide(fadeOut: true);
        // The speed fits the whole clip into 0.3 seconds: one that lasts 0.6 would run at 2.
        Assert.Equal(idle.Length / 0.3f, idle.Speed, 0.001f);
    }

    [Fact]
    public void A_bubble_bobs_with_its_icon_and_frees_it_when_it_breaks()
    {
        var (node, bubble) = (_host.Spawn<MergeNode>("nodes/item"), _host.Spawn<Bubble>("widgets/bubble"));
        var seconds = _host.TimeOf(done =>
        {
            bubble.Init(node, () => bubble.SceneObject.SetActive(false));
            _host.Step();
            // One sine of the game time drives everything. The bubble and the icon share the same
            // vertical offset, which keeps the icon inside, while the bubble also widens and
            // narrows.
            var swing = MathF.Sin(2 * Time.Now);
            Assert.Equal(new(0, -0.03f * swing, -0.5f), bubble.Transform.LocalPosition);
            Assert.Equal(new(1.5f + 0.025f * swing, 1.5f, 1), bubble.Transform.LocalScale);
            Assert.Equal((-0.03f * swing, 0.75f), (node.IconTransform.LocalPosition.Y, node.IconRoot.LocalScale.X));
            // The second Init replaces the first callback, so the break reports to done and the
            // measured time can end.
            bubble.Init(node, done);
            bubble.Break();
        });

        Assert.Equal(bubble.Anim.Clip!.Length, seconds, 0.04f);
        // The icon must be back at its own place and size, since the node lives on without the
        // bubble.
        Assert.Equal((0, Vector3.One), (node.IconTransform.LocalPosition.Y, node.IconRoot.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_breaking_bubble_may_be_destroyed_alone_or_with_its_node(bool withNode)
    {
        var (node, bubble) = (_host.Spawn<MergeNode>("nodes/item"), _host.Spawn<Bubble>("widgets/bubble"));
        bubble.Init(node, () => Assert.Fail("A destroyed bubble reported."));
        bubble.Break();
        // Destroyed straight after Break, while the animation is still to run. The callback must
        // not come, and nothing may trip over the missing object in the second that follows.
        EngineObject.Destroy(withNode ? node.SceneObject : bubble.SceneObject);

        _host.Advance(1);

        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void The_selector_restarts_only_when_asked_and_then_idles()
    {
        var selector = _host.Spawn<GridSelector>("widgets/selector");
        selector.Show(canMerge: false, replay: true);
        _host.Advance(0.1f);

        selector.Show(canMerge: true, replay: false);
        Assert.Equal((true, false), (selector.IconWhite.ActiveSelf, selector.IconGray.ActiveSelf));
        // This is 0.22 seconds after the first Show but 0.12 after the second. The second call
        // changed the icon without starting the animation again, so it has already passed into
        // idle.
        _host.Advance(0.12f);
        Assert.True(selector.Animation.IsClipPlaying("idle"));
    }

    [Fact]
    public void A_surprise_disabled_while_hiding_finishes_when_it_is_enabled_again()
    {
        var surprise = _host.Spawn<Surprise>("widgets/surprise");
        surprise.Hide();
        _host.Advance(0.1f);
        // The hiding cannot finish while the object is inactive, however long that lasts. It is
        // completed and reported after the object is enabled again.
        surprise.SceneObject.SetActive(false);
        _host.Advance(1);

        _host.TimeOf(done =>
        {
            surprise.OnAnimEnd = done;
            surprise.SceneObject.SetActive(true);
        });
        Assert.False(surprise.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_click_does_not_disturb_a_task_whose_ends_are_reported_once()
    {
        var task = _host.Spawn<TaskAnim>("widgets/task");
        var heard = new List<string>();
        (task.onAppearEnd, task.onDisappearEnd) = (() => heard.Add("appeared"), () => heard.Add("gone"));

        task.play("task_appear", immediate: true);
        // The click comes while the task is still appearing and must not swallow the report of
        // that end, nor may the second task_appear below add another.
        task.play("task_click", immediate: true);
        task.play("task_disappear", immediate: false);
        task.play("task_appear", immediate: false);
        _host.Advance(2);

        Assert.Equal(["appeared", "gone"], heard);
    }

    [Fact]
    public void Only_the_latest_global_speed_up_reports_its_end()
    {
        var speed = _host.Spawn<GlobalSpeed>("widgets/global_speed");
        var heard = new List<int>();
        speed.Play(TestHost.Cat, "wave", () => heard.Add(1));
        // Waiting for the load makes sure that the first call is under way when the second
        // replaces it, so its callback is lost by replacement.
        _host.StepUntil(() => speed.Loader.Spine.IsLoaded);
        speed.Play(TestHost.Cat, "happy", () => heard.Add(2));

        _host.Advance(4);

        Assert.Equal([2], heard);
    }
}
