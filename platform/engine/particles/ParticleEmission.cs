namespace Platform;

/// <summary>When particles are born.</summary>
public sealed class ParticleEmission
{
    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the system moves through the world.</summary>
    public float RateOverDistance;

    public ParticleBurst[] Bursts = [];
}

/// <summary>Particles born together, at a time within the system's duration.</summary>
public sealed class ParticleBurst
{
    public float Time;
    public FloatRange Count = 1;
}
