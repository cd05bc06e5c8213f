/*
 * Reads the rig in the order its parts depend on each other: bones, then slots, then the other
 * skins, and last a check of the keys that slots start on. Each bone and slot appends its numbers
 * to SetupPose and remembers where they begin, which is how timelines and posed skeletons find
 * them later. All the work happens in the constructor; afterwards ClipReader uses the Find methods
 * and ReadKey to resolve names, and SkeletonData copies the lists.
 */
using System.Text.Json;

namespace Platform.Skeletal;

/// <summary>Reads the bones, slots and skins of a skeleton file. Its pixels become units here.</summary>
internal sealed class RigReader
{
    /// <summary>
    /// A slot accepts these fields as well as an attachment object, because it supplies defaults
    /// for its attachments.
    /// </summary>
    private static readonly string[] AttachmentFields = ["sprite", "at", "angle", "scale", "material"];

    private readonly string _spritePrefix;
    private readonly SkeletonAtlas? _atlas;

    public RigReader(ContentNode file)
    {
        _spritePrefix = file.Get("sprites", "");
        _atlas = file.Get<SkeletonAtlas?>("atlas", null);
        Skins[Skin.DefaultName] = new Skin(Skin.DefaultName);

        // A parent is sought only among the bones read so far, so a file that puts a child first
        // fails. Skeleton relies on this order to build and place its bones in a single pass.
        foreach (var (name, bone) in file["bones"].Members)
            ReadBone(name, bone);
        foreach (var (name, slot) in file.MembersOf("slots"))
            ReadSlot(name, slot);
        foreach (var (name, skin) in file.MembersOf("skins"))
            ReadSkin(name, skin);

        // Only now, since a slot may start on a key that nothing but a skin fills.
        foreach (var (name, slot) in file.MembersOf("slots"))
        {
            // Called only for its error, as ReadSlot has already stored the key. A key that was
            // chosen by default is not checked, so such a slot may simply show nothing.
            if (slot.Optional("show") is { } show)
                ReadKey(name, show);
        }
    }

    public List<BoneData> Bones { get; } = [];
    public List<SlotData> Slots { get; } = [];
    /// <summary>
    /// Bones take five values each and slots four after them, so with two bones the first slot
    /// starts at channel 10 and the second at 14.
    /// </summary>
    public List<float> SetupPose { get; } = [];
    public Dictionary<string, Skin> Skins { get; } = [];

    public int FindBone(string name, ContentNode place) =>
        Bones.FindIndex(bone => bone.Name == name) is var index and >= 0
            ? index
            : throw place.Error($"no bone \"{name}\" has been declared");

    public int FindSlot(string name, ContentNode place) =>
        Slots.FindIndex(slot => slot.Name == name) is var index and >= 0
            ? index
            : throw place.Error($"there is no slot \"{name}\"");

    /// <summary>An attachment key that some skin has for the slot, or null for an empty slot.</summary>
    public string? ReadKey(string slotName, ContentNode node)
    {
        if (node.Kind == JsonValueKind.Null)
            return null;
        var key = node.As<string>();
        // One skin with the key is enough, so a slot can hold a key that its current skin and the
        // default skin both lack; it then shows nothing.
        return Skins.Values.Any(skin => skin.GetAttachment(slotName, key) != null)
            ? key
            : throw node.Error($"the slot \"{slotName}\" has no attachment \"{key}\"");
    }

    private void ReadBone(string name, ContentNode node)
    {
        node.AllowOnly("parent", "at", "angle", "scale");
        var parent = node.Optional("parent") is { } parentName ? FindBone(parentName.As<string>(), parentName) : -1;
        var at = node.Get("at", Vector2.Zero) / Sprite.DefaultPixelsPerUnit;
        var scale = node.Get("scale", Vector2.One);
        // The count is taken before the values are added, which makes it the bone's first channel.
        // The values must follow in the order of the offsets in BoneData.
        Bones.Add(new BoneData(name, parent, SetupPose.Count));
        SetupPose.AddRange(at.X, at.Y, node.Get("angle", 0f), scale.X, scale.Y);
    }

    private void ReadSlot(string name, ContentNode node)
    {
        node.AllowOnly(["bone", "show", "color", "alpha", "attachments", .. AttachmentFields]);
        var bone = FindBone(node.Get("bone", name), node);
        var firstKey = ReadAttachments(Skins[Skin.DefaultName], name, node);
        // Tests for the member itself, because a written null means an empty slot, whereas an
        // absent field falls back to the first attachment's key and then to the slot's name.
        var saysWhatToShow = node.Members.Any(member => member.Name == "show");
        var key = saysWhatToShow ? node.Get<string?>("show", null) : firstKey ?? name;
        var color = node.Get("color", Color.White);
        Slots.Add(new SlotData(name, bone, SetupPose.Count, key));
        SetupPose.AddRange(color.R, color.G, color.B, node.Get("alpha", color.A));
    }

    private void ReadSkin(string name, ContentNode node)
    {
        var skin = new Skin(name);
        if (!Skins.TryAdd(name, skin))
            throw node.Error("the default skin is written in the slots themselves");
        foreach (var (slotName, slot) in node.Members)
        {
            // The index is not needed; the call rejects a skin that dresses an undeclared slot.
            FindSlot(slotName, slot);
            ReadAttachments(skin, slotName, slot.AllowOnly(["attachments", .. AttachmentFields]));
        }
    }

    /// <returns>The first key that was read, if any.</returns>
    private string? ReadAttachments(Skin skin, string slotName, ContentNode slot)
    {
        string? firstKey = null;
        // The slot's own sprite goes under the slot's name. It is read first, so it becomes the
        // default key, but an entry of the same name under attachments replaces it.
        if (slot.Optional("sprite") is { } sprite)
            skin.SetAttachment(slotName, firstKey = slotName, ReadAttachment(sprite, slot));
        foreach (var (key, attachment) in slot.MembersOf("attachments"))
        {
            skin.SetAttachment(slotName, key, ReadAttachment(attachment, slot));
            firstKey ??= key;
        }
        return firstKey;
    }

    /// <summary>Reads a sprite's name, or an object with one; whatever it leaves out is taken from its slot.</summary>
    private RegionAttachment ReadAttachment(ContentNode node, ContentNode slot)
    {
        var own = node.Kind == JsonValueKind.Object ? node.AllowOnly(AttachmentFields) : null;
        var at = Get("at", Vector2.Zero) / Sprite.DefaultPixelsPerUnit;
        var scale = Get("scale", Vector2.One);
        return new RegionAttachment(FindSprite(own?["sprite"] ?? node), Get("material", _atlas?.Material))
        {
            X = at.X,
            Y = at.Y,
            Rotation = Get("angle", 0f),
            ScaleX = scale.X,
            ScaleY = scale.Y,
        };

        // The attachment's own field wins, then the slot's, then the given default: under a slot
        // with an angle of 90, an attachment without one is turned by 90, and one that says 0 is
        // not.
        T Get<T>(string name, T absent) => own?.Optional(name) is { } value ? value.As<T>() : slot.Get(name, absent);
    }

    private Sprite FindSprite(ContentNode node)
    {
        var name = node.As<string>();
        // The atlas is asked for the name as written, without the prefix. Failing that, with the
        // prefix "hero/", "arm" is sought as "hero/arm" and "/arm" as "arm".
        return _atlas?.FindSprite(name)
            ?? (Sprite)node.FindAsset(name.StartsWith('/') ? name[1..] : _spritePrefix + name, typeof(Sprite));
    }
}
