/*
 * Plays the game with random input and compares its memory early and late in the run. Hour
 * replaces the log handler, which both collects errors and learns the current screen from the
 * router's messages, and then has one Soak play to two points in game time. Every gesture passes
 * its frames through Idle, which steps the host, counts game time and enforces the limit on real
 * time. Each measure is taken after going back to the board, so that the two compare the same
 * screen.
 */
using System.Diagnostics;
using System.Runtime;
using Ozmar.App;
using Platform.UI;

namespace Ozmar.Bench;

/// <summary>
/// An hour of game time of random taps, drags and screen changes over the real content, from one seed. Nothing may be
/// logged as an error, and the live memory at the end may be only a little more than after the first ten minutes.
/// </summary>
internal static class SoakBench
{
    private const int Seed = 20261229;
    /// <summary>
    /// Game time is the frame count divided by this, so it holds only while a host step advances
    /// the game by a sixtieth of a second.
    /// </summary>
    private const int FramesPerSecond = 60;
    /// <summary>
    /// Both are counted from the start of play, not from each other: the second Play goes on from
    /// where the first stopped, up to 3600 seconds.
    /// </summary>
    private const int GameSeconds = 60 * 60, SettledSeconds = 10 * 60;

    // Assets are given back five seconds after their last user leaves, so each measure waits for that on the board.
    private const float ReleaseSeconds = 6;

    // What the sample buttons of the debug console and of the services page write on purpose.
    private const string ConsoleSample = "控制台试写：一条错误";
    private const string ServicesSample = "A sample error, sent from the services page.";

    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromMinutes(40);

    private static readonly string[] Destinations =
        ["map", "findcat", "smallmerge", "pandaball", "gravitymerge", "services", "console"];

    private static readonly string[] BackButtons = ["title_bar/btn_back", "top/btn_back"];

    [Benchmark]
    public static void Hour()
    {
        var errors = new List<string>();
        var print = Log.Output;
        Log.Output = (message, stackTrace, kind) =>
        {
            print?.Invoke(message, stackTrace, kind);
            // "Entered board/screen" sets "board/screen". If the router's wording changes, GoHome
            // cannot recognise the board and runs on until the time limit throws.
            if (kind is LogKind.Log && message.StartsWith("Entered ", StringComparison.Ordinal))
                CurrentScreen = message["Entered ".Length..];
            else if (kind is not (LogKind.Log or LogKind.Warning) && message is not (ConsoleSample or ServicesSample))
                errors.Add(kind == LogKind.Exception ? $"{message}\n{stackTrace}" : message);
        };

        var clock = Stopwatch.StartNew();
        try
        {
            using var host = new BenchHost();
            using var game = GameStart.Begin(new RunOptions(), HostSettings.Load());
            // The exit code ends the wait when the game quits while loading.
            host.StepUntil(() => Bootstrap.Instance?.Loader is { IsAlive: false } || Application.ExitCode is not null);
            var soak = new Soak(host, new Random(Seed), clock);
            var settled = soak.Play(SettledSeconds);
            var end = soak.Play(GameSeconds);

            settled.Print("soak.memory.settled");
            end.Print("soak.memory.end");
            Figures.Report("soak.errors", errors.Count, "errors");
            // Above 1 means growth: 110 MB at the end over 100 MB settled gives 1.1.
            Figures.Report("soak.memory.growth", (double)end.Total / settled.Total, "x");
            Figures.Report("soak.gestures", soak.Gestures, "gestures");
            Figures.Report("soak.screens", soak.ScreenChanges, "changes");
            Figures.Report("soak.real.time", clock.Elapsed.TotalMinutes, "min");
        }
        finally
        {
            // The game and host are disposed before this runs, so errors from their shutdown are
            // still printed below, though the count was reported earlier.
            Log.Output = print;
            foreach (var error in errors.Distinct().Take(10))
                Console.Error.WriteLine($"soak error: {error}");
        }
    }

    /// <summary>The screen that the scripts' router last entered, such as "board/screen".</summary>
    private static string CurrentScreen { get; set; } = "";

    private static bool IsChanging => UIRoot.Instance.GetChild("veil") is not null;

    /// <summary>
    /// The last child of the root. Callers check IsChanging first, so that they do not search the
    /// tree halfway through a change.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    private readonly record struct Memory(long Managed, long Script, long Textures)
    {
        public long Total => Managed + Script + Textures;

        public void Print(string name) => Console.WriteLine(
            $"{name} managed {Managed / 1024.0:0} KB, script {Script / 1024.0:0} KB, textures {Textures / 1024.0:0} KB");
    }

