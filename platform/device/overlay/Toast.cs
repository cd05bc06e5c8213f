/*
 * Show removes any toast still on the stage, then builds a new one that measures its text, fades
 * out and disposes itself.
 */
using Platform.UI;

namespace Platform.Device;

/// <summary>A short text that shows for a moment and takes no touches. A new one replaces the last.</summary>
internal sealed class Toast : Overlay
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.25f;
    private const float MaxTextWidth = 600;
    private const float BelowCenter = 450;
    private const float FontSize = 30;

    private static readonly Vector2 Padding = new(72, 36);

    private Toast(string message) : base(nameof(Toast))
    {
        Touchable = false;
        var text = NewText(message, FontSize, Color.White);
        (text.Name, text.Width, text.Overflow) = ("text", MaxTextWidth, TextOverflow.GrowHeight);
        var plate = new UIGraph { Color = new(0.15f, 0.13f, 0.12f, 0.88f), CornerRadius = FontSize };
        // The plate hugs the measured text, while the text below keeps the full 600 width and
        // takes only its height from the measurement.
        AddCentered(plate, text.TextSize + Padding, BelowCenter);
        AddCentered(text, text.TextSize with { X = MaxTextWidth }, BelowCenter);
        // Gone after 2.25 seconds: two of waiting, then the fade.
        TweenFade(0, FadeSeconds).SetDelay(Seconds).SetUnscaledTime().OnComplete(Dispose);
    }

    public static void Show(string message)
    {
        Stage.Instance.GetChild(nameof(Toast))?.Dispose();
        _ = new Toast(message);
    }
}
