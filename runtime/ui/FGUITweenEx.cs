using Platform.UI;

namespace Ozmar;

/// <summary>
/// The UI's tweens with a completion and a progress callback in one call. A callback that is not given is not
/// attached, so it replaces nothing.
/// </summary>
public static class FGUITweenEx
{
    public static UITweener TweenWidth(this UIObject obj, float endValue, float duration) =>
        UITween.To(obj, obj.Width, endValue, duration, tweener => obj.Width = tweener.Value);

    /// <param name="progress">Hears the width and the height after each step.</param>
    public static UITweener TweenResizeEx(
        this UIObject obj, float width, float height, float duration, Action? callback = null,
        Action<float, float>? progress = null)
    {
        var tweener = Finished(obj.TweenResize(new(width, height), duration), callback);
        return progress is null ? tweener : tweener.OnUpdate(_ => progress(obj.Width, obj.Height));
    }

    /// <summary>A tween of nothing, to wait on the UI's clock.</summary>
    public static UITweener TweenDelayEx(this UIObject obj, float duration, Action? callback = null) =>
        Finished(UITween.To(obj, 0, 0, duration), callback);

    public static UITweener TweenMoveEx(this UIObject obj, float x, float y, float duration, Action? callback = null) =>
        Finished(obj.TweenMove(new(x, y), duration), callback);

    public static UITweener TweenMoveXEx(this UIObject obj, float x, float duration, Action? callback) =>
        Finished(obj.TweenMoveX(x, duration), callback);

    public static UITweener TweenMoveYEx(this UIObject obj, float y, float duration, Action? callback) =>
        Finished(obj.TweenMoveY(y, duration), callback);

    public static UITweener TweenScaleEx(
        this UIObject obj, float x, float y, float duration, Action? callback = null) =>
        Finished(obj.TweenScale(new(x, y), duration), callback);

    public static UITweener TweenScaleXEx(this UIObject obj, float x, float duration, Action? callback) =>
        Finished(obj.TweenScaleX(x, duration), callback);

    public static UITweener TweenScaleYEx(this UIObject obj, float y, float duration, Action? callback) =>
        Finished(obj.TweenScaleY(y, duration), callback);

    public static UITweener TweenFadeEx(this UIObject obj, float endValue, float duration, Action? callback) =>
        Finished(obj.TweenFade(endValue, duration), callback);

    public static UITweener TweenColorEx(this UIGraph graph, Color color, float duration) =>
        UITween.To(graph, graph.Color, color, duration, tweener => graph.Color = tweener.Color);

    /// <summary>Towards an opaque colour given in 0 to 255, whatever the image's alpha is now.</summary>
    public static UITweener TweenColorEx(
        this UIImage image, int r, int g, int b, float duration, Action? callback = null) =>
        Finished(UITween.To(image, image.Color, new Color(r / 255f, g / 255f, b / 255f, 1), duration,
            tweener => image.Color = tweener.Color), callback);

    /// <param name="progress">Hears the position that the pane took, which its range may have clamped.</param>
    public static UITweener TweenPosYEx(
        this ScrollPane scrollPane, float endValue, float duration, Action? callback, Action<float>? progress) =>
        TweenPane(scrollPane, vertical: true, endValue, duration, callback, progress);

    /// <inheritdoc cref="TweenPosYEx"/>
    public static UITweener TweenPosXEx(
        this ScrollPane scrollPane, float endValue, float duration, Action? callback, Action<float>? progress) =>
        TweenPane(scrollPane, vertical: false, endValue, duration, callback, progress);

    public static UITweener TweenValueEx(
        this UIObject obj, float startValue, float endValue, float duration, Action? callback,
        Action<float>? progress = null)
    {
        var tweener = Finished(UITween.To(obj, startValue, endValue, duration), callback);
        return progress is null ? tweener : tweener.OnUpdate(step => progress(step.Value));
    }

    private static UITweener TweenPane(
        ScrollPane pane, bool vertical, float endValue, float duration, Action? callback, Action<float>? progress)
    {
        float Position() => vertical ? pane.PosY : pane.PosX;
        return Finished(UITween.To(pane, Position(), endValue, duration, tweener =>
        {
            if (vertical)
                pane.PosY = tweener.Value;
            else
                pane.PosX = tweener.Value;
            progress?.Invoke(Position());
        }), callback);
    }

    private static UITweener Finished(UITweener tweener, Action? callback) =>
        callback is null ? tweener : tweener.OnComplete(callback);
}
