/*
 * Bridges the physics library's contact callbacks to component handlers. Begin and End run as the
 * world reports contacts; they update Touching and queue events without calling any handler.
 * Physics2D calls Deliver after each step, which sends the queued enters and exits, then a stay
 * for each older pair that still touches. Send splits a message into one view per collider, and
 * Tell and TellObject pass it to the enabled components. State is static, so a new world needs
 * both Listen and Reset.
 */
using System.Runtime.InteropServices;
using AetherPoints = nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2>;
using Contact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Platform;

/// <summary>
/// Keeps which pairs of shapes touch, and turns what the world reports during a step into messages that are delivered
/// after it, in the order things happened.
/// </summary>
internal static class Contacts2D
{
    /// <summary>
    /// Keyed by collider ids, lower first, so one entry serves a pair however many fixture contacts
    /// it has.
    /// </summary>
    private static readonly Dictionary<(int, int), Pair> Touching = [];
    private static readonly List<ContactEvent> Events = [];
    private static readonly List<Pair> Staying = [];
    /// <summary>
    /// Counts Deliver calls; a pair's age is measured against it.
    /// </summary>
    private static int _step;

    private enum Kind : byte { Enter, Stay, Exit }

    public static void Listen(World world)
    {
        world.ContactManager.BeginContact = Begin;
        world.ContactManager.EndContact = End;
    }

    public static void Deliver()
    {
        _step++;
        Staying.Clear();
        foreach (var pair in Touching.Values)
        {
            // A pair begun while _step was 5 has Since 5. The Deliver after that step raises _step
            // to 6, and 5 < 5 fails, so it only gets its enter; the next one has 7, and 5 < 6
            // gives the first stay.
            if (pair.Since < _step - 1)
                Staying.Add(pair);
        }

        // Handlers may end contacts and so add events; those are delivered too, at the end of the list.
        for (var i = 0; i < Events.Count; i++)
            Send(Events[i]);
        // Cleared before the stays go out, so an event queued by a stay handler survives until the
        // next Deliver.
        Events.Clear();
        foreach (var pair in Staying)
        {
            // A handler may have ended the pair since the list was filled; no stay may follow its
            // end.
            if (Touching.ContainsKey(pair.Key))
                Send(new ContactEvent(Kind.Stay, pair.First, pair.Second, pair.Point, pair.Normal, default));
        }
    }

    public static void Reset()
    {
        Touching.Clear();
        Events.Clear();
        Staying.Clear();
        _step = 0;
    }

    private static bool Begin(Contact contact)
    {
        // Returning true leaves the contact enabled in the solver, even for pairs that are not
        // tracked.
        if (Sides(contact) is not var (first, second) || first == second)
            return true;

        // The ref points into the dictionary's storage, so nothing may add to or remove from
        // Touching before the new pair is assigned through it.
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(Touching, Key(first, second), out var existed);
        if (existed)
        {
            pair!.Contacts++;
            return true;
        }

        contact.GetWorldManifold(out var normal, out AetherPoints points);
        // Without manifold points there is no contact position, so the midpoint of the two objects
        // stands in.
        var point = contact.Manifold.PointCount > 0
            ? points[0].ToNumerics()
            : Vector2.Lerp(Centre(first), Centre(second), 0.5f);
        // The library's normal runs from fixture A to fixture B; it is flipped when A belongs to
        // the higher id.
        var towardsSecond = contact.FixtureA.Tag == first ? normal.ToNumerics() : -normal.ToNumerics();
        pair = new Pair(Key(first, second), first, second, point, towardsSecond, _step);
        // Velocities are read now because they may differ by the time the event is delivered.
        Events.Add(new(Kind.Enter, first, second, point, towardsSecond, Velocity(second) - Velocity(first)));
        return true;
    }

    private static void End(Contact contact)
    {
        if (Sides(contact) is not var (first, second) || first == second)
            return;
        // With three fixture contacts open, the first two ends only lower the count to 2 and 1;
        // the third reaches 0 and queues the exit.
        if (!Touching.TryGetValue(Key(first, second), out var pair) || --pair.Contacts > 0)
            return;

        Touching.Remove(pair.Key);
        Events.Add(new(Kind.Exit, first, second, pair.Point, pair.Normal, Velocity(second) - Velocity(first)));
    }

