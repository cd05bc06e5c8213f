using System.Diagnostics;

namespace Ozmar.Bench;

/// <summary>
/// Marks a public static method that measures something and reports it through <see cref="Figures"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchmarkAttribute : Attribute;

/// <summary>Measuring, and printing one "name value unit" line for each figure.</summary>
internal static class Figures
{
    // Long enough for the runtime to have compiled the hot code for good.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine($"{name} {value:0.###} {unit}");

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    public static double Milliseconds(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    public static void WarmUp(Action work)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUpTime;)
            work();
    }

    /// <summary>The median milliseconds of a piece of work, once it is warm.</summary>
    public static double MedianTime(Action work, int rounds = 200)
    {
        WarmUp(work);
        return Median(Enumerable.Range(0, rounds).Select(_ => Milliseconds(work)));
    }

    /// <summary>The bytes that a piece of work allocates on this thread each time, once it is warm.</summary>
    public static double Allocation(Action work, int rounds = 200)
    {
        WarmUp(work);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < rounds; i++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / rounds;
    }
}
