namespace Platform;

/// <summary>The player's ears. Sound has no place in the world, so a listener only has the master controls.</summary>
public sealed class AudioListener : Component
{
    public static float Volume
    {
        get => AudioMixer.Current.Volume;
        set => AudioMixer.Current.Volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Pause
    {
        get => AudioMixer.Current.Paused;
        set => AudioMixer.Current.Paused = value;
    }
}
