namespace Platform;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve enters and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A function of time: cubic Hermite between its keys, and level beyond them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    [HostOnly]
    public ReadOnlySpan<CurveKey> Keys => _keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    /// <summary>Reads a list of keys, each [time, value], [time, value, slope] or [time, value, in, out].</summary>
    [HostOnly]
    public static Curve Read(ContentNode node) => new([.. node.Items.Select(key => key.As<float[]>() switch
    {
        [var time, var value] => new CurveKey(time, value),
        [var time, var value, var slope] => new CurveKey(time, value, slope, slope),
        [var time, var value, var entering, var leaving] => new CurveKey(time, value, entering, leaving),
        _ => throw key.Error("expected [time, value], optionally followed by one or two slopes"),
    })]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var slopes = (1 - t) * from.OutTangent - t * to.InTangent;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + t * (1 - t) * span * slopes;
    }
}
