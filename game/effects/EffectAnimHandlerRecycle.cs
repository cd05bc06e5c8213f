namespace Game;

/// <summary>A pooled one-shot clip that reports its end with the id of its pool.</summary>
public class EffectAnimHandlerRecycle : Component
{
    /// <summary>Its default clip is the effect.</summary>
    public ClipAnimation Animation = null!;

    public Action<int>? OnAnimEnd;
    public int poolId;

    private bool _isPlay;

    public virtual void Play()
    {
        SceneObject.SetActive(true);
        Animation.Play();
        _isPlay = true;
    }

    /// <summary>Hides the effect and reports once, whether or not it was playing.</summary>
    public virtual void Stop()
    {
        _isPlay = false;
        SceneObject.SetActive(false);
        Animation.Stop();
        OnAnimEnd?.Invoke(poolId);
    }

    /// <summary>The clip event at the end of the effect. The object stays active.</summary>
    [HostOnly]
    public void OnAnimComplete()
    {
        _isPlay = false;
        OnAnimEnd?.Invoke(poolId);
    }

    protected override void OnDisable()
    {
        if (_isPlay)
            Stop();
    }
}
