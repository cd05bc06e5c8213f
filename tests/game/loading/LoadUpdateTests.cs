/*
 * Checks the update stage of the start-up: retries, download progress, consent to mobile data and
 * the choice of version. A test changes the server's replies through Site.Spoil, starts the run
 * and waits for a question or for the scripts. Replies, network state and the stored user are set
 * before Start, because the loader meets them on its way; later changes are followed by a click
 * that makes it try again.
 */
using System.Text.Json.Nodes;
using Game;
using Ozmar.Tests.Updates;

namespace Ozmar.Tests.Loading;

public class LoadUpdateTests
{
    [Fact]
    public void A_version_check_is_retried_twice_by_itself_after_the_start_and_after_each_click()
    {
        using var run = new LoadingRun();
        run.Site.Spoil(UpdateSite.VersionPath, reply => reply with { Status = 503 });
        run.Start();

        Assert.Equal("无法获取版本信息", run.StepUntilQuestion());
        // The question may not appear before 3.2 simulated seconds, so the retries are spaced out
        // and not sent in one burst.
        Assert.True(Time.Now > 1.2f + 2);
        // Five idle seconds add no request: one attempt and two retries make three, and then the
        // loader waits for the player.
        run.Host.Advance(5);
        Assert.Equal(3, run.Site.Server.Requests.Count);

        run.Click("com_update/btn_retry");
        Assert.Equal((null, "正在检测版本信息..."), (run.Loader.OpenQuestion, run.Status));
        run.StepUntilQuestion();
        // The click buys a fresh attempt with two retries of its own, so three more requests bring
        // the total to six.
        Assert.Equal(6, run.Site.Server.Requests.Count);

        run.Site.Spoil(UpdateSite.VersionPath, reply => reply with { Status = 200 });
        run.Click("com_update/btn_retry");
        run.StepUntilScripts();
        Assert.Null(Bootstrap.Instance.Loader.JsAssetRequest);
    }

    [Theory]
    [InlineData(true, "获取更新配置失败")]
    [InlineData(false, "更新失败，请点击重试")]
    public void A_failed_catalogue_or_download_waits_for_a_click(bool catalogue, string message)
    {
        using var run = new LoadingRun();
        // Either the catalogue or the scripts bundle is broken off early, while its status still
        // reports success.
        var path = catalogue ? run.Site.CatalogPath : run.Site.BundlePath("scripts");
        run.Site.Spoil(path, reply => reply with { CutAt = 10 });
        run.Start();

        Assert.Equal(message, run.StepUntilQuestion());
        // Unlike the version check, this failure is not retried by itself: the message still
        // stands a second later.
        run.Host.Advance(1);
        Assert.Equal(message, run.Status);
        run.Host.TakeErrors();

        run.Site.Spoil(path, reply => reply with { CutAt = null });
        run.Click("com_update/btn_retry");
        run.StepUntilScripts();
    }

    [Fact]
    public void A_running_download_shows_its_percentage_and_sizes()
    {
        using var run = new LoadingRun();
        // Sends half of the bundle and then stalls, which keeps the download unfinished so that
        // its progress text can be read.
        run.Site.Spoil(run.Site.BundlePath("scripts"), reply => reply with { CutAt = reply.Body.Length / 2, Stalls = true });
        run.Start();

        run.Host.StepUntil(() => run.Bar > 40);

        // Expects a two-digit percentage followed by the received and the total size, each with
        // its unit.
        Assert.Matches(@"^正在更新资源\.\.\.\(\d\d%\)\(\d+ \w+/\d+ \w+\)$", run.Status);
    }

    [Fact]
    public void A_large_download_waits_for_a_network_and_then_for_consent_to_the_mobile_one()
    {
        using var run = new LoadingRun();
        // A limit of 1 makes the scripts download count as large, so the loader has to ask.
        EditVersionFile(run, version => version["hot_tip_size"] = 1);
        Application.Reachability = NetworkReachability.NotReachable;
        run.Start();

        run.StepUntilQuestion();
        run.Click("com_tip/btn_confirm");
        // Confirming without a network does not start the download; it leads to a request to
        // connect first.
        Assert.Equal("当前没有联网，请您先联网后再重试", run.Loader.OpenQuestion);

        Application.Reachability = NetworkReachability.Carrier;
        run.Click("com_tip/btn_confirm");
        run.Host.Advance(1);
        Assert.Equal($"需下载{Load.SizeText(run.Loader.Updater!.TotalBytes)}更新内容，是否使用移动网络继续？", run.Loader.OpenQuestion);
        // No bundle may be fetched before the player has agreed to use the mobile network.
        Assert.Empty(run.Site.TakeFetchedBundles());

        run.Click("com_tip/btn_confirm");
        run.StepUntilScripts();
    }

    [Theory]
    [InlineData(NetworkReachability.LocalArea, 1, false)]
    [InlineData(NetworkReachability.Carrier, 1, true)]
    [InlineData(NetworkReachability.Carrier, 10000, false)]
    public void Nobody_is_asked_on_a_local_network_or_when_the_server_says_so(NetworkReachability network, int size, bool disable)
    {
        // Three ways to avoid the question: a local network despite the limit of 1, a server that
        // disables the tip, and a limit of 10000 that the download stays under. Nothing is
        // clicked, so a question would keep the scripts from starting.
        using var run = new LoadingRun();
        EditVersionFile(run, version => (version["hot_tip_size"], version["disable_hot_tip"]) = (size, disable));
        Application.Reachability = network;

        run.Start();

        run.StepUntilScripts();
    }

    /// <summary>
    /// Units step by 1024: 1023 stays in bytes and 1536 / 1024 gives 1.50K. T is the last unit, so
    /// 2^50 bytes become 1024.00T and not a larger unit.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1536, "1.50K")]
    [InlineData(50L << 20, "50.00M")]
    [InlineData(1L << 50, "1024.00T")]
    public void Sizes_are_told_in_the_largest_unit_that_fits(long bytes, string text) => Assert.Equal(text, Load.SizeText(bytes));

    [Theory]
    [InlineData("tester", "new 2.0")]
    [InlineData("player", "old 1.0.0")]
    public void A_listed_user_runs_the_other_version(string user, string expected)
    {
        using var run = new LoadingRun();
        run.Site.Publish(("scripts/main.js", LoadingRun.Script("'new', engine.GetGameVersion()")));
        // The version file of the first publication must be read before the second one replaces
        // it. It is then nested under "new" in the current file, and a user on the white list is
        // sent to it.
        var next = JsonNode.Parse(run.Site.Server.Replies[UpdateSite.VersionPath].Body)!;
        next["game_version"] = "2.0";
        run.Site.Publish(("scripts/main.js", LoadingRun.Script("'old', engine.GetGameVersion()")));
        EditVersionFile(run, version => (version["white_list"], version["new"]) = (new JsonArray("tester"), next));
        // Stored before the start, since the user decides which version is loaded: "tester" is
        // listed and "player" is not.
        StoredSettings.SetString("UserID", user);

        run.Start();

        Assert.Equal($"{LoadingRun.Started} {expected}", run.StepUntilScripts());
    }

    /// <summary>
    /// Parses the current version reply, lets the caller change the JSON and answers with the
    /// result. The new reply is built from the body alone, so a status or cut set earlier is not
    /// carried over.
    /// </summary>
    private static void EditVersionFile(LoadingRun run, Action<JsonNode> edit) => run.Site.Spoil(UpdateSite.VersionPath, reply =>
    {
        var version = JsonNode.Parse(reply.Body)!;
        edit(version);
        return new(version.ToJsonString());
    });
}
