/*
 * Checks frame animations by driving the manager's clock by hand, without waiting for real time.
 * Add makes an animation whose sprites are named after their index, Tick passes time to the
 * manager, and Shown reads the current frame back from the sprite name. Most tests therefore
 * compare a string of digits. The loading test is different: it counts manager updates and then
 * lets the host finish the loads.
 */
namespace Ozmar.Tests.Framework;

public sealed class FrameAnimationTests : IDisposable
{
    private readonly TestHost _host = new();
    private float _ticks;

    /// <summary>
    /// Looked up on each use, since a test destroys the manager midway and later ticks must reach
    /// its successor.
    /// </summary>
    private static FrameAnimationManager Manager => FrameAnimationManager.Instance;

    public void Dispose() => _host.Dispose();

    // The frame shown at the start and after each tick; "!" is a completion.
    [Theory]
    [InlineData(4, true, WrapModeType.Positive, "0123!01")]
    [InlineData(4, true, WrapModeType.Reverse, "3210!32")]
    [InlineData(4, true, WrapModeType.PingPong, "0123!210!12")]
    [InlineData(1, true, WrapModeType.PingPong, "0!0!0!0")]
    [InlineData(3, false, WrapModeType.Positive, "012!222")]
    [InlineData(3, false, WrapModeType.Reverse, "210!000")]
    public void Frames_follow_the_wrap_mode(int frames, bool loop, WrapModeType mode, string expected)
    {
        var animation = Add(frames);
        animation.Play(loop, mode);
        var seen = Shown(animation);
        // Runs inside Tick, so the mark lands before the frame shown after that tick. In "0123!01"
        // the fourth tick completes the round and already shows 0. PingPong does not repeat its
        // end frames, hence "3!2" and "0!1".
        animation.OnComplete = _ => seen += "!";

        while (seen.Length < expected.Length)
        {
            Tick(1);
            seen += Shown(animation);
        }

        // A looping animation is still playing at the end, while one that does not loop has
        // stopped on its last frame.
        Assert.Equal((expected, loop), (seen, animation.IsPlaying));
    }

    /// <summary>
    /// A frame lasts interval divided by speed, as a whole number of ticks and at least one. 5 / 2
    /// counts as 2, so 8 ticks reach frame 4; 2 / 3 counts as 1, so they reach frame 8. Thirteen
    /// ticks over ten frames start again at 0 and do not carry on to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 8, "4")]
    [InlineData(2, 3, 8, "8")]
    [InlineData(5, 2, 8, "4")]
    [InlineData(1, 1, 13, "0")]
    public void A_late_update_catches_up_by_whole_periods_but_not_past_the_end(
        int interval, float speed, int ticks, string shown)
    {
        var animation = Add(10, interval, speed);
        animation.Play(true, WrapModeType.Positive);

        Tick(ticks);

        Assert.Equal(shown, Shown(animation));
    }

    [Fact]
    public void Starting_points_come_from_the_clock_or_are_clamped()
    {
        var animation = Add(10);
        animation.UseGlobalFrame = true;
        Tick(13);

        // The clock stands at 13, which is frame 3 of ten, or 6 counted from the back. 99 is
        // clamped to 9 and -5 to 0. Select is lazy, so the actions run one by one inside
        // string.Concat, each seeing the state the previous one left.
        var seen = new Action[]
        {
            () => animation.Play(true, WrapModeType.Reverse),
            () => animation.Play(true, WrapModeType.Positive),
            () => animation.PlayFrom(true, 99),
            () => animation.SetFrame(-5, false),
            () => animation.SetFrame(4, true),
            () => animation.Stop(true),
        }.Select(act =>
        {
            act();
            return Shown(animation);
        });

        Assert.Equal("639044", string.Concat(seen));
    }

    [Theory]
    [InlineData(false, "01")]
    [InlineData(true, "00")]
    public void A_callback_may_stop_the_next_animation_or_all_of_them(bool stopAll, string shown)
    {
        // The one-frame animation completes on every tick and was played first, so its callback
        // runs before the other two advance. Stopping the second must not make the third lose its
        // turn.
        FrameAnimation[] animations = [Add(1), Add(4), Add(4)];
        Array.ForEach(animations, animation => animation.Play(true, WrapModeType.Positive));
        animations[0].OnComplete = stopAll ? _ => Manager.StopAllAnimations() : _ => animations[1].Stop(false);

        Tick(1);

        Assert.Equal(shown, Shown(animations[1]) + Shown(animations[2]));
    }

    [Fact]
    public void An_animation_of_a_destroyed_manager_stops_nobody_else_and_can_play_again()
    {
        var (old, fresh) = (Add(4), Add(4));
        old.Play();
        FrameAnimationManager.Destroy();
        fresh.Play();

        // The old animation was registered with the destroyed manager. Stopping it must leave the
        // fresh one registered with the new manager, where the old one then joins it.
        old.Stop(false);
        old.Play();
        Tick(1);

        Assert.Equal("11", Shown(old) + Shown(fresh));
    }

    [Fact]
    public void Missing_frames_are_loaded_one_asset_in_six_updates_and_given_back_with_their_asset()
    {
        const string empty = """{ "type": "Ozmar.FrameAnimationAsset" }""";
        const string frames = """{ "type": "Ozmar.FrameAnimationDataAsset", "Frames": ["fx/dot", "fx/dot"] }""";
        _host.UseContent(
            ("fx/dot.svg", TestHost.Svg(4, 4)),
            ("fx/puff.data.json", empty),
            ("fx/pop.data.json", empty),
            ("puff.data.json", frames),
            ("pop.data.json", frames));
        _host.StartAssets();
        var (puff, pop) = (_host.Asset<FrameAnimationAsset>("fx/puff"), _host.Asset<FrameAnimationAsset>("fx/pop"));
        var (updates, allStartedAt) = (0, 0);
        Manager.OnLoadAllAssets = () => allStartedAt = updates;

        // The first call starts the loading; the second returns false because it is already under
        // way.
        Assert.True(Manager.TryLoadAssets() && !Manager.TryLoadAssets());
        // At one asset in six updates the second of the two starts at update 12, which the
        // callback records from the shared counter.
        while (++updates < 20)
            Manager.Update();
        _host.StepUntil(() => puff.FrameCount == 2 && pop.FrameCount == 2);
        EngineObject.DestroyImmediate(puff);

        // Zero, unlike null, means that the data request still exists but has no user left.
        Assert.Equal((12, 0), (allStartedAt, TestHost.UsersOf<FrameAnimationDataAsset>("puff")));
    }

    private static string Shown(FrameAnimation animation) =>
        animation.GetComponent<SpriteRenderer>()!.Sprite?.Name ?? "-";

    private FrameAnimation Add(int frames, int interval = 1, float speed = 1)
    {
        var texture = new Texture2D(1, 1);
        var animation = _host.Add<SpriteRenderer>().SceneObject.AddComponent<FrameAnimation>();
        animation.AnimationAsset = new FrameAnimationAsset
        {
            Frames = [.. Enumerable.Range(0, frames).Select(index => new Sprite(texture) { Name = $"{index}" })],
            FrameInterval = interval,
            Speed = speed,
        };
        return animation;
    }

    // The first step goes half a tick further, so that rounding never decides.
    private void Tick(int ticks)
    {
        // A tick is a sixtieth of a second. The extra half stays in the running total, so later
        // ticks also end midway between two frame changes.
        Manager.UpdateAnimations((ticks + (_ticks == 0 ? 0.5f : 0)) / 60);
        _ticks += ticks;
    }
}
