/*
 * Steps a particle's motion by any length of time, be it a whole frame or the part since its
 * birth.
 */
namespace Platform;

/// <summary>One live particle, in its system's simulation space. Angles are in radians.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Acceleration;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;

    public void Advance(float seconds, float drag)
    {
        var before = Velocity;
        Velocity = (Velocity + Acceleration * seconds) * (drag == 0 ? 1 : MathF.Exp(-drag * seconds));
        // The mean of the old and new velocity is exact under constant acceleration without drag.
        Position += (before + Velocity) * (seconds / 2);
        Rotation += Spin * seconds;
        Age += seconds;
    }
}
