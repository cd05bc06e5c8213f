namespace Platform;

/// <summary>The other side of a contact between two solids, as one of them is told.</summary>
/// <remarks>It lasts only as long as the contact, and is then reused: keep its fields, not itself.</remarks>
public sealed class Collision
{
    internal Collision()
    {
    }

    public Collider Collider { get; internal set; } = null!;
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
