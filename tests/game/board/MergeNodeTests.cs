/*
 * Drives merge nodes through moves, drops, drags, shakes, looping clips and resets, and checks
 * where they end and what they leave behind. A node is spawned from the test's own host, told to
 * start something, and then watched while the test advances the host's time. Two tests centre on
 * ResetNode, which has to stop motions without their callbacks and give back loaded sprites. The
 * last repeats the whole cycle and compares counts of sprites, textures, tweens and scene objects.
 */
using Game;
using Platform.Tweening;

namespace Ozmar.Tests.MergeBoard;

public sealed class MergeNodeTests : IDisposable
{
    /// <summary>
    /// Slightly more than a sixtieth of a second, used as the tolerance for measured durations,
    /// since a callback can come only in a frame.
    /// </summary>
    private const float Frame = 0.017f;

    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The node goes equally far along x and y, so the path is √2 times the first number: about
    /// 141, 339 and 1273 units. Nine times the distance takes just twice the time.
    /// </summary>
    [Theory]
    [InlineData(100, 0.3f)]
    [InlineData(240, 0.4f)]
    [InlineData(900, 0.6f)]
    public void A_longer_move_takes_longer_within_bounds(float alongEachAxis, float seconds)
    {
        var node = _host.Spawn<MergeNode>("nodes/item");
        // A z other than 0 shows that MoveTo, which is given x and y, leaves the depth alone.
        node.Transform.SetLocalZ(2);

        Assert.Equal(seconds, _host.TimeOf(done => node.MoveTo(alongEachAxis, -alongEachAxis, done)), Frame);
        Assert.Equal(new(alongEachAxis, -alongEachAxis, 2), node.Transform.LocalPosition);
    }

    [Fact]
    public void A_drop_flies_above_the_other_icons_and_reports_half_way()
    {
        var node = _host.Spawn<MergeNodeSprite>("nodes/item");
        var (halfWay, ends) = (new List<Vector2>(), 0);
        node.Drop(0.5f, 8, 0, (x, y) => halfWay.Add(new(x, y)), () => ends++);

        _host.Advance(0.48f);
        // The reported x is 7 of the 8 units, not 4, because the flight slows down: a cubic
        // ease-out has covered 1 - 0.5³ = 0.875 of the way at half its time.
        Assert.Equal(7, Assert.Single(halfWay).X, 0.01f);
        Assert.Equal("Grid", node.Icon.Renderer.SortingLayer);

        // This is 0.88 seconds after the start, past the 0.5 given to Drop. The icon is back in
        // its usual layer, yet the end is reported only between here and 0.93 seconds.
        _host.Advance(0.4f);
        Assert.Equal(("GridIcon", 0), (node.Icon.Renderer.SortingLayer, ends));
        _host.Advance(0.05f);
        Assert.Equal((1, 1), (halfWay.Count, ends));
        Assert.Equal((new(8, 0, 0), Vector3.One), (node.Transform.LocalPosition, node.Transform.LocalScale));
    }

    [Fact]
    public void A_drag_stops_a_push_and_a_shake_ends_where_it_began()
    {
        var node = _host.Spawn<MergeNode>("nodes/item");
        node.PushShake(0, 0, 1, 0);
        _host.Advance(0.15f);
        node.DragStart();
        // Half a second is time enough for a push that DragStart had failed to stop to show itself
        // in the position.
        _host.Advance(0.5f);
        Assert.Equal(1, node.Transform.LocalPosition.X, 0.001f);

        // The node stands at x = 1 by now, so ending at (2, 3) shows that the first argument, not
        // the earlier position, decides where the shake comes to rest.
        var seconds = _host.TimeOf(done => node.PlayShake(new(2, 3), new(1, 0), new(1.2f), 0.1f, 0.3f, done));
        Assert.Equal(0.7f, seconds, Frame);
        Assert.Equal((new(2, 3, 0), Vector3.One), (node.Transform.LocalPosition, node.Transform.LocalScale));
    }

    [Fact]
    public void Loops_rejoin_the_game_clock_when_the_node_returns_unless_it_was_reset()
    {
        var node = _host.Spawn<MergeNodeSpInOut>("nodes/in_out");
        // The clock has to be away from 0, or a clip started at its beginning could not be told
        // from one that follows Time.Now.
        _host.Advance(1);
        node.SetInOutTip(show: true, first: true);
        Assert.Equal(0, node.Anim["inout_tip"]!.Time);

        node.SceneObject.SetActive(false);
        _host.Advance(0.3f);
        node.SceneObject.SetActive(true);
        Assert.True(node.Anim.IsClipPlaying("inout_tip"));
        // The clip takes the current clock time, not 0 and not the time at which it was switched
        // off, so it is in step with loops that ran on meanwhile.
        Assert.Equal(Time.Now, node.Anim["inout_tip"]!.Time);

        // The reset forgets that the tip was asked for, so switching the object off and on no
        // longer starts the clip.
        node.ResetNode();
        node.SceneObject.SetActive(false);
        node.SceneObject.SetActive(true);
        Assert.False(node.Anim.IsPlaying);
    }

