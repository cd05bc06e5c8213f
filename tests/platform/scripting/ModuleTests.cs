/*
 * Loads script modules by name from the host's in-memory store and checks how often they run, how
 * their failures read and how their text is enciphered. A test first adds modules, then calls
 * ExecuteModule on an entry module, whose imports pull in the rest. Tick follows where promise
 * reactions or late errors have to come out. The last two tests deal with the key and the cipher
 * instead of module loading.
 */
using Platform.Scripting;

namespace Ozmar.Tests.Scripting;

public sealed class ModuleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The modules a and b import each other, and lib/count is reached by import, by dynamic import
    /// and by ExecuteModule, yet runs stays 1. The var in plain becomes a global, which a module's
    /// var would not; late is set by a promise reaction.
    /// </summary>
    [Fact]
    public void A_module_runs_once_however_it_is_reached()
    {
        _host.Modules.Add("lib/count", "globalThis.runs = (globalThis.runs ?? 0) + 1; export const name = 'count';");
        _host.Modules.Add("a", "import { name } from 'lib/count'; import 'b'; globalThis.seen = name;");
        _host.Modules.Add("b", "import 'a'; import('lib/count').then(late => globalThis.late = late.name);");
        _host.Modules.Add("plain", "var declared = 'global';");

        _host.Scripts.ExecuteModule("a");
        _host.Scripts.ExecuteModule("lib/count");
        _host.Scripts.LoadFile("plain");
        _host.Scripts.Tick();

        Assert.Equal("1,count,count,global", _host.Script("return [runs, seen, late, declared]"));
    }

    [Theory]
    [InlineData("import 'lib.js';", "^Error: can not find lib.js$")]
    [InlineData("import './lib';", "^Error: can not find ./lib$")]
    [InlineData("import 'damaged';", "^Error: can not decipher damaged")]
    [InlineData("import { fail } from 'lib';\nfail();", @"^Error: bad\n +at fail \(lib:2:\d+\).*\n +at main:2:1$")]
    [InlineData("\n\nlet = = 1;", @"SyntaxError[\s\S]*main:3")]
    [InlineData("import 'lib/broken';", @"^Error: can not compile lib/broken: SyntaxError: .*\n +at lib/broken:3:1")]
    [InlineData("await import('lib/broken')", @"^Error: can not compile lib/broken: SyntaxError:.*\n +at lib/broken:3")]
    [InlineData("import { absent } from 'lib';", "absent")]
    [InlineData("await 0; throw new Error('late');", "late")]
    public void A_module_that_fails_says_where_and_why(string main, string expected)
    {
        _host.Modules.Add("main", main);
        _host.Modules.Add("lib", "export function fail() {\n throw new Error('bad'); }");
        _host.Modules.Add("lib/broken", "export const fine = 1;\n\nlet = = 1;");
        _host.Modules.Add("damaged", "export {};");
        // Flips one bit of the stored bytes, after which the module can no longer be deciphered.
        _host.Modules.Files["damaged"][^1] ^= 1;

        var error = Assert.Throws<ScriptException>(() => _host.Scripts.ExecuteModule("main"));
        // A failure already thrown to the caller must not also turn up in the log as an unhandled
        // rejection.
        _host.Scripts.Tick();

        Assert.Matches(expected, error.Message);
        Assert.Empty(_host.TakeErrors());
    }

    /// <summary>
    /// Both modules end in "screen" and export enter, so only the whole name tells their frames
    /// apart. The column 9 is where "new" stands, after two spaces and "throw ". The rejected
    /// a.enter is logged at the tick, with its own module name.
    /// </summary>
    [Fact]
    public void Frames_name_each_module_by_its_whole_name()
    {
        _host.Modules.Add("a/screen", "export function enter() {\n  throw new Error('a'); }");
        _host.Modules.Add("b/screen", "export function enter() {\n\n  throw new Error('b'); }");
        _host.Modules.Add("main", "import * as a from 'a/screen'; import * as b from 'b/screen'; " +
            "globalThis.a = a; globalThis.b = b;");
        _host.Scripts.ExecuteModule("main");

        var stack = _host.Script(
            "Promise.resolve().then(a.enter); try { b.enter(); } catch (error) { return error.stack; }");
        _host.Scripts.Tick();

        Assert.StartsWith("Error: b\n    at Module.enter (b/screen:3:9)\n    at script1:1:", stack);
        var logged = Assert.Single(_host.TakeErrors());
        Assert.Matches(@"^Unhandled promise rejection: Error: a\n +at enter \(a/screen:2:9\)", logged);
    }

    /// <summary>
    /// The constructor itself throws, so the mismatch shows before any module is asked for.
    /// </summary>
    [Fact]
    public void A_wrong_key_stops_the_environment_at_its_boot_module()
    {
        var error = Assert.Throws<ScriptException>(() =>
            new ScriptEnvironment(_host.Modules, ScriptEnvironment.NoDebugger, _ => { }, "ffffffff-ffff-ff"));

        Assert.Contains("script key", error.Message);
    }

    /// <summary>
    /// The first twelve bytes are compared as the nonce. It has to follow from the text, since
    /// equal texts give equal bytes, while two different texts under one key must not share it.
    /// </summary>
    [Fact]
    public void An_unchanged_module_enciphers_to_the_same_bytes_and_a_changed_one_under_another_nonce()
    {
        var cipher = new ModuleCipher(ScriptModules.Key);

        Assert.Equal(cipher.Encipher("a = 1"), cipher.Encipher("a = 1"));
        Assert.NotEqual(cipher.Encipher("a = 1")[..12], cipher.Encipher("a = 2")[..12]);
    }
}
