namespace Game;

/// <summary>Walks its object toward a point at a constant speed for a given time.</summary>
/// <remarks>
/// The walk is a sum of steps from wherever the object is, so other code may move it on the way. A walk that has run
/// its time ends on its destination.
/// </remarks>
public sealed class NodeWalker : Component
{
    [HostOnly] public bool walking;
    [HostOnly] public float walkDuration;
    [HostOnly] public Transform tf = null!;

    /// <summary>World units a second.</summary>
    [HostOnly] public Vector3 velocity;

    /// <summary>Seconds walked so far.</summary>
    [HostOnly] public float interval;

    private Action? _onComplete;
    private Vector3 _destination;

    /// <summary>Replaces a walk in progress, and its completion, which is then never called.</summary>
    public void StartWalking(Vector3 dest, float duration, Action? complete)
    {
        interval = 0;
        walkDuration = duration;
        _destination = dest;
        velocity = (dest - Transform.Position) / duration;
        _onComplete = complete;
        walking = true;
    }

    /// <summary>Stops where the object is; the completion is kept, and not called.</summary>
    public void StopWalking() => walking = false;

    protected override void Start() => tf = Transform;

    /// <summary>A walk cut short is never reported, so its completion is let go with the walker.</summary>
    protected override void OnDestroy() => _onComplete = null;

    protected override void Update()
    {
        if (!walking)
            return;

        var deltaTime = Time.DeltaTime;
        interval += deltaTime;
        if (interval >= walkDuration)
        {
            walking = false;
            if (walkDuration > 0)
                Transform.Position = _destination;

            // Emptied first, so that the completion may start the next walk with a completion of its own.
            var complete = _onComplete;
            _onComplete = null;
            complete?.Invoke();
            return;
        }

        Transform.Position += velocity * deltaTime;
    }
}
