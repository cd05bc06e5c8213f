using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Platform;

/// <summary>How a rigid body moves: under forces, only where it is moved, or not at all.</summary>
public enum RigidBodyType2D { Dynamic, Kinematic, Static }

/// <summary>A force acts over the coming step; an impulse changes the velocity at once.</summary>
public enum ForceMode2D { Force, Impulse }

/// <summary>
/// Moves its object under the 2D physics. The colliders on its object and below it are its shape; its mass is spread
/// over their area. Moving the object by hand teleports the body at the next step.
/// </summary>
public sealed class RigidBody2D : Component
{
    private RigidBodyType2D _bodyType;
    private float _mass = 1;
    private float _linearDamping;
    private float _angularDamping = 0.05f;
    private bool _fixedRotation;
    private bool _continuous;
    private bool _sleepingAllowed = true;
    private Vector2 _velocity;
    private float _angularVelocity;

    // Where the body last put its object, so that a move by anything else can be noticed.
    private Vector2 _syncedPosition;
    private float _syncedAngle;

    public RigidBodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            if (Body is not null)
            {
                Body.BodyType = ToAether(value);
                FitMass();
            }
        }
    }

    /// <summary>In any unit, as long as forces use the same; at least a thousandth.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = value >= 0.001f
                ? value
                : throw new ArgumentOutOfRangeException(nameof(Mass), value, "A mass is at least 0.001.");
            FitMass();
        }
    }

    /// <summary>How much of <see cref="Physics2D.Gravity"/> pulls the body; 0 lets it float.</summary>
    public float GravityScale { get; set; } = 1;

    public float LinearDamping
    {
        get => _linearDamping;
        set => _linearDamping = Apply(value, static (body, damping) => body.LinearDamping = damping);
    }

    public float AngularDamping
    {
        get => _angularDamping;
        set => _angularDamping = Apply(value, static (body, damping) => body.AngularDamping = damping);
    }

    public bool FixedRotation
    {
        get => _fixedRotation;
        set => _fixedRotation = Apply(value, static (body, fixedRotation) => body.FixedRotation = fixedRotation);
    }

    /// <summary>Sweeps the body between steps, so that it cannot pass through anything however fast it goes.</summary>
    public bool Continuous
    {
        get => _continuous;
        set => _continuous = Apply(value, static (body, continuous) => body.IsBullet = continuous);
    }

    public bool SleepingAllowed
    {
        get => _sleepingAllowed;
        set => _sleepingAllowed = Apply(value, static (body, allowed) => body.SleepingAllowed = allowed);
    }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToNumerics() ?? _velocity;
        set => _velocity = Apply(value, static (body, velocity) => body.LinearVelocity = velocity.ToAether());
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : float.RadiansToDegrees(Body.AngularVelocity);
        set => _angularVelocity = Apply(
            value, static (body, speed) => body.AngularVelocity = float.DegreesToRadians(speed));
    }

    /// <summary>Where the physics has the body, which its object follows after each step.</summary>
    public Vector2 Position => Body?.Position.ToNumerics() ?? Transform.Position.AsVector2();

    /// <summary>True while the body rests and the world leaves it out of its steps.</summary>
    public bool IsSleeping => Body is { Awake: false };

    internal Body? Body { get; private set; }

    /// <summary>A force in <see cref="ForceMode2D.Force"/> mode acts over the next step only.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { BodyType: AetherBodyType.Dynamic })
            return;

        if (mode == ForceMode2D.Force)
            Body.ApplyForce(force.ToAether());
        else
            Body.ApplyLinearImpulse(force.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is not { BodyType: AetherBodyType.Dynamic })
            return;

        if (mode == ForceMode2D.Force)
            Body.ApplyTorque(torque);
        else
            Body.ApplyAngularImpulse(torque);
    }

    /// <summary>Stops the body where it is, until a force, a contact or <see cref="WakeUp"/> moves it again.</summary>
    public void Sleep()
    {
        if (Body is not null)
            Body.Awake = false;
    }

    public void WakeUp()
    {
        if (Body is not null)
            Body.Awake = true;
    }

    /// <summary>Spreads the mass over the colliders' area, so that their shape gives the body its inertia.</summary>
    internal void FitMass()
    {
        if (Body is not { BodyType: AetherBodyType.Dynamic })
            return;

        var area = 0f;
        foreach (var fixture in Body.FixtureList)
            area += fixture.Shape.MassData.Area;
        foreach (var fixture in Body.FixtureList)
            fixture.Shape.Density = area > 0 ? _mass / area : 0;
        Body.ResetMassData();
        Body.Mass = _mass;
    }

    internal void BeforeStep()
    {
        if (Body is null)
            return;

        var position = Transform.Position.AsVector2();
        var angle = Vectors2D.Angle(Transform);
        if (position != _syncedPosition || angle != _syncedAngle)
            Teleport(position, angle);

        // The world's gravity pulls every body alike, so a different share is made up by a force.
        Body.IgnoreGravity = GravityScale != 1;
        if (GravityScale != 1 && Body is { Awake: true, BodyType: AetherBodyType.Dynamic })
            Body.ApplyForce((Physics2D.Gravity * GravityScale * _mass).ToAether());
    }

    internal void AfterStep()
    {
        if (Body is null || _bodyType == RigidBodyType2D.Static || !Body.Awake)
            return;

        var position = Body.Position.ToNumerics();
        Transform.Position = new(position, Transform.Position.Z);
        if (!_fixedRotation)
            Transform.Rotation = Vectors2D.Rotation(Body.Rotation);
        (_syncedPosition, _syncedAngle) = (position, Vectors2D.Angle(Transform));
    }

    private protected override void RunningChanged(bool running)
    {
        if (running)
            Create();
        else
            Remove();
    }

    private void Create()
    {
        var position = Transform.Position.AsVector2();
        var angle = Vectors2D.Angle(Transform);
        Body = Physics2D.World.CreateBody(position.ToAether(), angle, ToAether(_bodyType));
        Body.Tag = this;
        (Body.LinearDamping, Body.AngularDamping) = (_linearDamping, _angularDamping);
        (Body.FixedRotation, Body.IsBullet, Body.SleepingAllowed) = (_fixedRotation, _continuous, _sleepingAllowed);
        (Body.LinearVelocity, Body.AngularVelocity) = (_velocity.ToAether(), float.DegreesToRadians(_angularVelocity));
        (_syncedPosition, _syncedAngle) = (position, angle);
        Physics2D.Bodies.Add(this);

        foreach (var collider in SceneObject.GetComponentsInChildren<Collider2D>())
            collider.Reattach();
        FitMass();
    }

    private void Remove()
    {
        if (Body is null)
            return;

        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        var body = Body;
        Body = null;
        Physics2D.Bodies.Remove(this);
        foreach (var collider in SceneObject.GetComponentsInChildren<Collider2D>(includeInactive: true))
        {
            if (collider.AttachedBody == this)
                collider.Reattach();
        }

        Physics2D.World.Remove(body);
    }

    private void Teleport(Vector2 position, float angle)
    {
        Body!.SetTransform(position.ToAether(), angle);
        (_syncedPosition, _syncedAngle) = (position, angle);
    }

    private T Apply<T>(T value, Action<Body, T> apply)
    {
        if (Body is not null)
            apply(Body, value);
        return value;
    }

    private static AetherBodyType ToAether(RigidBodyType2D type) => type switch
    {
        RigidBodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidBodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
