/*
 * Starts tweens from the property's value at the time of the call, so a later SetDelay does not
 * read it afresh. Each step writes through the property's setter, with whatever else that setter
 * does. This object is the target, by which UITween.Kill finds the tweens and disposal ends them.
 */
namespace Platform.UI;

public partial class UIObject
{
    public UITweener TweenMove(Vector2 to, float duration) =>
        UITween.To(this, Position, to, duration, tweener => Position = tweener.Value2);

    public UITweener TweenMoveX(float to, float duration) =>
        UITween.To(this, X, to, duration, tweener => X = tweener.Value);

    public UITweener TweenMoveY(float to, float duration) =>
        UITween.To(this, Y, to, duration, tweener => Y = tweener.Value);

    public UITweener TweenResize(Vector2 to, float duration) =>
        UITween.To(this, Size, to, duration, tweener => Size = tweener.Value2);

    public UITweener TweenScale(Vector2 to, float duration) =>
        UITween.To(this, Scale, to, duration, tweener => Scale = tweener.Value2);

    public UITweener TweenScaleX(float to, float duration) =>
        UITween.To(this, ScaleX, to, duration, tweener => ScaleX = tweener.Value);

    public UITweener TweenScaleY(float to, float duration) =>
        UITween.To(this, ScaleY, to, duration, tweener => ScaleY = tweener.Value);

    /// <summary>
    /// Runs through plain numbers, not the shortest way round: from 350 to 10 it turns back through
    /// 340 degrees.
    /// </summary>
    public UITweener TweenRotate(float to, float duration) =>
        UITween.To(this, Rotation, to, duration, tweener => Rotation = tweener.Value);

    public UITweener TweenFade(float to, float duration) =>
        UITween.To(this, Alpha, to, duration, tweener => Alpha = tweener.Value);
}
