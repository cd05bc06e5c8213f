namespace Platform.Tweening;

/// <summary>A random swing to and fro that starts and ends at rest, with a number of turns per second.</summary>
internal readonly record struct Shake(float Frequency, bool FallOff, int Seed)
{
    private const float WeakestSwing = 0.4f;

    /// <summary>The displacement on each axis, between −1 and 1.</summary>
    public Vector4 Sample(float progress, float duration)
    {
        var swings = Math.Max((int)MathF.Round(duration * Frequency), 2);
        var position = progress * swings;
        var turn = (int)position;
        var blend = Easing.Evaluate(Ease.InOutSine, position - turn);
        return Vector4.Lerp(Turn(turn, swings), Turn(turn + 1, swings), blend) * (FallOff ? 1 - progress : 1);
    }

    private Vector4 Turn(int turn, int swings) =>
        turn <= 0 || turn >= swings ? Vector4.Zero : new(Reach(turn, 0), Reach(turn, 1), Reach(turn, 2), 0);

    /// <summary>One axis, taken in rotation, always changes sides, so the shake never lingers in a corner.</summary>
    private float Reach(int turn, int axis)
    {
        var side = turn % 2 == axis % 2 ? -Side(turn - 1, axis) : Side(turn, axis);
        return side * float.Lerp(WeakestSwing, 1, (Noise(turn, axis) >> 16) / (float)ushort.MaxValue);
    }

    private int Side(int turn, int axis) => (Noise(turn, axis) & 0x100) == 0 ? 1 : -1;

    private uint Noise(int turn, int axis)
    {
        const uint GoldenRatio = 0x9E3779B1;
        var bits = ((uint)Seed + (uint)(turn * 3 + axis)) * GoldenRatio;
        bits = (bits ^ (bits >> 15)) * GoldenRatio;
        return bits ^ (bits >> 13);
    }
}
