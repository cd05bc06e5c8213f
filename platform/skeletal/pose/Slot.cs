namespace Platform.Skeletal;

/// <summary>A place on a bone, and in the drawing order, that shows one attachment at a time.</summary>
public sealed class Slot
{
    private readonly SlotData _data;
    private readonly Skeleton _skeleton;

    internal Slot(SlotData data, Skeleton skeleton) => (_data, _skeleton) = (data, skeleton);

    public string Name => _data.Name;
    public Bone Bone => _skeleton.Bones[_data.Bone];

    /// <summary>The key under which the shown attachment is looked up; null while the slot is empty.</summary>
    public string? Key { get; private set; }

    public RegionAttachment? Attachment { get; private set; }

    public Color Color
    {
        get => Color.FromVector(new Vector4(_skeleton.Pose.AsSpan(_data.FirstChannel)));
        set => value.ToVector().CopyTo(_skeleton.Pose, _data.FirstChannel);
    }

    internal void Show(string? key)
    {
        Key = key;
        Attachment = key == null ? null : _skeleton.GetAttachment(Name, key);
    }

    internal void ShowSetupAttachment() => Show(_data.Key);
}
