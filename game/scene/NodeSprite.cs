using Ozmar;

namespace Game;

/// <summary>A scene node that plays a clip, loaded by path, over a sprite that a loader of its own shows.</summary>
public sealed class NodeSprite : AnimationLoader
{
    public SpriteLoader? Sprite;

    private readonly ClipNodePlayback _playback;

    public NodeSprite() => _playback = new(this);

    /// <summary>Plays the clip once from its start and then gives it back; a new path loads first.</summary>
    public void PlayState(string url, Action? onEnd) => _playback.PlayState(url, onEnd);

    /// <summary>Gives back the sprite, then the clip.</summary>
    public void Destroy(bool destroyObject) => _playback.Destroy(destroyObject, Sprite);

    protected override void OnDestroy()
    {
        _playback.Forget();
        base.OnDestroy();
    }
}
