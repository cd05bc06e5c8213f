namespace Platform.Skeletal;

/// <summary>Switches what one slot shows; a null key empties it. Before the first key it is left alone.</summary>
internal sealed class AttachmentTimeline(int slot, float[] times, string?[] keys)
{
    public int Slot => slot;

    public void Apply(Skeleton skeleton, float time)
    {
        var index = ValueTimeline.KeyAt(times, time);
        if (index >= 0)
            skeleton.Slots[slot].Show(keys[index]);
    }
}
