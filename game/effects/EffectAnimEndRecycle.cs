namespace Game;

/// <summary>A pooled one-shot clip that reports once for each play and leaves the tidying to its owner.</summary>
public sealed class EffectAnimEndRecycle : Component
{
    /// <summary>Its default clip is the effect.</summary>
    public ClipAnimation Animation = null!;

    public Action? OnAnimEnd;

    private bool _isPlay;

    public void Play()
    {
        SceneObject.SetActive(true);
        Animation.Play();
        _isPlay = true;
    }

    public void Stop()
    {
        if (!_isPlay)
            return;
        _isPlay = false;
        OnAnimEnd?.Invoke();
    }

    /// <summary>The clip event at the end of the effect.</summary>
    [HostOnly]
    public void OnAnimComplete() => Stop();
}
