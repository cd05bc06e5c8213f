/*
 * Tests the nodes that walk, play clips or skeleton states, and fade, mainly for when and how
 * often their completion callbacks run. The usual path is to start an action with a counting
 * callback, advance the host past the expected end and some way further, and compare the count.
 * Nodes that load assets are also checked for giving them back, through the host's count of users.
 * Skeleton nodes have to finish LoadAsset first, which the tests wait for with TimeOf.
 */
using Game;
using Platform.Skeletal;

namespace Ozmar.Tests.SceneViews;

public sealed class SceneNodeTests : IDisposable
{
    private const string Sparkle = "scene/clips/sparkle";

    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_walk_ends_on_its_destination_and_its_completion_may_start_the_next()
    {
        var walker = _host.Add<NodeWalker>();
        var arrivals = new List<Vector3>();
        // The next walk is started from inside the completion of the first, so the walker must
        // have finished with its own state before it calls back; otherwise it would wipe out the
        // new walk.
        walker.StartWalking(new(3, 0, 0), 1, () =>
        {
            arrivals.Add(walker.Transform.Position);
            walker.StartWalking(new(3, 2, 0), 0.5f, () => arrivals.Add(walker.Transform.Position));
        });

        // The two walks take 1 + 0.5 = 1.5 s, which leaves half a second to show that nothing more
        // is reported.
        _host.Advance(2);

        Assert.Equal([new(3, 0, 0), new(3, 2, 0)], arrivals);
        Assert.False(walker.walking);
    }

    [Fact]
    public void A_walk_of_no_time_ends_in_the_first_frame_without_moving()
    {
        var walker = _host.Add<NodeWalker>();
        var ended = 0;
        walker.StartWalking(new(3, 0, 0), 0, () => ended++);

        // Three frames, although the first is enough, so that a walk reporting on each frame would
        // be caught.
        _host.Step(3);

        Assert.Equal((1, Vector3.Zero), (ended, walker.Transform.Position));
    }

    [Fact]
    public void A_replaced_clip_never_reports_and_the_last_reports_once()
    {
        var clip = _host.Asset<AnimationClip>(Sparkle);
        var player = _host.Add<SimpleAnimation>();
        var (first, second) = (0, 0);
        player.Play(clip, () => first++);
        _host.Advance(0.5f);
        player.Play(clip, () => second++);

        // This ends 0.4 s after the first play would have finished and 0.1 s before the second
        // does, so a count of 0 for the first shows that it was dropped.
        _host.Advance(clip.Length - 0.1f);
        Assert.Equal((0, 0), (first, second));
        _host.Advance(3);
        Assert.Equal((0, 1), (first, second));

        player.Destroy();
        // Destroy takes the animator and the component away but leaves the scene object, which is
        // still queried below.
        _host.Step();
        Assert.Null(player.SceneObject.GetComponent<Animator>());
        Assert.False(player.IsAlive);
    }

    [Fact]
    public void A_clip_node_plays_once_then_holds_neither_clip_nor_player()
    {
        var node = _host.Asset<ObjectTemplate>("scene/sparkle").Instantiate().GetComponent<NodeSprite>()!;
        var seconds = _host.TimeOf(done => node.PlayState(Sparkle, done));
        _host.Step();

        Assert.InRange(seconds, 1.2f, 1.4f);
        Assert.Null(node.Clip);
        Assert.Null(node.GetComponent<SimpleAnimation>());
        // The count may be null as well as 0 once no user is left, so both are accepted.
        Assert.True(TestHost.UsersOf<AnimationClip>(Sparkle) is null or 0);
    }

    [Fact]
    public void Destroying_a_playing_clip_node_gives_back_its_sprite_and_clip_and_never_reports()
    {
        var node = _host.Asset<ObjectTemplate>("scene/sparkle").Instantiate().GetComponent<NodeSprite>()!;
        // Gives the node a second asset, so the test can tell whether both the sprite and the clip
        // are released.
        _host.TimeOf(done => node.Sprite!.LoadAsset("board/art/star", done));
        var ends = 0;
        node.PlayState(Sparkle, () => ends++);
        _host.Advance(0.3f);

        // With false the node lets go of its assets and its player but the scene object stays;
        // true, further down, removes the object as well. The node must therefore accept a second
        // call after the first.
        node.Destroy(false);
        // Longer than the whole clip, so a callback that had survived would have run by now.
        _host.Advance(2);

        Assert.Equal((0, null, null), (ends, node.Clip, node.GetComponent<SimpleAnimation>()));
        Assert.True(TestHost.UsersOf<AnimationClip>(Sparkle) is null or 0);
        Assert.True(TestHost.UsersOf<Sprite>("board/art/star") is null or 0);

        node.Destroy(true);
        _host.Step();
        Assert.False(node.SceneObject.IsAlive);
    }

    [Fact]
    public void A_looping_skeleton_state_reports_its_first_lap_once_and_a_stop_reports_nothing()
    {
        var node = _host.Asset<ObjectTemplate>("scene/bird/bird").Instantiate().GetComponent<NodeSpine>()!;
        _host.TimeOf(done => node.LoadAsset("scene/bird/bird", done));
        var ends = 0;
        node.PlayState("idle", true, () => ends++);
        _host.Advance(3 * node.GetSpineDuration("idle"));
        // Three laps give one report. An unknown state name has a duration of 0 rather than
        // raising an error.
        Assert.Equal((true, 1, 0f), (node.Loaded, ends, node.GetSpineDuration("none")));

        node.PlayState("idle", false, () => ends++);
        node.StopState();
        _host.Advance(1);
        Assert.Equal(1, ends);
        // Stopping empties the track, and the count above stays at 1 because a stopped state does
        // not count as ended.
        Assert.Null(node.Spine.State!.GetCurrent(0));
    }

