/*
 * Ends a play when a collider enters the slot's trigger, passing the slot's index to the active
 * board's SetResult; the board's ResetToOrigin hides the light again.
 */
namespace Game;

/// <summary>The light of one slot: whatever enters it lights it, sparkles and gives that slot's result.</summary>
public sealed class PandaWinLight : Component, ITriggerHandler2D
{
    private int _point = 0;
    private SpriteRenderer? _sprite;

    public void ResetState()
    {
        if (_sprite is not null)
            _sprite.Color = new(1, 1, 1, 0);
    }

    void ITriggerHandler2D.OnTriggerEnter(Collider2D other)
    {
        if (PandaBall.Active is not { } ball)
            return;

        if (_sprite is not null)
            _sprite.Color = Color.White;
        if (ball.WinParticle is { } particle)
        {
            // The board has one particle system, so it moves here along x only.
            var at = particle.Transform.Position;
            particle.Transform.Position = at with { X = Transform.Position.X };
            particle.Play();
        }

        // This sets the state to Stop, so the ball's coming to rest gives no second result.
        ball.SetResult(_point);
    }

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();
}
