using Platform.Skeletal;
using Platform.Tweening;

namespace Game;

/// <summary>A fish of a fish tank, which swims to points and turns round, in front of or behind the weed.</summary>
/// <remarks>Its skeleton comes from the <see cref="NodeSpineAnim"/> on the same object.</remarks>
public sealed class Fish : Component
{
    /// <summary>Local depths: behind the weed, the weed, and in front of it.</summary>
    [HostOnly] public const float Behind = 0.1f, Grass = 0.2f, Front = 0.3f;

    /// <summary>Called by the clip events "PlayDropAudio" and "EntryAction".</summary>
    public Action? funcPlayAudio, funcEntryAction;

    private SkeletonAnimation? _spine;
    private Vector2 _scale;
    private Sequence _moveSeq;
    private Sequence _turnSeq;

    public void SetTimeScale(float value) => _spine?.TimeScale = value;

    /// <summary>Swims along x, then along y, then slows to half speed, each in <paramref name="duration"/> seconds.</summary>
    public void MoveToPos(Vector2 target, float duration, Action? callback)
    {
        _moveSeq = Sequence.Create()
            .Chain(Tween.LocalX(Transform, target.X, duration, Ease.OutQuad))
            .Chain(Tween.LocalY(Transform, target.Y, duration, Ease.OutQuad))
            .Chain(Tween.Value(Transform, _spine?.TimeScale ?? 1, 0.5f, duration, SetTimeScale, Ease.OutQuad))
            .ChainCallback(callback);
    }

    /// <summary>Narrows, flips, and widens again mirrored; optionally swims to the other side of the weed.</summary>
    public void TurnAround(float duration, bool changeZIndex)
    {
        var sx = Transform.LocalScale.X;
        var flipped = -sx;
        _turnSeq = Tween.ScaleX(Transform, 0.7f * sx, duration / 2, Ease.InQuad)
            .Chain(Tween.Delay(Transform, 0, () =>
            {
                if (changeZIndex)
                {
                    var position = Transform.LocalPosition;
                    Transform.LocalPosition = position with { Z = position.Z > Grass ? Behind : Front };
                }
                Transform.LocalScale = new(0.7f * flipped, _scale.Y, Transform.LocalScale.Z);
            }))
            .Chain(Tween.ScaleX(Transform, flipped, duration / 2));
    }

    public void StopAction()
    {
        SetTimeScale(1);
        _moveSeq.Stop();
        _turnSeq.Stop();
        Tween.StopAll(Transform);
    }

    [HostOnly] public void PlayDropAudio() => funcPlayAudio?.Invoke();

    [HostOnly] public void EntryAction() => funcEntryAction?.Invoke();

    /// <summary>The scripts keep the handle of a fish that has gone; its callbacks must not keep their screen.</summary>
    protected override void OnDestroy() => (funcPlayAudio, funcEntryAction) = (null, null);

    protected override void OnEnable()
    {
        _spine = GetComponent<NodeSpineAnim>()?.skelAnim ?? GetComponentInChildren<SkeletonAnimation>();
        _scale = new(Transform.LocalScale.X, Transform.LocalScale.Y);
    }
}
