namespace Game;

/// <summary>The codes that a flight reports to its caller.</summary>
public static class FlyProgress
{
    /// <summary>The icon has reached its target, or is about to.</summary>
    public const int Arrived = 0;

    /// <summary>The effect is over, and the object may go back to its pool.</summary>
    public const int Finished = 1;

    /// <summary>The icon's load has ended, well or not. It may come before or after <see cref="Arrived"/>.</summary>
    public const int IconLoaded = 2;
}
