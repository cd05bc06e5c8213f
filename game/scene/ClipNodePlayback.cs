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

    /// <summary>Removes the player and forgets the end callback; the owner frees its assets.</summary>
    public void Stop()
    {
        removePlayer();
        _onEnd = null;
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
