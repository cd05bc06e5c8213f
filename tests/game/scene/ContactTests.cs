/*
 * Checks how RigidbodyListener reports contacts and how EntityLink hands its entity on. The
 * contact tests place colliders by hand, run physics one fixed step at a time and collect the
 * kinds reported to PhysicsAction. Kinds 0, 1 and 2 are a trigger contact's beginning, lasting and
 * end; 3, 4 and 5 are the same for a solid one.
 */
using Game;

namespace Ozmar.Tests.SceneViews;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, new[] { 0, 1, 1, 1, 2 })]
    [InlineData(false, new[] { 3, 4, 4, 4, 5 })]
    public void The_listener_hears_a_contact_begin_last_and_end(bool trigger, int[] kinds)
    {
        var zone = _host.Add<BoxCollider>();
        zone.Size = new(2, 2, 2);
        zone.IsTrigger = trigger;
        var listener = zone.SceneObject.AddComponent<RigidbodyListener>();
        var heard = new List<(int Kind, int Entity)>();
        (listener.invokeFlag, listener.PhysicsAction) = (true, (kind, entity) => heard.Add((kind, entity)));

        var ball = _host.Add<SphereCollider>();
        ball.Transform.Position = new(5, 0, 0);
        ball.SceneObject.AddComponent<Rigidbody>();
        // The listener sits on the zone but reports the entity of the other side, so the 7
        // expected below comes from this link.
        ball.SceneObject.AddComponent<EntityLink>().Entity = 7;
        _host.Step(3);

        // The zone ends at x = 1, so the ball touches it from here if its radius is over 0.4. Four
        // fixed steps in contact give one beginning and three lasting reports, and the step after
        // it leaves gives the end.
        ball.Transform.Position = new(1.4f, 0, 0);
        for (var step = 0; step < 4; step++)
            _host.Step(1, Time.FixedDeltaTime);
        ball.Transform.Position = new(5, 0, 0);
        _host.Step(1, Time.FixedDeltaTime);

        Assert.Equal(kinds, heard.Select(report => report.Kind));
        Assert.All(heard, report => Assert.Equal(7, report.Entity));
    }

    [Fact]
    public void A_turned_box_misses_what_its_corner_would_have_reached_unturned()
    {
        var box = _host.Add<BoxCollider>();
        box.IsTrigger = true;
        box.SceneObject.AddComponent<Rigidbody>();
        var ball = _host.Add<SphereCollider>();
        ball.Radius = 0.1f;
        ball.Transform.Position = new(0.45f, 0.45f, 0);
        var hits = new List<int>();
        var listener = ball.SceneObject.AddComponent<RigidbodyListener>();
        box.SceneObject.AddComponent<EntityLink>();
        (listener.invokeFlag, listener.PhysicsAction) = (true, (kind, _) => hits.Add(kind));

        _host.Step(1, Time.FixedDeltaTime);
        // Taking the box as one unit wide, its face now lies 0.5 from the centre along the
        // diagonal. The ball's centre is 0.636 out, and less its radius that is 0.536, so the
        // contact ends.
        box.Transform.EulerAngles = new(0, 0, 45);
        _host.Step(1, Time.FixedDeltaTime);

        Assert.Equal([0, 2], hits);
    }

    [Fact]
    public void Setting_an_entity_reaches_the_linked_links_one_level_deep()
    {
        var (link, first, second, deeper) =
            (_host.Add<EntityLink>(), _host.Add<EntityLink>(), _host.Add<EntityLink>(), _host.Add<EntityLink>());
        first.linkArr = [deeper];
        link.linkArr = [first, second];

        // The value goes to first and second, but first does not pass it on to its own linkArr, so
        // deeper keeps 0.
        link.Entity = 7;

        Assert.Equal([7, 7, 7, 0], new[] { link, first, second, deeper }.Select(each => each.Entity));
    }
}
