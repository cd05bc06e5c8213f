using Ozmar;
using Platform.Tweening;

namespace Game;

/// <summary>The guide paw's drag: a touch at the start, then a glide to the target, over and over.</summary>
public sealed class CatHandMove
{
    public float duration = 1;
    public Vector3 targetPosition;

    private int _moveStep = -1;
    private readonly Action[] _steps;
    private readonly CatHandControl _catHandControl;
    private Sequence _tween;

    internal CatHandMove(CatHandControl control)
    {
        _catHandControl = control;
        targetPosition = new(0, 0, control.root.Transform.LocalPosition.Z);
        _steps = [touchStep, moveStep];
    }

    public void NextMoveStep()
    {
        _moveStep = (_moveStep + 1) % 2;
        _steps[_moveStep]();
    }

    public void Reset()
    {
        _moveStep = -1;
        _tween.Stop();
    }

    public void ResetMoveStep() => _moveStep = -1;

    /// <summary>Its end reaches the paw's completion handler, which moves on to the glide.</summary>
    private void touchStep()
    {
        _catHandControl.root.Transform.SetLocalXY(0, 0);
        _catHandControl.spine.State!.SetAnimation(0, "touch", false);
    }

    private void moveStep()
    {
        var paw = _catHandControl.root.Transform;
        _tween = Sequence.Create()
            .Chain(Tween.Delay(paw, 0.5f))
            .Chain(Tween.LocalPosition(paw, targetPosition, duration))
            .Chain(Tween.Delay(paw, 0.2f, NextMoveStep));
    }
}
