/*
 * Panning publishes one signed tree of fragment pictures and pans over it twice, first with a 16 x
 * 16 map and then with a 32 x 32 one. Each Pan opens its own host, mounts the tree, starts the
 * asset manager, sets up the camera and builds the map, in that order, and then moves the camera
 * along the Serpentine path frame by frame. It notes the time of each frame and the peak of live
 * texture bytes above what was there before. The ratio of the two peaks is the main figure; the
 * frame times come from the large map alone.
 */
using Game;
using Ozmar.Packer;
using Ozmar.Tests;
using Platform.Bundles;

namespace Ozmar.Bench;

/// <summary>
/// Panning at one speed across maps of 256 and 1,024 fragments with the same view: the larger map must not hold much
/// more texture memory at its peak, since fragments behind the camera are given back.
/// </summary>
internal static class MapBench
{
    private const int SmallSide = 16, LargeSide = 32, FragmentPixels = 256, RowsInView = 6;
    /// <summary>
    /// A fragment of 256 pixels at 100 pixels to the unit is 2.56 units wide.
    /// </summary>
    private const float FragmentUnits = FragmentPixels / 100f, UnitsPerSecond = 3;
    private const string Prefix = "frags";

    [Benchmark]
    public static void Panning()
    {
        // Built for the larger side, so it also holds every row and column the small map asks for.
        using var site = new MapSite(LargeSide);
        var (small, _) = Pan(site, SmallSide);
        var (large, frames) = Pan(site, LargeSide);

        const double Megabyte = 1 << 20;
        Figures.Report("map.memory.growth", (double)large / small, "x");
        Figures.Report("map.memory.peak", large / Megabyte, "MB");
        Figures.Report("map.frame.median", Figures.Median(frames), "ms");
        Figures.Report("map.frame.slowest", frames.Max(), "ms");
    }

    /// <summary>
    /// Pans across a square map, and answers the peak of live texture bytes and the frame times.
    /// </summary>
    private static (long PeakBytes, List<double> Frames) Pan(MapSite site, int side)
    {
        using var host = new BenchHost(graphics: true);
        site.Mount();
        var started = false;
        AssetManager.Initialize(null, "version.config", () => started = true);
        // The condition does work as well: it drives the asset manager on each check, then tells
        // whether the callback has run.
        host.StepUntil(() =>
        {
            AssetManager.Update();
            return started;
        });

        // The camera is tagged and handed to JsEngine before BuildMap activates the fragments.
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.SceneObject.Tag = Camera.MainTag;
        camera.OrthographicSize = BenchHost.Height / 200f;
        JsEngine.MainCamera = camera;
        var manager = BuildMap(side);

        // What an earlier engine left is not this map's.
        var (before, peak, frames) = (Texture.LiveBytes, 0L, new List<double>());
        var path = Serpentine(side, camera.OrthographicSize * camera.Aspect);
        for (var leg = 1; leg < path.Count; leg++)
        {
            var (from, to) = (path[leg - 1], path[leg]);
            // Rounded down, so a leg takes whole frames at 3 units a second or slightly more, and
            // a leg shorter than one frame's travel is skipped.
            var steps = (int)(Vector2.Distance(from, to) / (UnitsPerSecond * Engine.SteppedFrameTime));
            for (var step = 0; step < steps; step++)
            {
                // step / steps stays below 1; the end of a leg is reached as the first position of
                // the next one.
                camera.Transform.Position = new(Vector2.Lerp(from, to, (float)step / steps), -10);
                frames.Add(Figures.Milliseconds(() =>
                {
                    AssetManager.Update();
                    host.Step();
                }));
                // Sampled after every frame, because fragments are given back on the way and the
                // bytes left at the end would hide the peak.
                peak = Math.Max(peak, Texture.LiveBytes - before);
            }
        }

        manager.ReleaseAll();
        return (peak, frames);
    }

