namespace Platform;

/// <summary>How a particle changes between its birth (time 0 of the curves) and its death (time 1).</summary>
public sealed class ParticleOverLife
{
    /// <summary>Tints, spaced evenly over the life.</summary>
    public Color[] Colors = [];

    public Curve? Alpha;

    /// <summary>A factor on the start size.</summary>
    public Curve? Size;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin = 0;

    /// <summary>The speed falls by a factor of e this many times a second.</summary>
    public float Drag;

    internal Color Tint(float progress)
    {
        var tint = Color.White;
        if (Colors.Length > 0)
        {
            var position = progress * (Colors.Length - 1);
            var index = (int)position;
            tint = Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], position - index);
        }

        return tint.WithAlpha(tint.A * (Alpha?.Evaluate(progress) ?? 1));
    }
}
