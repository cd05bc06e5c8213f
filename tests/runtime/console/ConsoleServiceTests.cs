/*
 * Checks how ConsoleService collects log messages into a visible list and a full list, counts them
 * by kind and announces changes. Messages are recorded as they are logged, but the Updated and
 * Error events are raised only when the host steps, at most once each for a batch. The constructor
 * therefore records the events in a shared list, and the tests log, step and compare both the
 * counters and that list.
 */
namespace Ozmar.Tests.LogConsole;

public sealed class ConsoleServiceTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the instance is fetched only after the host
    /// has been created.
    /// </summary>
    private readonly ConsoleService _console = ConsoleService.Instance;
    private readonly List<string> _events = [];

    public ConsoleServiceTests()
    {
        _console.Updated += _ => _events.Add("updated");
        _console.Error += _ => _events.Add("error");
    }

    private (int Errors, int Warnings, int Infos) Counts =>
        (_console.ErrorCount, _console.WarningCount, _console.InfoCount);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The second case clears the console before anything is logged, which must not change any of
    /// the counts or events that follow.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_counters_follow_the_newest_two_hundred_visible_entries(bool cleared)
    {
        if (cleared)
            _console.Clear();
        Log.Error("old");
        Log.Warning("second");
        _host.TakeErrors();
        _host.Step(2);
        // The error and the warning fall into one batch, so each event is raised once, Updated
        // before Error, although the error was logged first.
        Assert.Equal(["updated", "error"], _events);

        for (var i = 0; i < 199; i++)
            Log.Info(i);
        _host.Step(2);

        // With 199 more lines there have been 201 entries, one above the limit of 200. The oldest,
        // the error, drops out of both lists and its counter falls back to 0.
        Assert.Equal((0, 1, 199), Counts);
        Assert.Equal((200, 200), (_console.EntryCount, _console.AllEntryCount));
        Assert.Equal(("second", "second"), (_console.GetEntry(0).Message, _console.GetAllEntry(0).Message));
        // The loop logged no error, yet Error is raised again: the error count changed from 1 to
        // 0.
        Assert.Equal(["updated", "error", "updated", "error"], _events);
    }

    [Fact]
    public void Clear_starts_a_new_visible_list_and_Dispose_ends_the_capture()
    {
        Log.Warning("before");
        _console.Clear();
        Log.Info("after");
        // Messages logged while this is off are lost, not held back: "dropped" is missing from
        // both lists after logging is switched on again.
        _console.LoggingEnabled = false;
        Log.Info("dropped");
        _console.LoggingEnabled = true;

        Assert.Equal(["after"], _console.Entries.Select(entry => entry.Message));
        Assert.Equal(["before", "after"], _console.AllEntries.Select(entry => entry.Message));

        _console.Dispose();
        Log.Info("unheard");

        Assert.Equal((0, 0), (_console.EntryCount, _console.AllEntryCount));
        // Dispose empties the lists but leaves the counters at their last values, here the one
        // info from "after".
        Assert.Equal((0, 0, 1), Counts);
    }

    [Fact]
    public void Messages_from_many_threads_are_counted_and_announced_once()
    {
        // Each iteration reads the visible list while other threads are adding to it, so a missing
        // lock could show up as an exception or a wrong count. Of the 5000 warnings the newest 200
        // remain.
        Parallel.For(0, 5000, i => Log.Warning(_console.Entries.Count));
        _host.Step(2);

        Assert.Equal((0, 200, 0), Counts);
        Assert.Equal(["updated"], _events);
    }

    [Fact]
    public void A_failing_script_handler_is_swallowed_for_Updated_and_reported_for_Error()
    {
        _host.Script("""
            const console = Host.Ozmar.ConsoleService.Instance;
            console.add_Updated(() => { throw new Error('quiet'); });
            console.add_Error(service => { throw new Error(service.GetEntry(0).MessagePreview + ' is loud'); });
            """);

        // Both handlers throw. Only the Error handler's exception may reach the host's errors, and
        // its text shows that a preview ends at the first line break.
        Log.Error("first line\nsecond line");
        _host.TakeErrors();
        _host.Step();

        Assert.StartsWith("Error: first line is loud", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void An_error_that_a_script_logs_or_throws_carries_the_script_stack()
    {
        _host.Modules.Add("board/hud", "export function warn() {\n  console.error('no coins');\n}\n" +
            "export function fail() {\n  throw new Error('no board');\n}");
        // Called from a promise reaction, fail has no caller to catch its error, so it arrives as
        // an unhandled rejection.
        _host.Script("import('board/hud').then(({ warn, fail }) => { warn(); Promise.resolve().then(fail); })");
        _host.Scripts.Tick();
        _host.TakeErrors();

        var logged = _console.GetEntry(0);
        var thrown = _console.GetEntry(1);
        Assert.Equal(("no coins", LogKind.Error), (logged.Message, logged.LogType));
        Assert.StartsWith("    at warn (board/hud:2:11)\n", logged.StackTrace);
        Assert.Equal(
            ("Unhandled promise rejection: Error: no board", LogKind.Exception), (thrown.Message, thrown.LogType));
        Assert.Equal("    at fail (board/hud:5:9)", thrown.StackTrace);
    }

    [Fact]
    public void Previews_are_cut_and_an_empty_one_is_not_kept()
    {
        var entry = new ConsoleEntry { StackTrace = new string('s', 300) };
        // Reads the preview while there is no message yet. If that empty result were cached, the
        // preview would stay empty after the message is set below.
        Assert.Equal("", entry.MessagePreview);

        entry.Message = new string('m', 300);

        Assert.Equal((180, 120), (entry.MessagePreview.Length, entry.StackTracePreview.Length));
        // Matches ignores the repeat count, which lets equal entries merge, but tells kinds apart.
        Assert.True(new ConsoleEntry(entry) { Count = 2 }.Matches(entry));
        Assert.False(new ConsoleEntry(entry) { LogType = LogKind.Log }.Matches(entry));
    }
}
