/*
 * Measures frames of the running game and reports them mostly as ratios to a simpler case on the
 * same machine. MapLife runs the game twice through Settled, first on the home screen and then on
 * the development scene, and divides the second by the first. Contacts keeps one host and one
 * crowd, and times it before and after the colliders are added, so the bare timing must come
 * first.
 */
using Game;
using Ozmar.App;

namespace Ozmar.Bench;

/// <summary>The map's life on its development meadow, and the 3D contacts at a crowd's size.</summary>
internal static class SceneBench
{
    /// <summary>
    /// The figures' names spell out this 200, so change them together.
    /// </summary>
    private const int Colliders = 200;

    /// <summary>The meadow with all of the map's life, over the home screen when it has settled.</summary>
    [Benchmark]
    public static void MapLife()
    {
        var (homeAllocation, homeFrame) = Settled(null, _ => { });
        var rippleCost = 0.0;
        var (allocation, frame) = Settled("scene", host =>
        {
            var ripple = Camera.Main!.GetComponent<RippleEffect>()!;
            ripple.Enabled = false;
            var without = Figures.MedianTime(host.Step);
            ripple.Enabled = true;
            // Taken here because the ripple exists only while this host is open. It stays enabled,
            // so the scene's own figures include it.
            rippleCost = Figures.MedianTime(host.Step) / without;
        });

        Figures.Report("scene.alloc", allocation, "bytes");
        Figures.Report("scene.alloc.over.home", allocation / homeAllocation, "x");
        Figures.Report("scene.frame.over.home", frame / homeFrame, "x");
        Figures.Report("scene.ripple.cost", rippleCost, "x");
    }

    private static (double Allocation, double Frame) Settled(string? scene, Action<BenchHost> measure)
    {
        using var host = new BenchHost(graphics: true, developmentScene: scene);
        using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
        // A missing Bootstrap or Loader does not match the pattern, so stepping goes on until a
        // loader exists and has finished.
        host.StepUntil(() => Bootstrap.Instance?.Loader is { IsAlive: false });
        for (var i = 0; i < 300; i++)
            host.Step();
        measure(host);
        return (Figures.Allocation(host.Step), Figures.MedianTime(host.Step));
    }

    /// <summary>A crowd that walks through a field of triggers, over the same crowd without colliders.</summary>
    [Benchmark]
    public static void Contacts()
    {
        using var host = new BenchHost();
        var walkers = new List<NodeWalker>();
        for (var i = 0; i < Colliders; i++)
        {
            var walker = new SceneObject($"walker{i}").AddComponent<NodeWalker>();
            // Rows of 20, one unit apart: walker 47 starts at x = 7 - 10 = -3, y = 2 - 5 = -3.
            walker.Transform.Position = new(i % 20 - 10, i / 20 - 5, 0);
            walkers.Add(walker);
        }

        var bare = Figures.MedianTime(() => StepWalking(host, walkers));
        foreach (var walker in walkers)
        {
            walker.SceneObject.AddComponent<SphereCollider>().Radius = 0.4f;
            walker.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
            // X is read after the bare timing, so where a walker has got to by then decides
            // whether its box is a trigger.
            walker.SceneObject.AddComponent<BoxCollider>().IsTrigger = walker.Transform.Position.X < 0;
        }
        var touching = Figures.MedianTime(() => StepWalking(host, walkers));
        var allocation = Figures.Allocation(() => StepWalking(host, walkers));

        Figures.Report("contacts.200.cost", touching / bare, "x");
        Figures.Report("contacts.200.frame", touching, "ms");
        Figures.Report("contacts.200.alloc", allocation, "bytes");
    }

    private static void StepWalking(BenchHost host, List<NodeWalker> walkers)
    {
        foreach (var walker in walkers)
        {
            // Those standing still get a new target, which keeps the crowd moving however many
            // frames are measured.
            if (!walker.walking)
            {
                var step = new Vector3(RandomNumbers.Range(-1, 1), RandomNumbers.Range(-1, 1), 0);
                walker.StartWalking(walker.Transform.Position + step, 0.5f, null);
            }
        }
        host.Step();
    }
}
