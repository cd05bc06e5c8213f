/*
 * Runs the small helpers of a scene (the paw, a jumping piece, a particle effect, clouds, a
 * decoration and a fish) on the simulated clock of a TestHost. A test builds its component from a
 * template or adds it bare, starts one action, moves the clock with Advance or Step, and then
 * reads state or the callbacks that came in. Time passes only through the host, so the seconds in
 * the checks are exact to about a frame. xUnit makes a new instance of the class for each test
 * case, so no host is shared and Dispose ends the one that was used.
 */
using Game;
using Platform.Skeletal;

namespace Ozmar.Tests.SceneViews;

public sealed class HelperTests : IDisposable
{
    private readonly TestHost _host = TestHost.ForBoard();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_paw_keeps_one_state_and_a_quick_click_hides_it_at_its_end()
    {
        var paw = Spawn<CatHandControl>("scene/paw/paw");
        _host.Step();
        Assert.False(paw.root.ActiveSelf);

        paw.PlayMoveUp();
        _host.Advance(1.5f);
        var gliding = paw.root.Transform.LocalPosition.Y;
        // Called while the paw is between its two ends. The checks that follow fall 2.2 s and 2.4
        // s after the first call, but only 0.7 s and 0.9 s after this one, so they show what a
        // repeated call does to a movement under way.
        paw.PlayMoveUp();
        _host.Advance(0.7f);
        Assert.InRange(gliding, 0.1f, 0.9f);
        Assert.Equal(new Vector2(0, 1), Round(paw.root.Transform.LocalPosition));
        _host.Advance(0.2f);
        Assert.Equal(Vector2.Zero, Round(paw.root.Transform.LocalPosition));

        paw.Reset();
        paw.PlayClickOnce(hasHit: false);
        _host.Advance(0.1f);
        paw.PlayClickOnce(hasHit: true);
        // Read with no frame in between, so the entry is what two clicks 0.1 s apart leave on the
        // track: the second call has already put its clip there and shown the root.
        var entry = paw.spine.State!.GetCurrent(0)!;
        Assert.Equal(("click2", 2f, true), (entry.Animation.Name, entry.TimeScale, paw.root.ActiveSelf));
        _host.Advance(0.25f);
        Assert.True(paw.root.ActiveSelf);
        // The root is still shown 0.25 s after the second click and hidden by 0.45 s, which places
        // the end of the clip between the two.
        _host.Advance(0.2f);
        Assert.False(paw.root.ActiveSelf);
    }

    [Fact]
    public void A_heavy_jump_lands_after_its_flight_and_ends_after_four_bounces()
    {
        var piece = Spawn<RichPlayerNode>("scene/piece");
        // Both times start at 0, so a callback that did not run fails its check below instead of
        // passing unnoticed.
        var (began, landed, ended) = (Time.Now, 0f, 0f);
        piece.HeavyJump(2, 1, () => landed = Time.Now - began, () => ended = Time.Now - began);

        _host.Advance(1.5f);

        Assert.Equal(0.85f, landed, 0.03f);
        // The bounces take the 0.35 s between landing at 0.85 s and this end. The tolerance allows
        // for callbacks that can only run on a frame.
        Assert.Equal(1.2f, ended, 0.03f);
        Assert.Equal((new Vector3(2, 1, 0), new Vector3(1, 1, 0)), (piece.Transform.Position, piece.Transform.LocalScale));
    }

    /// <summary>
    /// The rows set a wait on either side of the moment of removal. With a Duration of 0.2 s, a
    /// destroyTime of -1 ends between 1.1 s and 1.3 s; a destroyTime of 3 ends between 2.9 s and
    /// 3.1 s, whatever the Duration; and -10 is still there after 30 s.
    /// </summary>
    [Theory]
    [InlineData(-10, 30, true)]
    [InlineData(-1, 1.1f, true)]
    [InlineData(-1, 1.3f, false)]
    [InlineData(3, 2.9f, true)]
    [InlineData(3, 3.1f, false)]
    public void A_particle_effect_lives_its_time(float destroyTime, float wait, bool alive)
    {
        var controller = _host.Add<ParticleController>();
        controller.particle = controller.SceneObject.AddComponent<ParticleSystem>();
        controller.particle.Main.Duration = 0.2f;
        controller.destroyTime = destroyTime;

        _host.Advance(wait);

        Assert.Equal(alive, controller.SceneObject.IsAlive);
    }

