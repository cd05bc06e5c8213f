/*
 * Computes where a flying icon is, and how it is turned and scaled, at each progress. Pose turns
 * the progress into a time, which selects the straight approach or the spiral. Both measure from
 * the target through Around, so the approach ends on the very point where the spiral begins.
 */
using Ozmar;

namespace Game;

/// <summary>A straight approach to a fifth of the distance, then a shrinking spiral into the target.</summary>
internal sealed class BlackHoleSpiral(Vector2 from, Vector2 to, float initScale)
{
    public const float Duration = ApproachTime + SpiralTime;

    private const float ApproachTime = 0.4f;
    private const float SpiralTime = 1.2f;
    private const float ApproachTurn = 120;

    /// <summary>
    /// Points from the target back to the start, so the approach runs along one line.
    /// </summary>
    private readonly float _initialAngle = MathF.Atan2(from.Y - to.Y, from.X - to.X);
    private readonly float _spiralInitialRadius = 0.2f * Vector2.Distance(from, to);

    /// <summary>Puts the icon where it is at a progress from 0 to 1.</summary>
    public void Pose(Transform icon, float progress)
    {
        var time = Duration * progress;
        if (time <= ApproachTime)
            Approach(icon, time / ApproachTime);
        else
            Spiral(icon, (time - ApproachTime) / SpiralTime);
    }

    private void Approach(Transform icon, float u)
    {
        var spiralStartPos = Around(_initialAngle, _spiralInitialRadius);
        var point = Vector2.Lerp(from, spiralStartPos, Math.Clamp(u, 0, 1));
        icon.SetLocalXY(point.X, point.Y);
        // The turn waits for the second half: at u = 0.75 it is 60 degrees.
        if (u > 0.5f)
            icon.LocalEulerAngles = new(0, 0, (u - 0.5f) * 2 * ApproachTurn);
    }

    private void Spiral(Transform icon, float p)
    {
        // The turning speeds up: 1.05 turns are done at p = 0.5 and 2.7 at p = 1.
        var angle = _initialAngle + MathF.Tau * p * 1.5f * (1 + 0.8f * p);
        var point = Around(angle, _spiralInitialRadius * (1 - Math.Clamp(MathF.Pow(p, 1.5f), 0, 1)));
        icon.SetLocalXY(point.X, point.Y);
        icon.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(angle));
        // Ends at a twentieth of the initial scale, not at zero.
        icon.LocalScale = new(initScale * (1 - 0.95f * Math.Clamp(MathF.Pow(p, 1.2f), 0, 1)));
    }

    private Vector2 Around(float angle, float radius) => to + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
