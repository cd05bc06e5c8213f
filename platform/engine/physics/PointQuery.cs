using nkast.Aether.Physics2D.Collision;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using QueryReportFixtureDelegate = nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate;

namespace Platform;

/// <summary>Finds the shape at a world point without garbage: one delegate, and the search's state in fields.</summary>
internal static class PointQuery
{
    private const float Reach = 0.001f;

    private static readonly QueryReportFixtureDelegate Report = Visit;
    private static nkast.Aether.Physics2D.Common.Vector2 _point;
    private static Collider2D? _found;

    /// <summary>Of several, the one nearest the viewer; of those at the same depth, the one made first.</summary>
    public static Collider2D? Find(Vector2 point)
    {
        _point = point.ToAether();
        _found = null;
        var box = new AABB(new(point.X - Reach, point.Y - Reach), new(point.X + Reach, point.Y + Reach));
        Physics2D.World.QueryAABB(Report, ref box);
        var found = _found;
        _found = null;
        return found;
    }

    private static bool Visit(Fixture fixture)
    {
        if (fixture.Tag is Collider2D collider && fixture.TestPoint(ref _point) && IsNearer(collider, _found))
            _found = collider;
        return true;
    }

    private static bool IsNearer(Collider2D candidate, Collider2D? best)
    {
        if (best is null)
            return true;

        var (z, bestZ) = (candidate.Transform.Position.Z, best.Transform.Position.Z);
        return z < bestZ || (z == bestZ && candidate.Id < best.Id);
    }
}
