/*
 * Measures engine frames full of moving sprites in three ways: against the BareQuads loop, by
 * bytes allocated, and by how the cost grows with ten times the objects. The benchmarks build
 * their scene with AddMovingSprites, which gives each object a Mover that follows a Drift. CostOf
 * swaps in NoDrawing, so the growth figure reflects the engine's work on the scene and not the
 * driver's.
 */
namespace Ozmar.Bench;

/// <summary>The cost of the scene graph and of drawing sprites.</summary>
internal static class EngineBench
{
    private const int SpriteCount = 10_000, SpriteSize = 16;

    [Benchmark]
    public static void Sprites()
    {
        double engine;
        // The block closes the engine and its window before BareQuads opens its own, so the two
        // never run side by side.
        using (var host = new BenchHost(graphics: true))
        {
            AddMovingSprites(SpriteCount);
            engine = Figures.MedianTime(host.Step);
        }

        // The same count and size as above, and Drift's fixed seed, give both sides the same quads
        // to draw.
        using var bare = new BareQuads(SpriteCount, SpriteSize);
        var baseline = Figures.MedianTime(bare.Frame);
        Figures.Report("sprites.frame", engine, "ms");
        Figures.Report("sprites.baseline", baseline, "ms");
        Figures.Report("sprites.ratio", engine / baseline, "x");
    }

    [Benchmark]
    public static void FrameAllocation()
    {
        using var host = new BenchHost(graphics: true);
        MotionLoad.AddTo(AddMovingSprites(1000));

        // However slow the machine, every loop has come round before the count begins.
        for (var frame = 0; frame < 60; frame++)
            host.Step();
        Figures.Report("frame.alloc", Figures.Allocation(host.Step), "bytes");
    }

    [Benchmark]
    public static void SceneGrowth()
    {
        // Compares 10,000 with 100,000 sprites. A growth of 10 means the cost rises in step with
        // the count; more means it rises faster.
        var (few, many) = (CostOf(SpriteCount), CostOf(10 * SpriteCount));
        Figures.Report("scene.frame", many, "ms");
        Figures.Report("scene.growth", many / few, "x");
    }

    private static double CostOf(int count)
    {
        using var host = new BenchHost();
        // Set after the host has started the engine and before the first frame, so no timed frame
        // reaches a real device.
        Graphics.Device = new NoDrawing();
        AddMovingSprites(count);
        // Clears the garbage from building the scene, so collecting it is less likely to fall into
        // a timed frame.
        GC.Collect();
        return Figures.MedianTime(host.Step);
    }

    private static List<SpriteRenderer> AddMovingSprites(int count)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new(0, 0, -10);
        camera.OrthographicSize = BenchHost.Height / 2f / Sprite.DefaultPixelsPerUnit;

        // All renderers share this one sprite and its texture, like the single picture in
        // BareQuads.
        var sprite = new Sprite(new Texture2D(SpriteSize, SpriteSize, BareQuads.Pixels(SpriteSize)));
        // The collection expression runs the query at once, so the objects exist when the method
        // returns, even for callers that ignore the list.
        return [.. Drift.Scatter(count).Select(drift =>
        {
            var owner = new SceneObject();
            owner.AddComponent<Mover>().Drift = drift;
            var renderer = owner.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            return renderer;
        })];
    }

    /// <summary>Lets a frame move, cull, sort and batch everything, and then drops the triangles.</summary>
    private sealed class NoDrawing : IGraphicsDevice
    {
        public string Name => "";

        public int Draw(in RenderPass pass, DrawList list) => 0;

        public void ReadPixels(RenderTexture? source, RectInt area, Span<Color32> pixels) { }

        public long GetHandle(Texture texture) => 0;

        public void Release(EngineObject resource) { }
    }

    private sealed class Mover : Component
    {
        /// <summary>
        /// This has to stay a field that is not readonly: through a property, Advance would move a
        /// copy and the sprite would stand still.
        /// </summary>
        public Drift Drift;

        /// <summary>
        /// Drift counts in pixels, so the position is divided into world units.
        /// </summary>
        protected override void Update() => Transform.LocalPosition = new(Drift.Advance() / Sprite.DefaultPixelsPerUnit, 0);
    }
}
