/*
 * Checks ClipAnimation's wrap modes, layers, queueing, time setting and behaviour when events call
 * back into it. The constructor registers clips whose x ranges start at 0, 10 and 20, so X reveals
 * the clip and its time, and Receiver.Heard shows the order of events.
 */
namespace Ozmar.Tests.Motion;

public sealed class ClipAnimationTests : ClipFixture
{
    private readonly ClipAnimation _animation;

    public ClipAnimationTests()
    {
        _animation = Receiver.SceneObject.AddComponent<ClipAnimation>();
        _animation.Clips = [Slide("a", 0), Slide("b", 10), Slide("idle", 20, WrapMode.Loop)];
    }

    /// <summary>
    /// With 2.25 s to play, Loop ends 0.25 into its third run, and PingPong too, but it passes each
    /// turning point once. Speed -1 starts at the end and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1, 1, false, "a< a>")]
    [InlineData(WrapMode.ClampForever, 1, 1, true, "a< a>")]
    [InlineData(WrapMode.Loop, 1, 0.25f, true, "a< a> a< a> a<")]
    [InlineData(WrapMode.Loop, 9, 0.25f, true, null)]
    [InlineData(WrapMode.PingPong, 1, 0.25f, true, "a< a> a<")]
    [InlineData(WrapMode.Once, -1, 0, false, "a> a<")]
    public void A_state_follows_its_wrap_mode_and_speed(
        WrapMode wrap, float speed, float x, bool playing, string? events)
    {
        var state = _animation["a"]!;
        (state.WrapMode, state.Speed) = (wrap, speed);
        _animation.Play("a");

        Host.Advance(2.25f, framesPerSecond: 4);

        Assert.Equal((x, playing), (X, _animation.IsPlaying));
        // Null stands for the case too long to write out: 2.25 s at speed 9 is 20 whole runs and
        // the start of another.
        Assert.Equal(events ?? string.Concat(Enumerable.Repeat("a< a> ", 20)) + "a<", Receiver.Heard);
    }

    [Fact]
    public void Playing_stops_only_its_own_layer_and_the_higher_layer_shows()
    {
        _animation["a"]!.Layer = 3;
        _animation.Play("a");
        _animation.Play("b");
        _animation.Play("idle");

        Host.Advance(0.5f);
        Assert.Equal(0.5f, X, 0.001f);
        Assert.False(_animation.IsClipPlaying("b"));
        Host.Advance(0.75f);
        // a has ended after 1 s, so idle shows, 1.25 s in and wrapped to 0.25.
        Assert.Equal(20.25f, X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_time_set_before_or_after_playing_holds_and_skips_the_events_before_it(bool setFirst)
    {
        if (setFirst)
            _animation["idle"]!.Time = 500.25f;
        _animation.Play("idle");
        if (!setFirst)
            _animation["idle"]!.Time = 500.25f;

        Host.Advance(0.5f);

        Assert.Equal(20.75f, X, 0.001f);
        // The 500 runs skipped by setting the time raise nothing, and 500.25 to 500.75 crosses no
        // end.
        Assert.Empty(Receiver.Events);
    }

    [Fact]
    public void Queued_states_follow_one_another_with_the_time_left_over()
    {
        _animation.PlayQueued("a");
        _animation.PlayQueued("b");

        Host.Step(4, 0.3f);

        // a uses 1 s of the 1.2 s and b gets the other 0.2 s.
        Assert.Equal(10.2f, X, 0.001f);
        Assert.Equal("a< a> b<", Receiver.Heard);
    }

    [Fact]
    public void An_end_event_can_play_its_own_clip_again()
    {
        // Plays on every note: at "a<" the running clip must not restart, at "a>" it must.
        Receiver.OnNote = _ => _animation.Play("a");
        _animation.Play("a");

        Host.Advance(2);

        Assert.Equal("a< a> a< a>", Receiver.Heard);
    }

    [Fact]
    public void Deactivating_from_an_event_stops_the_state_and_its_further_events()
    {
        Receiver.OnNote = text => Receiver.SceneObject.SetActive(text != "idle>");
        _animation["idle"]!.Speed = 10;
        _animation.Play("idle");

        Host.Step(1, 0.25f);
        Receiver.SceneObject.SetActive(true);
        Host.Step();

        // The step of 0.25 s at speed 10 covers 2.5 runs, but events end at the first "idle>",
        // which deactivates the object. The time keeps the full 2.5 until Play starts afresh.
        Assert.Equal(("idle< idle>", false), (Receiver.Heard, _animation.IsPlaying));
        Assert.Equal(2.5f, _animation["idle"]!.Time);
        _animation.Play("idle");
        Assert.Equal(0, _animation["idle"]!.Time);
    }

    [Fact]
    public void A_template_can_loop_its_default_clip_from_the_start()
    {
        // b itself sets no wrap mode; the component's Loop makes 1.5 s show as 0.5.
        var copy = Host.Instantiate("""
            { "components": [{ "type": "ClipAnimation", "Clip": "b", "WrapMode": "Loop", "PlayAutomatically": true }] }
            """);

        Host.Advance(1.5f);

        Assert.Equal(10.5f, copy.Transform.LocalPosition.X, 0.001f);
        Assert.False(copy.GetComponent<ClipAnimation>()!.Play("unknown"));
    }
}
