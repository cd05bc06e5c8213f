/*
 * Holds what all skeletons of one kind share, built once from a content node: RigReader reads
 * bones, slots and skins, then ClipReader reads each animation against that rig. Skeleton copies
 * SetupPose and reaches into Bones and Slots by index, so these arrays keep the order in which
 * they were read. Lookups by name give null for an unknown name, and Lacks builds the exception
 * for callers that need one.
 */
namespace Platform.Skeletal;

/// <summary>The asset that skeletons are made from: bones, slots, skins and animations.</summary>
public sealed class SkeletonData : EngineObject
{
    private readonly Dictionary<string, Skin> _skins;
    private readonly Dictionary<string, SkeletonClip> _animations;

    private SkeletonData(ContentNode node)
    {
        node.AllowOnly("sprites", "atlas", "mix", "ease", "bones", "slots", "skins", "animations");
        var rig = new RigReader(node);
        var clips = new ClipReader(rig, node.Optional("ease"));
        Bones = [.. rig.Bones];
        Slots = [.. rig.Slots];
        SetupPose = [.. rig.SetupPose];
        _skins = rig.Skins;
        _animations = node.MembersOf("animations")
            .ToDictionary(clip => clip.Name, clip => clips.Read(clip.Name, clip.Value));
        // RigReader adds this skin before it reads any slot, so the lookup succeeds even for a
        // file without skins.
        DefaultSkin = _skins[Skin.DefaultName];
        DefaultMix = node.Optional("mix") is { } mix ? ClipReader.ReadSeconds(mix) : 0;
    }

    public Skin DefaultSkin { get; }

    /// <summary>Seconds over which one animation takes over from another, unless its entry says otherwise.</summary>
    public float DefaultMix { get; }

    internal BoneData[] Bones { get; }
    internal SlotData[] Slots { get; }
    internal float[] SetupPose { get; }

    [HostOnly]
    public static SkeletonData Read(ContentNode node) => new(node);

    public SkeletonClip? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    internal ArgumentException Lacks(string kind, string name) => new($"The skeleton {Name} has no {kind} \"{name}\".");
}
