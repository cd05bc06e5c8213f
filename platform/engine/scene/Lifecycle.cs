/*
 * Holds the queue of components waiting for their start and a list for each frame callback.
 * Component.Refresh fills the queue and StartNew drains it; StartIfDue then enters the component,
 * through SetVisited, in the lists its overrides call for.
 */
namespace Platform;

/// <summary>The frame's passes over components. Each visits only those that override its callback.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Starting = new();
    private static readonly ComponentList FixedUpdated = new(ComponentList.FixedUpdate);
    private static readonly ComponentList Updated = new(ComponentList.Update);
    private static readonly ComponentList LateUpdated = new(ComponentList.LateUpdate);

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    /// <summary>
    /// Calls for one component must alternate between true and false, since leaving clears the slot
    /// that was stored on joining.
    /// </summary>
    public static void SetVisited(Component component, bool visited)
    {
        if ((component.Overrides & Callbacks.FixedUpdate) != 0)
            FixedUpdated.Set(component, visited);
        if ((component.Overrides & Callbacks.Update) != 0)
            Updated.Set(component, visited);
        if ((component.Overrides & Callbacks.LateUpdate) != 0)
            LateUpdated.Set(component, visited);
    }

    public static void StartNew()
    {
        // Also reaches components that a Start callback queues meanwhile.
        while (Starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void FixedUpdate() => FixedUpdated.Visit(Callbacks.FixedUpdate);

    public static void Update() => Updated.Visit(Callbacks.Update);

    public static void LateUpdate() => LateUpdated.Visit(Callbacks.LateUpdate);

    public static void Reset() => Starting.Clear();
}
