/*
 * Runs calls that cross between script and host inside one another, and checks what becomes of
 * errors, promises and memory on the way. xUnit builds a new instance for each case, so every case
 * gets its own TestHost and script environment. Tests send script text through Run, which passes
 * host objects as args, then compare the returned text, the changed objects or the logged errors.
 * Pending promise reactions are driven by hand with Scripts.Tick.
 */
namespace Ozmar.Tests.Scripting;

public sealed class CallbackTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Vet.Apply adds 1 to what its callback returns. In the first case a is 2, the inner Apply
    /// gives 2 + 10 + 1 = 13, and the outer one gives 13 * 2 + 1 = 27.
    /// </summary>
    [Theory]
    [InlineData("return Vet.Apply(a => Vet.Apply(b => Vet.Adder(a)(b), 10) * a, 2)", "27")]
    [InlineData("return [Vet.Apply(Vet.Adder(5), 1), Vet.Adder(5).Invoke(2)]", "7,7")]
    [InlineData("const c = new Cat(), f = x => x; c.Trick = f; const same = c.Trick === f; c.Trick = null; " +
        "return [same, c.Trick]", "true,")]
    [InlineData("const o = new SceneObject('o'); Vet.Spawn((a, b, done) => done.Invoke(a + b, o)); return o.Name",
        "spawned 3")]
    public void Calls_nest_in_both_directions(string script, string expected) => Assert.Equal(expected, Run(script));

    /// <summary>
    /// Feed(1) reaches two handlers and makes 2, Feed(10) reaches the one left and makes 12, and
    /// Feed(100) reaches none. The collection in between checks that removal still finds a handler
    /// added before it.
    /// </summary>
    [Fact]
    public void A_handler_added_twice_runs_twice_and_is_removed_once_at_a_time()
    {
        var cat = new Cat();
        Run("globalThis.total = 0; globalThis.count = n => total += n");
        Run("args[0].add_Fed(count); args[0].add_Fed(count)", cat);
        cat.Feed(1);
        Collect();
        Run("args[0].remove_Fed(count)", cat);
        cat.Feed(10);
        Run("args[0].remove_Fed(count)", cat);
        cat.Feed(100);

        Assert.Equal("12", Run("return total"));
    }

    /// <summary>
    /// The prefix appears twice because the error goes from host to script twice: out of Vet.Fail,
    /// then out of Vet.Apply.
    /// </summary>
    [Fact]
    public void An_error_passes_through_host_and_script_to_the_outermost_script()
    {
        var message = Run("try { Vet.Apply(() => Vet.Fail('deep'), 0); } catch (error) { return error.message; }");

        Assert.StartsWith("c# exception:Error: c# exception:deep,stack:", message);
    }

    /// <summary>
    /// A throwing handler would keep a C# event from calling the next one, so the error has to be
    /// caught before it reaches Feed.
    /// </summary>
    [Fact]
    public void An_error_in_a_callback_is_logged_with_module_and_line_and_the_host_goes_on()
    {
        var cat = new Cat();
        Run("args[0].add_Fed(function bite() {\n throw new Error('ouch'); })", cat);
        Run("args[0].add_Fed(() => args[0].Name = 'fed')", cat);

        cat.Feed(1);

        Assert.Matches(@"^Error: ouch\n\s+at bite \(script1:2:\d+\)$", Assert.Single(_host.TakeErrors()));
        Assert.Equal("fed", cat.Name);
    }

    /// <summary>
    /// The first case recurses in script alone and the second crosses to the host at each level.
    /// The third crosses once in 3000 levels, so both kinds of depth grow together.
    /// </summary>
    [Theory]
    [InlineData("const dive = () => dive() + 1;", "Maximum call stack")]
    [InlineData("const dive = () => Vet.Apply(dive, 0);", "nest more than")]
    [InlineData("const dive = (n = 0) => n % 3000 ? dive(n + 1) + 1 : Vet.Apply(dive, 1);", "")]
    public void Endless_recursion_is_an_error_and_the_scripts_live_on(string dive, string message)
    {
        Assert.Contains(message, Run($"{dive} try {{ dive(); }} catch (error) {{ return error.message; }}")!);
        Assert.Equal("2", Run("return Vet.Apply(x => x, 1)"));
    }

    /// <summary>
    /// Trick settles the promise while its own call is still running, yet must return 42. The
    /// reaction then gets Apply's 7 + 1 = 8.
    /// </summary>
    [Fact]
    public void Promise_reactions_have_run_by_the_tick_and_leave_a_callbacks_result_alone()
    {
        var cat = new Cat();
        Run("""
            let settle;
            new Promise(resolve => settle = resolve).then(n => args[0].Name = Vet.Visit(`got ${Vet.Apply(x => x, n)}`));
            args[0].Trick = n => { settle(n); return 42; };
            """, cat);

        Assert.Equal(42, cat.Trick!(7));
        _host.Scripts.Tick();

        Assert.StartsWith("got 8", cat.Name);
    }

    [Fact]
    public void Only_a_rejection_that_nobody_handles_is_logged()
    {
        Run("Promise.reject(new Error('handled')).catch(() => {})");
        Run("(async () => { await 0; throw new Error('lost'); })()");

        _host.Scripts.Tick();

        Assert.StartsWith("Unhandled promise rejection: Error: lost", Assert.Single(_host.TakeErrors()));
    }

    /// <summary>
    /// The kept cat exists before the sizes are taken, so it belongs to the baseline. Its callback
    /// must still work at the end: 1 + 1, plus Apply's 1, is 3.
    /// </summary>
    [Fact]
    public void A_million_dropped_objects_and_callbacks_leave_the_pools_as_they_were()
    {
        Run("globalThis.kept = new Cat('kept'); kept.Trick = x => x + 1");
        Collect();
        var before = PoolSizes();

        for (var batch = 0; batch < 10; batch++)
        {
            Run("for (let i = 0; i < 100_000; i++) new Cat().Trick = () => i");
            _host.Scripts.Tick();
        }

        // Cats go first, then the callbacks they held; V8 runs finalizers on a thread of its own choosing.
        _host.StepUntil(() =>
        {
            Collect();
            return PoolSizes().Objects <= before.Objects && PoolSizes().Callbacks <= before.Callbacks;
        }, realSeconds: 120);

        Assert.Equal("kept,3", Run("return [kept.Name, Vet.Apply(kept.Trick, 1)]"));
    }

    private (int Objects, int Callbacks) PoolSizes() =>
        (_host.Scripts.PooledObjectCount, _host.Scripts.PooledCallbackCount);

    private void Collect()
    {
        _host.Scripts.CollectGarbage();
        _host.Scripts.Tick();
    }

    private string? Run(string script, params object?[] arguments) =>
        _host.Script(BindingTests.Names + script, arguments);
}
