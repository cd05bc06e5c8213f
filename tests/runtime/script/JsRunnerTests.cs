/*
 * Runs small scripts through the JavaScript runner and checks start-up order, frame calls, error
 * reports, module loading and script components. Scripts speak through the log: they call say, and
 * Said joins and empties the collected messages, so each assertion sees only what was logged since
 * the last one. Start wraps a body in the engine's start function and runs it; tests that need
 * control over main itself call RunScripts directly. Whatever the runner reads at start, such as
 * extra scripts, keys and registries, is set before it runs.
 */
using Platform.Bundles;

namespace Ozmar.Tests.Scripting;

public sealed class JsRunnerTests : IDisposable
{
    private const string Prelude = "const engine = Host.Ozmar.JsEngine.Instance, say = console.log; ";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Start_up_runs_the_extra_modules_then_main_then_the_start_function()
    {
        _host.Modules.Add("b", "console.log('b')");
        _host.Modules.Add("a", "console.log('a')");

        _host.RunScripts(Prelude + "say('main'); engine.OnStartGame = () => say('start');", runner =>
        {
            // The runner executes these in the order given here, not sorted by name: b comes
            // before a in the expected text. OnStart comes earlier still, when the engine already
            // exists.
            runner.ExtraScripts = ["b", "a"];
            runner.OnStart += () => Log.Info($"engine {runner.Engine == JsEngine.Instance}");
        });
        _host.Step();

        Assert.Equal($"App Version {Application.Version},engine True,b,a,main,start", Said());
    }

    [Fact]
    public void Packed_scripts_drive_the_engine_and_the_asset_manager()
    {
        const string main = """
            import { x } from 'a/b';
            const { SceneObject, SpriteRenderer, TextAsset, Vector3 } = Host.Platform;
            const { AssetManager, Debugger, JsEngine } = Host.Ozmar;
            JsEngine.Instance.OnStartGame = () => {
              const icon = new SceneObject('icon');
              icon.AddComponent(SpriteRenderer).Transform.LocalPosition = new Vector3(x, 2, 0);
              AssetManager.LoadAsset('config/items.json', TextAsset).add_Completed(r => Debugger.Log(r.Result.Text));
            };
            """;
        _host.UseContent(("scripts/main.js", main), ("scripts/a/b.js", "export const x = 3;"),
            ("config/items.json", "[1]"));
        _host.StartAssets();
        // Set before Run, which is handed the scripts in packed form and has to be able to read
        // them.
        JsRunner.ScriptKey = ScriptModules.Key;

        // Finish completes the loading first, because Run takes the loaded assets themselves and
        // not a pending operation.
        _host.Add<GameJsRunner>().Run(_host.Finish(AssetSystem.LoadAssets<TextAsset>("JavaScripts")).Result);

        // The start function only begins to load the JSON file, so its text is logged in a later
        // frame.
        _host.StepUntil(() => _host.Messages.Contains("[1]"));
        Assert.Equal(new Vector3(3, 2, 0), SceneObject.Find("icon")!.Transform.LocalPosition);
    }

    [Fact]
    public void The_frame_calls_stop_while_the_engine_is_paused_and_for_good_with_the_runner()
    {
        // The function that the start function returns becomes the update function and receives
        // the frame time in seconds.
        var runner = Start("""
            engine.OnFixedUpdate = () => say('fixed');
            engine.OnLateUpdate = () => say('late');
            return deltaTime => say(deltaTime.toFixed(3));
            """);

        _host.Step(frameTime: 0.025f);
        // One frame calls fixed, update and late in this order; 0.025 is the frame time passed to
        // Step.
        Assert.Equal("fixed,0.025,late", Said());

        JsEngine.Instance.Pause();
        _host.Step(3);
        Assert.Equal("", Said());

        JsEngine.Instance.Resume();
        _host.Step();
        // A step without a given time lasts about a sixtieth of a second, printed as 0.017.
        // Contains leaves open whether a fixed call falls into this frame.
        Assert.Contains("0.017", Said());

        // Unlike a pause, destroying the runner can't be undone: the engine calls nothing in the
        // frames that follow.
        EngineObject.DestroyImmediate(runner);
        _host.Step(3);
        Assert.Equal("", Said());
    }

    [Fact]
    public void Focus_and_pause_reach_the_handlers_that_main_set()
    {
        _host.RunScripts(Prelude + """
            engine.OnAppFocus = has => say('focus', has);
            engine.OnAppPause = is => say('pause', is);
            engine.OnStartGame = () => { engine.OnAppFocus = () => say('too late'); };
            """);
        Said();

        Application.NotifyFocus(false);
        Application.NotifyPause(true);

        Assert.Equal("focus false,pause true", Said());
    }

    [Fact]
    public void An_error_in_the_update_function_is_logged_and_the_next_frame_runs()
    {
        // The counter rises before the error, so the first frame logs no "frame 1" and the second
        // still reports "frame 2"; the failure neither stops the calls nor resets the function's
        // state.
        Start("let frame = 0; return () => { if (++frame === 1) missing(); say('frame', frame); };");

        _host.Step(2);

        Assert.Matches(@"missing is not defined\n.*main:1:\d+", Assert.Single(_host.TakeErrors()));
        Assert.EndsWith("frame 2", Said());
    }

