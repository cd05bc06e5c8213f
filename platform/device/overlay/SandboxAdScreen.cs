/*
 * Builds the whole ad screen in its constructor and reports through three callbacks: clicked for
 * the video plate, finished when the five-second countdown completes, and closed for the button.
 * The button works from the start, so closed can come without finished before it.
 */
using Platform.UI;

namespace Platform.Device;

/// <summary>The sandbox ad on screen: a label that says what it is, a countdown, and a button that closes it.</summary>
internal sealed class SandboxAdScreen : Overlay
{
    public const float Seconds = 5;

    private static readonly Color Backdrop = new(0.14f, 0.15f, 0.18f, 1);
    private static readonly Color Slate = new(0.24f, 0.26f, 0.31f, 1);
    private static readonly Color Amber = new(1, 0.79f, 0.3f, 1);
    private static readonly Vector2 LineSize = new(600, 90);

    public SandboxAdScreen(Action clicked, Action finished, Action closed) : base("SandboxAd")
    {
        // Size is already known, because the base constructor has fitted the overlay to the
        // screen.
        var backdrop = new UIGraph { Color = Backdrop, Size = Size, AnchorX = Anchor.Stretch, AnchorY = Anchor.Stretch };
        AddChild(backdrop);
        AddPlate("video", new(640, 480), y: -160).OnClick.Add(clicked);
        AddCentered(NewText("沙盒广告", 72, Amber), LineSize, y: -230).Bold = true;
        AddCentered(NewText("SANDBOX AD", 36, Amber), LineSize, y: -145);
        AddCentered(NewText("仅供测试，不是真实广告", 30, Color.White), LineSize, y: -60);
        var countdown = AddCentered(NewText("", 34, Color.White), LineSize, y: 170);
        var close = AddPlate("close", new(440, 96), y: 300);
        var closeText = AddCentered(NewText("放弃奖励并关闭", 34, Color.White), LineSize, y: 300);
        close.OnClick.Add(() =>
        {
            // The overlay is removed before closed runs.
            Dispose();
            closed();
        });

        // Starts at 0 so that the first tick, which rounds up to 5, fills the empty label. After
        // that the text changes only with the whole number: 4.2 and 4.9 both show 5.
        var shown = 0;
        UITween.To(this, Seconds, 0, Seconds, clock =>
        {
            var left = (int)MathF.Ceiling(clock.Value);
            if (left != shown)
                countdown.Text = $"{shown = left} 秒后获得奖励";
        }).SetEase(Ease.Linear).SetUnscaledTime().OnComplete(() =>
        {
            (countdown.Text, closeText.Text) = ("已获得奖励", "关闭");
            finished();
        });
    }

    private UIGraph AddPlate(string name, Vector2 size, float y) =>
        AddCentered(new UIGraph { Name = name, Color = Slate, CornerRadius = 28 }, size, y);
}