    /// <summary>To and fro along every sixth row, keeping the view on the map, and down between the rows.</summary>
    private static List<Vector2> Serpentine(int side, float halfWidth)
    {
        var (half, path) = (side * FragmentUnits / 2, new List<Vector2>());
        // Side 16 gives rows 3 and 9, and side 32 gives 3, 9, 15, 21 and 27; the next row would
        // bring the view over the lower edge.
        for (var row = RowsInView / 2; row + RowsInView / 2 <= side; row += RowsInView)
        {
            var (y, ends) = (half - row * FragmentUnits, new[] { -half + halfWidth, half - halfWidth });
            // Each row adds two points, so the count is 0, 2, 4 and so on, and every second row is
            // walked from right to left. The leg between rows then runs straight down.
            if (path.Count % 4 == 2)
                Array.Reverse(ends);
            path.AddRange([new(ends[0], y), new(ends[1], y)]);
        }

        return path;
    }

    private static MapFragManager BuildMap(int side)
    {
        var ground = new SceneObject("ground");
        // Stays inactive until the manager and all the loaders have their fields, so that
        // activation meets a complete map.
        ground.SetActive(false);
        var manager = ground.AddComponent<MapFragManager>();
        (manager.loadPathPrefix, manager.viewOffset) = (Prefix, 3);
        for (var row = 0; row < side; row++)
        {
            for (var col = 0; col < side; col++)
            {
                var fragment = new SceneObject($"{row}_{col}");
                fragment.Transform.SetParent(ground.Transform, keepWorldPosition: false);
                // Centres the grid on the origin with row 0 at the top. For side 16, column 0 lies
                // at (0 - 8 + 0.5) x 2.56 = -19.2, so its left edge is at -20.48, the same edge
                // Serpentine reckons with. The integer halves need an even side.
                fragment.Transform.LocalPosition = new((col - side / 2 + 0.5f) * FragmentUnits,
                    (side / 2 - row - 0.5f) * FragmentUnits, 0);
                var loader = fragment.AddComponent<MapFragSpriteLoader>();
                (loader.Renderer, loader.row, loader.col) = (fragment.AddComponent<SpriteRenderer>(), row, col);
            }
        }

        ground.SetActive(true);
        return manager;
    }

    /// <summary>A packed and signed tree of fragment pictures on disk, each of its own colour.</summary>
    private sealed class MapSite : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("ozmar-map-").FullName;
        private readonly string _catalog;
        private readonly string _publicKey;

        public MapSite(int side)
        {
            var content = Path.Join(_folder, "content", Prefix);
            Directory.CreateDirectory(content);
            File.WriteAllText(Path.Join(content, "pack.json"), """{ "bundle": "file", "atlas": false }""");
            var pixels = new Color32[FragmentPixels * FragmentPixels];
            for (var row = 0; row < side; row++)
            {
                for (var col = 0; col < side; col++)
                {
                    // The factor 8 suits up to 32 rows and columns: 31 x 8 = 248 still fits a
                    // byte, while 32 would wrap to 0 and repeat a colour. Fill overwrites the
                    // whole buffer, so it can be reused.
                    Array.Fill(pixels, new Color32((byte)(row * 8), (byte)(col * 8), 160, 255));
                    File.WriteAllBytes(Path.Join(content, $"frag_{row}_{col}.png"),
                        ImageCodec.EncodePng(FragmentPixels, FragmentPixels, pixels, opaque: true));
                }
            }

            var packed = ContentPacker.Pack(Path.Join(_folder, "content"), new(ScriptModules.Key, new(null)));
            var keyPath = Path.Join(_folder, "site.key");
            using var key = SigningKey.Open(keyPath);
            var root = Path.Join(_folder, "site");
            var version = StaticTree.Publish(packed, root, key);
            // The path must follow the layout that Publish writes, and the file name carries the
            // version it returned.
            _catalog = Path.Join(root, Application.Version, "pt_android", "assets", $"catalog_{version}.json");
            _publicKey = File.ReadAllText(SigningKey.PublicPathOf(keyPath));
        }

        /// <summary>Makes the fragments loadable by key, as after a finished update.</summary>
        public void Mount()
        {
            AssetSystem.TrustedKey = _publicKey;
            // Both pans mount the same site, so earlier locators are cleared and only this
            // catalogue answers.
            AssetSystem.ClearLocators();
            AssetSystem.AddLocator(new(SignedCatalog.Open(File.ReadAllBytes(_catalog), _publicKey), _catalog));
        }

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