    /// <summary>
    /// The middle value is the file that has to be named first in the message: the missing module
    /// itself, main when it sets no start function or a wrong one, or the file and line where the
    /// script threw.
    /// </summary>
    [Theory]
    [InlineData("engine.ExecuteModule('absent');", "scripts/absent.js", "can not find absent")]
    [InlineData("engine.LoadFile('absent');", "scripts/absent.js", "can not find absent")]
    [InlineData("import 'lib/none';", "scripts/lib/none.js", "can not find lib/none")]
    [InlineData("", "scripts/main.js", "OnStartGame")]
    [InlineData("engine.OnStartGame = () => { throw new Error('no start'); };", "scripts/main.js:1", "no start")]
    [InlineData("import { fail } from 'helper'; engine.OnStartGame = fail;", "scripts/helper.js:3", "deep")]
    [InlineData("engine.OnStartGame = () => 5;", "scripts/main.js", "invalid arguments")]
    public void A_start_that_fails_ends_Run_with_the_reason_behind_the_script_file_at_fault(
        string main, string file, string reason)
    {
        // Available in each case but imported in only one. The throw stands on the third line,
        // which is the line expected after helper.js.
        _host.Modules.Add("helper", "export function fail() {\n  const depth = 1;\n  throw new Error('deep');\n}");

        var error = Assert.ThrowsAny<Exception>(() => _host.RunScripts(Prelude + main));

        Assert.StartsWith($"{file}: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void The_loader_matches_names_exactly_prefers_the_first_and_outlives_its_assets()
    {
        TextAsset[] assets =
            [new("js") { Name = "main.js" }, new("first") { Name = "a" }, new("second") { Name = "a" }];
        var loader = new JsLoader(assets);
        // The assets are destroyed before the first read, so the loader has to keep their contents
        // itself.
        Array.ForEach(assets, EngineObject.DestroyImmediate);

        // An asset named main.js isn't found as main, so no extension is added or removed. Of the
        // two assets called a, the first wins, with 5 bytes for "first". A missing file reads as
        // null, and a loader built from null simply has no files.
        Assert.Equal("false,first,a,5,true,false", _host.Script("""
            const loader = args[0], path = {};
            return [loader.FileExists('main'), loader.ReadFile('a', path), path.value, loader.ReadBytes('a', {}).Length,
                loader.ReadFile('b', {}) === null, new Host.Ozmar.JsLoader(null).FileExists('a')];
            """, loader));
    }

    /// <summary>
    /// An empty game version becomes 1.0.0. A null or empty configuration version takes the
    /// resulting game version, so with both missing each is 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("", null, "1.0.0", "1.0.0")]
    [InlineData("7", "", "7", "7")]
    [InlineData("7", "8", "7", "8")]
    public void Missing_versions_fall_back(string? game, string? config, string expectedGame, string expectedConfig)
    {
        var runner = _host.Add<GameJsRunner>();
        (runner.GameVersion, runner.ConfigVersion) = (game, config);

        Assert.Equal((expectedGame, expectedConfig), (runner.GetGameVersion(), runner.GetConfigVersion()));
    }

    [Fact]
    public void The_hand_written_binding_invokes_an_action_of_id_and_scene_object()
    {
        // Added before the start, so the binding is registered by the time the script uses it. The
        // existing registrations are kept, because the script also needs the platform types.
        GameJsRunner.Registries = [.. GameJsRunner.Registries, TestRegister.Register];

        Start("""
            const target = new Host.Platform.SceneObject('target');
            Host.Ozmar.Tests.Scripting.Vet.Spawn((first, second, done) => done.Invoke(first + second, target));
            """);

        // The 3 in the name is the sum calculated by the script, so the value has passed through
        // the action back into C#.
        Assert.NotNull(SceneObject.Find("spawned 3"));
    }

    [Fact]
    public void A_script_component_reports_its_whole_life_and_then_lets_go_of_the_scripts()
    {
        // BehaviourInit has to be set before the component is added, since it attaches the
        // handlers that report Enable. That happens during the start function, so quiet is off;
        // otherwise the Enable message would be thrown away.
        Start("""
            const { JsBehaviour, JsBehaviourUpdate } = Host.Ozmar;
            JsBehaviour.BehaviourInit = made => {
              for (const moment of ['Enable', 'Start', 'Update', 'Disable', 'Destroy'])
                made['OnScript' + moment] = () => say(moment, made.Name);
            };
            new Host.Platform.SceneObject('cat').AddComponent(JsBehaviourUpdate);
            """, quiet: false);
        var component = SceneObject.Find("cat")!.GetComponent<JsBehaviourUpdate>()!;

        _host.Step();
        component.Enabled = false;
        // A step while disabled must add no second Update between Disable and Destroy.
        _host.Step();
        EngineObject.DestroyImmediate(component);

        Assert.EndsWith("Enable cat,Start cat,Update cat,Disable cat,Destroy cat", Said());
        // After destruction these handlers are null, so the component no longer keeps script
        // functions alive.
        Assert.All(
            [component.OnScriptEnable, component.OnScriptStart, component.OnScriptUpdate, component.OnScriptDestroy],
            Assert.Null);
    }

    /// <summary>
    /// Puts the given text into the body of the start function and runs it, so a return in the text
    /// supplies the update function. With quiet on, the messages of the start are dropped and Said
    /// begins with the first frame.
    /// </summary>
    private GameJsRunner Start(string startFunction, bool quiet = true)
    {
        var runner = _host.RunScripts($"{Prelude}engine.OnStartGame = () => {{ {startFunction} }};");
        if (quiet)
            _host.Messages.Clear();
        return runner;
    }

    /// <summary>What has been logged since the last time.</summary>
    private string Said()
    {
        var said = string.Join(',', _host.Messages);
        _host.Messages.Clear();
        return said;
    }
}
