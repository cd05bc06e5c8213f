/*
 * Turns each animation node of a skeleton file into a SkeletonClip. Read handles one animation at
 * a time and passes its bone and slot timelines down to ReadKey, which checks the shape and time
 * of a single key. The lists and _lastKeyTime are scratch state that these methods share and Read
 * resets, so calls must not overlap. The rig must be complete beforehand, because names are looked
 * up in it and bone keys are combined with its setup pose.
 */
using System.Text.Json;

namespace Platform.Skeletal;

/// <summary>Reads a skeleton file's animations, turning keys relative to the setup pose into values.</summary>
internal sealed class ClipReader(RigReader rig, ContentNode? defaultEase)
{
    private const string StepEase = "Step";

    /// <summary>
    /// Null here is a real choice, the step ease, and not a missing one; a file that names no ease
    /// gets Linear.
    /// </summary>
    private readonly Ease? _defaultEase = defaultEase == null ? Ease.Linear : ReadEase(defaultEase);
    private readonly List<ValueTimeline> _values = [];
    private readonly List<AttachmentTimeline> _attachments = [];
    private float _lastKeyTime;

    public static float ReadSeconds(ContentNode node) =>
        node.As<float>() is var seconds and >= 0 ? seconds : throw node.Error("a time cannot be negative");

    public SkeletonClip Read(string name, ContentNode node)
    {
        node.AllowOnly("duration", "bones", "slots", "events");
        _values.Clear();
        _attachments.Clear();
        _lastKeyTime = 0;

        foreach (var (bone, timelines) in node.MembersOf("bones"))
            ReadBone(rig.Bones[rig.FindBone(bone, timelines)].FirstChannel, timelines);
        foreach (var (slot, timelines) in node.MembersOf("slots"))
            ReadSlot(rig.FindSlot(slot, timelines), timelines);
        // Events may be written in any order and may share a time; the sort is stable, so equal
        // times keep the file's order. ToArray also has to run before the duration is worked out,
        // since reading the events can raise _lastKeyTime.
        var events = node.ItemsOf("events")
            .Select(item => ReadKey(item, "[time, name]", 1))
            .Select(key => new SkeletonEvent(key.Values[0].As<string>(), key.Time))
            .OrderBy(moment => moment.Time)
            .ToArray();

        // With keys up to 1.5 seconds, an omitted duration becomes 1.5, 2 is accepted and 1 is
        // refused.
        var duration = node.Get("duration", _lastKeyTime);
        if (duration < _lastKeyTime)
            throw node["duration"].Error($"the animation has keys up to {_lastKeyTime}");
        return new SkeletonClip(name, duration, [.. _values], [.. _attachments], events);
    }

    private static Ease? ReadEase(ContentNode node)
    {
        if (node.As<string>().Equals(StepEase, StringComparison.OrdinalIgnoreCase))
            return null;
        return node.As<Ease>() is var ease && Enum.IsDefined(ease) ? ease : throw node.Error("there is no such ease");
    }

    /// <summary>
    /// The number passed in is the bone's first channel in the pose, not its index: the second bone
    /// starts at 5, so its rotation is channel 7.
    /// </summary>
    private void ReadBone(int bone, ContentNode node)
    {
        node.AllowOnly("move", "rotate", "scale");
        // Moves and turns are added to the setup pose, while scales multiply it: a setup angle of
        // 30 with a key of 15 gives 45, and a setup scale of 2 with a key of 1.5 gives 3.
        ReadValues(node.Optional("move"), "x, y", bone + BoneData.X, values =>
        [
            rig.SetupPose[bone + BoneData.X] + values[0].As<float>() / Sprite.DefaultPixelsPerUnit,
            rig.SetupPose[bone + BoneData.Y] + values[1].As<float>() / Sprite.DefaultPixelsPerUnit,
        ]);
        ReadValues(node.Optional("rotate"), "degrees", bone + BoneData.Rotation, values =>
            [rig.SetupPose[bone + BoneData.Rotation] + values[0].As<float>()], isAngle: true);
        ReadValues(node.Optional("scale"), "x, y", bone + BoneData.ScaleX, values =>
        [
            rig.SetupPose[bone + BoneData.ScaleX] * values[0].As<float>(),
            rig.SetupPose[bone + BoneData.ScaleY] * values[1].As<float>(),
        ]);
    }