    [Fact]
    public void A_reset_in_mid_motion_leaves_a_neutral_node_with_its_add_ons_hidden()
    {
        var node = _host.Spawn<MergeOptionalBoxNode>("nodes/optional_box");
        var (cooldown, effect) = (node.GetComponent<BoxMergeCdProducer>()!, node.GetComponent<MergeEffect>()!);
        node.SetIcon("items/pear");
        node.SetStarVisible(true);
        node.SetStarIcon("board/art/star");
        // Both sprites must have arrived before the reset; otherwise the user counts at the end
        // would not show that sprites in use are given back.
        _host.StepUntil(() => node.Icon.Renderer.Sprite is not null && node.StarIcon!.Renderer.Sprite is not null);
        node.SetIconColor(Color.Black);
        node.ShowMax();
        node.PlayIdle();
        cooldown.SetCDActive(true);
        cooldown.UnOpen.SetActive(true);
        effect.PlayEffect();
        // The reset comes 0.2 seconds into this drop. Both callbacks fail the test, so the drop
        // must be dropped silently and not completed early.
        node.Drop(0.5f, 1, 1, (_, _) => Assert.Fail("dropped"), () => Assert.Fail("ended"));
        _host.Advance(0.2f);

        node.ResetNode();
        _host.Advance(1);

        // Inactive objects are left out of this search, so finding the icon's renderer alone means
        // that the star, the max mark, the cooldown and the effect are hidden.
        Assert.Equal([node.Icon.Renderer], node.SceneObject.GetComponentsInChildren<Renderer>());
        Assert.Equal((Color.White, "GridIcon"), (node.Icon.Renderer.Color, node.Icon.Renderer.SortingLayer));
        Assert.All([node.Transform, node.IconRoot, node.IconTransform],
            part => Assert.Equal(Vector3.One, part.LocalScale));
        Assert.Equal(Vector3.Zero, node.IconRoot.LocalPosition);
        Assert.Equal((0, 0), (TestHost.UsersOf<Sprite>("items/pear"), TestHost.UsersOf<Sprite>("board/art/star")));
    }

    [Fact]
    public void A_thousand_rounds_of_spawn_merge_and_reset_leave_nothing_behind()
    {
        string[] icons = ["items/cherry", "items/strawberry", "items/pear", "items/watermelon"];
        var nodes = Array.ConvertAll(["item", "producer", "item"], kind => _host.Spawn<MergeNode>($"nodes/{kind}"));
        var bubble = _host.Spawn<Bubble>("widgets/bubble");
        var burst = _host.Spawn<EffectAnimHandlerRecycle>("effects/merge");
        // Taken after the spawning, so that the nodes, the bubble and the burst belong to the
        // baseline and only what the rounds add can make a difference.
        var before = Counts();

        // The steps per round run through 0, 3, 6 and so on up to 18, then start again, so the
        // resets meet the motions at different stages.
        for (var round = 0; round < 1000; round++)
        {
            foreach (var (index, node) in nodes.Index())
            {
                node.SceneObject.SetActive(true);
                // The integer division gives 0, 0 and 1, so the two nodes that merge share an icon
                // and the third has the next one. Round 3 gives watermelon, watermelon and cherry.
                node.SetIcon(icons[(round + index / 2) % icons.Length]);
                node.Drop(0.4f, index, 0, null, null);
            }

            // A node may be reset twice in one round, by this callback and by the loop below, so
            // ResetNode has to bear being repeated.
            nodes[0].PlayMerge(nodes[0].ResetNode);
            nodes[1].PlayMerge(nodes[1].ResetNode);
            nodes[2].PlayShow(null);
            bubble.Init(nodes[2], bubble.Clean);
            bubble.Break();
            burst.Play();

            // Some rounds are cut short, with their loads and tweens still under way.
            _host.Step(round % 7 * 3);
            foreach (var node in nodes)
            {
                node.ResetNode();
                node.SceneObject.SetActive(false);
            }

            burst.Stop();
        }

        // A sprite without users is still known a second after its release, as the reset test
        // shows with its counts of 0. After six seconds the number of known icons must be back at
        // its old value.
        _host.Advance(6);
        Assert.Equal(before, Counts());

        (int, int, int, int) Counts() => (
            icons.Count(icon => TestHost.UsersOf<Sprite>(icon) is not null),
            Texture.LiveCount, Tween.Count(), SceneObject.LiveCount);
    }
}
