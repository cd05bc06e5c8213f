/*
 * Asks the runtime anew on each read and caches nothing; only the graphics name depends on the
 * engine, through the device that Engine.Start sets.
 */
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Facts about the machine.</summary>
public static class SystemInfo
{
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    /// <summary>
    /// This is the machine's architecture, which can differ from that of the process.
    /// </summary>
    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>In megabytes.</summary>
    public static int SystemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Empty when nothing is drawn.</summary>
    public static string GraphicsDeviceName => Graphics.Device?.Name ?? "";
}
