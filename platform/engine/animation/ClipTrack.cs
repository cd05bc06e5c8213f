/*
 * Reads the tracks of a clip from content and writes their values to objects in the scene. Read
 * makes a CurveTrack for a number on a curve, or has the property make a KeyedTrack. A ClipPlayer
 * resolves the target with FindTarget, keeps it while it is alive, and calls Apply with the
 * wrapped time at each sample. Tracks keep no playing state, so several players can share one.
 */
using System.Text.Json;

namespace Platform;

/// <summary>One property of one object in a clip. It does nothing where the child or component is missing.</summary>
internal abstract class ClipTrack(string path, ClipProperty property)
{
    /// <summary>The time of the last key.</summary>
    public abstract float Length { get; }

    public static ClipTrack Read(ContentNode node)
    {
        node.AllowOnly("path", "component", "property", "keys", "curve", "step");
        var (path, property) = (node.Get("path", ""), ClipProperty.Read(node));
        if (node.Optional("curve") is not { } curve)
            return property.ReadKeys(path, node["keys"], node.Get("step", false));

        // An empty curve is refused here because CurveTrack.Length reads the last key.
        return property is ClipProperty<float> number && curve.As<Curve>() is { Keys.Length: > 0 } keys
            ? new CurveTrack(path, number, keys)
            : throw curve.Error("a curve needs at least one key and a property that is a single number");
    }

    /// <summary>
    /// NaN fails the comparison too, and so is refused.
    /// </summary>
    public static float ReadTime(ContentNode node, float earliest) =>
        node.As<float>() is var time && time >= earliest ? time : throw node.Error($"expected at least {earliest}");

    public EngineObject? FindTarget(SceneObject root)
    {
        var owner = root.Transform.Find(path)?.SceneObject;
        return property.Owner == typeof(SceneObject) ? owner : owner?.GetComponent(property.Owner);
    }

    public abstract void Apply(EngineObject target, float time);
}

/// <summary>A number that follows a curve.</summary>
internal sealed class CurveTrack(string path, ClipProperty<float> property, Curve curve) : ClipTrack(path, property)
{
    public override float Length => curve.Keys[^1].Time;

    public override void Apply(EngineObject target, float time) => property.Set(target, curve.Evaluate(time));
}

/// <summary>A value that goes from key to key, each reached by its own ease; what cannot blend jumps.</summary>
internal sealed class KeyedTrack<T> : ClipTrack
{
    private readonly ClipProperty<T> _property;
    /// <summary>
    /// Null for a stepped track or a type that cannot blend; Apply then holds each value until the
    /// next key.
    /// </summary>
    private readonly Func<T, T, float, T>? _blend;
    private readonly List<(float Time, T Value, Easing Easing)> _keys = [];

    public KeyedTrack(string path, ClipProperty<T> property, ContentNode keys, bool step)
        : base(path, property)
    {
        (_property, _blend) = (property, step ? null : ClipProperty.BlendOf<T>());
        foreach (var key in keys.Items)
        {
            // With two items the slice is empty, FirstOrDefault gives null and ReadEase answers
            // linear.
            if (key.Items.ToArray() is not [var time, var value, .. { Length: <= 1 } ease])
                throw key.Error("expected [time, value] or [time, value, ease]");
            // Times may repeat but not fall, as the search in Apply relies on their order. Two
            // keys at one time make a sudden jump.
            var earliest = _keys.Count == 0 ? 0 : _keys[^1].Time;
            _keys.Add((ReadTime(time, earliest), property.ReadValue(value), ReadEase(ease.FirstOrDefault())));
        }

        if (_keys.Count == 0)
            throw keys.Error("expected at least one key");
    }

    public override float Length => _keys[^1].Time;

    public override void Apply(EngineObject target, float time)
    {
        // Starting at 1 makes the first key hold before its own time. Among keys of equal time the
        // last wins: with keys at 0, 1, 1 and 2, time 1 ends with next = 3 and starts from the
        // second key at 1.
        var next = 1;
        while (next < _keys.Count && _keys[next].Time <= time)
            next++;

        var (start, value, _) = _keys[next - 1];
        // Here start < time < end, so the division below is never by zero. Linear keys (1, 10) and
        // (3, 20) at time 2 give (2 - 1) / (3 - 1) = 0.5 and the value 15.
        if (_blend is not null && next < _keys.Count && time > start)
        {
            var (end, endValue, easing) = _keys[next];
            value = _blend(value, endValue, easing.Evaluate((time - start) / (end - start)));
        }

        _property.Set(target, value);
    }

    private static Easing ReadEase(ContentNode? node) => node?.Kind switch
    {
        null => Ease.Linear,
        JsonValueKind.Array => Easing.FromCurve(node.As<Curve>()),
        _ => node.As<Ease>() is var ease && Enum.IsDefined(ease) ? ease : throw node.Error("there is no such ease"),
    };
}
