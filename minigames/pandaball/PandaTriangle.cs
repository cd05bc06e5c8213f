namespace Game;

/// <summary>
/// A triangle marker that lights up when the ball in play passes it. The entry triangle instead tells the board
/// that the ball has left the launch lane.
/// </summary>
public sealed class PandaTriangle : Component, ITriggerHandler2D
{
    private SpriteRenderer _sprite = null!;
    private bool _enterTrigger = false;

    public void ResetState() => SetLit(false);

    void ITriggerHandler2D.OnTriggerEnter(Collider2D other)
    {
        if (PandaBall.Active is not { } ball)
            return;

        if (_enterTrigger)
        {
            if (ball.IsEnter)
                return;

            SetLit(true);
            ball.OnEnterBoard();
        }
        else if (ball.State == BallState.Play)
            SetLit(true);
    }

    private void SetLit(bool lit)
    {
        _sprite.Color = new(1, 1, 1, lit ? 1 : 0);
    }
}
