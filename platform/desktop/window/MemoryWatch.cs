namespace Platform.Desktop;

/// <summary>
/// Raises the low-memory notification, which desktop systems do not send, from what the collector has seen.
/// </summary>
public sealed class MemoryWatch
{
    private int _collections;

    public void Check()
    {
        if (_collections == GC.CollectionCount(0))
            return;

        _collections = GC.CollectionCount(0);
        var memory = GC.GetGCMemoryInfo();
        if (memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes)
            Application.NotifyLowMemory();
    }
}
