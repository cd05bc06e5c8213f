namespace Platform;

// The messages of 3D contacts, sent in the fixed step to every component of each collider's object.
public abstract partial class Component
{
    /// <summary>Another collider began to overlap a trigger, or a trigger began to overlap this one.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In each fixed step after the first, while the overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }
}
