namespace Ozmar;

/// <summary>The memory figures that go with a crash report.</summary>
internal static class MemoryStatistics
{
    public static long AllocatedMemoryKB => GC.GetTotalMemory(forceFullCollection: false) >> 10;
    public static long MaxMemoryKB => Environment.WorkingSet >> 10;

    /// <summary>Allocated and reserved megabytes.</summary>
    public static string MemoryDesc => Describe(AllocatedMemoryKB, MaxMemoryKB);

    public static string Describe(long allocatedKB, long reservedKB) =>
        $"{allocatedKB / 1024f:f2}/{reservedKB / 1024f:f2}";
}
