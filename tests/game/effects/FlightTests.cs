/*
 * Checks the flights of FlyEffect: when they report, which path they take, how they end, and what
 * happens when they are destroyed, muted or given impossible numbers. The table Flights holds for
 * each name a way to start the flight and the state expected at its end, and the tests look their
 * cases up in it. Time comes from the host, advanced at several frame rates in the main test, and
 * the random numbers are seeded there so that the delay of FlyGoods is known.
 */
using Game;
using Platform.Tweening;

namespace Ozmar.Tests.Effects;

public sealed class FlightTests : IDisposable
{
    private const string Icon = "items/pear";
    /// <summary>
    /// Marks a flight that reports neither the loaded icon nor the arrival, only its end.
    /// </summary>
    private const float Never = -1;

    private static readonly Vector2 From = new(1, 2), Control = new(8, 0), To = new(4, -2);

    // The first random number after seeding with 1 is the delay of FlyGoods.
    private static readonly float GoodsDelay = 0.2f * (float)new Random(1).NextDouble();

    /// <summary>
    /// Static fields are initialised from top to bottom, and building this table reads GoodsDelay,
    /// so it must stay below that field or the delay would count as 0. The numbers after each start
    /// are the seconds to arrival and to the end, then the final scale.
    /// </summary>
    private static readonly Dictionary<string, Flight> Flights = new()
    {
        ["Resource"] = new((e, a) => e.FlyResource(Icon, From, Control, To, a, 2), 1.1f, 1.1f, Scale: 1, Alpha: 1),
        ["Firework"] = new((e, a) => e.FlyFirework(Icon, From, Control, To, a), 0.7f, 0.7f, Scale: 1, Alpha: 1),
        ["Icon"] = new((e, a) => e.FlyIcon(Icon, From, To, a), 0.7f, 1.1f, Scale: 1.5f),
        ["Icon2"] = new((e, a) => e.FlyIcon2(Icon, From, To, 0.25f, a), 0.55f, 0.95f, Scale: 1.5f),
        ["IconEx"] = new((e, a) => e.FlyIconEx(Icon, From, To, 2, 0.5f, 0.25f, a), Never, 1.55f, Scale: 1.5f),
        ["Goods"] = new((e, a) => e.FlyGoods(Icon, From, To, a), GoodsDelay + 0.75f, GoodsDelay + 1.01f, Scale: 0.68f),
        ["Goods1"] = new((e, a) => e.FlyGoods1(Icon, From, To, a), 0.65f, 0.85f, Scale: 1),
        ["Goods2"] = new((e, a) => e.FlyGoods2(Icon, Icon, From, To, a), 1.1f + 7f / 12, 1.7f + 7f / 12, Scale: 1),
        ["Goods3"] = new((e, a) => e.FlyGoods3(Icon, 0.5f, From, To, a), 0.7f, 0.9f, Scale: 1, Alpha: 1, Z: 3),
        ["Particle"] = new((e, a) => e.FlyParticle(From, To, a, 0.5f, Ease.Linear, Ease.InQuad), Never, 0.6f,
            Scale: 1, Alpha: 1),
        ["Fishing"] = new((e, a) => e.FlyFishing(Icon, From, To, a, 2, -4, 2), 4.25f, 4.55f, Scale: 1, Alpha: 1),
        ["BlackHole"] = new((e, a) => e.FlyBlackHole(Icon, From, To, 9, 2, 0.5f, a), 2.11f, 2.31f, Scale: 0.1f),
    };

    private readonly TestHost _host = TestHost.ForBoard();

    /// <summary>
    /// The cases are taken from the table, so a flight added there is tested without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Flights.Keys];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_flight_reports_on_time_and_ends_on_its_target_at_any_frame_rate(string name)
    {
        var flight = Flights[name];
        List<(int Code, float Time)> expected = flight.Arrived == Never
            ? [(FlyProgress.Finished, flight.Finished)]
            : [(FlyProgress.IconLoaded, 0), (FlyProgress.Arrived, flight.Arrived),
                (FlyProgress.Finished, flight.Finished)];
        // With the sprite loaded beforehand, the loaded icon can be reported at time 0, as the
        // list above expects.
        _host.Load<Sprite>(Icon);
        foreach (var rate in (int[])[30, 60, 144])
        {
            var effect = _host.Spawn<FlyEffect>("effects/fly");
            // A depth other than 0 tells the flights apart: Goods3 keeps the 3, the others end at
            // 0.
            effect.Transform.SetLocalZ(3);
            var (began, reports) = (Time.PreciseNow, new List<(int Code, double Time)>());
            // Seeded right before the start, so that the first number drawn is the one from which
            // GoodsDelay was worked out.
            RandomNumbers.Seed(1);
            flight.Start(effect, code => reports.Add((code, Time.PreciseNow - began)));
            _host.Advance(5, rate);

            // A report comes in the first frame that reaches its time.
            Assert.Equal(expected.Select(report => report.Code), reports.Select(report => report.Code));
            // A report may be up to one frame late but not early, apart from rounding. Goods1
            // arrives at 0.65, which is frame 19.5 at a rate of 30, so it is heard in frame 20,
            // about 0.017 seconds late.
            Assert.All(expected.Zip(reports),
                pair => Assert.InRange(pair.Second.Time - pair.First.Time, -1e-4, 1.0 / rate - 1e-4));
            Assert.Equal(0, Vector3.Distance(new(To, flight.Z), effect.Transform.LocalPosition), 0.001f);
            Assert.Equal(flight.Scale, effect.Transform.LocalScale.X, 0.001f);
            // The object's right still points along x, so no rotation is left over from the
            // flight.
            Assert.Equal(0, Vector3.Distance(Vector3.UnitX, effect.Transform.Right), 0.001f);
            Assert.Equal((flight.Alpha, 0, 0), (effect.Renderer.Color.A, effect.bgTrans!.LocalScale.X, Tween.Count()));
        }
    }

