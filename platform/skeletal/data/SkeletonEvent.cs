namespace Platform.Skeletal;

/// <summary>A named moment of an animation, in seconds from its start.</summary>
public sealed class SkeletonEvent
{
    internal SkeletonEvent(string name, float time) => (Name, Time) = (name, time);

    public string Name { get; }
    public float Time { get; }
}
