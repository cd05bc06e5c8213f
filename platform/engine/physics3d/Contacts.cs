namespace Platform;

/// <summary>
/// Finds, in each fixed step, which enabled colliders touch, and tells both sides when a contact begins, lasts and ends.
/// </summary>
/// <remarks>Messages go out after all pairs are found, so that a handler may move, enable or destroy anything.</remarks>
internal static class Contacts
{
    private static readonly List<Collider> Colliders = [];
    private static readonly Dictionary<(Collider, Collider), Contact> Touching = [];
    private static readonly List<(Contact Contact, Phase Phase)> Messages = [];
    private static readonly List<(Collider, Collider)> Ended = [];
    private static readonly List<ContactShape> Shapes = [];
    private static int _step;

    static Contacts()
    {
        Engine.Subscribe(FramePhase.Physics, Step);
        Engine.OnShutdown(static () =>
        {
            Colliders.Clear();
            Touching.Clear();
            Messages.Clear();
        });
    }

    private enum Phase { Enter, Stay, Exit }

    public static void Track(Collider collider, bool running)
    {
        if (running)
            Colliders.Add(collider);
        else
            Colliders.Remove(collider);
    }

    private static void Step()
    {
        _step++;
        Shapes.Clear();
        foreach (var collider in Colliders)
            Shapes.Add(collider.WorldShape());

        for (var i = 0; i < Colliders.Count; i++)
        {
            for (var j = i + 1; j < Colliders.Count; j++)
            {
                var (a, b) = (Colliders[i], Colliders[j]);
                if (Kind(a, b) is not { } isTrigger || !Shapes[i].Overlaps(Shapes[j]))
                    continue;
                var key = Key(a, b);
                if (Touching.TryGetValue(key, out var contact) && contact.IsTrigger == isTrigger)
                {
                    contact.Step = _step;
                    Messages.Add((contact, Phase.Stay));
                    continue;
                }
                contact = new Contact(key.Item1, key.Item2, isTrigger) { Step = _step };
                Touching[key] = contact;
                Messages.Add((contact, Phase.Enter));
            }
        }

        foreach (var (key, contact) in Touching)
        {
            if (contact.Step != _step)
            {
                Ended.Add(key);
                Messages.Add((contact, Phase.Exit));
            }
        }
        foreach (var key in Ended)
            Touching.Remove(key);
        Ended.Clear();

        // A handler may start another contact pass by stepping the engine; it then sees only its own messages.
        var count = Messages.Count;
        for (var i = 0; i < count; i++)
        {
            var (contact, phase) = Messages[i];
            Tell(contact.A, contact.B, contact.CollisionOfB, contact.IsTrigger, phase);
            Tell(contact.B, contact.A, contact.CollisionOfA, contact.IsTrigger, phase);
        }
        Messages.RemoveRange(0, count);
    }

    /// <summary>Whether a pair touches as triggers (true), as solids (false), or not at all (null).</summary>
    private static bool? Kind(Collider a, Collider b)
    {
        if (a.SceneObject == b.SceneObject)
            return null;
        var (bodyA, bodyB) = (a.AttachedRigidbody, b.AttachedRigidbody);
        if (bodyA is null && bodyB is null || bodyA == bodyB)
            return null;
        if (a.IsTrigger || b.IsTrigger)
            return true;
        return bodyA is { IsKinematic: false } || bodyB is { IsKinematic: false } ? false : null;
    }

    private static (Collider, Collider) Key(Collider a, Collider b) =>
        a.GetHashCode() < b.GetHashCode() ? (a, b) : (b, a);

    private static void Tell(Collider self, Collider other, Collision collision, bool isTrigger, Phase phase)
    {
        if (!self.IsAlive)
            return;
        foreach (var component in self.SceneObject.Components)
        {
            if (!component.IsActiveAndEnabled && component is not Transform)
                continue;
            try
            {
                switch ((isTrigger, phase))
                {
                    case (true, Phase.Enter): component.OnTriggerEnter(other); break;
                    case (true, Phase.Stay): component.OnTriggerStay(other); break;
                    case (true, Phase.Exit): component.OnTriggerExit(other); break;
                    case (false, Phase.Enter): component.OnCollisionEnter(collision); break;
                    case (false, Phase.Stay): component.OnCollisionStay(collision); break;
                    case (false, Phase.Exit): component.OnCollisionExit(collision); break;
                }
            }
            catch (Exception error)
            {
                Log.Exception(error, component);
            }
        }
    }

    private sealed class Contact(Collider a, Collider b, bool isTrigger)
    {
        public Collider A { get; } = a;
        public Collider B { get; } = b;
        public bool IsTrigger { get; } = isTrigger;
        public Collision CollisionOfA { get; } = new(a);
        public Collision CollisionOfB { get; } = new(b);
        public int Step { get; set; }
    }
}
