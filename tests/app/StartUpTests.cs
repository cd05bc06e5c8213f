/*
 * Starts the program with chosen content, server and network, then follows it through its log
 * lines, its exit code and pictures of its window. Windowed tests need a VirtualDisplay and wait
 * for a colour or a log line before they click or go on; headless ones pass no display and wait
 * for the exit. Failures are set up either by spoiling replies of the update site or by writing
 * broken content, and the last or only error line must give the reason.
 */
using Ozmar.Tests.Loading;
using Ozmar.Tests.Updates;

namespace Ozmar.Tests.App;

/// <summary>The start-up of the real program, in a process of its own.</summary>
public class StartUpTests
{
    /// <summary>
    /// Points and areas are in pixels of the 540x1080 window, with y counted from the bottom: a y
    /// of 1070 lies just under the top edge.
    /// </summary>
    private static readonly Vector2 RetryButton = new(270, 274);
    private static readonly Vector2 ConfirmButton = new(270, 467);
    private static readonly Rect Screen = new(0, 0, 540, 1080);
    private static readonly Rect LogoArea = new(100, 720, 340, 130);

    [Fact]
    public void A_first_and_a_warm_start_go_from_the_splash_to_the_home_screen()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        // Both rounds share one data folder. The first has to download the content, and the second
        // finds it there, so WaitDownload must appear in the output of the first round only.
        foreach (var downloads in (bool[])[true, false])
        {
            using var program = new RealProgram(display, "--data", host.DataPath, "--size", "540x1080");

            // The sky must show before the logo is asked for; the next wait wants more than a
            // tenth of the logo's area in ink as well.
            program.WaitForPicture(picture => IsSky(picture[270, 1070]));
            program.WaitForPicture(picture => IsSky(picture[270, 1070]) && picture.Share(IsInk, LogoArea) > 0.1f);
            program.WaitForOutput("Entered board/screen");
            // The home screen counts as visible once the curtain covers less than a tenth of the
            // window and the sky of the splash is gone from the top.
            program.WaitForPicture(picture => picture.Share(IsCurtain, Screen) < 0.1f && !IsSky(picture[270, 1070]));

            Assert.Equal(downloads, program.Output.Contains("OnUpdateCallback WaitDownload"));
            Assert.Empty(program.Errors);
        }
    }

    [Fact]
    public void Real_clicks_get_past_a_server_that_was_down_the_mobile_prompt_and_a_failed_download()
    {
        using var run = new LoadingRun(("pack.json", """{ "versionFile": { "hot_tip_size": 1 } }"""));
        var scripts = run.Site.BundlePath("scripts");
        // Both replies are spoilt from the start, but the scripts' bundle is asked for only after
        // the version check has passed and the prompt is confirmed.
        run.Site.Spoil(UpdateSite.VersionPath, reply => reply with { Status = 503 });
        run.Site.Spoil(scripts, reply => reply with { Status = 503 });
        using var display = new VirtualDisplay();
        using var program = Run(run, display, "--size", "540x1080", "--network", "carrier");

        // Waits for the third failed check before mending the reply. The order matters: the reply
        // is good again before the retry button is pressed, so that the retry can succeed.
        program.WaitForOutput("OnUpdateCallback CheckVersionError", count: 3);
        run.Site.Spoil(UpdateSite.VersionPath, reply => reply with { Status = 200 });
        Press(RetryButton);
        program.WaitForOutput("当前使用的是移动网络");
        Press(ConfirmButton);
        program.WaitForOutput("OnUpdateCallback DownloadAssetBundleFailed");
        run.Site.Spoil(scripts, reply => reply with { Status = 200 });
        Press(RetryButton);

        program.WaitForOutput(LoadingRun.Started);

        void Press(Vector2 button)
        {
            // Looks 60 pixels to the left of the click point for the button's colour, so that the
            // click is not sent before the button is on the screen.
            program.WaitForPicture(picture => IsHoney(picture[button.X - 60, button.Y]));
            program.Click(button);
        }
    }

    [Fact]
    public void A_headless_run_ends_when_the_loading_screen_would_wait_for_a_player()
    {
        using var run = new LoadingRun(("pack.json", """{ "versionFile": { "hot_tip_size": 1 } }"""));

        // No display is given, so nobody could answer a prompt; the run must end with code 1 and a
        // single error line.
        using var program = Run(run, null, "--headless", "--network", "none");

        Assert.Equal(1, program.WaitForExit());
        Assert.EndsWith("当前没有联网，请您先联网后再重试", Assert.Single(program.Errors));
    }

    [Fact]
    public void A_changed_script_reaches_the_next_headless_start_which_exits_with_its_code()
    {
        using var host = new TestHost();
        // The same host serves both starts, so the second must run the changed script and not what
        // the first left in the data folder. The code 7 proves that the script's own number is
        // passed on, and 0 that it is not a fixed failure.
        foreach (var code in (int[])[7, 0])
        {
            host.WithScripts($"Host.Ozmar.JsEngine.Instance.OnStartGame = () => () => Host.Ozmar.ApplicationHelper.Quit({code});");

            using var program = RunHeadless(host);

            Assert.Equal(code, program.WaitForExit());
            Assert.Empty(program.Errors);
        }
    }

    [Theory]
    [InlineData("scripts/main.js", "throw new Error('no cats');", "scripts/main.js:1: Error: no cats")]
    [InlineData("scripts/main.js", LateFailure,
        "The scripts could not start the game: scripts/main.js:3: ReferenceError: missing is not defined")]
    [InlineData("GameLoadConfig.data.json",
        """{ "type": "Ozmar.GameLoadConfig", "LoadConfigs": [{ "Label": "none", "AssetType": "Sprite" }] }""",
        "The preload failed")]
    public void A_start_that_cannot_go_on_ends_a_headless_run_with_its_reason(string file, string text, string reason)
    {
        using var host = new TestHost();
        // Begins with a script that works and lays the faulty file over it, so that the fault of
        // the case is the only one.
        host.WithScripts(LoadingRun.Script(""), (file, text));

        using var program = RunHeadless(host);

        Assert.Equal(1, program.WaitForExit());
        // Other errors may come earlier; the last one must hold the reason.
        Assert.Contains(reason, program.Errors.Last());
    }

    // The scripts find a missing picture; the packer, before them, a file that is not JSON.
    [Theory]
    [InlineData("\"fruit_basket\"", "\"fruit_bowl\"",
        "The scripts could not start the game: config/items.json: the item \"fruit_bowl\" has no picture items/fruit_bowl")]
    [InlineData("\"丰收果篮\" }", "\"丰收果篮\" },",
        "config/items.json: line 11, column 7: not valid JSON: a comma just before the closing ]")]
    public void A_mistake_in_the_item_configuration_ends_a_headless_start_with_the_file_and_the_item(
        string text, string mistake, string reason)
    {
        using var host = new TestHost();
        // Copies the game's content into the host's folder and changes just the item configuration
        // on the way, which leaves the repository's files as they are.
        foreach (var path in Directory.EnumerateFiles(TestHost.GameContentPath, "*", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(TestHost.GameContentPath, path);
            var content = File.ReadAllText(path);
            host.WriteContent((file, file == "config/items.json" ? content.Replace(text, mistake) : content));
        }

        using var program = RunHeadless(host);

        Assert.Equal(1, program.WaitForExit());
        Assert.Equal(reason, program.Errors.Last());
    }

    [Fact]
    public void An_asset_that_will_not_load_is_put_down_to_the_script_that_asked_for_it()
    {
        using var host = new TestHost();
        host.WithScripts("""
            import { reportOf } from "core/faults";
            import { Scope } from "core/scope";
            const { Bootstrap, JsEngine } = Host.Ozmar;
            JsEngine.Instance.OnStartGame = () => {
              new Scope("probe").instantiate("nowhere").catch(error => Bootstrap.Instance.JsInitFail(reportOf(error)));
              return () => {};
            };
            """, [.. ((string[])["assets", "faults", "scope"]).Select(module => ($"scripts/core/{module}.js",
                File.ReadAllText(Path.Join(TestHost.GameContentPath, "scripts/core", $"{module}.js"))))]);

        using var program = RunHeadless(host);

        Assert.Equal(1, program.WaitForExit());
        Assert.StartsWith(
            "The scripts could not start the game: scripts/main.js:5: Error: The asset \"nowhere\" did not load.",
            program.Errors.Last());
    }

    [Fact]
    public void A_windowed_run_with_a_frame_count_whose_main_throws_ends_with_a_code_other_than_0()
    {
        using var host = new TestHost();
        host.WithScripts("throw new Error('no cats');");
        using var display = new VirtualDisplay();

        // The script throws while it loads, so reaching the frame limit must not turn the failure
        // into exit code 0.
        using var program = new RealProgram(display,
            "--content", host.ContentPath, "--data", host.DataPath, "--size", "540x1080", "--frames", "300");

        Assert.Equal(1, program.WaitForExit());
        Assert.Contains("scripts/main.js:1: Error: no cats", Assert.Single(program.Errors));
    }

    private const string LateFailure = """
        const { Bootstrap, JsEngine } = Host.Ozmar;
        JsEngine.Instance.OnStartGame = () => {
          Promise.resolve().then(() => missing()).catch(error => Bootstrap.Instance.JsInitFail(error.stack));
          return () => {};
        };
        """;

    /// <summary>
    /// Takes the content straight from its folder, without a server, and keeps its data in the
    /// host's folder, so that a second start finds what the first one left.
    /// </summary>
    private static RealProgram RunHeadless(TestHost host) =>
        new(null, "--headless", "--content", host.ContentPath, "--data", host.DataPath);

    /// <summary>
    /// Points the program at the update site of the run and at the key it trusts. Options given by
    /// the caller come last; a null display goes with --headless.
    /// </summary>
    private static RealProgram Run(LoadingRun run, VirtualDisplay? display, params string[] arguments) => new(display,
    [
        "--content", run.Options.Content, "--data", run.Host.DataPath,
        "--server", run.Options.Server!, "--trust", run.Options.Trust!, .. arguments,
    ]);

    /// <summary>
    /// The colours tell the stages of the start apart. The curtain and the honey of the buttons are
    /// matched with a tolerance of 0.1, the other two with the default of IsNear.
    /// </summary>
    private static bool IsSky(Color color) => Picture.IsNear(color, new(0.39f, 0.74f, 0.89f));
    private static bool IsInk(Color color) => Picture.IsNear(color, new(0.36f, 0.23f, 0.16f));
    private static bool IsCurtain(Color color) => Picture.IsNear(color, new(0.95f, 0.46f, 0.36f), 0.1f);
    private static bool IsHoney(Color color) => Picture.IsNear(color, new(1, 0.8f, 0.38f), 0.1f);
}
