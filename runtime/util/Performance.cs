using System.Diagnostics;

namespace Ozmar;

/// <summary>A stopwatch for the scripts.</summary>
public sealed class Performance
{
    private readonly Stopwatch _stopwatch = new();

    public void Start() => _stopwatch.Restart();

    /// <summary>Answers the milliseconds between the last start and the first stop after it.</summary>
    public float Stop()
    {
        _stopwatch.Stop();
        return (float)_stopwatch.Elapsed.TotalMilliseconds;
    }
}
