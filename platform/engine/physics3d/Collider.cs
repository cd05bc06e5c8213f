namespace Platform;

/// <summary>
/// A solid or trigger volume that reports what it touches. Only pairs in which one side has a <see cref="Rigidbody"/>
/// touch, and two solids only when one of them is not kinematic.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps; two solids report collisions. Neither is pushed: objects move only as they are moved.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body on the object or the nearest above it, which moves with the object.</summary>
    public Rigidbody? AttachedRigidbody => SceneObject.GetComponentInParent<Rigidbody>() is { IsAlive: true } body
        && body.IsActiveAndEnabled ? body : null;

    /// <summary>Where this collider stands this step, in world units.</summary>
    internal abstract ContactShape WorldShape();

    private protected override void RunningChanged(bool running) => Contacts.Track(this, running);
}

/// <summary>An oriented box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override ContactShape WorldShape() => ContactShape.Box(
        Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2);
}

/// <summary>A ball, as round as the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ContactShape WorldShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return ContactShape.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Lets the colliders of its object, and those below it, touch others.</summary>
/// <remarks>A kinematic body is moved only by its transform, and meets another solid only if that one is not.</remarks>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; }
}
