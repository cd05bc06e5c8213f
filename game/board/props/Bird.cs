using Platform.Skeletal;
using Platform.Tweening;

namespace Game;

/// <summary>A bird that flies across a board in a straight line, flapping in bursts now and then.</summary>
/// <remarks>Its skeleton comes from the <see cref="NodeSpine"/> on the same object.</remarks>
public sealed class Bird : Component
{
    private SkeletonAnimation? _spine;
    private Sequence _seq;
    private int _flapMin, _flapMax;
    private float _flapTMin, _flapTMax;
    private int _flapLimit;
    private int _flapNum;
    private Action? _flyComplete;
    private Action<TrackEntry>? _onFlapCompleted;
    private Action? _tryFlapStep;

    /// <summary>Flaps per burst, both included, and the seconds between bursts.</summary>
    public void Init(int flapMin, int flapMax, float flapTMin, float flapTMax) =>
        (_flapMin, _flapMax, _flapTMin, _flapTMax) = (flapMin, flapMax, flapTMin, flapTMax);

    /// <summary>Replaces a flight in progress, whose completion is then never called.</summary>
    public void Fly(Vector2 dest, float time, Action? complete)
    {
        _seq.Stop();
        Tween.StopAll(Transform);
        _flyComplete = complete;
        Tween.LocalPosition(Transform, new(dest.X, dest.Y, 0), time, Ease.Linear).OnComplete(_onFlyComplete);

        var pause = RandomNumbers.Range(_flapTMin, _flapTMax);
        _seq = Sequence.Create(cycles: -1)
            .ChainCallback(_tryFlapStep ??= _tryFlap)
            .ChainDelay(pause);
    }

    protected override void OnEnable()
    {
        _spine = GetComponent<NodeSpine>()?.Spine;
        ListenToFlaps();
    }

    /// <summary>A flight cut short is never reported, so its completion is let go with the bird.</summary>
    protected override void OnDestroy()
    {
        Tween.StopAll(Transform);
        _seq.Stop();
        _stopFlap();
        _flyComplete = null;
    }

    /// <summary>The skeleton may arrive after the bird is enabled, so each burst makes sure of the listener.</summary>
    private void ListenToFlaps() => _spine?.State?.SetComplete(_onFlapCompleted ??= _ => onFlapCompleted());

    private void _tryFlap()
    {
        _flapLimit = RandomNumbers.Integer(_flapMin, _flapMax + 1);
        ListenToFlaps();
        _spine?.State?.AddAnimation(0, "idle", _flapLimit >= 2, delay: 0);
    }

    private void onFlapCompleted()
    {
        _flapNum++;
        if (_flapNum >= _flapLimit)
            _stopFlap();
    }

    private void _stopFlap()
    {
        _flapLimit = _flapNum = 0;
        _spine?.State?.ClearTrack(0);
    }

    private void _onFlyComplete()
    {
        _seq.Stop();
        Tween.StopAll(Transform);
        _stopFlap();
        var complete = _flyComplete;
        _flyComplete = null;
        complete?.Invoke();
    }
}
