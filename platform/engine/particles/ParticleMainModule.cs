namespace Platform;

/// <summary>Whether particles move with their system or stay behind in the world.</summary>
public enum SimulationSpace { Local, World }

/// <summary>How long a particle system runs and what its particles start with, in seconds, units and degrees.</summary>
public sealed class ParticleMainModule
{
    public bool Loop;

    /// <summary>Plays whenever the system is enabled.</summary>
    public bool PlayOnAwake = true;

    public float StartDelay;
    public FloatRange StartLifetime = 1;
    public FloatRange StartSpeed = 1;

    /// <summary>The width; the height follows the sprite's shape.</summary>
    public FloatRange StartSize = 1;

    public FloatRange StartRotation = 0;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity;

    public SimulationSpace Space;
    public int MaxParticles = 500;

    /// <summary>How long it emits, or for a looping system the period of its bursts.</summary>
    public float Duration
    {
        get;
        set => field = value >= 0.001f ? value : throw new ArgumentException("A duration is at least 0.001 seconds.");
    } = 1;

    /// <summary>Each particle takes one of these.</summary>
    [HostOnly]
    public Color[] StartColors
    {
        get;
        set => field = value is [_, ..] ? value : throw new ArgumentException("There must be at least one colour.");
    } = [Color.White];

    /// <summary>Setting it makes this the only start colour.</summary>
    public Color StartColor
    {
        get => StartColors[0];
        set => StartColors = [value];
    }
}
