namespace Game;

/// <summary>The burst, and the glitter after it, on a feature that has just been unlocked.</summary>
public sealed class FunctionUnlock : Component
{
    [HostOnly] public SceneObject nodeShow = null!;
    [HostOnly] public ParticleSystem showParticle = null!;
    [HostOnly] public SceneObject nodeIdle = null!;
    [HostOnly] public ParticleSystem idleParticle = null!;

    public void PlayShow()
    {
        nodeShow.SetActive(true);
        showParticle.Play();
    }

    public void PlayIdle()
    {
        nodeIdle.SetActive(true);
        idleParticle.Play();
    }

    public void Reset()
    {
        nodeIdle.SetActive(false);
        idleParticle.Stop();
        nodeShow.SetActive(false);
        showParticle.Stop();
    }
}