    /// <summary>
    /// Particle is half way at 0.25 seconds: x is linear, 1 + 3 · 0.5 = 2.5, and y is quadratic, 2
    /// - 4 · 0.25 = 1. Fishing rises 2 units in its first second, then falls with acceleration 4
    /// until it reaches speed 2. By 2.5 seconds it has dropped 0.5 + 2 · 1 from its peak of 4, to
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData("Resource", 0.7f, 6.2031f, -0.8125f)]
    [InlineData("Goods1", 0.5f, 4, -1.7f)]
    [InlineData("Goods2", 1, 1, 3)]
    [InlineData("Particle", 0.25f, 2.5f, 1)]
    [InlineData("Fishing", 1, 1.7059f, 4)]
    [InlineData("Fishing", 2.5f, 2.7647f, 1.5f)]
    [InlineData("BlackHole", 0.9f, 2.2f, 0.4f)]
    [InlineData("BlackHole", 1.3f, 4.8043f, -2.0722f)]
    public void A_flight_keeps_to_its_path(string name, float seconds, float x, float y)
    {
        var effect = _host.Spawn<FlyEffect>("effects/fly");
        Flights[name].Start(effect, null);

        _host.Advance(seconds);

        Assert.Equal(x, effect.Transform.LocalPosition.X, 0.002f);
        Assert.Equal(y, effect.Transform.LocalPosition.Y, 0.002f);
    }

    [Fact]
    public void A_flight_whose_object_is_destroyed_ends_in_silence()
    {
        _host.Load<Sprite>(Icon);
        foreach (var flight in Flights.Values)
        {
            var effect = _host.Spawn<FlyEffect>("effects/fly");
            // The icon is already loaded, so that report may still come; any later code means that
            // the flight outlived its object.
            flight.Start(effect, code => Assert.Equal(FlyProgress.IconLoaded, code));
            EngineObject.Destroy(effect.SceneObject);
        }

        _host.Advance(5);

        Assert.Equal(0, Tween.Count());
        Assert.Empty(_host.TakeErrors());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, true)]
    public void A_flight_sounds_only_while_the_sound_is_on(float volume, bool sounds)
    {
        var effect = _host.Spawn<FlyEffect>("effects/fly");
        Constants.soundVolume = volume;
        Flights["Icon"].Start(effect, null);

        // The Icon flight arrives at 0.7 seconds, so this looks just after its arrival.
        _host.Advance(0.75f);

        Assert.Equal(sounds, effect.Source.IsPlaying);
    }

    /// <summary>
    /// The rows have no acceleration, no speed, a negative height, a target at 1.5 above a peak of
    /// 1, and a height that is not a number.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0)]
    [InlineData(1, 9, 0, 0)]
    [InlineData(-1, 9, 5, -3)]
    [InlineData(1, 9, 5, 1.5f)]
    [InlineData(float.NaN, 9, 5, 0)]
    public void A_throw_that_cannot_land_is_refused(float height, float acceleration, float maxSpeed, float targetY)
    {
        var effect = _host.Spawn<FlyEffect>("effects/fly");

        Assert.Throws<ArgumentOutOfRangeException>(
            () => effect.FlyFishing(Icon, Vector2.Zero, new(1, targetY), null, height, acceleration, maxSpeed));
        // The refusal comes before anything has begun: no tween is running and no path is set.
        Assert.Equal((0, null), (Tween.Count(), effect.Path));
    }

    /// <summary>
    /// Times are in seconds from the start. Alpha and Z default to 0, the end state of a flight
    /// whose icon fades out and which lies at depth 0.
    /// </summary>
    private sealed record Flight(
        Action<FlyEffect, Action<int>?> Start,
        float Arrived, float Finished, float Scale, float Alpha = 0, float Z = 0);
}
