/*
 * Checks ParticleSystem's emission, life cycle, running ahead and drawing, with counts and
 * positions that can be worked out by hand. Create wraps the given JSON fields in a one-component
 * object and instantiates it in the host. The tests then advance the host's clock and read
 * particle counts, the Stopped event or the vertices of a DrawList.
 */
namespace Ozmar.Tests.Motion;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void Rate_and_bursts_give_the_same_particles_at_any_frame_rate(int rate)
    {
        var system = Create("""
            "Main": { "Loop": true, "Duration": 0.5, "StartLifetime": 9, "StartDelay": 0.1 },
            "Emission": { "Rate": 10, "Bursts": [{ "Count": 100 }] }
            """);

        _host.Advance(1.25f, rate);

        // After the delay of 0.1 s, 1.15 s of emission remain. The rate gives 11 whole particles,
        // and the bursts at 0, 0.5 and 1 s of the looping system give 300. With a lifetime of 9 s
        // none has died yet.
        Assert.Equal(11 + 300, system.ParticleCount);
    }

    [Fact]
    public void It_reports_its_stop_once_when_the_last_particle_below_it_has_died()
    {
        const string Puff = """
            "Main": { "PlayOnAwake": false, "Duration": 0.1, "StartLifetime": 0.5 },
            "Emission": { "Bursts": [{ "Count": 3 }] }
            """;
        var (system, child, stops) = (Create(Puff), Create(Puff), 0);
        child.Transform.SetParent(system.Transform);
        child.Main.StartLifetime = 1;
        system.Stopped += () => stops++;
        // PlayOnAwake is off in both systems, so the child's particles show that Play reaches down
        // the hierarchy.
        system.Play();

        _host.Advance(0.9f);
        // The parent's particles died at 0.5 s, but the child's live for 1 s and hold the event
        // back.
        Assert.Equal((0, 3, 0), (system.ParticleCount, child.ParticleCount, stops));
        _host.Advance(1);
        Assert.Equal(1, stops);
    }

    [Fact]
    public void A_system_run_ahead_waits_there_and_then_plays_on()
    {
        var system = Create("""
            "Main": { "Loop": true, "StartLifetime": 2 }, "Emission": { "Rate": 10 }
            """);

        // 1.05 s at rate 10 give 10 particles. The next second adds none, because the system waits
        // after Simulate until Play, and another 0.5 s then brings the total to 15.
        system.Simulate(1.05f, restart: false);
        _host.Advance(1);
        Assert.Equal(10, system.ParticleCount);
        system.Play();
        _host.Advance(0.5f);
        Assert.Equal(15, system.ParticleCount);
    }

    /// <summary>
    /// After 1 s the particle has moved 2 across and 6 / 2 = 3 down, exactly, even at four frames a
    /// second. The object moves by 5 only afterwards, which carries a local particle to x = 7 and
    /// leaves a world one at 2.
    /// </summary>
    [Theory]
    [InlineData("Local", 7)]
    [InlineData("World", 2)]
    public void A_particle_is_drawn_along_its_fall_with_the_size_and_colour_of_its_age(string space, float x)
    {
        var system = Create($$"""
            "Main": { "Space": "{{space}}", "StartLifetime": 2, "StartSpeed": 2, "Gravity": 6, "StartColor": "#f0f" },
            "Emission": { "Bursts": [{ "Count": 1 }] },
            "Shape": { "Direction": 0, "Spread": 0 },
            "OverLife": { "Size": [[0, 1], [1, 3]], "Colors": ["#fff", "#0ff", "#000"] }
            """);
        _host.Advance(1, framesPerSecond: 4);
        system.Transform.LocalPosition = new(5, 0, 0);
        var list = new DrawList();

        system.DrawInto(list, _host.Add<Camera>());

        // At half its life the size is 2, so the corners lie 1 from the centre, and #f0f times the
        // middle colour #0ff gives blue.
        Assert.Equal(new Vertex(new(x - 1, -4, 0), default, new(0, 0, 255, 255)), list.Vertices[0]);
        Assert.Equal(new(x + 1, -2, 0), list.Vertices[2].Position);
        Assert.True(Vector3.Distance(new(x, -3, 0), system.Bounds.Center) < 0.001f);
    }

    private ParticleSystem Create(string fields) =>
        _host.Instantiate($$"""{ "components": [{ "type": "ParticleSystem", {{fields}} }] }""")
            .GetComponent<ParticleSystem>()!;
}
