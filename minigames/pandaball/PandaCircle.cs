using Platform.Tweening;

namespace Game;

/// <summary>
/// A round bumper. Each hit scores and pops it; while the score is past the maximum it is closed: it no longer
/// bounces and shows its end state. Its bar fills with the score.
/// </summary>
public sealed class PandaCircle : Component, ICollisionHandler2D
{
    public static readonly PropertyId Cutoff = "_Cutoff";

    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;

    public int index;
    public List<Collider2D> Colliders = [];

    private SceneObject _end = null!;
    private Renderer _bar = null!;
    private Transform _bottom = null!;
    private ClipAnimation _anim = null!;
    private Sequence _tween;

    public void OpenBounce()
    {
        SetMaterial(PandaBall.Active?.CircleMaterial);
        _end.SetActive(false);
        _anim.Stop();
    }

    public void CloseBounce()
    {
        SetMaterial(PandaBall.Active?.NoPhysicsMaterial);
        _end.SetActive(true);
        _anim.Play();
    }

    /// <param name="rate">How full the bar is, from 0 to 1.</param>
    /// <param name="unused">Accepted for the callers that pass two numbers.</param>
    public void SetScoreRate(float rate, float unused = 0) => _bar.Material.Properties.SetFloat(Cutoff, 1 - rate);

    void ICollisionHandler2D.OnCollisionEnter(Collision2D collision)
    {
        if (PandaBall.Active is not { } ball || ball.Score > ball.HitMaxScore)
            return;

        ball.AddScore(index);
        Pop();
        var sound = ball.Score > ball.HitMaxScore ? BallAudio.PastMaximum : BallAudio.HitSound(ball);
        BallAudio.Active?.PlayAudio(sound, 1);
    }

    protected override void Awake()
    {
        Colliders.Clear();
        if (GetComponent<CircleCollider2D>() is { } circle)
            Colliders.Add(circle);
        if (GetComponent<EdgeCollider2D>() is { } edge)
            Colliders.Add(edge);
    }

    protected override void Start() => OpenBounce();

    private void SetMaterial(PhysicsMaterial2D? material)
    {
        foreach (var collider in Colliders)
            collider.SharedMaterial = material;
    }

    private void Pop()
    {
        _tween.Stop();
        _tween = Sequence.Create()
            .Chain(Tween.Scale(_bottom, PopScale, PopSeconds, Ease.OutBack))
            .Chain(Tween.Scale(_bottom, 1, PopSeconds, Ease.InBack));
    }
}
