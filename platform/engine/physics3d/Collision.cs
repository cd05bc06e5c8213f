namespace Platform;

/// <summary>The other side of a contact between two solids, as one of them is told.</summary>
/// <remarks>The same object is reused for the whole life of the contact, so keep its fields, not itself.</remarks>
public sealed class Collision
{
    internal Collision(Collider collider) => Collider = collider;

    public Collider Collider { get; }
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
