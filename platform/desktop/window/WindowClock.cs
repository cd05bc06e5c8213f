using System.Diagnostics;

namespace Platform.Desktop;

/// <summary>
/// Keeps real time for a window, and holds the frames to their rate where the display itself does not.
/// </summary>
public sealed class WindowClock(Window window)
{
    private readonly Stopwatch _watch = new();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float NextFrame()
    {
        var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : window.RefreshRate;
        var interval = TimeSpan.FromSeconds(1 / rate);
        if (!_watch.IsRunning)
        {
            _watch.Start();
            return (float)interval.TotalSeconds;
        }

        _due += interval;
        if (_due - _watch.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        else
            _due = _watch.Elapsed;

        var now = _watch.Elapsed;
        (var elapsed, _lastFrame) = (now - _lastFrame, now);
        return (float)elapsed.TotalSeconds;
    }
}
