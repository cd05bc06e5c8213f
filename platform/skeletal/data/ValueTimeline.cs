namespace Platform.Skeletal;

/// <summary>Keys for a few neighbouring channels of a pose. Outside its keys it holds the nearest one.</summary>
/// <param name="values">For each key in turn, one value for each channel.</param>
/// <param name="eases">For each key, how it is reached from the one before; null jumps.</param>
internal sealed class ValueTimeline(int firstChannel, float[] times, float[] values, Ease?[] eases, bool isAngle)
{
    private const float FullTurn = 360;

    private readonly int _width = values.Length / times.Length;

    /// <summary>The index of the last key at or before a time; -1 before the first.</summary>
    public static int KeyAt(float[] times, float time)
    {
        var index = Array.BinarySearch(times, time);
        return index < 0 ? ~index - 1 : index;
    }

    public void Undo(float[] pose, float[] setupPose) =>
        setupPose.AsSpan(firstChannel, _width).CopyTo(pose.AsSpan(firstChannel));

    /// <summary>Adds a weighted part of the way from the pose below to the keyed values.</summary>
    public void Blend(float time, float weight, float[] below, float[] pose)
    {
        var from = Math.Max(0, KeyAt(times, time));
        var to = Math.Min(from + 1, times.Length - 1);
        var progress = to > from && eases[to] is { } ease
            ? Easing.Evaluate(ease, (time - times[from]) / (times[to] - times[from]))
            : 0;

        for (var i = 0; i < _width; i++)
        {
            var keyed = float.Lerp(values[from * _width + i], values[to * _width + i], progress);
            var change = keyed - below[firstChannel + i];

            // A bone that has spun round mixes by the short way instead of unwinding.
            if (isAngle && weight < 1)
                change = MathF.IEEERemainder(change, FullTurn);
            pose[firstChannel + i] += change * weight;
        }
    }
}