    private static void Send(in ContactEvent happened)
    {
        var trigger = happened.First.IsTrigger || happened.Second.IsTrigger;
        var (first, second) = (happened.First, happened.Second);
        Tell(first, happened.Kind, trigger,
            new Collision2D(second, first, happened.Point, happened.Normal, happened.RelativeVelocity));
        // Each listener gets a normal pointing at the other collider and the other's velocity
        // relative to its own, hence both signs turn here.
        Tell(second, happened.Kind, trigger,
            new Collision2D(first, second, happened.Point, -happened.Normal, -happened.RelativeVelocity));
    }

    private static void Tell(Collider2D listener, Kind kind, bool trigger, in Collision2D collision)
    {
        // Checked per side at delivery, so a surviving collider still hears about one that is
        // dying.
        if (listener.IsDying || listener.SceneObject.IsDying)
            return;

        TellObject(listener.SceneObject, kind, trigger, collision);
        // A body on a parent object hears its child colliders too; the comparison prevents telling
        // the same object twice.
        if (listener.AttachedBody is { } body && body.SceneObject != listener.SceneObject)
            TellObject(body.SceneObject, kind, trigger, collision);
    }

    private static void TellObject(SceneObject listener, Kind kind, bool trigger, in Collision2D collision)
    {
        foreach (var component in listener.Components)
        {
            if (!component.IsActiveAndEnabled)
                continue;

            // Caught per component, so one failing handler does not keep the rest from their
            // messages.
            try
            {
                if (trigger && component is ITriggerHandler2D triggers)
                    TellTrigger(triggers, kind, collision.Collider);
                else if (!trigger && component is ICollisionHandler2D collisions)
                    TellCollision(collisions, kind, collision);
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    private static void TellTrigger(ITriggerHandler2D handler, Kind kind, Collider2D other)
    {
        switch (kind)
        {
            case Kind.Enter: handler.OnTriggerEnter(other); break;
            case Kind.Stay: handler.OnTriggerStay(other); break;
            default: handler.OnTriggerExit(other); break;
        }
    }

    private static void TellCollision(ICollisionHandler2D handler, Kind kind, in Collision2D collision)
    {
        switch (kind)
        {
            case Kind.Enter: handler.OnCollisionEnter(collision); break;
            case Kind.Stay: handler.OnCollisionStay(collision); break;
            default: handler.OnCollisionExit(collision); break;
        }
    }

    /// <summary>
    /// Colliders with ids 7 and 3 come out as (3, 7) whichever fixture is A, so Begin and End build
    /// the same key.
    /// </summary>
    private static (Collider2D, Collider2D)? Sides(Contact contact) =>
        contact.FixtureA?.Tag is Collider2D a && contact.FixtureB?.Tag is Collider2D b
            ? a.Id < b.Id ? (a, b) : (b, a)
            : null;

    private static (int, int) Key(Collider2D first, Collider2D second) => (first.Id, second.Id);

    private static Vector2 Velocity(Collider2D collider) => collider.AttachedBody?.Velocity ?? Vector2.Zero;

    private static Vector2 Centre(Collider2D collider) => collider.Transform.Position.AsVector2();

    private readonly record struct ContactEvent(
        Kind Kind, Collider2D First, Collider2D Second, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

    private sealed class Pair(
        (int, int) key, Collider2D first, Collider2D second, Vector2 point, Vector2 normal, int since)
    {
        public (int, int) Key { get; } = key;
        public Collider2D First { get; } = first;
        public Collider2D Second { get; } = second;
        public Vector2 Point { get; } = point;
        public Vector2 Normal { get; } = normal;
        public int Since { get; } = since;
        /// <summary>
        /// Starts at 1 for the contact that created the pair.
        /// </summary>
        public int Contacts { get; set; } = 1;
    }
}
