using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>A scene node that plays a clip, loaded by path, over its children, typically a skeleton.</summary>
public sealed class NodeSpineAnim : AnimationLoader
{
    /// <summary>The opacity forced on <see cref="skelAnim"/> every late frame.</summary>
    public float Alpha = 1;

    public SkeletonAnimation? skelAnim;

    private ClipNodePlayback? _playback;

    private ClipNodePlayback Playback => _playback ??= new(this);

    /// <summary>Plays the clip once from its start and then gives it back; a new path loads first.</summary>
    public void PlayState(string url, Action? onEnd) => Playback.PlayState(url, onEnd);

    protected override void OnDestroy()
    {
        _playback?.Forget();
        base.OnDestroy();
    }

    public void Destroy(bool destroyObject)
    {
        Playback.Stop();
        FreeAsset();
        if (destroyObject)
            SceneObject.DestroySelf();
    }

    protected override void LateUpdate()
    {
        if (skelAnim is { IsAlive: true, Skeleton: { } skeleton })
            skeleton.Alpha = Alpha;
    }
}
