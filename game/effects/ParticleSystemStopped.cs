namespace Game;

/// <summary>Reports that the particle system on its object has stopped.</summary>
public sealed class ParticleSystemStopped : Component
{
    public Action<SceneObject>? OnStop;

    protected override void Awake() => GetComponent<ParticleSystem>()?.Stopped += () => OnStop?.Invoke(SceneObject);
}