    [Fact]
    public void A_fade_runs_through_a_texture_and_calls_back_when_done()
    {
        var role = _host.Asset<ObjectTemplate>("scene/role").Instantiate().GetComponent<RoleNode>()!;
        var fade = role.skeleRenderFade!;
        var shown = 0;
        Assert.Equal((0f, false), (fade.alpha, fade.renderer!.Enabled));

        role.FadeIn(() => shown++);
        _host.Advance(0.3f);
        // Half way in after 0.3 s, so the default fade takes about 0.6 s and the further 0.4 s
        // below finishes it.
        Assert.InRange(fade.alpha, 0.45f, 0.55f);
        Assert.True(fade.skeletonRenderTexture!.Enabled);
        _host.Advance(0.4f);
        // The texture is in use only during the fade; afterwards the character is drawn directly
        // again.
        Assert.Equal((1, 1f, false), (shown, fade.alpha, fade.skeletonRenderTexture.Enabled));

        role.FadeIn(() => shown++);
        // The role is already fully shown, so the callback comes inside FadeIn with no frame in
        // between.
        Assert.Equal(2, shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_of_no_time_ends_in_the_next_frame_with_its_callback(bool fadeIn)
    {
        var role = _host.Asset<ObjectTemplate>("scene/role").Instantiate().GetComponent<RoleNode>()!;
        var fade = role.skeleRenderFade!;
        (fade.fadeinSec, fade.fadeoutSec) = (0, 0);
        // A fade-out needs a visible role to start from. Fading in takes no time either, so one
        // frame completes it.
        if (!fadeIn)
        {
            role.FadeIn(null);
            _host.Step();
        }
        var ends = 0;

        if (fadeIn)
            role.FadeIn(() => ends++);
        else
            role.FadeOut(() => ends++);
        _host.Step(2);

        Assert.Equal((1, fadeIn ? 1f : 0f, fadeIn), (ends, fade.alpha, fade.renderer!.Enabled));
        Assert.False(fade.skeletonRenderTexture!.Enabled);
    }

    [Fact]
    public void A_fading_character_shows_as_one_picture_at_its_alpha()
    {
        // Needs a host that really draws, which the shared one is not asked to do.
        using var host = TestHost.ForBoard(graphics: true);
        host.AddCamera(Color.Black);
        var role = host.Asset<ObjectTemplate>("scene/role").Instantiate().GetComponent<RoleNode>()!;
        role.Transform.Position = new(0, -1, 0);
        // A strip 80 pixels wide round the middle of the picture, where the role stands. It must
        // be black before the fade.
        var body = new Rect(host.Screenshot().Width / 2 - 40, 0, 80, 1080);
        Assert.Equal(0, host.Screenshot().Share(IsLit, body));

        role.FadeIn(null);
        host.Advance(0.3f);
        var half = host.Screenshot().Average(body);
        host.Advance(0.5f);
        var whole = host.Screenshot();

        whole.Check(whole.Share(IsLit, body) > 0.05f);
        // Over black, the average brightness follows alpha, so half way in it is about half that
        // of the full picture. If overlapping parts were blended one by one, they would cover more
        // than that and raise the ratio.
        whole.Check(MathF.Abs(half.R / whole.Average(body).R - 0.5f) < 0.12f);
        static bool IsLit(Color color) => color.R + color.G + color.B > 0.3f;
    }

    [Fact]
    public void A_looping_clip_reports_its_end_once()
    {
        var clip = _host.Asset<AnimationClip>("scene/clips/default_anim");
        var player = _host.Add<SimpleAnimation>();
        var ends = 0;
        player.Play(clip, () => ends++);

        // Passes the end of the clip three times, at 1, 2 and 3 lengths, while the callback may
        // run only once.
        _host.Advance(3.5f * clip.Length);

        Assert.Equal((WrapMode.Loop, 1), (clip.WrapMode, ends));
    }

    [Fact]
    public void Two_plays_of_a_loading_clip_load_once_and_report_only_to_the_second()
    {
        var node = _host.Asset<ObjectTemplate>("scene/sparkle").Instantiate().GetComponent<NodeSprite>()!;
        var ends = new List<string>();
        node.PlayState(Sparkle, () => ends.Add("first"));
        node.PlayState(Sparkle, () => ends.Add("second"));
        // The second call comes while the clip is still loading and must join that load, leaving
        // one user and not two.
        Assert.Equal(1, TestHost.UsersOf<AnimationClip>(Sparkle));

        _host.Advance(2);

        Assert.Equal(["second"], ends);
    }

    [Fact]
    public void Playing_the_loop_that_already_plays_goes_on_with_it_and_a_template_has_no_state_to_wait_for()
    {
        var node = _host.Asset<ObjectTemplate>("scene/bird/bird").Instantiate().GetComponent<NodeSpine>()!;
        _host.TimeOf(done => node.LoadAsset("scene/bird/bird", done));
        node.PlayState("idle", true, null);
        _host.Advance(0.2f);
        var entry = node.Spine.State!.GetCurrent(0);
        var ends = 0;
        node.PlayState("idle", true, () => ends++);
        // The same entry object shows that the loop was not restarted, yet the callback given with
        // the second call still has to be served.
        Assert.Same(entry, node.Spine.State.GetCurrent(0));
        _host.Advance(0.2f);
        Assert.Equal(1, ends);

        var prefab = _host.Add<NodePrefab>();
        // A template has no state that could end, so the callback runs within the call and takes
        // the count from 1 to 2. The null on the next line must be accepted.
        prefab.PlayState("x", () => ends++);
        prefab.PlayState("x", null);
        Assert.Equal(2, ends);
    }
}

