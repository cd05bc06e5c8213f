/*
 * Checks how a SkeletonState plays, queues, mixes and layers animations, and in what order it
 * reports events. The constructor subscribes to the state, so event names and completed
 * animations, the latter in angle brackets, collect in _heard. Tests start animations on numbered
 * tracks, step the host by fixed times, then compare Heard and the arm's position. In the sample,
 * slide moves the arm from 0 to 1 along x in one second, and lift raises its parent by 1 along y.
 */
using Platform.Skeletal;

namespace Ozmar.Tests.Skeletons;

public sealed class TrackTests : IDisposable
{
    private const float Quarter = 0.25f;

    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];
    private readonly SkeletonAnimation _animation;
    private readonly SkeletonState _state;

    public TrackTests()
    {
        _animation = _host.AddSkeleton();
        _state = _animation.State!;
        _state.Event += (_, moment) => _heard.Add(moment.Name);
        _state.Complete += entry => _heard.Add($"<{entry.Animation.Name}>");
    }

    /// <summary>
    /// The position includes the parent bone's, so slide shows in x and lift in y and the two can
    /// be told apart.
    /// </summary>
    private Vector2 Arm => _animation.Skeleton!.FindBone("arm")!.Position;
    private string Heard => string.Join(' ', _heard);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Nine quarters are 2.25 seconds: a single run stops at x = 1, while a loop has completed
    /// twice and stands at 0.25 of the third. The pose has no length and completes once, even when
    /// looped.
    /// </summary>
    [Theory]
    [InlineData("slide", false, 9, "start middle end <slide>", 1)]
    [InlineData("slide", true, 9, "start middle end <slide> start middle end <slide> start", 0.25f)]
    [InlineData("pose", false, 3, "<pose>", 0)]
    [InlineData("pose", true, 3, "<pose>", 0)]
    public void Events_and_completions_come_once_a_run_in_order(
        string name, bool loop, int quarters, string heard, float x)
    {
        _state.SetAnimation(0, name, loop);

        _host.Step(quarters, Quarter);

        Assert.Equal((heard, x), (Heard, Arm.X));
    }

    /// <summary>
    /// The slide is at 1.25 when lift is queued, so it plays on to 2. Three steps of 0.3 lead to
    /// 2.15, and the 0.15 past the end goes to lift.
    /// </summary>
    [Fact]
    public void A_queued_animation_waits_for_the_loop_in_progress_and_gets_the_time_left_over()
    {
        _state.SetAnimation(0, "slide", true);
        _host.Step(5, Quarter);
        _heard.Clear();

        var lift = _state.AddAnimation(0, "lift", false, 0);
        _host.Step(3, 0.3f);

        Assert.Equal("middle end <slide>", Heard);
        Assert.Equal(0.15f, lift.TrackTime, 0.001f);
        Assert.Equal(Vector2.UnitY, Arm);
    }

    /// <summary>
    /// After 0.25 seconds the delay of 0.5 still holds lift back; after 0.75 it has begun. Setting
    /// the pose then discards the queued slide, of which nothing is heard in the next three
    /// seconds.
    /// </summary>
    [Fact]
    public void A_delay_counts_from_now_on_an_empty_track_and_setting_an_animation_drops_the_queue()
    {
        _state.AddAnimation(0, "lift", false, 0.5f);
        _state.AddAnimation(0, "slide", false, 0);
        _host.Step(1, Quarter);
        Assert.Equal(Vector2.Zero, Arm);
        _host.Step(2, Quarter);
        Assert.Equal(Vector2.UnitY, Arm);

        _state.SetAnimation(0, "pose", false);
        _host.Step(12, Quarter);

        Assert.Equal("<pose>", Heard);
    }

    /// <summary>
    /// A quarter into the mix, slide's x has faded from 1 to 0.75 and lift's y has risen to 0.25,
    /// each against the setup pose, since the other does not key it.
    /// </summary>
    [Fact]
    public void Mixing_blends_what_either_side_keys_and_an_interrupted_mix_does_not_jump()
    {
        _state.SetAnimation(0, "slide", false);
        _host.Step(4, Quarter);

        _state.SetAnimation(0, "lift", true).MixDuration = 1;
        _host.Step(1, Quarter);
        Assert.Equal(new(0.75f, 0.25f), Arm);

        _state.SetEmptyAnimation(0, 0.5f);
        // A step of no time applies the new fade at its start, where the pose must equal the one
        // it interrupted.
        _host.Step(1, 0);
        Assert.Equal(new(0.75f, 0.25f), Arm);

        _heard.Clear();
        _host.Step(2, Quarter);
        // With the fade over, the slot is back at its setup attachment as well, and the track has
        // emptied itself.
        Assert.Equal((Vector2.Zero, "open", ""), (Arm, _animation.Skeleton!.FindSlot("arm")!.Key, Heard));
        Assert.Null(_state.GetCurrent(0));
    }

    /// <summary>
    /// The speeds multiply: 0.25 * 0.5 * 4 = 0.5, which is the slide's x. Clearing the track stops
    /// that motion but does not reset the bone, while lift on track 1 goes on.
    /// </summary>
    [Fact]
    public void Tracks_run_at_their_own_speed_and_a_cleared_one_leaves_its_pose()
    {
        _animation.TimeScale = 0.5f;
        _state.SetAnimation(0, "slide", true).TimeScale = 4;
        _state.SetAnimation(1, "lift", true);
        _host.Step(1, Quarter);

        _state.ClearTrack(0);
        _host.Step(1, Quarter);

        Assert.Equal(new(0.5f, 1), Arm);
    }

    /// <summary>
    /// SetComplete removes the constructor's listener, so no "&lt;slide&gt;" is heard, but a
    /// handler on the entry itself stays. The lift begun inside the handler already shapes this
    /// frame's pose.
    /// </summary>
    [Fact]
    public void A_set_handler_replaces_all_others_and_what_it_starts_shows_in_the_same_frame()
    {
        _state.SetAnimation(0, "slide", false).Complete += _ => _heard.Add("entry");
        _state.SetComplete(_ => _state.SetAnimation(0, "lift", true));

        _host.Step(4, Quarter);

        Assert.Equal(("start middle end entry", Vector2.UnitY), (Heard, Arm));
    }

    [Fact]
    public void A_listener_may_unload_or_destroy_skeletons_and_the_others_go_on()
    {
        var (victim, survivor) = (_host.AddSkeleton(), _host.AddSkeleton());
        victim.AnimationName = survivor.AnimationName = _animation.AnimationName = "slide";
        // The constructor's listener was added first, so "start" is recorded before this one
        // destroys another skeleton and unloads its own in the middle of the update. The survivor
        // must still get both quarter steps.
        _state.Event += (_, _) =>
        {
            EngineObject.DestroyImmediate(victim.SceneObject);
            _animation.Data = null;
        };

        _host.Step(2, Quarter);

        Assert.Equal(("start", 0.5f), (Heard, survivor.GetTrackTime()));
    }
}
