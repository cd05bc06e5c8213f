using Ozmar;

namespace Game;

/// <summary>A pooled marker that points something out: shown under a parent, or hidden without one.</summary>
public abstract class BoardTip : Component
{
    public ClipAnimation Anim = null!;

    /// <summary>Called once for each hide, when the tip has gone and may be used again.</summary>
    public Action? OnFadeOut;

    public void Show(Transform parent, float x, float y) => ShowXYZ(parent, x, y, Transform.LocalPosition.Z);

    public void ShowXYZ(Transform parent, float x, float y, float z)
    {
        Transform.SetParent(parent, false);
        Transform.LocalPosition = new(x, y, z);
        SceneObject.SetActive(true);
        PlayShow();
    }

    /// <summary>Hides the tip at the end of its hide animation, or at once.</summary>
    public void Hide(bool fadeOut)
    {
        if (fadeOut)
            PlayHide();
        else
            Remove();
    }

    /// <summary>The clip event at the end of "hide".</summary>
    public virtual void OnAnimEnd() => Remove();

    protected virtual void PlayShow() => Anim.Replay("show", globalTime: false);

    protected virtual void OnAwake()
    {
    }

    protected virtual void PlayHide() => Anim.Play("hide");

    protected virtual void OnHide() => OnFadeOut?.Invoke();

    protected sealed override void Awake() => OnAwake();

    private void Remove()
    {
        SceneObject.SetActive(false);
        Transform.SetParent(null, false);
        OnHide();
    }
}
