namespace Game;

/// <summary>The cloud over one locked area of a board, with its lock and its unlock clip.</summary>
public sealed class Board6Cloud : Component
{
    public SceneObject? lockRoot;

    /// <summary>Its default clip is the unlock.</summary>
    public ClipAnimation? anim;

    private bool _locked;
    private Action? _callBack;

    /// <summary>Only the first call shows the lock.</summary>
    public void SetLockState()
    {
        if (_locked)
            return;
        _locked = true;
        lockRoot?.SetActive(true);
    }

    public void PlayUnlockAnim(Action? callBack)
    {
        _callBack = callBack;
        anim?.Play();
    }

    /// <summary>The event at the end of the unlock clip.</summary>
    public void PlayComplete()
    {
        var callBack = _callBack;
        _callBack = null;
        callBack?.Invoke();
    }
}
