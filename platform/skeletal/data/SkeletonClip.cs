namespace Platform.Skeletal;

/// <summary>One named animation of a skeleton: its timelines and its events in order of time.</summary>
public sealed class SkeletonClip
{
    /// <summary>The animation that keys nothing; mixing to it lets the skeleton settle into its setup pose.</summary>
    internal static readonly SkeletonClip Empty = new("", 0, [], [], []);

    internal SkeletonClip(
        string name, float duration, ValueTimeline[] values, AttachmentTimeline[] attachments, SkeletonEvent[] events)
    {
        Name = name;
        Duration = duration;
        Values = values;
        Attachments = attachments;
        Events = events;
    }

    public string Name { get; }
    public float Duration { get; }

    internal ValueTimeline[] Values { get; }
    internal AttachmentTimeline[] Attachments { get; }
    internal SkeletonEvent[] Events { get; }

    /// <summary>Puts everything that this animation keys back to the setup pose and leaves the rest alone.</summary>
    internal void Undo(Skeleton skeleton)
    {
        foreach (var timeline in Values)
            timeline.Undo(skeleton.Pose, skeleton.Data.SetupPose);
        foreach (var timeline in Attachments)
            skeleton.Slots[timeline.Slot].ShowSetupAttachment();
    }
}
