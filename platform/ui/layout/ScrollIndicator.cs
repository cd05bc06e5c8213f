/*
 * Draws one bar over the owner, along the vertical axis if that can scroll, otherwise along the
 * horizontal one. Wake only records when the bar is due to be gone; Render derives alpha, length
 * and place from the clock and the scroll state it is given.
 */
namespace Platform.UI;

/// <summary>The slim bar that shows where a pane is while it scrolls, and then fades.</summary>
internal sealed class ScrollIndicator
{
    private const float Thickness = 6;
    private const float Inset = 4;
    private const float ShortestBar = 36;
    private const float Linger = 0.9f;
    private const float FadeTime = 0.3f;

    private readonly UIComponent _owner;
    private readonly UIGraph _bar = new() { Color = new(0, 0, 0, 0.25f), CornerRadius = Thickness, Visible = false };
    private float _goneAt;

    public ScrollIndicator(UIComponent owner)
    {
        _owner = owner;
        _bar.DisplayObject.SetParent(owner.DisplayObject.Transform);
    }

    public void Wake() => _goneAt = Time.UnscaledNow + Linger;

    public void Render(in RenderState state, Vector2 position, Vector2 contentSize, Vector2 free)
    {
        var view = _owner.Size;
        var range = (contentSize - view) * free;
        var axis = range.Y > 0 ? 1 : 0;
        // Drops below 1 only in the last 0.3 of the 0.9 seconds after Wake.
        _bar.Alpha = (_goneAt - Time.UnscaledNow) / FadeTime;
        _bar.Visible = _bar.Alpha > 0 && range[axis] > 0;
        if (!_bar.Visible)
            return;

        var track = view[axis] - 2 * Inset;
        // With a view of 400 and content of 1000, the track is 392 and the bar 156.8; halfway
        // through the range it starts at 121.6.
        var length = MathF.Max(ShortestBar, track * view[axis] / contentSize[axis]);
        var start = Inset + (track - length) * Math.Clamp(position[axis] / range[axis], 0, 1);
        _bar.Size = new Vector2(Thickness).WithElement(axis, length);
        _bar.Position = (view - new Vector2(Inset + Thickness)).WithElement(axis, start);
        _bar.Render(state);
    }

    public void Dispose() => _bar.Dispose();
}
