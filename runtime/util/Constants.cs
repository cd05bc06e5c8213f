namespace Ozmar;

/// <summary>Values that the scripts set for the whole game.</summary>
public sealed class Constants
{
    private const float FullVolume = 1;

    /// <summary>The global sound level; some effects play their sounds only while it is above 0.</summary>
    public static float soundVolume = FullVolume;

    static Constants() => Engine.OnShutdown(() => soundVolume = FullVolume);
}
