using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>A scene node that shows skeleton data, loaded by path, and reports the end of what it plays.</summary>
public sealed class NodeSpine : SpineLoader
{
    private Action? _onEnd;
    private Action<TrackEntry>? _onComplete;

    public bool Loaded => Spine is { IsAlive: true, IsLoaded: true };

    /// <summary>
    /// Plays on track 0, leaving alone what already plays there with the same loop flag. The first completion of
    /// any track is reported, once: a loop reports the end of its first lap and then plays on.
    /// </summary>
    public void PlayState(string anim, bool loop, Action? onEnd)
    {
        _onEnd = onEnd;
        Spine.Loop = loop;
        Spine.AnimationName = anim;
        Spine.State?.SetComplete(_onComplete ??= onComplete);
    }

    /// <summary>Seconds that the animation lasts, or 0 when the data has none of that name.</summary>
    public float GetSpineDuration(string anim) =>
        Spine.Data?.FindAnimation(anim) is { } clip ? clip.Duration : 0;

    /// <summary>Empties every track without reporting an end.</summary>
    public void StopState()
    {
        if (Spine.State is not { } state)
            return;
        state.SetComplete(null);
        state.ClearQueuedEvents();
        state.ClearTracks();
    }

    public void Destroy(bool destroyObject)
    {
        _onEnd = null;
        FreeAsset();
        if (destroyObject)
            SceneObject.DestroySelf();
    }

    private void onComplete(TrackEntry entry)
    {
        Spine.State?.SetComplete(null);
        _onEnd?.Invoke();
    }
}
