namespace Platform.UI;

/// <summary>What a progress bar writes into its text field "title".</summary>
public enum ProgressTitle
{
    Percent,
    ValueAndMax,
    None,
}

/// <summary>
/// Shows a value from 0 to <see cref="Max"/> by the width of its child "bar", which is laid out as full.
/// </summary>
public class UIProgressBar : UIComponent
{
    private UIObject? _bar;
    private float _trackMargin;
    private UITweener? _tweener;
    private float _value;
    private (ProgressTitle, int, float)? _shownTitle;

    /// <summary>Setting it ends a running <see cref="TweenValue"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _tweener?.Kill();
            Show(value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show(_value);
        }
    } = 100;

    public ProgressTitle TitleFormat
    {
        get;
        set
        {
            field = value;
            Show(_value);
        }
    }

    public UITweener TweenValue(float to, float duration)
    {
        _tweener?.Kill();
        return _tweener = UITween.To(this, _value, to, duration, tweener => Show(tweener.Value));
    }

    private protected override void OnResized(Vector2 growth)
    {
        base.OnResized(growth);
        Show(_value);
    }

    internal override void OnChildrenBuilt()
    {
        _bar = GetChild("bar");
        _trackMargin = Width - (_bar?.Width ?? 0);
        Show(_value);
    }

    private void Show(float value)
    {
        _value = value;
        var share = Max > 0 && value > 0 ? MathF.Min(value / Max, 1) : 0;
        _bar?.Width = (Width - _trackMargin) * share;
        if (TitleFormat == ProgressTitle.None || GetChild("title") is not UITextField title)
            return;

        // The text is built only when it reads differently, so a tween makes little garbage.
        var shown = (TitleFormat, (int)MathF.Round(TitleFormat == ProgressTitle.Percent ? share * 100 : value), Max);
        if (shown == _shownTitle)
            return;
        _shownTitle = shown;
        title.Text = TitleFormat == ProgressTitle.Percent ? $"{shown.Item2}%" : $"{shown.Item2}/{Max:0}";
    }
}
