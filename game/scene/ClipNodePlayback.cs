using Ozmar;

namespace Game;

/// <summary>
/// The playing half of the clip nodes: a clip loaded by path plays once through a <see cref="SimpleAnimation"/>,
/// which goes, together with the clip, when the clip has played to its length.
/// </summary>
internal sealed class ClipNodePlayback(AnimationLoader loader)
{
    private SimpleAnimation? _animation;
    private Action? _onEnd;
    private Action? _onLoaded;
    private Action? _onAnimationEnd;

    /// <summary>A clip that fails to load plays nothing and never reports an end.</summary>
    public void PlayState(string url, Action? onEnd)
    {
        _onEnd = onEnd;
        loader.LoadAsset(url, _onLoaded ??= onLoaded);
    }

    /// <summary>
    /// Removes the player, forgets the end callback and gives back what the node shows, <paramref name="first"/>
    /// before the clip; then, when asked, destroys the node's object at the end of the frame.
    /// </summary>
    public void Destroy(bool destroyObject, AsyncLoader? first = null)
    {
        removePlayer();
        _onEnd = null;
        if (first is { IsAlive: true })
            first.FreeAsset();
        loader.FreeAsset();
        if (destroyObject)
            loader.SceneObject.DestroySelf();
    }

    /// <summary>Forgets the end callback, for an owner that is going: a clip cut short never ends.</summary>
    public void Forget() => _onEnd = null;

    private void onLoaded()
    {
        if (loader.Clip is not { } clip)
            return;
        if (_animation is not { IsAlive: true })
            _animation = loader.SceneObject.AddComponent<SimpleAnimation>();
        _animation.Play(clip, _onAnimationEnd ??= onAnimationEnd);
    }

    private void onAnimationEnd()
    {
        removePlayer();
        loader.FreeAsset();
        _onEnd?.Invoke();
    }

    private void removePlayer()
    {
        if (_animation is { IsAlive: true })
            _animation.Destroy();
        _animation = null;
    }
}
