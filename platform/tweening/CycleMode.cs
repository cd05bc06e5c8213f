namespace Platform.Tweening;

/// <summary>How a tween goes from one cycle to the next.</summary>
public enum CycleMode
{
    /// <summary>Every cycle runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Every other cycle is played backwards.</summary>
    Yoyo,
}
