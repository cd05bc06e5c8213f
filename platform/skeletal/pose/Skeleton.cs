namespace Platform.Skeletal;

/// <summary>One posed instance of skeleton data: its bones, its slots, its skin and its overall colour.</summary>
public sealed class Skeleton
{
    internal Skeleton(SkeletonData data)
    {
        Data = data;
        Pose = new float[data.SetupPose.Length];
        Bones = new Bone[data.Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = data.Bones[i];
            Bones[i] = new Bone(bone, bone.Parent < 0 ? null : Bones[bone.Parent], Pose);
        }
        Slots = Array.ConvertAll(data.Slots, slot => new Slot(slot, this));
        SetToSetupPose();
        PlaceBones();
    }

    public SkeletonData Data { get; }

    /// <summary>The skin chosen with <see cref="SetSkin"/>; null until then, when the default skin shows.</summary>
    public Skin? Skin { get; private set; }

    /// <summary>Multiplies the colour of every slot.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Scales the whole skeleton about its origin; -1 mirrors it.</summary>
    public float ScaleX { get; set; } = 1;

    public float ScaleY { get; set; } = 1;

    /// <summary>Every animatable number of the bones and slots, so that one kind of timeline drives them all.</summary>
    internal float[] Pose { get; }

    internal Bone[] Bones { get; }

    /// <summary>In drawing order, back to front.</summary>
    internal Slot[] Slots { get; }

    public Bone? FindBone(string name) => Array.Find(Bones, bone => bone.Name == name);

    public Slot? FindSlot(string name) => Array.Find(Slots, slot => slot.Name == name);

    public void SetToSetupPose()
    {
        Data.SetupPose.CopyTo(Pose, 0);
        foreach (var slot in Slots)
            slot.ShowSetupAttachment();
    }

    /// <summary>Dresses the skeleton in a skin, or with null in none; the slots keep their keys.</summary>
    public void SetSkin(string? name)
    {
        Skin = name == null ? null : Data.FindSkin(name) ?? throw Data.Lacks("skin", name);
        foreach (var slot in Slots)
            slot.Show(slot.Key);
    }

    /// <summary>Looks in the current skin, then in the default skin.</summary>
    public RegionAttachment? GetAttachment(string slotName, string key) =>
        Skin?.GetAttachment(slotName, key) ?? Data.DefaultSkin.GetAttachment(slotName, key);

    /// <summary>Makes a slot show the attachment under a key, or with null nothing.</summary>
    public void SetAttachment(string slotName, string? key)
    {
        var slot = FindSlot(slotName) ?? throw Data.Lacks("slot", slotName);
        if (key != null && GetAttachment(slotName, key) == null)
            throw Data.Lacks("attachment", $"{slotName}/{key}");
        slot.Show(key);
    }

    internal void PlaceBones()
    {
        var root = Matrix3x2.CreateScale(ScaleX, ScaleY);
        foreach (var bone in Bones)
            bone.Place(root);
    }
}
