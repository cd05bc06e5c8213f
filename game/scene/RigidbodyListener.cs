namespace Game;

/// <summary>The kind of a 3D contact message, as the scripts receive it.</summary>
public enum PhysicsEventKind
{
    TriggerEnter = 0,
    TriggerStay = 1,
    TriggerExit = 2,
    CollisionEnter = 3,
    CollisionStay = 4,
    CollisionExit = 5,
}

/// <summary>Relays the 3D contacts of its object to the scripts, with the entity of the other side.</summary>
public sealed class RigidbodyListener : Component
{
    /// <summary>Hears (kind, entity); forgotten when the component is disabled.</summary>
    public Action<int, int>? PhysicsAction;

    public bool invokeFlag;

    protected override void OnTriggerEnter(Collider other) => Report(PhysicsEventKind.TriggerEnter, other);

    protected override void OnTriggerStay(Collider other) => Report(PhysicsEventKind.TriggerStay, other);

    protected override void OnTriggerExit(Collider other) => Report(PhysicsEventKind.TriggerExit, other);

    protected override void OnCollisionEnter(Collision collision) =>
        Report(PhysicsEventKind.CollisionEnter, collision.Collider);

    protected override void OnCollisionStay(Collision collision) =>
        Report(PhysicsEventKind.CollisionStay, collision.Collider);

    protected override void OnCollisionExit(Collision collision) =>
        Report(PhysicsEventKind.CollisionExit, collision.Collider);

    protected override void OnDisable() => PhysicsAction = null;

    private void Report(PhysicsEventKind kind, Collider other)
    {
        if (!invokeFlag || PhysicsAction is not { } action)
            return;
        if (other.GetComponent<EntityLink>() is not { } link)
        {
            Log.Warning($"'{other.SceneObject.Name}' touched '{SceneObject.Name}' without an {nameof(EntityLink)}.");
            return;
        }
        action((int)kind, link.Entity);
    }
}