    [Fact]
    public void A_clip_played_through_the_override_ends_with_one_end_event()
    {
        var controller = _host.Asset<ObjectTemplate>("scene/props/signpost").Instantiate()
            .GetComponent<SceneAnimController>()!;
        var clip = _host.Asset<AnimationClip>("scene/clips/sway");
        // Events belong to the clip asset, not to the controller, so they outlast a stop. Counting
        // them first lets the check after two plays tell one added event from two.
        var events = clip.Events.Count;

        controller.setAnimation(clip);
        _host.Advance(clip.Length + 0.1f);
        controller.stopAnimation();
        controller.setAnimation(clip);

        Assert.Equal(events + 1, clip.Events.Count);
        Assert.Equal((SceneAnimController.EndEventID, "onAnimEnd"), (clip.Events[^1].IntArgument, clip.Events[^1].Method));
        // A frame passes before the animators are counted, so that one whose removal waits for the
        // end of the frame is not counted.
        _host.Step();
        Assert.Single(controller.SceneObject.GetComponentsInChildren<Animator>());
    }

    [Fact]
    public void The_clouds_lock_the_next_area_and_unlock_with_their_clip()
    {
        var clouds = Spawn<Board6CloudCtrl>("scene/props/clouds");
        clouds.InitCloud(1);
        // Areas count from 1 and the array from 0. With area 1 open, cloud 0 is gone, clouds 1 and
        // 2 remain, and only cloud 1, the next area, shows its lock.
        Assert.Equal([false, true, true], clouds.clouds.Select(cloud => cloud.SceneObject.ActiveSelf));
        Assert.Equal([false, true, false], clouds.clouds.Select(cloud => cloud.lockRoot!.ActiveSelf));
        // An area past the last one gives zero rather than an exception, unlike PlayCloudAnim,
        // which throws for area 0 below.
        Assert.Equal(Vector3.Zero, clouds.GetLockPos(clouds.clouds.Length + 1));
        Assert.Equal(clouds.clouds[1].lockRoot!.Transform.Position, clouds.GetLockPos(2));

        var unlocked = _host.TimeOf(done => clouds.PlayCloudAnim(2, done));

        Assert.InRange(unlocked, 0.5f, 1.5f);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => clouds.PlayCloudAnim(0, null));
        Assert.Contains("areas 1 to 3", error.Message);
    }

    [Fact]
    public void A_decoration_with_nothing_to_show_calls_back_at_once()
    {
        var deco = _host.Add<DecoAnim>();
        var shown = 0;
        deco.PlayShow("show", () => shown++);
        // No frame runs before this check, so the callback must come from inside PlayShow itself.
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_fish_swims_along_x_then_y_then_slows()
    {
        var fish = Spawn<Fish>("scene/fish/fish");
        var skeleton = fish.GetComponentInChildren<SkeletonAnimation>()!;
        var done = 0;
        // The 1 acts as the seconds for one leg, not as a speed: x covers 1 unit in the first
        // second and y covers 2 units in the next.
        fish.MoveToPos(new(1, 2), 1, () => done++);

        _host.Advance(1);
        Assert.Equal(1f, fish.Transform.LocalPosition.X, 0.01f);
        Assert.InRange(fish.Transform.LocalPosition.Y, 0, 0.05f);
        _host.Advance(1);
        Assert.Equal(2f, fish.Transform.LocalPosition.Y, 0.01f);
        _host.Advance(1);
        Assert.Equal((0.5f, 1), (skeleton.TimeScale, done));
    }

    [Fact]
    public void A_fish_dropping_in_splashes_and_then_reports_that_it_swims()
    {
        var fish = Spawn<Fish>("scene/fish/fish");
        var heard = new List<string>();
        (fish.funcPlayAudio, fish.funcEntryAction) = (() => heard.Add("splash"), () => heard.Add("entry"));

        // The clip itself sets off the two handlers, so they have to be in place before it plays.
        // Both must have been heard by the time it reports its end.
        var seconds = _host.TimeOf(done => fish.GetComponent<NodeSpineAnim>()!.PlayState("scene/clips/fish_enter", done));

        Assert.Equal(["splash", "entry"], heard);
        Assert.InRange(seconds, 0.55f, 0.7f);
    }

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: a template without a T on its root
    /// returns null here and fails at the first use in the test.
    /// </summary>
    private T Spawn<T>(string template) where T : Component =>
        _host.Asset<ObjectTemplate>(template).Instantiate().GetComponent<T>()!;

    /// <summary>
    /// Drops Z and rounds to two decimals, so a paw at 0.998 counts as having arrived at 1.
    /// </summary>
    private static Vector2 Round(Vector3 position) => new(MathF.Round(position.X, 2), MathF.Round(position.Y, 2));
}
