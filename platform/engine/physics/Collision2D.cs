namespace Platform;

/// <summary>
/// One side's view of two 2D shapes that touch, as it was when they met. <see cref="Normal"/> points from
/// <see cref="Self"/> towards <see cref="Collider"/>, and <see cref="RelativeVelocity"/> is the other's velocity less
/// this one's.
/// </summary>
public readonly record struct Collision2D(
    Collider2D Collider, Collider2D Self, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    /// <summary>The other object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other rigid body, or null when the other shape stands on its own.</summary>
    public RigidBody2D? Body => Collider.AttachedBody;
}

/// <summary>
/// Hears the shapes of its object, and of the rigid body on it, touch others after a step. A component implements
/// the messages it needs.
/// </summary>
public interface ICollisionHandler2D
{
    /// <summary>In the step in which the shapes began to touch.</summary>
    void OnCollisionEnter(Collision2D collision) { }

    /// <summary>In each later step while they touch.</summary>
    void OnCollisionStay(Collision2D collision) { }

    /// <summary>In the step in which they parted, or when either shape left the world.</summary>
    void OnCollisionExit(Collision2D collision) { }
}

/// <summary>Hears other shapes overlap a trigger of its object, or its object's shapes overlap a trigger.</summary>
public interface ITriggerHandler2D
{
    void OnTriggerEnter(Collider2D other) { }

    void OnTriggerStay(Collider2D other) { }

    void OnTriggerExit(Collider2D other) { }
}

/// <summary>
/// Hears the pointer on its object's 2D shapes, seen through the main camera. Pressed, dragged each later frame and
/// released belong together: the release goes to the shape that was pressed, wherever the pointer is by then.
/// </summary>
public interface IPointerHandler2D
{
    void OnPointerEntered() { }

    void OnPointerLeft() { }

    void OnPointerPressed() { }

    void OnPointerDragged() { }

    void OnPointerReleased() { }
}
