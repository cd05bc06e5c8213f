/*
 * Checks how colour shifts for shadows, highlights and midtones become material parameters, at
 * once or over a transition. AddBalancer gives a balancer and the material it writes to, and the
 * tests read the vectors back from that material. Expected numbers are rounded, so AssertNear
 * compares them with a small tolerance.
 */
using Game;

namespace Ozmar.Tests.Map;

public sealed class ColorBalancerTests
{
    private const string Shadow = "_ShadowAlpha", Highlight = "_highlightAlpha", Midtone = "_MidtoneGamma";

    /// <summary>
    /// A shift common to all three channels cancels out: (40, 10, -20) is (30, 0, -30) plus 10 and
    /// gives the same shadows, as (25, 15, 15) does for (10, 0, 0). Shadows grow with the distance
    /// below the largest channel and highlights with the distance above the smallest: 30 gives
    /// 0.11769 and 60 gives 0.23538. Neutral midtones are 1, not 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector4, Vector4, Vector4> Balances => new()
    {
        { new(30, 0, -30), Vector3.Zero, Vector3.Zero, new(0, 0.11769f, 0.23538f, 0), Vector4.Zero, new(1, 1, 1, 0) },
        { Vector3.Zero, new(30, 0, -30), Vector3.Zero, Vector4.Zero, new(0.23538f, 0.11769f, 0, 0), new(1, 1, 1, 0) },
        { new(40, 10, -20), new(50, 20, -10), Vector3.Zero, new(0, 0.11769f, 0.23538f, 0), new(0.23538f, 0.11769f, 0, 0), new(1, 1, 1, 0) },
        { Vector3.Zero, Vector3.Zero, new(10, 0, 0), Vector4.Zero, Vector4.Zero, new(0.96663f, 1.03453f, 1.03453f, 0) },
        { Vector3.Zero, Vector3.Zero, new(25, 15, 15), Vector4.Zero, Vector4.Zero, new(0.96663f, 1.03453f, 1.03453f, 0) },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void Shifts_become_the_parameters_of_an_image_editor(
        Vector3 shadows, Vector3 highlights, Vector3 midtones, Vector4 shadow, Vector4 highlight, Vector4 midtone)
    {
        using var host = new TestHost();
        var (balancer, material) = AddBalancer(host);

        host.Script("args[0].BalanceColor(...args.slice(1))", balancer, shadows, highlights, midtones);

        AssertNear(shadow, material.GetVector(Shadow));
        AssertNear(highlight, material.GetVector(Highlight));
        AssertNear(midtone, material.GetVector(Midtone));
    }

    [Fact]
    public void A_transition_takes_a_second_from_the_last_balance_and_then_calls_back_once()
    {
        using var host = new TestHost();
        var (balancer, material) = AddBalancer(host);
        balancer.BalanceColor(new(30, 0, -30), Vector3.Zero, Vector3.Zero);
        var calls = 0;

        balancer.TweenBalanceColor(new(90, 0, -90), new(30, 0, -30), new(10, 0, 0), () => calls++);
        host.Advance(0.5f);
        // Halfway from (30, 0, -30) to (90, 0, -90) is (60, 0, -60). The shifts are interpolated
        // first and then converted, so the expected values come from converting the halfway
        // shifts.
        AssertNear(ColorBalancer.ShadowParameter(new(60, 0, -60)).AsVector4(), material.GetVector(Shadow));
        AssertNear(ColorBalancer.HighlightParameter(new(15, 0, -15)).AsVector4(), material.GetVector(Highlight));
        AssertNear(new Vector4(ColorBalancer.MidtoneGamma(new(5, 0, 0)), 0), material.GetVector(Midtone));
        Assert.Equal(0, calls);

        // Now 1.1 seconds in, past the end, where the callback has run once and the target is
        // stored as the start for a later transition.
        host.Advance(0.6f);
        AssertNear(new(0, 0.35307f, 0.70614f, 0), material.GetVector(Shadow));
        Assert.Equal((1, new Vector3(90, 0, -90)), (calls, balancer.curShadowCoes));
    }

    [Fact]
    public void Without_a_material_it_complains_and_a_transition_calls_back_at_once()
    {
        using var host = new TestHost();
        var balancer = host.Add<ColorBalancer>();

        var called = host.Script("let called = false; args[0].TweenBalanceColor(args[1], args[1], args[1], () => "
            + "called = true); args[0].BalanceColor(args[1], args[1], args[1]); return called", balancer, Vector3.One);

        Assert.Equal("true", called);
        // One complaint comes from each of the two calls. The callback still runs, so a script
        // waiting for the transition is not left hanging, and the stored balance stays at zero.
        Assert.Equal(["色彩平衡材质为空", "色彩平衡材质为空"], host.TakeErrors());
        Assert.Equal(Vector3.Zero, balancer.curShadowCoes);
    }

    private static (ColorBalancer, Material) AddBalancer(TestHost host)
    {
        var balancer = host.Add<ColorBalancer>();
        // The assignment also yields the material, so the caller holds the same instance that the
        // balancer writes to.
        return (balancer, balancer.material = new Material(Shader.Default));
    }

    private static void AssertNear(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
