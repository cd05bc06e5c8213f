/*
 * Checks what the services write to three journals: crashes, analytics and attribution. Each test
 * makes calls through SDKHelper, Log, Thinking or TolvaneAppLog, then parses the journal with Read
 * and compares records in the order written. Several calls count only after InitGame or EnterGame,
 * so the order of calls is part of what is tested.
 */
using System.Text.Json.Nodes;
using Platform.Device;

namespace Ozmar.Tests.Services;

public class ReportTests
{
    [Fact]
    public void The_first_twenty_errors_of_a_run_are_reported_with_their_context()
    {
        using var host = new TestHost();
        host.StartServices();
        SDKHelper.SetUserId("u1");
        SDKHelper.SetWindow("shop");

        // The warning and the exception object that is only a string leave no report. The
        // assertion and the NullReferenceException are reports 1 and 2, so the loop's errors 3 to
        // 20 fill the twenty and 21 to 25 are dropped.
        Log.Warning("harmless");
        Log.Assertion("odd");
        SDKHelper.OnUnhandledException(null, new("no exception", true));
        SDKHelper.OnUnhandledException(null, new(new NullReferenceException("boom"), true));
        for (var i = 3; i <= 25; i++)
            Log.Error(i);
        host.TakeErrors();

        var reports = Read(host, "crashes");
        Assert.Equal(20, reports.Length);
        Assert.Equal(
            ["log type: Assert\n msg:odd", "exception : NullReferenceException\n msg:boom", "log type: Error\n msg:3"],
            reports.Take(3).Select(report => (string?)report["message"]));
        Assert.Equal(("u1", "shop"), ((string?)reports[0]["userId"], (string?)reports[0]["userData"]!["window"]));
        Assert.Matches(@"^\d+\.\d\d/\d+\.\d\d$", (string?)reports[0]["userData"]!["memory"]);
        // 1536 * 1024 comes out as 1536.00: each figure is divided by 1024 and shown with two
        // decimals.
        Assert.Equal("1536.00/2048.00", MemoryStatistics.Describe(1536 * 1024, 2048 * 1024));
    }

    [Fact]
    public void Analytics_begin_with_the_game_and_carry_the_channel_and_the_account()
    {
        using var host = new TestHost();
        host.StartServices();
        // Sent before InitGame, this event must be missing from the journal below.
        Thinking.SendEvent("too_early", "{}");
        Assert.Equal("", Thinking.GetDistinctId());

        SDKHelper.InitGame();
        host.Step();
        Thinking.UserSetAccountId("u1");
        Thinking.SendEvent("merge", """{ "item": "梨" }""");
        Thinking.Logout();
        Thinking.UserAdd("""{ "coins": 5 }""");
        host.Restart();
        host.StartServices();
        SDKHelper.InitGame();
        host.Step();

        var records = Read(host, "analytics");
        // A user_add record has no "event", so its "type" is compared instead. The restart brings
        // app_end and a new app_start, but no second app_install.
        Assert.Equal(["app_install", "app_start", "merge", "user_add", "app_end", "app_start"],
            records.Select(record => (string?)(record["event"] ?? record["type"])));
        Assert.Equal("""{"item":"梨","play_platform":"desktop"}""", JsonText.Write(records[2]["properties"]!));
        Assert.Equal(("u1", null), ((string?)records[2]["accountId"], (string?)records[3]["accountId"]));
        Assert.All(records, record => Assert.Equal(Thinking.GetDistinctId(), (string?)record["distinctId"]));
    }

    /// <summary>
    /// The purchase is recorded in both cases. EnterGame and LogAction together add one action
    /// record, and only with useGDT true.
    /// </summary>
    [Theory]
    [InlineData(true, "purchase action")]
    [InlineData(false, "purchase")]
    public void Actions_are_reported_only_when_enabled_and_after_entering_the_game(bool useGDT, string expected)
    {
        using var host = new TestHost();
        host.StartServices(useGDT);
        Assert.Throws<NativeCallException>(TolvaneAppLog.Register);

        SDKHelper.InitGame();
        TolvaneAppLog.Purchase("gift", "snack", "1", "desktop", 6);
        SDKHelper.EnterGame();
        SDKHelper.LogAction("VIEW", "");

        var records = Read(host, "attribution");
        Assert.Equal(expected, string.Join(' ', records.Select(record => record["type"])));
        Assert.Equal("app-1", (string?)records[0]["appId"]);
        Assert.DoesNotContain(host.Messages.Concat(records.Select(JsonText.Write)), line => line.Contains("s3cret"));
    }

    /// <summary>
    /// Expects one JSON value per line; a missing journal or a blank line throws, failing the test.
    /// </summary>
    private static JsonNode[] Read(TestHost host, string journal) =>
        [.. File.ReadLines(Path.Join(host.DataPath, "Device", journal + ".jsonl")).Select(line => JsonNode.Parse(line)!)];
}
