/// <summary>Starts a looping particle effect as if it had been running for a while.</summary>
public sealed class ParticleContinue : Component
{
    public ParticleSystem particle = null!;
    public float startTime;

    protected override void OnEnable()
    {
        particle.Simulate(startTime, withChildren: true, restart: false);
        particle.Play();
    }
}
