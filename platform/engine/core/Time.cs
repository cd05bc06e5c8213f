using System.Diagnostics;

namespace Platform;

/// <summary>The game clock, in seconds. It stands still within a frame.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not make the world jump.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>Absorbs the rounding of summed frame times when a deadline is compared with the clock.</summary>
    internal const double Tolerance = 1e-5;

    private static readonly long StartTimestamp = Stopwatch.GetTimestamp();
    private static double _unscaledNow;
    private static double _fixedNow;
    private static float _frameDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)PreciseNow;

    /// <summary><see cref="Now"/> without the rounding that a float has after hours of play.</summary>
    public static double PreciseNow { get; private set; }

    public static float UnscaledNow => (float)_unscaledNow;

    /// <summary>Scaled length of this frame; inside a fixed step, the length of the step.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>Wall-clock seconds, which also pass within a frame.</summary>
    public static float RealTime => (float)Stopwatch.GetElapsedTime(StartTimestamp).TotalSeconds;

    public static float TimeScale
    {
        get;
        set => field = value is >= 0 and <= 100
            ? value
            : throw new ArgumentOutOfRangeException(nameof(TimeScale), value, "The time scale runs from 0 to 100.");
    } = 1;

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = MathF.Min(elapsed, LongestFrame);
        DeltaTime = _frameDelta = UnscaledDeltaTime * TimeScale;
        _unscaledNow += UnscaledDeltaTime;
        PreciseNow += DeltaTime;
    }

    internal static bool NextFixedStep()
    {
        var due = _fixedNow + FixedDeltaTime <= PreciseNow + Tolerance;
        if (due)
            _fixedNow += FixedDeltaTime;
        DeltaTime = due ? FixedDeltaTime : _frameDelta;
        return due;
    }

    internal static void Reset()
    {
        PreciseNow = _unscaledNow = _fixedNow = 0;
        DeltaTime = UnscaledDeltaTime = _frameDelta = 0;
        FrameCount = 0;
        TimeScale = 1;
    }
}
