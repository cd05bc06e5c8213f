/*
 * Moves, scales and shakes a merge node with tweens on two transforms: the node's own for travel
 * and pop effects, and IconRoot for the icon's size and hop. MoveTo and Drop keep the handles that
 * StopMove stops, while PushShake keeps its own, which DragStart and OnDestroy stop. The remaining
 * tweens are started without a kept handle; ResetNode ends those early with Tween.StopAll on both
 * transforms.
 */
using Platform.Tweening;

namespace Game;

// The node's tweens. Positions are local, in the space of the board that the node is a child of.
public abstract partial class MergeNode
{
    private const float MoveSpeed = 1200;
    private const float ShortestMove = 0.3f;
    private const float LongestMove = 0.6f;
    private const float DropTime = 0.9f;
    private const float PushTime = 0.15f;
    private const float SettleTime = 0.2f;
    private const float SeedScale = 0.2f;

    private Sequence _tweenShake;
    private Tween _tweenMove;
    private Sequence _tweenDropSequence1;
    private Tween _tweenDropDelay;
    private Tween _tweenDropMove;

    /// <summary>
    /// Neither the push shake nor the icon's hop on IconRoot is stopped here; both run on after
    /// this call.
    /// </summary>
    public void StopMove()
    {
        _tweenMove.Stop();
        Transform.LocalScale = Vector3.One;
        _tweenDropMove.Stop();
        _tweenDropSequence1.Stop();
        _tweenDropDelay.Stop();
    }

    public void SetIconScale(float s) => IconRoot.LocalScale = new(s);

    public void RecoverIconScale() => Tween.Scale(IconRoot, 1, SettleTime);

    public void PlayShow(Action? callback)
    {
        Transform.LocalScale = new(SeedScale);
        Tween.Scale(Transform, 1.2f, 0.2f, Ease.OutSine)
            .Chain(Tween.Scale(Transform, 1, 0.1f, Ease.OutBack))
            .OnComplete(callback);
    }

    public void PlayMerge(Action callback) =>
        Tween.Scale(Transform, SeedScale, 0.15f, Ease.OutSine).OnComplete(callback);

    /// <summary>Slides to a board position; longer trips take longer, within bounds.</summary>
    public void MoveTo(float x, float y, Action? callback)
    {
        var from = Transform.LocalPosition;
        var distance = MathF.Abs(x - from.X) + MathF.Abs(y - from.Y);
        // The distance is the sum of both axes, not the diagonal: 300 across and 300 up count as
        // 600, which gives 600 / 1200 = 0.5 s. Up to 360 the trip takes 0.3 s, and from 720 on 0.6
        // s.
        var duration = Math.Clamp(distance / MoveSpeed, ShortestMove, LongestMove);
        _tweenMove = Tween.LocalPosition(Transform, new(x, y, from.Z), duration, Ease.OutSine).OnComplete(callback);
    }

    /// <summary>Hops to a board position. Half-way through, the drop callback hears where the node is.</summary>
    public void Drop(float scale, float x, float y, Action<float, float>? dropCallback, Action? endCallback)
    {
        SetIconLayerGrid();
        _tweenDropSequence1 = DropBounce.Play(Transform, scale);
        // The hop lasts 0.3 + 0.2 = 0.5 s, so the icon is back on the GridIcon layer while the
        // node still slides, until 0.9 s.
        Tween.LocalY(IconRoot, 0.3f, 0.3f, Ease.OutCubic)
            .Chain(Tween.LocalY(IconRoot, 0, SettleTime))
            .OnComplete(SetIconLayerGridIcon);
        _tweenDropMove = Tween.LocalPosition(Transform, new(x, y, Transform.LocalPosition.Z), DropTime, Ease.OutCubic)
            .OnComplete(endCallback);
        // The position is read when the delay ends, at 0.45 s, not when the drop starts.
        _tweenDropDelay = Tween.Delay(Transform, DropTime / 2,
            () => dropCallback?.Invoke(Transform.LocalPosition.X, Transform.LocalPosition.Y));
    }

    public void PushShake(float originX, float originY, float targetX, float targetY)
    {
        var z = Transform.LocalPosition.Z;
        // A push still running is stopped first, so that two tweens do not fight over the
        // position. The way back ends at the given origin, not at wherever the node was caught.
        _tweenShake.Stop();
        _tweenShake = Tween.LocalPosition(Transform, new(targetX, targetY, z), PushTime)
            .Chain(Tween.LocalPosition(Transform, new(originX, originY, z), PushTime));
    }

    /// <summary>Swings out by <paramref name="targetPos"/>, an offset, then further the other way.</summary>
    public void PlayShake(
        Vector2 originPos, Vector2 targetPos, Vector3 targetScale, float time, float delay, Action? complete)
    {
        // With an origin x of 100 and an offset of 10, the node goes to 110, then 85, then 100.
        // The scale sequence below has the same delay and step times, so its completion also marks
        // the end of the swing.
        Sequence.Create()
            .ChainDelay(delay)
            .Chain(Tween.LocalPosition(Transform, new(originPos + targetPos, 0), time))
            .Chain(Tween.LocalPosition(Transform, new(originPos - 1.5f * targetPos, 0), time))
            .Chain(Tween.LocalPosition(Transform, new(originPos, 0), SettleTime));
        Sequence.Create()
            .ChainDelay(delay)
            .Chain(Tween.Scale(Transform, targetScale, time))
            .Chain(Tween.Scale(Transform, 0.95f, time))
            .Chain(Tween.Scale(Transform, 1, SettleTime))
            .OnComplete(complete);
    }

    public void PlayDestroy(Vector2 targetPos, float time, Action? complete)
    {
        Tween.LocalPosition(Transform, new(targetPos, 0), time, Ease.OutSine);
        Tween.Scale(Transform, 0, time, Ease.OutSine).OnComplete(complete);
    }
}
