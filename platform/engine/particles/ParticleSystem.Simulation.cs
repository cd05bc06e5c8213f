/*
 * Steps the live particles and adds new ones. Begin resets the emission clock; each Advance then
 * moves the particles, drops the dead and lets EmitFor work out which births fall within the step.
 * Emit makes each one and ages it from its moment of birth to the end of the step. The first
 * ParticleCount slots of _particles are the live ones, in the order they were added.
 */
namespace Platform;

// The birth, motion and death of particles.
public sealed partial class ParticleSystem
{
    private const int RandomSeed = 1;
    private const float RunAheadStep = 1f / 30;
    private const int MostRunAheadSteps = 600;

    // Not the game's random numbers: those must not depend on the frame rate or on which effects are showing.
    private static Random _random = new(RandomSeed);

    private Particle[] _particles = [];
    /// <summary>
    /// Seconds since emission began, negative while the start delay runs.
    /// </summary>
    private double _time;
    private float _owed;
    private Vector3? _lastPosition;

    private Span<Particle> Particles => _particles.AsSpan(0, ParticleCount);

    private void Begin() =>
        (IsEmitting, _underWay, _time, _owed, _lastPosition) = (true, true, -Main.StartDelay, 0, null);

    private void RunAhead(float seconds)
    {
        // Up to 20 seconds run in steps of at most 1/30 second; beyond that the steps lengthen, so
        // 60 seconds takes 600 steps of 0.1.
        var steps = Math.Min((int)MathF.Ceiling(seconds / RunAheadStep), MostRunAheadSteps);
        for (var i = 0; i < steps; i++)
            Advance(seconds / steps);

        // Whoever runs a system ahead may still move it before its first frame, which is no distance travelled.
        _lastPosition = null;
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Advance(seconds, OverLife.Drag);
            // Survivors close up in place and keep their order, which puts the oldest at the back
            // when drawn.
            if (particle.Age < particle.Lifetime)
                _particles[kept++] = particle;
        }

        ParticleCount = kept;
        if (IsEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        var travel = Transform.Position - (_lastPosition ?? Transform.Position);
        _lastPosition = Transform.Position;
        var from = Math.Max(_time, 0);
        _time += seconds;
        var to = Main.Loop ? _time : Math.Min(_time, Main.Duration);
        IsEmitting = Main.Loop || _time < Main.Duration;
        if (to <= from)
            return;

        // Births are spread over the frame, in time and along the way travelled, so that streams do not clump.
        var due = Emission.Rate * (float)(to - from) + Emission.RateOverDistance * travel.Length();
        // With 0.25 owed and 1.5 due, one birth falls (1 - 0.25) / 1.5 = half way through the step
        // and 0.75 stays owed. With nothing due there is no birth, so no division by 0.
        var births = (int)(_owed + due);
        for (var i = 1; i <= births && ParticleCount < Main.MaxParticles; i++)
            Emit(_time - double.Lerp(from, to, (i - _owed) / due), travel / seconds);
        _owed += due - births;

        foreach (var burst in Emission.Bursts)
        {
            // Skips to the first repeat not before this step: a burst at 0.5 with a period of 2
            // and a step from 3 gives 2 loops, so 4.5.
            var loops = Main.Loop ? Math.Max(Math.Ceiling((from - burst.Time) / Main.Duration), 0) : 0;
            var period = Main.Loop ? Main.Duration : double.PositiveInfinity;
            for (var time = burst.Time + loops * Main.Duration; time >= from && time < to; time += period)
            {
                var count = (int)MathF.Round(burst.Count.Draw(_random));
                for (var i = 0; i < count && ParticleCount < Main.MaxParticles; i++)
                    Emit(_time - time, travel / seconds);
            }
        }
    }

    private void Emit(double age, Vector3 systemVelocity)
    {
        var (position, direction) = Shape.Draw(_random);
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * Main.StartSpeed.Draw(_random),
            Acceleration = new Vector3(0, -Main.Gravity, 0),
            Lifetime = Main.StartLifetime.Draw(_random),
            Size = Main.StartSize.Draw(_random),
            Rotation = float.DegreesToRadians(Main.StartRotation.Draw(_random)),
            Spin = float.DegreesToRadians(OverLife.Spin.Draw(_random)),
            Color = Main.StartColors[_random.Next(Main.StartColors.Length)],
        };
        if (Main.Space == SimulationSpace.World)
        {
            var scale = MathF.Abs(Transform.WorldScale.X);
            // Steps back to where the system was at the birth, as it has moved on since.
            particle.Position = Transform.TransformPoint(position) - systemVelocity * (float)age;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorldMatrix);
            particle.Acceleration *= scale;
            particle.Size *= scale;
        }
        else
        {
            // Turns gravity into the system's own axes, so that it pulls down in the world.
            particle.Acceleration = Vector3.Transform(particle.Acceleration, Quaternion.Conjugate(Transform.Rotation));
        }

        particle.Advance(Math.Max((float)age, 0), OverLife.Drag);
        if (particle.Age >= particle.Lifetime)
            return;
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Max(2 * ParticleCount, 32));
        _particles[ParticleCount++] = particle;
    }
}
