/*
 * Checks tweens and sequences: their curves, timing, ownership by a target, callbacks and reuse of
 * pooled state. Tests start them on one shared Transform, move the clock through the host, then
 * compare the transform and the number of times Count was called. Many expected values depend on
 * time left over in a frame being passed on to the next step. xUnit makes a new instance for each
 * case, so the count begins at zero.
 */
using Platform.Tweening;

namespace Ozmar.Tests.Motion;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Transform _target = new SceneObject().Transform;
    private int _calls;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The numbers are what scripts pass, so their order must hold. Number 0 at 0.25 gives 1 - 0.75
    /// * 0.75 = 0.4375, and number 8 at 0.5 gives 0.5 cubed, 0.125.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 0.4375f)]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(3, 0.5f, 0.7071f)]
    [InlineData(7, 0.75f, 0.875f)]
    [InlineData(8, 0.5f, 0.125f)]
    [InlineData(12, 0.5f, 0.9375f)]
    [InlineData(16, 0.25f, 0.0156f)]
    [InlineData(18, 0.3f, 0.875f)]
    [InlineData(20, 0.6f, 0.2f)]
    [InlineData(24, 0.15f, 1.3536f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(28, 0.25f, -0.0997f)]
    [InlineData(30, 0.5f, 0.7656f)]
    [InlineData(31, 0.5f, 0.5f)]
    public void An_ease_number_gives_its_curve(int number, float time, float expected) =>
        Assert.Equal(expected, Easing.Evaluate((Ease)number, time), 0.0002f);

    /// <summary>
    /// The tween ends at 0.5 + 2 * 1 = 2.5 seconds. Halfway through the first cycle x is 3, and a
    /// quarter into the way back it is 4.
    /// </summary>
    [Fact]
    public void A_tween_waits_out_its_delay_then_runs_its_cycles_and_completes_once()
    {
        var tween = Tween.LocalX(_target, 5, 1, Ease.Linear)
            .SetDelay(0.5f).SetCycles(2, CycleMode.Yoyo).OnComplete(Count);
        _host.Advance(0.25f);
        // Moves the target during the delay: the start value is read when the delay ends, so the
        // tween runs from 1 and leaves y and z alone.
        _target.LocalPosition = new(1, 2, 3);

        _host.Advance(0.75f);
        Assert.Equal(3, _target.LocalPosition.X, 0.001f);
        _host.Advance(0.75f);
        Assert.Equal(4, _target.LocalPosition.X, 0.001f);
        Assert.Equal(0, _calls);
        _host.Advance(0.75f);
        Assert.Equal((new Vector3(1, 2, 3), 1, false), (_target.LocalPosition, _calls, tween.IsAlive));
    }

    /// <summary>
    /// Handles without a tween may be stopped too. If the finished handle still reached the reused
    /// state, Count would run twice or not at all; once shows that both calls were ignored.
    /// </summary>
    [Fact]
    public void A_stale_handle_leaves_the_tween_that_reuses_its_state_alone()
    {
        default(Tween).Stop();
        default(Sequence).Stop();
        var finished = Tween.Delay(0);
        _host.Step();

        Tween.Delay(0.1f, Count);
        finished.OnComplete(Count).Stop();
        _host.Advance(0.1f);

        Assert.Equal(1, _calls);
    }

    /// <summary>
    /// At 0.1 seconds nothing has called Count yet, and the sequence would do so at 0.25. StopAll
    /// gives 3, the last being the sequence, reached through its move on the target. The delay
    /// without a target survives as the 1 still counted.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_or_stopping_a_target_ends_its_tweens_and_sequences_silently(bool destroy)
    {
        Tween.Scale(_target, 2, 0.3f).OnComplete(Count);
        Tween.Delay(_target, 0.3f, Count);
        Sequence.Create(-1).Chain(Tween.LocalY(_target, 1, 0.05f)).ChainDelay(0.2f).ChainCallback(Count);
        Tween.Delay(2);
        _host.Advance(0.1f);

        if (destroy)
            EngineObject.Destroy(_target.SceneObject);
        else
            Assert.Equal(3, Tween.StopAll(_target));
        _host.Advance(1);

        Assert.Equal((0, 1), (_calls, Tween.Count()));
    }

    /// <summary>
    /// The six steps add up to one second, so both chains must end in the last frame and not
    /// before. Some steps are shorter than a frame, so a tween started in a callback has to begin
    /// at the moment the last one ended, not at the frame's edge.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(145)]
    public void Steps_last_their_sum_at_any_frame_rate_whether_chained_or_started_by_callbacks(int rate)
    {
        float[] steps = [0.13f, 0.02f, 0.07f, 0.31f, 0.01f, 0.46f];
        var sequence = Sequence.Create().OnComplete(Count);
        foreach (var step in steps)
            sequence.Chain(Tween.Scale(_target, step, step));
        Begin(0);

        _host.Step(rate - 1, 1f / rate);
        Assert.Equal(0, _calls);
        _host.Step(1, 1f / rate);
        Assert.Equal(2, _calls);

        // Starts the next step from the callback of the one before, and counts after the last.
        void Begin(int step) => Tween.Delay(steps[step], step + 1 < steps.Length ? () => Begin(step + 1) : Count);
    }

    /// <summary>
    /// Group starts alongside the step before it and Chain waits for the longest of the group, so a
    /// cycle lasts 0.1 + 0.1. At 0.32 the second cycle is 0.02 into its last move: 1 + 2 * 0.2 =
    /// 1.4.
    /// </summary>
    [Fact]
    public void A_long_frame_runs_steps_and_cycles_in_order_each_from_where_the_last_left_off()
    {
        List<string> seen = [];
        var inner = Sequence.Create().ChainDelay(0.01f).ChainCallback(() => seen.Add("inner"));
        Sequence.Create(cycles: 2)
            .Chain(Tween.LocalX(_target, 1, 0.05f))
            .Group(Tween.LocalY(_target, 2, 0.1f))
            .Group(inner)
            .ChainCallback(() => seen.Add($"{_target.LocalPosition.X} {_target.LocalPosition.Y}"))
            .Chain(Tween.LocalX(_target, 3, 0.1f, Ease.Linear));

        _host.Step(1, 0.32f);

        Assert.Equal(["inner", "1 2", "inner", "1 2"], seen);
        Assert.Equal(1.4f, _target.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// The stopped sequence runs neither its next callback nor its completion. Two logged errors in
    /// three frames show that a throwing setter ends its tween. The endless sequence of no length
    /// calls Count once a frame, making 3, and it and the restarting delay are the two left alive.
    /// </summary>
    [Fact]
    public void Callbacks_may_stop_their_sequence_throw_or_restart_for_ever_without_harm()
    {
        var sequence = Sequence.Create();
        sequence.ChainCallback(sequence.Stop).ChainCallback(() => Assert.Fail("stopped")).OnComplete(Count);
        Tween.Delay(0, () => throw new InvalidOperationException("callback"));
        Tween.Value(null, 0, 1, 1, _ => throw new InvalidOperationException("setter"));
        Sequence.Create(-1).ChainCallback(Count);
        Again();

        _host.Step(3);

        Assert.Equal((3, 2, 2), (_calls, _host.TakeErrors().Count, Tween.Count()));

        static void Again() => Tween.Delay(0, Again);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_the_game_clock_stands()
    {
        Time.TimeScale = 0;
        Tween.LocalX(_target, 1, 0.1f);
        Tween.LocalY(_target, 1, 0.1f).SetUnscaledTime();

        _host.Advance(0.1f);

        Assert.Equal(Vector3.UnitY, _target.LocalPosition);
    }

    /// <summary>
    /// The curve reaches 1 at half time, so a quarter of the time is progress 0.5. There the point
    /// is (0 + 0 + 24 + 16) / 8 = 5 across and (0 + 24 + 48 + 0) / 8 = 9 up.
    /// </summary>
    [Fact]
    public void A_Bezier_point_is_taken_at_the_eased_progress()
    {
        var point = Vector2.Zero;
        Tween.Bezier(_target, new(0, 0), new(0, 8), new(8, 16), new(16, 0), 1, value => point = value)
            .SetEase(Easing.FromCurve(Curve.Linear(0, 0, 0.5f, 1)));

        _host.Advance(0.25f);

        Assert.True(Vector2.Distance(new(5, 9), point) < 0.001f, $"{point}");
    }

    /// <summary>
    /// The second shake starts while the first has the target off its place, so going back to the
    /// position it found would miss home. Two strengths of 0.1 bound the sum at 0.2, and the frames
    /// must outlast the second shake.
    /// </summary>
    [Fact]
    public void Overlapping_shakes_swing_both_ways_within_their_strength_and_come_back()
    {
        var home = _target.LocalPosition = new(3, 4, 5);
        List<float> offsets = [];
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame is 0 or 20)
                Tween.ShakeLocalPosition(_target, new(0.1f), 2);
            _host.Step();
            offsets.Add(_target.LocalPosition.X - home.X);
        }

        Assert.InRange(offsets.Max(), 0.02f, 0.2f);
        Assert.InRange(offsets.Min(), -0.2f, -0.02f);
        Assert.True(Vector3.Distance(home, _target.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void Starting_and_running_tweens_allocates_nothing_once_the_pools_are_warm()
    {
        // Made once here, because turning the method into a delegate at each use would allocate.
        Action count = Count;
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            Tween.Scale(_target, 2, 0.1f).Chain(Tween.ShakeLocalPosition(_target, Vector3.One, 0.1f)).OnComplete(count);
            // Longer than both tweens together, so their state is back in the pools before the
            // next run.
            _host.Advance(0.3f);
        }
    }

    /// <summary>
    /// The delay takes half of the 0.2 seconds, so scale and value are halfway through their own
    /// 0.2: 1 to 3 gives 2, and 0 to 8 gives 4. Group ties the value to the scale, not to the
    /// delay.
    /// </summary>
    [Fact]
    public void Scripts_build_sequences_with_ease_numbers()
    {
        _host.Script("""
            const { Tween, Sequence } = Host.Platform.Tweening, [target] = args;
            Sequence.Create().Chain(Tween.Delay(0.1)).Chain(Tween.Scale(target, 3, 0.2, 1))
              .Group(Tween.Value(target, 0, 8, 0.2, value => target.Name = value.toFixed(0), 1));
            """, _target);

        _host.Advance(0.2f);

        Assert.Equal(2, _target.LocalScale.X, 0.001f);
        Assert.Equal("4", _target.Name);
    }

    private void Count() => _calls++;
}
