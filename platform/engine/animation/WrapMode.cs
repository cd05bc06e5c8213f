namespace Platform;

/// <summary>What a clip does when its time passes its end.</summary>
public enum WrapMode
{
    /// <summary>Left to whatever plays the clip; failing that, <see cref="Once"/>.</summary>
    Default,

    /// <summary>Stops, leaving the last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Keeps playing the last pose.</summary>
    ClampForever,
}
