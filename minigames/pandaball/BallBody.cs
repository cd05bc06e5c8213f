namespace Game;

/// <summary>On the ball: a soft knock whenever the ball in play meets anything but a bumper.</summary>
public sealed class BallBody : Component, ICollisionHandler2D
{
    private const float KnockVolume = 0.3f;

    void ICollisionHandler2D.OnCollisionEnter(Collision2D collision)
    {
        if (PandaBall.Active is { State: BallState.Play } && collision.SceneObject.GetComponent<PandaCircle>() is null)
            BallAudio.Active?.PlayAudio(BallAudio.Knock, KnockVolume);
    }
}
