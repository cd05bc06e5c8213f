using Platform.Tweening;

namespace Game;

/// <summary>
/// Lets a cloud drift, breathe and flicker for ever, each by random swings around where it was when it woke: within
/// 5 % of its width and 2 % of its height, 90 to 110 % of its scale, 90 to 100 % of its opacity.
/// </summary>
public sealed class CloudMovement : Component
{
    /// <summary>In world units, measured when the cloud wakes.</summary>
    public Vector2 size;

    public float MoveTimeMin = 13;
    public float MoveTimeMax = 25;
    public float ScaleTimeMin = 6;
    public float ScaleTimeMax = 12;
    public float AlphaTimeMin = 3;
    public float AlphaTimeMax = 6;

    private float _originAlpha = 1;
    private Transform _tf = null!;
    private SpriteRenderer? _sprite;
    private Vector3 _originPos;
    private Vector3 _originScale;
    private Vector2 _moveDelta;
    private Action? _move;
    private Action? _scale;
    private Action? _fade;

    /// <summary>Starts the three swings, in the order drift, scale, opacity.</summary>
    [HostOnly]
    public void PlayMove()
    {
        Drift();
        Breathe();
        Flicker();
    }

    /// <summary>Stops the swings where they are; with <paramref name="deleteMovement"/> this component goes too.</summary>
    public void KillMove(bool deleteMovement)
    {
        Tween.StopAll(_tf);
        Tween.StopAll(_sprite);
        if (deleteMovement)
            Destroy(this);
    }

    /// <summary>Later flickers run around this opacity; one that is running ends at its old target.</summary>
    public void SetAlpha(float alpha)
    {
        _sprite?.Color = Color.White.WithAlpha(alpha);
        _originAlpha = alpha;
    }

    protected override void Awake()
    {
        _tf = Transform;
        _sprite = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        var bounds = _sprite?.LocalBounds.Size ?? Vector3.Zero;
        var scale = _tf.LocalScale;
        size = new(bounds.X * MathF.Abs(scale.X), bounds.Y * MathF.Abs(scale.Y));
        _originPos = _tf.LocalPosition;
        _moveDelta = new(size.X * 0.05f, size.Y * 0.02f);
        _originScale = scale;
    }

    protected override void OnEnable() => PlayMove();

    protected override void OnDisable() => KillMove(false);

    private void Drift()
    {
        var duration = RandomNumbers.Range(MoveTimeMin, MoveTimeMax);
        var dx = RandomNumbers.Range(-_moveDelta.X, _moveDelta.X);
        var dy = RandomNumbers.Range(-_moveDelta.Y, _moveDelta.Y);
        var to = new Vector3(_originPos.X + dx, _originPos.Y + dy, _tf.LocalPosition.Z);
        Tween.LocalPosition(_tf, to, duration, Ease.InOutQuad).OnComplete(_move ??= Drift);
    }

    private void Breathe()
    {
        var duration = RandomNumbers.Range(ScaleTimeMin, ScaleTimeMax);
        var factor = RandomNumbers.Range(0.9f, 1.1f);
        Tween.Scale(_tf, _originScale * factor, duration, Ease.InOutQuad).OnComplete(_scale ??= Breathe);
    }

    private void Flicker()
    {
        if (_sprite is null)
            return;

        var duration = RandomNumbers.Range(AlphaTimeMin, AlphaTimeMax);
        var alpha = RandomNumbers.Range(0.9f * _originAlpha, _originAlpha);
        Tween.Alpha(_sprite, alpha, duration, Ease.InOutSine).OnComplete(_fade ??= Flicker);
    }
}
