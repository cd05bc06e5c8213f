using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>A scene node that plays a clip, loaded by path, over its children, typically a skeleton.</summary>
public sealed class NodeSpineAnim : AnimationLoader
{
    /// <summary>The opacity forced on <see cref="skelAnim"/> every late frame.</summary>
    public float Alpha = 1;

    public SkeletonAnimation? skelAnim;

    private readonly ClipNodePlayback _playback;

    public NodeSpineAnim() => _playback = new(this);

    /// <summary>Plays the clip once from its start and then gives it back; a new path loads first.</summary>
    public void PlayState(string url, Action? onEnd) => _playback.PlayState(url, onEnd);

    public void Destroy(bool destroyObject) => _playback.Destroy(destroyObject);

    protected override void OnDestroy()
    {
        _playback.Forget();
        base.OnDestroy();
    }

    protected override void LateUpdate()
    {
        if (skelAnim is { IsAlive: true, Skeleton: { } skeleton })
            skeleton.Alpha = Alpha;
    }
}
