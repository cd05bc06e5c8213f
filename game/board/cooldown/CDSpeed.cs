namespace Game;

/// <summary>The pooled effect that shows a cooldown being hurried: a bar, a clip and particles.</summary>
public sealed class CDSpeed : EffectAnimHandlerRecycle
{
    public CDNode cdNode = null!;
    public ParticleSystem particle = null!;

    public override void Play()
    {
        base.Play();
        particle.Play();
    }

    public override void Stop()
    {
        base.Stop();
        particle.Stop();
    }

    public void SetCD(float percent) => cdNode.SetCD(percent);
}
