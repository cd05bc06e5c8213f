using Platform.Scripting;

namespace Ozmar.Tests;

public sealed partial class TestHost
{
    private ScriptEnvironment? _scripts;
    private int _scriptCount;

    public ScriptModules Modules => field ??= new ScriptModules();

    /// <summary>A script environment with every binding, but without a runner: nothing ticks it by itself.</summary>
    public ScriptEnvironment Scripts => _scripts ??= CreateScripts();

    /// <summary>
    /// Runs the body of a function in a module of its own and answers what it returns, as text. The body sees
    /// <paramref name="arguments"/> as <c>args</c>, and throws its errors as <see cref="ScriptException"/>.
    /// </summary>
    public string? Script(string body, params object?[] arguments)
    {
        var name = $"script{++_scriptCount}";
        Modules.Add(name, $"const {{ ScriptProbe }} = Host.Ozmar.Tests; ScriptProbe.Result = (args => {{ {body}\n" +
            "})([...ScriptProbe.Arguments]);");
        ScriptProbe.Arguments = arguments;
        Scripts.ExecuteModule(name);
        return ScriptProbe.Result;
    }

    /// <summary>
    /// Starts <see cref="Modules"/> with this "main" as start-up does, so that the frames drive them.
    /// </summary>
    public GameJsRunner RunScripts(string main, Action<GameJsRunner>? configure = null)
    {
        Modules.Add("main", main);
        JsRunner.ScriptKey = ScriptModules.Key;
        var runner = Add<GameJsRunner>();
        configure?.Invoke(runner);
        runner.Run(Modules.Files.Select(file => new TextAsset(file.Value) { Name = file.Key }));
        return runner;
    }

    private ScriptEnvironment CreateScripts()
    {
        var scripts = new ScriptEnvironment(Modules, ScriptEnvironment.NoDebugger, Register, ScriptModules.Key);
        OnDispose(scripts.Dispose);
        return scripts;

        static void Register(ScriptEnvironment environment)
        {
            foreach (var register in GameJsRunner.Registries)
                register(environment);
            TestRegister.Register(environment);
        }
    }
}

/// <summary>Carries values between a test and its script.</summary>
public static class ScriptProbe
{
    public static object?[] Arguments { get; internal set; } = [];
    public static string? Result { get; set; }
}

/// <summary>The types that only tests bind; a test file adds its own in another part of this class.</summary>
[Bind(typeof(ScriptProbe))]
internal static partial class TestRegister;
