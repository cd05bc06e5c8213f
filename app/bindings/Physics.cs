using Platform.Scripting;

namespace Ozmar.App;

[Bind(typeof(Physics2D))]
[Bind(typeof(RigidBody2D))]
[Bind(typeof(Collider2D))]
[Bind(typeof(CircleCollider2D))]
[Bind(typeof(BoxCollider2D))]
[Bind(typeof(PolygonCollider2D))]
[Bind(typeof(EdgeCollider2D))]
[Bind(typeof(PhysicsMaterial2D))]
internal static partial class AutoStaticCodeRegister;
