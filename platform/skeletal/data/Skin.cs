namespace Platform.Skeletal;

/// <summary>A named set of attachments, by slot and key. Every skeleton made from the same data shares it.</summary>
public sealed class Skin
{
    /// <summary>The skin that holds the slots' own attachments, and fills in whatever another skin lacks.</summary>
    public const string DefaultName = "default";

    private readonly Dictionary<(string Slot, string Key), RegionAttachment> _attachments = [];

    internal Skin(string name) => Name = name;

    public string Name { get; }

    public RegionAttachment? GetAttachment(string slotName, string key) =>
        _attachments.GetValueOrDefault((slotName, key));

    public void SetAttachment(string slotName, string key, RegionAttachment attachment) =>
        _attachments[(slotName, key)] = attachment;
}
