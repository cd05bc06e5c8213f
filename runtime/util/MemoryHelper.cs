using Platform.UI;

namespace Ozmar;

/// <summary>When memory runs low, lets go at once of the packages and assets that only wait out their delay.</summary>
public static class MemoryHelper
{
    private const float DefaultInterval = 3;
    private const float PackageSweepStep = 5;

    /// <summary>Seconds of game time that must pass between two reactions.</summary>
    public static float LowMemoryProcessIntervalTime = DefaultInterval;

    private static float _nextProcessLowMemoryTime;

    static MemoryHelper() =>
        Engine.OnShutdown(() => (LowMemoryProcessIntervalTime, _nextProcessLowMemoryTime) = (DefaultInterval, 0));

    [HostOnly]
    public static void Init() => Application.LowMemory += LowMemory;

    public static void LowMemory()
    {
        if (Time.Now < _nextProcessLowMemoryTime)
            return;
        _nextProcessLowMemoryTime = Time.Now + LowMemoryProcessIntervalTime;
        UIPackage.AutoReleasePackages(PackageSweepStep);
        AssetManager.ReleaseUnusedImmediately();
    }
}
