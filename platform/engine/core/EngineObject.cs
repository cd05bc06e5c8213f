namespace Platform;

/// <summary>Anything with a name and an explicit end: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private Life _life;

    private enum Life : byte { Alive, Dying, Destroyed }

    public virtual string Name { get; set; } = "";

    /// <summary>True until destruction has run to its end, so also inside <see cref="OnDestroy"/>.</summary>
    public bool IsAlive => _life != Life.Destroyed;

    internal bool IsDying => _life != Life.Alive;

    /// <summary>
    /// Destroys the object at the end of the frame in which <paramref name="delay"/> seconds have passed.
    /// </summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target is { IsDying: false })
            Destruction.Schedule(target, delay);
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is not { IsDying: false })
            return;

        target._life = Life.Dying;
        target.TearDown();
        target._life = Life.Destroyed;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void OnDestroy() { }

    private protected virtual void TearDown()
    {
        try
        {
            OnDestroy();
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }
}
