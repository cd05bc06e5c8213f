using Ozmar;

namespace Game;

/// <summary>A tip that has only its loop, which it hurries to its end in order to hide.</summary>
public sealed class InOutTip : NormalTip
{
    private const float HurriedLoopTime = 0.3f;

    private bool _waitEnd;
    private bool _fistShow;
    private AnimationState _idleState = null!;

    /// <summary>The first showing starts at the loop's beginning; later ones join the common phase.</summary>
    public void ShowTip(Transform parent, float x, float y, bool first)
    {
        _fistShow = first;
        Show(parent, x, y);
    }

    /// <summary>The clip event at the end of every loop.</summary>
    public override void OnAnimEnd()
    {
        if (!_waitEnd)
            return;
        _waitEnd = false;
        base.OnAnimEnd();
    }

    // A new showing calls off a hide that is still running out its loop.
    protected override void PlayShow()
    {
        _waitEnd = false;
        _idleState.Speed = 1;
        Anim.Replay("idle", globalTime: !_fistShow);
    }

    protected override void OnAwake() => _idleState = Anim.Require("idle");

    protected override void PlayHide()
    {
        _idleState.Speed = _idleState.Length / HurriedLoopTime;
        _waitEnd = true;
    }

    protected override void OnHide()
    {
        _waitEnd = false;
        base.OnHide();
    }
}
