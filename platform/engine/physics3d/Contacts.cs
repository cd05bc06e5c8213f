/*
 * Turns the list of running colliders into contact messages, once for each physics phase. Step
 * numbers the pass, FindTouching sweeps the colliders and stamps that number on the Contact of
 * each touching pair, and FindEnded takes contacts without it for ended. Both queue what they find
 * in Messages, which Step then hands to Tell, once for each side. A Contact stays in Touching
 * while its pair touches, then goes through Spare to serve a later pair.
 */
namespace Platform;

/// <summary>
/// Finds, in each fixed step, which enabled colliders touch, and tells both sides when a contact begins, lasts and ends.
/// </summary>
/// <remarks>
/// Messages go out after all pairs are found, so that a handler may move, enable or destroy anything. Colliders are
/// swept along x, so only those whose extents meet there are compared.
/// </remarks>
internal static class Contacts
{
    private static readonly List<Collider> Colliders = [];
    private static readonly Dictionary<(Collider, Collider), Contact> Touching = [];
    private static readonly List<(Contact Contact, Phase Phase)> Messages = [];
    private static readonly List<(Collider, Collider)> Ended = [];
    private static readonly Stack<Contact> Spare = [];
    /// <summary>
    /// _shapes and _bodies are indexed as Colliders is, while _sweep holds such indices from left
    /// to right. Only the first Colliders.Count entries belong to the current step.
    /// </summary>
    private static ContactShape[] _shapes = [];
    private static Rigidbody?[] _bodies = [];
    private static int[] _sweep = [];
    private static int _step;

    static Contacts()
    {
        Engine.Subscribe(FramePhase.Physics, Step);
        Engine.OnShutdown(static () =>
        {
            Colliders.Clear();
            Touching.Clear();
            Messages.Clear();
            Spare.Clear();
        });
    }

    private enum Phase { Enter, Stay, Exit }

    /// <summary>
    /// Remove takes out one entry, so a collider must be added only once per enabling: with two
    /// entries, a new pair would be told Enter and Stay in the same step.
    /// </summary>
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
        FindTouching();
        FindEnded();

        // A handler may start another contact pass by stepping the engine; it then sees only its own messages.
        var count = Messages.Count;
        for (var i = 0; i < count; i++)
        {
            var (contact, phase) = Messages[i];
            Tell(contact.A, contact.B, contact.CollisionOfB, contact.IsTrigger, phase);
            Tell(contact.B, contact.A, contact.CollisionOfA, contact.IsTrigger, phase);
            // Both sides have now been told, so Begin may overwrite this contact for another pair.
            if (phase == Phase.Exit)
                Spare.Push(contact);
        }
        Messages.RemoveRange(0, count);
    }

    private static void FindTouching()
    {
        var count = Colliders.Count;
        if (_shapes.Length < count)
            (_shapes, _bodies, _sweep) = (new ContactShape[2 * count], new Rigidbody?[2 * count], new int[2 * count]);
        for (var i = 0; i < count; i++)
        {
            _shapes[i] = Colliders[i].WorldShape();
            _bodies[i] = Colliders[i].AttachedRigidbody;
            _sweep[i] = i;
        }

        var sweep = _sweep.AsSpan(0, count);
        sweep.Sort(static (a, b) => Left(a).CompareTo(Left(b)));
        for (var s = 0; s < count; s++)
        {
            var i = sweep[s];
            var right = _shapes[i].Center.X + _shapes[i].Extent.X;
            // Left edges ascend, so the first one past the right edge ends the search. With
            // extents 0 to 2, 1 to 3 and 5 to 6, the first collider is compared with the second
            // alone, and the second with none.
            for (var t = s + 1; t < count && Left(sweep[t]) <= right; t++)
            {
                var j = sweep[t];
                if (_shapes[i].Overlaps(_shapes[j]) && Kind(i, j) is { } isTrigger)
                    Touch(Colliders[i], Colliders[j], isTrigger);
            }
        }
    }

    private static float Left(int index) => _shapes[index].Center.X - _shapes[index].Extent.X;

    private static void Touch(Collider a, Collider b, bool isTrigger)
    {
        var key = Key(a, b);
        if (Touching.TryGetValue(key, out var contact) && contact.IsTrigger == isTrigger)
        {
            contact.Step = _step;
            Messages.Add((contact, Phase.Stay));
            return;
        }

        // The pair still touches but its trigger state changed. The old contact keeps its old
        // IsTrigger, so solids of which one became a trigger get OnCollisionExit, then
        // OnTriggerEnter.
        if (contact is not null)
            Messages.Add((contact, Phase.Exit));
        contact = Spare.TryPop(out var spare) ? spare : new Contact();
        contact.Begin(key.Item1, key.Item2, isTrigger, _step);
        Touching[key] = contact;
        Messages.Add((contact, Phase.Enter));
    }

    private static void FindEnded()
    {
        foreach (var (key, contact) in Touching)
        {
            // A disabled collider is no longer swept, so its contacts go unstamped and end here
            // too.
            if (contact.Step != _step)
            {
                Ended.Add(key);
                Messages.Add((contact, Phase.Exit));
            }
        }
        foreach (var key in Ended)
            Touching.Remove(key);
        Ended.Clear();
    }

    /// <summary>Whether a pair touches as triggers (true), as solids (false), or not at all (null).</summary>
    private static bool? Kind(int first, int second)
    {
        var (a, b) = (Colliders[first], Colliders[second]);
        if (a.SceneObject == b.SceneObject)
            return null;
        var (bodyA, bodyB) = (_bodies[first], _bodies[second]);
        // At least one side needs a body, and colliders of the same body do not touch each other.
        if (bodyA is null && bodyB is null || bodyA == bodyB)
            return null;
        if (a.IsTrigger || b.IsTrigger)
            return true;
        // Solids need a body that is not kinematic: a kinematic body against a bodiless wall gives
        // null, though with a trigger on either side the same pair gives true.
        return bodyA is { IsKinematic: false } || bodyB is { IsKinematic: false } ? false : null;
    }

    /// <summary>
    /// Colliders with different hash codes give the same key in either order, so a pair that swaps
    /// places in the sweep keeps its contact.
    /// </summary>
    private static (Collider, Collider) Key(Collider a, Collider b) =>
        a.GetHashCode() < b.GetHashCode() ? (a, b) : (b, a);

    private static void Tell(Collider self, Collider other, Collision collision, bool isTrigger, Phase phase)
    {
        // An earlier handler may have destroyed this collider; the other side is still told.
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

    /// <summary>Two colliders that touch; reused once both have been told of its end.</summary>
    private sealed class Contact
    {
        public Collider A { get; private set; } = null!;
        public Collider B { get; private set; } = null!;
        public bool IsTrigger { get; private set; }
        /// <summary>
        /// The same Collision object is passed from Enter to Exit and later refilled for another
        /// pair, so a handler that keeps it may see its Collider change.
        /// </summary>
        public Collision CollisionOfA { get; } = new();
        public Collision CollisionOfB { get; } = new();
        public int Step { get; set; }

        public void Begin(Collider a, Collider b, bool isTrigger, int step)
        {
            (A, B, IsTrigger, Step) = (a, b, isTrigger, step);
            (CollisionOfA.Collider, CollisionOfB.Collider) = (a, b);
        }
    }
}