    private sealed class Soak(BenchHost host, Random random, Stopwatch clock)
    {
        private long _frame;

        public int Gestures { get; private set; }
        public int ScreenChanges { get; private set; }

        private double GameTime => (double)_frame / FramesPerSecond;

        /// <summary>Plays until that much game time has passed since the start, then rests on the board and measures.</summary>
        public Memory Play(int untilSeconds)
        {
            // A gesture may pass no frames, when ChangeScreen finds no button; the loop then
            // simply rolls again.
            while (GameTime < untilSeconds)
                Gesture();
            GoHome();
            Idle((int)(ReleaseSeconds * FramesPerSecond));
            JsEngine.Instance.CollectGarbage();
            // These frames let the host drop what the first collection released, for the second to
            // take.
            Idle(2);
            JsEngine.Instance.CollectGarbage();
            // Arguments run left to right, so the managed collection and its finalizers are done
            // before the other two are read.
            return new(ManagedBytes(), JsEngine.Instance.ScriptHeapBytes, Texture.LiveBytes);
        }

        /// <summary>What the managed heap holds after a full, compacting collection, without the gaps between.</summary>
        private static long ManagedBytes()
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            // The second pass frees objects whose finalizers have just run. CompactOnce covered
            // the first pass alone, so gaps may remain and are subtracted below.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            var info = GC.GetGCMemoryInfo(GCKind.FullBlocking);
            return info.HeapSizeBytes - info.FragmentedBytes;
        }

        private void Gesture()
        {
            Gestures++;
            // Rolled before the veil is checked, then split into 2% screen changes, 43% taps, 35%
            // drags and 20% rests of up to 239 frames.
            var roll = random.NextDouble();
            if (IsChanging)
                Idle(random.Next(1, 20));
            else if (roll < 0.02)
                ChangeScreen();
            else if (roll < 0.45)
                Tap(RandomPoint());
            else if (roll < 0.8)
                Drag(RandomPoint(), RandomPoint(), random.Next(2, 40));
            else
                Idle(random.Next(1, 4 * FramesPerSecond));
        }

        /// <summary>From the board to another screen, or from another screen back by its own button.</summary>
        private void ChangeScreen()
        {
            var button = CurrentScreen == "board/screen"
                ? View.GetChild(Destinations[random.Next(Destinations.Length)])
                : BackButtons.Select(View.GetChildByPath).FirstOrDefault(found => found is not null);
            // The screen shows neither back button, or the board lacks the chosen one. Nothing is
            // pressed or counted.
            if (button is null)
                return;
            ScreenChanges++;
            Tap(Middle(button));
        }

        private void GoHome()
        {
            // Presses back, waits half a second and looks again, through as many screens as it
            // takes. Only the limit in Idle ends it if the board is not reached.
            while (CurrentScreen != "board/screen" || IsChanging)
            {
                if (!IsChanging)
                    ChangeScreen();
                Idle(FramesPerSecond / 2);
            }
        }

        private Vector2 RandomPoint() =>
            new(random.NextSingle() * BenchHost.Width, random.NextSingle() * BenchHost.Height);

        private static Vector2 Middle(UIObject target)
        {
            var middle = target.LocalToGlobal(target.Size / 2);
            // The UI measures y from the top and input from the bottom: on a screen 1000 high, 100
            // becomes 900.
            return middle with { Y = Screen.Height - middle.Y };
        }

        private void Tap(Vector2 at)
        {
            Input.Send(InputEvent.Down(at));
            Idle(random.Next(1, 8));
            Input.Send(InputEvent.Up(at));
            // One frame more, so that the release is handled before the next gesture begins.
            Idle(1);
        }

        private void Drag(Vector2 from, Vector2 to, int frames)
        {
            Input.Send(InputEvent.Down(from));
            Idle(1);
            // Starts at 1 and includes the last step, so the pointer is exactly at the target
            // before it is released.
            for (var i = 1; i <= frames; i++)
            {
                Input.Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
                Idle(1);
            }

            Input.Send(InputEvent.Up(to));
            Idle(1);
        }

        private void Idle(int frames)
        {
            for (var i = 0; i < frames; i++, _frame++)
                host.Step();
            // Checked once per call, after its frames. The exception ends the benchmark with no
            // figures, but the collected errors are still printed.
            if (clock.Elapsed > RealTimeLimit)
                throw new TimeoutException($"The soak ran out of real time after {GameTime / 60:0.#} minutes of game time.");
        }
    }
}
