/*
 * Drives the start-up loading screen from its first frame to its closing and checks the progress
 * bar, the age notice, the splash sound and the closing time. LoadingRun supplies the host, the
 * update server and shortcuts into the panel; a test starts it, steps simulated time and then
 * reads the panel. Some tests pass a panel cut down by PanelWithout to see how the loader copes
 * when optional pieces are absent.
 */
using System.Text.Json.Nodes;
using Game;
using Platform.UI;

namespace Ozmar.Tests.Loading;

public class LoadScreenTests
{
    private const string PanelFile = "builtin/Loading/Main.component.json";

    [Fact]
    public void The_bar_follows_the_scripts_but_moves_back_only_when_it_is_reset()
    {
        using var run = new LoadingRun();
        run.Start();
        run.StepUntilScripts();
        var loader = run.Loader;
        Assert.InRange(run.Bar, 50, 52);

        // Without automatic progress the bar moves by explicit calls alone. Of 0.7, 0.6 and 1.5
        // just the first counts: 0.6 would move it back and 1.5 lies above 1, so it stays at 70.
        loader.SetAutoAddProgress(false);
        loader.SetLoadTip("摘果子");
        loader.SetLoadPercent(0.7f);
        loader.SetLoadPercent(0.6f);
        loader.SetLoadPercent(1.5f);
        run.Host.Advance(2);
        Assert.Equal((70, "摘果子...(70%)"), (run.Bar, run.Status));

        // The text is taken even though the lower percentage, 0.1, is refused.
        loader.SetLoadPercent(0.1f, "只换文字");
        Assert.Equal((70, "只换文字"), (run.Bar, run.Status));

        loader.SetAutoAddProgress(true);
        loader.ResetPercent();
        run.Host.Advance(4);
        Assert.InRange(run.Bar, 4, 15);
        // Automatic progress creeps up to 99 and waits there, however long the loading takes. The
        // low frame rate keeps ninety simulated seconds cheap.
        run.Host.Advance(90, framesPerSecond: 10);
        Assert.Equal(99, run.Bar, 0.001);
    }

    [Fact]
    public void The_filing_number_opens_the_registry_and_the_badge_the_age_notice()
    {
        using var run = new LoadingRun();
        run.Start();

        run.Click("tip/txt_beian_app");
        Assert.Equal("beian.miit.gov.cn", Assert.Single(run.Host.Shell.Opened).Host);

        var notice = run.Panel.Require<UIComponent>("com_age");
        run.Click("btn_age_16");
        Assert.Equal((true, false), (notice.Visible, UIRoot.Instance.Touchable));
        Assert.Contains("年满16周岁", notice.Require<UITextField>("txt_age_tip/content").ShownText);
        run.Click("com_age/btn_age_ok");
        Assert.Equal((false, true), (notice.Visible, UIRoot.Instance.Touchable));

        // Once the loading panel is hidden, the badge must no longer open the notice.
        run.Loader.HideLoad();
        run.Click("btn_age_16");
        Assert.False(notice.Visible);
    }

    [Fact]
    public void Putting_the_panel_away_stops_the_bar_closes_the_notice_and_silences_the_splash()
    {
        using var run = new LoadingRun();
        run.Start();
        run.StepUntilScripts();
        run.Click("btn_age_16");
        var music = SceneObject.Find(nameof(StartUp))!.GetComponent<StartUp>()!.musicSource;
        Assert.True(music.IsPlaying);

        // The notice is still open here and has switched off touch for the whole UI root, so
        // hiding the panel must also give touch back.
        run.Loader.HideLoad();
        run.Loader.HideStartUp();
        // Read after hiding, so an equal value two seconds later proves that the bar has stopped.
        var bar = run.Bar;
        run.Host.Advance(2);

        Assert.Equal((false, bar), (music.IsPlaying, run.Bar));
        Assert.False(run.Panel.Require<UIObject>("com_load").Visible || run.Panel.Require<UIObject>("com_age").Visible);
        Assert.True(UIRoot.Instance.Touchable);
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(0.2f, "sp_curtain")]
    [InlineData(0f, "sp_curtain", "transitions")]
    public void Closing_takes_as_long_as_the_curtain_or_else_the_transition(float seconds, params string[] without)
    {
        // The whole panel closes in 0.8 seconds, one without the curtain in 0.2, and one with
        // neither curtain nor transitions at once.
        using var run = new LoadingRun(PanelWithout(without));
        run.Start();
        run.StepUntilScripts();
        run.Click("btn_age_16");

        var start = Time.Now;
        run.Host.StepUntil(() =>
        {
            // Called again at each poll until the loader is gone, so repeated calls must neither
            // restart nor prolong the closing.
            Bootstrap.Instance.JsInitFinish();
            return !run.Loader.IsAlive;
        });

        Assert.Equal(seconds, Time.Now - start, 0.05);
        Assert.Null(SceneObject.Find(nameof(StartUp)));
        Assert.True(UIRoot.Instance.Touchable);
        // The loader is already destroyed, and a late call on it must not throw.
        run.Loader.ResetPercent();
    }

    [Fact]
    public void A_curtain_that_closes_first_starts_the_loading_and_the_splash_does_not_start_it_again()
    {
        using var run = new LoadingRun();
        run.Start();

        // Closes the curtain while the splash is still in its first animation. An updater after
        // 0.7 seconds shows that the curtain started the loading.
        run.Loader.SetControl("curtain", 1);
        run.Host.Advance(0.7f);
        Assert.NotNull(run.Loader.Updater);
        run.StepUntilScripts();
        // Gives the splash time to end and report completion, which must not cause a second
        // version check.
        run.Host.Advance(2);

        Assert.Single(run.Host.Messages, "OnUpdateCallback CheckVersion");
    }

    [Fact]
    public void A_panel_without_a_retry_group_tries_again_without_asking()
    {
        using var run = new LoadingRun(PanelWithout("com_update"));
        run.Site.Spoil(run.Site.CatalogPath, reply => reply with { Status = 500 });
        run.Start();

        // Nothing is clicked, so a second catalogue error can come just from an automatic retry.
        run.Host.StepUntil(() => run.Host.Messages.Count(line => line == "OnUpdateCallback CatalogError") >= 2);
        run.Site.Spoil(run.Site.CatalogPath, reply => reply with { Status = 200 });

        run.StepUntilScripts();
        run.Host.TakeErrors();
    }

    private static (string, string) PanelWithout(params string[] names)
    {
        // Drops the named entries from the child list and also the properties of the same names at
        // the top level, so that no reference to a removed child remains there. The result is a
        // path and text pair that LoadingRun puts in place of the file.
        var panel = JsonNode.Parse(File.ReadAllText(Path.Join(TestHost.GameContentPath, PanelFile)))!.AsObject();
        panel["children"]!.AsArray().RemoveAll(child => names.Contains((string?)child!["name"]));
        Array.ForEach(names, name => panel.Remove(name));
        return (PanelFile, panel.ToJsonString());
    }
}
