/*
 * Times calls between script and host, and the start of a script environment. Crossing runs a
 * module whose loops are stored in the static delegates of ScriptLoops, then calls those from C#
 * and compares some with a loop in a separate, bare V8 engine. The delegates are null until that
 * module has run, so it must be executed before any figure is taken. StartUp times the making and
 * disposing of an environment with no modules in it.
 */
using Microsoft.ClearScript.V8;
using Microsoft.ClearScript.V8.FastProxy;
using Ozmar.Tests;
using Platform.Scripting;

namespace Ozmar.Bench;

/// <summary>The cost of crossing between the scripts and the host, against the barest call that V8 offers.</summary>
internal static class ScriptBench
{
    private const int Calls = 100_000, Callbacks = 10_000, Rounds = 31;

    /// <summary>
    /// Each body makes one kind of crossing per turn. Storing what was read in globalThis gives the
    /// read a visible effect, so the engine cannot drop it as unused.
    /// </summary>
    private const string Loops = """
        const { ScriptLoops } = Host.Ozmar.Bench;
        const owner = new Host.Platform.SceneObject("bench"), transform = owner.Transform;
        ScriptLoops.Call = n => { for (let i = 0; i < n; i++) transform.SetLocalXYZ(i, 1, 2); };
        ScriptLoops.Vector = n => { for (let i = 0; i < n; i++) globalThis.x = transform.LocalPosition.X; };
        ScriptLoops.Text = n => { for (let i = 0; i < n; i++) owner.Name = "items/pear"; };
        ScriptLoops.Object = n => { for (let i = 0; i < n; i++) globalThis.o = owner.Transform; };
        ScriptLoops.Empty = n => {};
        """;

    [Benchmark]
    public static void Crossing()
    {
        using var host = new BenchHost();
        var modules = new ScriptModules();
        modules.Add("loops", Loops);
        using var scripts = Start(modules);
        scripts.ExecuteModule("loops");

        using var bare = new V8ScriptEngine();
        bare.Global["nothing"] = new V8FastHostFunction(static (_, in _, in _) => { });
        // The function is fetched into a local once per run, which keeps the global lookup out of
        // the loop.
        bare.Execute("function loop(n) { const call = nothing; for (let i = 0; i < n; i++) call(); }");
        Action<int> baseline = calls => bare.Invoke("loop", calls);

        Figures.Report("script.baseline", Nanoseconds(baseline, Calls), "ns");
        Figures.Report("script.call.ratio", Ratio(ScriptLoops.Call, baseline), "x");
        Figures.Report("script.vector.ratio", Ratio(ScriptLoops.Vector, baseline), "x");
        Figures.Report("script.alloc", BytesPerCall(ScriptLoops.Call) + BytesPerCall(ScriptLoops.Vector), "bytes");
        Figures.Report("script.string", Nanoseconds(ScriptLoops.Text, Calls), "ns");
        Figures.Report("script.object", Nanoseconds(ScriptLoops.Object, Calls), "ns");
        // Here the loop is on the C# side, so each count enters the script anew; the loops above
        // enter once for all their calls.
        Figures.Report("script.callback", Nanoseconds(CallBack, Callbacks), "ns");
        Figures.Report("script.callback.alloc", Figures.Allocation(() => ScriptLoops.Empty(0)), "bytes");
    }

    [Benchmark]
    public static void StartUp()
    {
        using var host = new BenchHost();
        var modules = new ScriptModules();
        Figures.Report("script.start", Figures.MedianTime(() => Start(modules).Dispose(), Rounds), "ms");
    }

    private static ScriptEnvironment Start(ScriptModules modules) =>
        new(modules, ScriptEnvironment.NoDebugger, Register, ScriptModules.Key);

    /// <summary>
    /// The game's own registries come first, as in a real start, and then the bench's, through
    /// which the module reaches ScriptLoops.
    /// </summary>
    private static void Register(ScriptEnvironment environment)
    {
        foreach (var register in GameJsRunner.Registries)
            register(environment);
        BenchRegister.Register(environment);
    }

    private static void CallBack(int times)
    {
        for (var i = 0; i < times; i++)
            ScriptLoops.Empty(i);
    }

    /// <summary>
    /// Milliseconds to nanoseconds per call: a median of 3 ms over 100,000 calls is 3 * 1e6 /
    /// 100,000 = 30 ns.
    /// </summary>
    private static double Nanoseconds(Action<int> loop, int calls) =>
        Figures.MedianTime(() => loop(calls), Rounds) * 1e6 / calls;

    /// <summary>The two take turns, so that a change in the machine's load falls on both.</summary>
    private static double Ratio(Action<int> loop, Action<int> baseline)
    {
        Figures.WarmUp(() => loop(Calls));
        // The median of the paired ratios, not a ratio of two medians: a pair of 6 ms and 2 ms
        // counts as 3.
        return Figures.Median(Enumerable.Range(0, Rounds).Select(_ =>
            Figures.Milliseconds(() => loop(Calls)) / Figures.Milliseconds(() => baseline(Calls))));
    }

    /// <summary>On the host's heap, without what entering the loop costs.</summary>
    private static double BytesPerCall(Action<int> loop) =>
        Math.Max(0, Figures.Allocation(() => loop(Calls), Rounds) - Figures.Allocation(() => loop(0), Rounds)) / Calls;
}

/// <summary>The script's loops, each run for a given number of calls.</summary>
internal static class ScriptLoops
{
    /// <summary>
    /// Filled by the "loops" module. They lead into the environment that Crossing disposes, so they
    /// are of use only while it is open.
    /// </summary>
    public static Action<int> Call = null!, Vector = null!, Text = null!, Object = null!, Empty = null!;
}

[Bind(typeof(ScriptLoops))]
internal static partial class BenchRegister;
