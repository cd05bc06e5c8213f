using Platform.UI;

namespace Game;

/// <summary>The panda ball's sounds, each played once through the UI's one-shot sound.</summary>
public sealed class BallAudio : Component
{
    /// <summary>Bumper hits count up through the first eight sounds, to the eighth.</summary>
    public const int LastHit = 7;

    public const int Result = 8;
    public const int Jackpot = 9;
    public const int PastMaximum = 10;
    public const int Knock = 11;
    public const int Launch = 12;

    /// <summary>The first of the eight clicks of the plunger's steps.</summary>
    public const int FirstPull = 13;

    public static BallAudio? Active;

    private AudioClip[] _audioClips = [];

    static BallAudio() => Engine.OnShutdown(static () => Active = null);

    /// <summary>The sound of a hit that leaves the score at or below the maximum.</summary>
    public static int HitSound(PandaBall ball) =>
        ball.HitScore == 0 ? 0 : Math.Min(ball.Score / ball.HitScore, LastHit);

    /// <summary>The sound table, by index.</summary>
    internal IReadOnlyList<AudioClip> Clips => _audioClips;

    public void PlayAudio(int index, float volume) => Stage.Instance.PlayOneShotSound(_audioClips[index], volume);

    protected override void Awake() => Active = this;

    protected override void OnDestroy()
    {
        if (Active == this)
            Active = null;
    }
}
