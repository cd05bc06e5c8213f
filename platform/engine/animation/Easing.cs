namespace Platform;

/// <summary>Maps progress in time to progress in value, by a named ease or by a curve.</summary>
public readonly struct Easing
{
    private const int ShapesPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    // One row per family, in the order of Ease. Out and InOut are mirrored from the In curve; the two springy
    // families have a wider curve for InOut, which would otherwise lose half of its swing.
    private static readonly (Func<float, float> In, Func<float, float>? Wide)[] Families =
    [
        (t => 1 - MathF.Cos(t * MathF.PI / 2), null),
        (t => t * t, null),
        (t => t * t * t, null),
        (t => t * t * t * t, null),
        (t => t * t * t * t * t, null),
        (t => MathF.Pow(2, 10 * (t - 1)), null),
        (t => 1 - MathF.Sqrt(1 - t * t), null),
        (t => Elastic(t, ElasticPeriod), t => Elastic(t, ElasticPeriod * 1.5f)),
        (t => Back(t, Overshoot), t => Back(t, Overshoot * 1.525f)),
        (t => 1 - Bounce(1 - t), null),
    ];

    private readonly Ease _ease;
    private readonly Curve? _curve;

    private Easing(Ease ease, Curve? curve) => (_ease, _curve) = (ease, curve);

    public static implicit operator Easing(Ease ease) => ease is >= Ease.Custom and <= Ease.InOutBounce
        ? new(ease, null)
        : throw new ArgumentOutOfRangeException(nameof(ease), $"{(int)ease} is not the number of an ease.");

    /// <summary>The curve is read from time 0 to time 1.</summary>
    public static Easing FromCurve(Curve curve) => new(Ease.Custom, curve);

    public float Evaluate(float t) => _curve?.Evaluate(t) ?? Evaluate(_ease, t);

    /// <summary>Exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from 1 on.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        if (ease is Ease.Linear or Ease.Custom)
            return t;

        var (family, shape) = Math.DivRem((ease == Ease.Default ? Ease.OutQuad : ease) - Ease.InSine, ShapesPerFamily);
        var (easeIn, wide) = Families[family];
        return shape switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ when t < 0.5f => (wide ?? easeIn)(2 * t) / 2,
            _ => 1 - (wide ?? easeIn)(2 - 2 * t) / 2,
        };
    }

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Elastic(float t, float period) =>
        MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period);

    /// <summary>A fall and three hops, each half as long and so a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (apex, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - apex) * (time - apex);
    }
}
