using Platform.Tweening;

namespace Game;

/// <summary>
/// Gives a material the colour balance of an image editor: shifts for the shadows, the highlights and the midtones,
/// each along the axes cyan–red, magenta–green and yellow–blue, at once or over a second.
/// </summary>
public sealed class ColorBalancer : Component
{
    [HostOnly] public const string matShadowProp = "_ShadowAlpha";
    [HostOnly] public const string matHighlightProp = "_highlightAlpha";
    [HostOnly] public const string matMidtoneProp = "_MidtoneGamma";

    private const float K = 0.003923f, G = -0.0033944f, TweenSeconds = 1;
    private const string NoMaterial = "色彩平衡材质为空";

    public Material? material;

    /// <summary>The shifts last applied, as they were passed in.</summary>
    [HostOnly] public Vector3 curShadowCoes, curHighlightCoes, curMidtoneCoes;

    /// <summary>The values of a running transition.</summary>
    [HostOnly] public Vector3 tweenShadowCoes, tweenHightlightCoes, tweenMidtoneCoes;

    private Action<Vector3>? _feedShadow, _feedHighlight, _feedMidtone;

    public void BalanceColor(Vector3 shadowCoes, Vector3 highlightCoes, Vector3 midtoneCoes)
    {
        if (material is null)
        {
            Log.Error(NoMaterial);
            return;
        }

        material.SetVector(matShadowProp, new(ShadowParameter(shadowCoes), 0));
        material.SetVector(matHighlightProp, new(HighlightParameter(highlightCoes), 0));
        material.SetVector(matMidtoneProp, new(MidtoneGamma(midtoneCoes), 0));
        (curShadowCoes, curHighlightCoes, curMidtoneCoes) = (shadowCoes, highlightCoes, midtoneCoes);
    }

    /// <summary>
    /// Glides from the shifts last applied to these over a second. Without a material the completion runs at once.
    /// </summary>
    public void TweenBalanceColor(Vector3 shadowCoes, Vector3 highlightCoes, Vector3 midtoneCoes, Action? complete)
    {
        if (material is null)
        {
            Log.Error(NoMaterial);
            complete?.Invoke();
            return;
        }

        (tweenShadowCoes, tweenHightlightCoes, tweenMidtoneCoes) = (curShadowCoes, curHighlightCoes, curMidtoneCoes);
        _feedShadow ??= value => tweenShadowCoes = value;
        _feedHighlight ??= value => tweenHightlightCoes = value;
        _feedMidtone ??= value =>
        {
            tweenMidtoneCoes = value;
            BalanceColor(tweenShadowCoes, tweenHightlightCoes, value);
        };
        Tween.Value(this, curShadowCoes, shadowCoes, TweenSeconds, _feedShadow, Ease.Linear);
        Tween.Value(this, curHighlightCoes, highlightCoes, TweenSeconds, _feedHighlight, Ease.Linear);
        Tween.Value(this, curMidtoneCoes, midtoneCoes, TweenSeconds, _feedMidtone, Ease.Linear).OnComplete(complete);
    }

    /// <summary>What takes colour out of the shadows, and puts its opposites in.</summary>
    [HostOnly]
    public static Vector3 ShadowParameter(Vector3 shadowCoes)
    {
        var s = Normalised(shadowCoes) * K;
        var (pos, neg) = (Vector3.Max(s, Vector3.Zero), Vector3.Max(-s, Vector3.Zero));
        return neg + new Vector3(pos.Y + pos.Z, pos.X + pos.Z, pos.X + pos.Y);
    }

    [HostOnly]
    public static Vector3 HighlightParameter(Vector3 highlightCoes)
    {
        var h = Normalised(highlightCoes) * K;
        var (pos, neg) = (Vector3.Max(h, Vector3.Zero), Vector3.Max(-h, Vector3.Zero));
        return pos + new Vector3(neg.Y + neg.Z, neg.X + neg.Z, neg.X + neg.Y);
    }

    [HostOnly]
    public static Vector3 MidtoneGamma(Vector3 midtoneCoes)
    {
        var m = Normalised(midtoneCoes) * G;
        return new(MathF.Exp(m.X - m.Y - m.Z), MathF.Exp(-m.X + m.Y - m.Z), MathF.Exp(-m.X - m.Y + m.Z));
    }

    /// <summary>Takes the median from each value, so that a shift of all three axes together is none.</summary>
    private static Vector3 Normalised(Vector3 v)
    {
        var median = MathF.Max(MathF.Min(v.X, v.Y), MathF.Min(MathF.Max(v.X, v.Y), v.Z));
        return v - new Vector3(median);
    }
}