    private void ReadSlot(int index, ContentNode node)
    {
        var slot = rig.Slots[index];
        node.AllowOnly("show", "color", "alpha");
        ReadValues(node.Optional("color"), "colour", slot.FirstChannel + SlotData.Red, values =>
        {
            // Two timelines must never drive one channel, so keyed alpha wins over the colour's own.
            var (r, g, b, a) = values[0].As<Color>();
            // The timeline takes its width from the number of values per key, so returning three
            // leaves the alpha channel out of it.
            return node.Optional("alpha") == null ? [r, g, b, a] : [r, g, b];
        });
        ReadValues(node.Optional("alpha"), "alpha", slot.FirstChannel + SlotData.Alpha, values =>
            [values[0].As<float>()]);

        if (node.Optional("show") is not { } show)
            return;
        var keys = ReadKeys(show, "[time, attachment]", 1, mayEase: false);
        _attachments.Add(new AttachmentTimeline(
            index, [.. keys.Select(key => key.Time)], [.. keys.Select(key => rig.ReadKey(slot.Name, key.Values[0]))]));
    }

    /// <param name="valueNames">What a key holds between its time and its ease, separated by commas.</param>
    private void ReadValues(
        ContentNode? node, string valueNames, int channel, Func<ContentNode[], float[]> read, bool isAngle = false)
    {
        // Without a timeline the clip leaves these channels alone, both when it plays and when it
        // is undone.
        if (node == null)
            return;
        var shape = $"[time, {valueNames}] and perhaps an ease";
        // Counts the parts written in a key, not the channels it fills: "x, y" makes two, and
        // "colour" makes one that becomes three or four floats.
        var keys = ReadKeys(node, shape, valueNames.Count(',') + 1, mayEase: true);
        _values.Add(new ValueTimeline(
            channel,
            [.. keys.Select(key => key.Time)],
            [.. keys.SelectMany(key => read(key.Values))],
            [.. keys.Select(key => key.Ease == null ? _defaultEase : ReadEase(key.Ease))],
            isAngle));
    }

    private List<Keyframe> ReadKeys(ContentNode node, string shape, int valueCount, bool mayEase)
    {
        var keys = new List<Keyframe>();
        foreach (var item in node.Items)
        {
            var key = ReadKey(item, shape, valueCount, mayEase);
            // ValueTimeline finds keys by binary search and divides by the time between
            // neighbours, so times must rise strictly; two equal times would divide by zero.
            if (keys.Count > 0 && key.Time <= keys[^1].Time)
                throw item.Error("each key must come later than the one before it");
            keys.Add(key);
        }
        // ValueTimeline divides by its number of keys, so an empty list has to be refused here.
        return keys.Count > 0 ? keys : throw node.Error("expected at least one key");
    }

    private Keyframe ReadKey(ContentNode node, string shape, int valueCount, bool mayEase = false)
    {
        var parts = node.Kind == JsonValueKind.Array ? node.Items.ToArray() : [];
        // Only the length tells whether an ease is present: with two values, three parts have none
        // and four end in one.
        var hasEase = mayEase && parts.Length == valueCount + 2;
        if (parts.Length != valueCount + 1 && !hasEase)
            throw node.Error($"expected {shape}");

        var time = ReadSeconds(parts[0]);
        _lastKeyTime = MathF.Max(_lastKeyTime, time);
        return new Keyframe(time, parts[1..(valueCount + 1)], hasEase ? parts[^1] : null);
    }

    private readonly record struct Keyframe(float Time, ContentNode[] Values, ContentNode? Ease);
}
