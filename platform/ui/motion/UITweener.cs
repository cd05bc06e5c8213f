using Platform.Tweening;

namespace Platform.UI;

/// <summary>
/// A running tween of up to four numbers. It first moves in the next frame, so it can be set up until then.
/// </summary>
public sealed class UITweener
{
    private readonly Tween _tween;
    private readonly Action<UITweener>? _write;
    private Action<UITweener>? _onUpdate;
    private Action? _onComplete;

    internal UITweener(object? target, Vector4 from, Vector4 to, float duration, Action<UITweener>? write)
    {
        (Target, Value4, _write) = (target, from, write);
        _tween = Tween.Value(target, from, to, duration, Step).OnComplete(() => _onComplete?.Invoke());
    }

    /// <summary>What the tween is found by; a disposed UI object ends its tweens without a callback.</summary>
    public object? Target { get; }

    public bool IsAlive => _tween.IsAlive;
    public float Value => Value4.X;
    public Vector2 Value2 => Value4.AsVector2();
    public Vector4 Value4 { get; private set; }
    public Color Color => Color.FromVector(Value4);

    public UITweener SetEase(Ease ease) => After(_tween.SetEase(ease));

    public UITweener SetDelay(float seconds) => After(_tween.SetDelay(seconds));

    /// <summary>Runs that many times in all; −1 never ends.</summary>
    public UITweener SetCycles(int cycles, bool yoyo = false) =>
        After(_tween.SetCycles(cycles, yoyo ? CycleMode.Yoyo : CycleMode.Restart));

    public UITweener SetUnscaledTime(bool unscaled = true) => After(_tween.SetUnscaledTime(unscaled));

    public UITweener SetPaused(bool paused)
    {
        _tween.IsPaused = paused;
        return this;
    }

    /// <summary>Runs after each new value has been written. Replaces an earlier callback.</summary>
    public UITweener OnUpdate(Action<UITweener>? callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>Replaces an earlier callback.</summary>
    public UITweener OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>
    /// Ends the tween where it is or, with <paramref name="complete"/>, at its end with its callback.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            _tween.Complete();
        else
            _tween.Stop();
    }

    private UITweener After(Tween _) => this;

    private void Step(Vector4 value)
    {
        Value4 = value;
        _write?.Invoke(this);
        _onUpdate?.Invoke(this);
    }
}
