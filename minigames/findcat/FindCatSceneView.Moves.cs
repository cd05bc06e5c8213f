namespace Ozmar.Scene;

// The eased camera moves: to a place the game asks for, and back inside the limits after a gesture.
public sealed partial class FindCatSceneView
{
    private event Action? _moveCallback;
    private bool _updating;
    private Ease _ease;
    private float _totalMoveTime, _curMoveTime;
    private Vector2 _moveTargetDelta, _moveStartPos;
    private float _movePercent;
    private float _moveEndOrtho, _moveOrthoDelta, _moveStartOrtho;

    /// <summary>
    /// Moves to a clamped position and scale. During a move it bends the running one toward the new place instead,
    /// keeping its timing, and the callback joins those that run at its end.
    /// </summary>
    public void MoveToPos(Vector2 pos, float scale, float moveTime, Action? callback, Ease ease)
    {
        UpdateCameraPositionSoftRange();
        pos = Clamp(pos);
        if (!_updating)
        {
            _beginTweenMove(pos, Math.Clamp(scale, _minScale, _maxScale), moveTime, ease, callback);
            return;
        }
        _moveTargetDelta = (pos - _cameraPos + _moveTargetDelta) * 0.5f;
        _moveCallback += callback;
    }

    /// <summary>Starts a move over, running or not; answers its duration.</summary>
    /// <remarks>A move that replaces a running one takes over its block, so that blocks and their ends pair up.</remarks>
    public float _beginTweenMove(Vector2 target, float scale, float moveTime, Ease ease, Action? callback)
    {
        _moveStartPos = _cameraPos;
        _totalMoveTime = moveTime;
        _moveTargetDelta = target - _cameraPos;
        _moveStartOrtho = _cameraOrtho;
        _moveEndOrtho = _fullScreenOrtho / scale;
        _moveOrthoDelta = _moveEndOrtho - _moveStartOrtho;
        _curMoveTime = 0;
        _moveCallback += callback;
        _ease = ease;
        var wasUpdating = _updating;
        _updating = true;
        if (!wasUpdating)
            _blockAdd();
        return moveTime;
    }

    /// <summary>Ends a running move where it stands, without its callbacks, and ends its block.</summary>
    internal void StopMove()
    {
        if (!_updating)
            return;
        _updating = false;
        _moveCallback = null;
        _blockDec();
    }

    /// <summary>Eases back inside the limits when the scale or the position is outside them.</summary>
    public void CorrectView(float duration)
    {
        var scale = Math.Clamp(_viewScale, _minScale, _maxScale);
        UpdateCameraPositionSoftRange();
        var target = Clamp(_cameraPos);
        if (MathF.Abs(scale - _viewScale) > 0.01f || Vector2.DistanceSquared(_cameraPos, target) > 0)
            _beginTweenMove(target, scale, duration, Ease.OutQuad, null);
    }

    /// <summary>Advances a running move; the owner calls it every frame.</summary>
    public void Update(float dt)
    {
        if (!_updating)
            return;
        _curMoveTime += dt;
        // A move without duration is over at once; dividing by its zero would make the camera's place undefined.
        var r = _totalMoveTime > 0 ? MathF.Min(_curMoveTime / _totalMoveTime, 1) : 1;
        _movePercent = Easing.Evaluate(_ease, r);
        CameraOrtho = _moveStartOrtho + _movePercent * _moveOrthoDelta;
        _cameraPos = _moveStartPos + _moveTargetDelta * _movePercent;
        Place(_cameraPos);
        if (r < 1)
            return;

        _updating = false;
        var callbacks = _moveCallback;
        _moveCallback = null;
        callbacks?.Invoke();
        _blockDec();
    }
}
