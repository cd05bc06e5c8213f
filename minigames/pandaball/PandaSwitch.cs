using Platform.Tweening;

namespace Game;

/// <summary>
/// The plunger. The player drags it down while the ball waits and lets go; the scripts then push it home, and it
/// launches the ball with the strength of the pull. It clicks as it passes each of its eight steps.
/// </summary>
public sealed class PandaSwitch : Component, IPointerHandler2D
{
    private const int Steps = 8;
    private const float BottomReach = 0.01f;
    private const float PushSeconds = 0.1f;
    private const float SilentPull = 0.1f;

    public PandaBall PandaBall = null!;

    private Camera? _mainCamera;
    private Transform _bounce = null!;
    private float _yMin = -6.12f;
    private float _yMax = -4.28f;
    private bool _isDragging;
    private bool _isMove;
    private int _lastAudioIndex;
    private float _audioOffSet;
    private float _rate;

    /// <summary>Springs home in a tenth of a second, and then launches.</summary>
    public void PushSwitch()
    {
        var home = Transform.LocalPosition with { Y = _yMax };
        Tween.LocalPosition(Transform, home, PushSeconds, Ease.OutBack).OnComplete(() =>
        {
            _isMove = false;
            PandaBall.TryPlayBall(_rate);
        });
        Tween.Scale(_bounce, 1, PushSeconds);
        if (_rate > SilentPull)
            BallAudio.Active?.PlayAudio(BallAudio.Launch, 1);
    }

    void IPointerHandler2D.OnPointerPressed()
    {
        if (PandaBall.State == BallState.Wait && !_isMove)
            _isDragging = true;
    }

    void IPointerHandler2D.OnPointerReleased()
    {
        if (!_isDragging)
            return;

        // The drag ends even when the ball no longer waits, or the plunger would go on following the pointer.
        _isDragging = false;
        if (PandaBall.State != BallState.Wait)
            return;

        _isMove = true;
        _rate = (_yMax - Transform.LocalPosition.Y) / (_yMax - _yMin);
        PandaBall.OnTouchUp(_rate);
    }

    protected override void Start()
    {
        _mainCamera = Camera.Main;
        _lastAudioIndex = 0;
        _yMax = Transform.LocalPosition.Y;
        _audioOffSet = (_yMax - _yMin) / Steps;
    }

    protected override void Update()
    {
        if (!_isDragging)
            return;

        // A quick pull passes several steps in a frame, and clicks once.
        var step = PullStep(Transform.LocalPosition.Y);
        if (step != _lastAudioIndex)
            BallAudio.Active?.PlayAudio(BallAudio.FirstPull + Math.Min(_lastAudioIndex, step), 1);
        _lastAudioIndex = step;

        if (_mainCamera is not { IsAlive: true })
            return;

        var pointer = _mainCamera.ScreenToWorldPoint(new(Input.MousePosition, _mainCamera.NearClipPlane));
        Transform.Position = Transform.Position with { Y = pointer.Y };
        var y = Math.Clamp(Transform.LocalPosition.Y, _yMin, _yMax);
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
        _bounce.LocalScale = new(1, (y - _yMin) / (_yMax - _yMin), 1);
    }

    /// <summary>0 at the top, 7 just above the bottom and 8 at the bottom.</summary>
    private int PullStep(float y)
    {
        if (MathF.Abs(y - _yMin) <= BottomReach)
            return Steps;

        for (var i = 0; i < Steps; i++)
        {
            if (y >= _yMax - _audioOffSet * (i + 1))
                return i;
        }

        return Steps;
    }
}
