/*
 * Holds objects until a frame ends: Schedule puts them in a plain queue or in one ordered by due
 * time, and both destroy methods drain the two through DestroyUpTo.
 */
namespace Platform;

/// <summary>The objects waiting for the end of a frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> ThisFrame = new();
    private static readonly PriorityQueue<EngineObject, double> Timed = new();

    public static void Schedule(EngineObject target, float delay)
    {
        if (delay > 0)
            Timed.Enqueue(target, Time.PreciseNow + delay);
        else
            ThisFrame.Enqueue(target);
    }

    public static void DestroyDue() => DestroyUpTo(Time.PreciseNow + Time.Tolerance);

    public static void DestroyAll() => DestroyUpTo(double.PositiveInfinity);

    private static void DestroyUpTo(double time)
    {
        while (Timed.TryPeek(out _, out var due) && due <= time)
            ThisFrame.Enqueue(Timed.Dequeue());
        // A teardown that schedules another object without delay lengthens this loop, so that
        // object goes in the same pass.
        while (ThisFrame.TryDequeue(out var target))
            EngineObject.DestroyImmediate(target);
    }
}
