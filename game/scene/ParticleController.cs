namespace Game;

/// <summary>Destroys a particle effect's object when it has played.</summary>
public sealed class ParticleController : Component
{
    public ParticleSystem? particle;

    /// <summary>Seconds the effect lives; below 0, its duration and a second more; below −9, for ever.</summary>
    public float destroyTime = -1;

    protected override void Start()
    {
        if (destroyTime < -9)
            return;
        if (destroyTime < 0)
            destroyTime = (particle?.Main.Duration ?? 0) + 1;
        Destroy(SceneObject, destroyTime);
    }
}
