namespace Platform;

/// <summary>
/// How 2D shapes slide and bounce, shared by the colliders that name it. Two touching shapes take the root of the
/// product of their frictions and the larger of their bouncinesses.
/// </summary>
public sealed class PhysicsMaterial2D : DataAsset
{
    private float _friction = Collider2D.DefaultFriction;
    private float _bounciness;

    /// <summary>0 is ice.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = Math.Max(0, value);
            Version++;
        }
    }

    /// <summary>0 stops dead, 1 gives back all the speed.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Max(0, value);
            Version++;
        }
    }

    /// <summary>Counts the changes, so that colliders know when to take the values again.</summary>
    internal int Version { get; private set; }
}
