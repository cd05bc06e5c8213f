/*
 * Builds one scene of sprites whose shader takes its matrix from the simulated cameras, and times
 * it in a plain and a busy form. Measure creates a new host each time, fills the scene, lets it
 * settle and returns the median frame time and the bytes per frame. The busy form makes the
 * simulators update always and adds a playing clip and debug circles; SimulatedFrame reports it
 * against the mean of two plain runs around it.
 */
using Ozmar.Packer;

namespace Ozmar.Bench;

/// <summary>
/// What simulated cameras that publish every frame, a playing animated picture and debug shapes add to a frame of
/// sprites drawn through the simulated cameras' matrices, against the same frame whose cameras published once.
/// </summary>
internal static class CameraBench
{
    /// <summary>
    /// Simulators must match the length of the matrix array in the shader below, which is 4.
    /// </summary>
    private const int SpriteCount = 2000, SpriteSize = 16, Simulators = 4, FrameSide = 128, Circles = 20;

    [Benchmark]
    public static void SimulatedFrame()
    {
        // On a shared machine the load drifts, so the baseline is taken before and after, and averaged.
        var (before, _) = Measure(busy: false);
        var (simulated, allocation) = Measure(busy: true);
        var plain = (before + Measure(busy: false).Milliseconds) / 2;
        Figures.Report("camera.frame", simulated, "ms");
        Figures.Report("camera.baseline", plain, "ms");
        Figures.Report("camera.ratio", simulated / plain, "x");
        Figures.Report("camera.alloc", allocation, "bytes");
    }

    private static (double Milliseconds, double Bytes) Measure(bool busy)
    {
        using var host = new BenchHost(graphics: true);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.SceneObject.Tag = Camera.MainTag;
        camera.Transform.Position = new(0, 0, -10);
        // The orthographic size is half the view's height in world units, so one sprite pixel
        // covers one screen pixel.
        camera.OrthographicSize = BenchHost.Height / 2f / Sprite.DefaultPixelsPerUnit;

        // Positions go through entry 0 of the array rather than the main camera's matrix, so the
        // sprites depend on the simulator with index 0.
        var material = new Material(new Shader("simulated", """
            #ifdef VERTEX
            uniform mat4 ozmar_MatrixVPArray[4];
            void main() { passVertex(); gl_Position = ozmar_MatrixVPArray[0] * vec4(aPosition, 1.0); }
            #else
            void main() { fragColor = texture(_MainTex, vUv) * vColor; }
            #endif
            """));
        var sprite = new Sprite(new Texture2D(SpriteSize, SpriteSize, BareQuads.Pixels(SpriteSize)));
        // The same seed puts the sprites in the same places in every run, so only the busy parts
        // differ.
        var random = new Random(1);
        for (var i = 0; i < SpriteCount; i++)
        {
            var renderer = new SceneObject().AddComponent<SpriteRenderer>();
            (renderer.Sprite, renderer.SharedMaterial) = (sprite, material);
            // Depth is a whole number from 0 to 9, in front of the camera at -10.
            renderer.Transform.Position = new(random.NextSingle() * 4 - 2, random.NextSingle() * 8 - 4, random.Next(10));
        }

        AddSimulators(busy);
        if (busy)
            AddVideoAndShapes();
        // These untimed frames let the new scene settle before either measurement.
        for (var frame = 0; frame < 60; frame++)
            host.Step();
        // The time is measured first and the allocation second, both on the same running scene.
        return (Figures.MedianTime(host.Step), Figures.Allocation(host.Step));
    }

    private static void AddSimulators(bool always)
    {
        for (var i = 0; i < Simulators; i++)
        {
            // The loop index becomes the matrix slot, so each simulator fills its own entry, 0 to
            // 3.
            var simulator = new SceneObject($"simulator {i}").AddComponent<CameraSimulator>();
            (simulator.VPIndex, simulator.AlwaysUpdateMatrix) = ((CameraSimulatorUpdater.OzmarVPIndex)i, always);
            // The depths run from -12 to -9, so each simulator sees the scene from a different
            // place.
            simulator.Transform.Position = new(0, 0, -12 + i);
        }
    }

    private static void AddVideoAndShapes()
    {
        // Red rises by 30 a frame, from 0 to 210, so every picture differs from the one before and
        // still fits a byte.
        var frames = Enumerable.Range(0, 8).Select(i => Enumerable.Repeat(
            new Color32((byte)(i * 30), 120, 200, 255), FrameSide * FrameSide).ToArray()).ToList();
        var player = new SceneObject("video").AddComponent<VideoPlayer>();
        player.Clip = VideoClip.Decode(GifEncoder.Encode(FrameSide, FrameSide, frames, 0.05f));
        player.TargetTexture = new RenderTexture(FrameSide, FrameSide);
        new SceneObject("shapes").AddComponent<Shapes>();
    }

    /// <summary>
    /// Asks for the circles again in every update, with centres from x = -1 to 0.9.
    /// </summary>
    private sealed class Shapes : Component
    {
        protected override void Update()
        {
            for (var i = 0; i < Circles; i++)
                Debugger.DrawCircle2D(new(i * 0.1f - 1, 0), 0.5f, Color.White);
        }
    }
}
