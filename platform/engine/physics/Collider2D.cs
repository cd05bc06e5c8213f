using nkast.Aether.Physics2D.Collision.Shapes;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Platform;

/// <summary>
/// A shape in the 2D physics. It belongs to the nearest enabled <see cref="RigidBody2D"/> on its object or above it;
/// without one it stands still where its object is, and follows the object when that is moved.
/// </summary>
public abstract class Collider2D : Component
{
    public const float DefaultFriction = 0.4f;

    private static int _lastId;

    private readonly List<Fixture> _fixtures = [];
    private Vector2 _offset;
    private bool _isTrigger;
    private PhysicsMaterial2D? _sharedMaterial;
    private int _materialVersion;

    // The static body of a collider that no rigid body carries, and where it last put that body.
    private Body? _ownBody;
    private Vector2 _syncedPosition;
    private float _syncedAngle;

    /// <summary>Moves the shape within its object, in the object's own units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Rebuild();
        }
    }

    /// <summary>A trigger reports what enters it and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var fixture in _fixtures)
                fixture.IsSensor = value;
        }
    }

    /// <summary>
    /// Friction and bounciness, shared with every collider that names the same material; null has a friction of
    /// <see cref="DefaultFriction"/> and no bounce. A change takes effect on contacts that are already touching too.
    /// </summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => _sharedMaterial;
        set
        {
            _sharedMaterial = value;
            ApplyMaterial();
        }
    }

    /// <summary>The rigid body that carries the shape, or null while it stands on its own.</summary>
    public RigidBody2D? AttachedBody { get; private set; }

    internal int Id { get; } = ++_lastId;

    /// <summary>Whether the shape holds a world point; an edge holds none.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        var at = point.ToAether();
        foreach (var fixture in _fixtures)
        {
            if (fixture.TestPoint(ref at))
                return true;
        }

        return false;
    }

    /// <summary>Adds the shapes, given the body-local place of a point of this object's own space.</summary>
    private protected abstract void AddShapes(Body body, Func<Vector2, Vector2> toBody, float scale);

    private protected Fixture AddShape(Body body, Shape shape)
    {
        var fixture = body.CreateFixture(shape);
        fixture.Tag = this;
        _fixtures.Add(fixture);
        return fixture;
    }

    /// <summary>Builds the shape anew after a change to its geometry.</summary>
    private protected void Rebuild()
    {
        if (_fixtures.Count > 0 || _ownBody is not null)
            Reattach();
    }

    /// <summary>Takes the shape off its body and, while it runs, puts it on the one that should carry it now.</summary>
    internal void Reattach()
    {
        Detach();
        if (!IsActiveAndEnabled || !SceneObject.ActiveInHierarchy || IsDying)
            return;

        AttachedBody = FindBody();
        var body = AttachedBody?.Body ?? CreateOwnBody();
        var bodyPosition = body.Position.ToNumerics();
        var bodyTurn = Vectors2D.Rotation(-body.Rotation);
        AddShapes(body, point =>
        {
            var world = Transform.TransformPoint(new(point + _offset, 0)).AsVector2();
            return Vector2.Transform(world - bodyPosition, bodyTurn);
        }, MathF.Max(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Y)));
        IsTrigger = _isTrigger;
        ApplyMaterial();
        AttachedBody?.FitMass();
        body.Awake = true;
    }

    internal void BeforeStep()
    {
        if (_sharedMaterial is not null && _sharedMaterial.Version != _materialVersion)
            ApplyMaterial();
        if (_ownBody is null)
            return;

        var position = Transform.Position.AsVector2();
        var angle = Vectors2D.Angle(Transform);
        if (position == _syncedPosition && angle == _syncedAngle)
            return;

        _ownBody.SetTransform(position.ToAether(), angle);
        (_syncedPosition, _syncedAngle) = (position, angle);
    }

    private protected override void RunningChanged(bool running)
    {
        if (running)
            Physics2D.Colliders.Add(this);
        else
            Physics2D.Colliders.Remove(this);
        Reattach();
    }

    private RigidBody2D? FindBody()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            foreach (var component in transform.SceneObject.Components)
            {
                if (component is RigidBody2D { Body: not null } body)
                    return body;
            }
        }

        return null;
    }

    private Body CreateOwnBody()
    {
        (_syncedPosition, _syncedAngle) = (Transform.Position.AsVector2(), Vectors2D.Angle(Transform));
        _ownBody = Physics2D.World.CreateBody(_syncedPosition.ToAether(), _syncedAngle, AetherBodyType.Static);
        _ownBody.Tag = this;
        return _ownBody;
    }

    private void Detach()
    {
        foreach (var fixture in _fixtures)
            fixture.Body?.Remove(fixture);
        _fixtures.Clear();
        if (_ownBody is not null)
            Physics2D.World.Remove(_ownBody);
        _ownBody = null;

        var carrier = AttachedBody;
        AttachedBody = null;
        carrier?.FitMass();
    }

    private void ApplyMaterial()
    {
        _materialVersion = _sharedMaterial?.Version ?? 0;
        var friction = _sharedMaterial?.Friction ?? DefaultFriction;
        var bounciness = _sharedMaterial?.Bounciness ?? 0;
        foreach (var fixture in _fixtures)
            (fixture.Friction, fixture.Restitution) = (friction, bounciness);
        if (_fixtures.Count == 0)
            return;

        // A contact mixes the two materials once, when it begins; one that is touching now must mix them again.
        for (var edge = _fixtures[0].Body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.FixtureA.Tag == this || edge.Contact.FixtureB.Tag == this)
            {
                edge.Contact.ResetFriction();
                edge.Contact.ResetRestitution();
            }
        }
    }
}
