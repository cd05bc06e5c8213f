/*
 * Opens the development scene "services" and clicks its buttons as a user would, reading the
 * results from the page's "output" text. One test tries every button and then goes back to the
 * board; the other makes the shell refuse to open a browser and checks the reason shown.
 */
using Platform.UI;

namespace Ozmar.Tests.Services;

public class ServicesPageTests
{
    [Fact]
    public void Every_service_can_be_tried_from_the_page()
    {
        using var host = new TestHost(developmentScene: "services");
        host.Play();
        var page = (UIComponent)UIRoot.Instance.GetChildAt(0);
        var buttons = Descendants(page.Require<UIComponent>("sections")).OfType<UIButton>().ToList();
        // Collected after each button, so a line still counts if the output no longer shows it at
        // the end.
        var lines = new HashSet<string>();

        foreach (var button in buttons)
        {
            host.Click(button);
            // An ad has to be closed before the next button is clicked. The different waits let
            // the run produce both the rewarded and the unrewarded line expected below.
            if (button.Title.EndsWith("广告"))
            {
                host.StepUntil(() => Stage.Instance.GetChild("SandboxAd") is not null);
                host.Advance(button.Title == "联盟广告" ? 6 : 1);
                host.Click(Stage.Instance.Require<UIObject>("SandboxAd/close"));
                host.StepUntil(() => page.Require<UITextField>("output").Text.EndsWith("广告已关闭"));
            }
            host.Step(3);
            lines.UnionWith(page.Require<UITextField>("output").Text.Split('\n'));
        }

        // The page may print other lines too; these must be among them.
        Assert.Superset(new HashSet<string>
        {
            SDKHelper.DeviceID!, "已复制“喵喵果园”", "剪贴板：喵喵果园", "已在浏览器中打开 https://example.com/",
            "游客账号已注销", "本平台不支持 Apple 登录", "小鱼干已发货",
            "广告看完了，获得奖励", "广告没看完，没有奖励",
        }, lines);
        Assert.Contains("sample error", Assert.Single(host.TakeErrors()));

        host.Click(page.Require<UIObject>("title_bar/btn_back"));
        host.StepUntilScreen("board");
        Assert.True(page.IsDisposed);
    }

    [Fact]
    public void A_service_that_fails_says_why_on_the_page()
    {
        using var host = new TestHost(developmentScene: "services");
        host.Shell.OpenFailure = "posix_spawn() failed";
        host.Play();
        var page = (UIComponent)UIRoot.Instance.GetChildAt(0);

        host.Click(Descendants(page.Require<UIComponent>("sections")).OfType<UIButton>()
            .Single(button => button.Title == "打开网页"));
        host.Step();

        var line = page.Require<UITextField>("output").Text.Split('\n')[^1];
        // The line joins the button's title, the native method that failed and the shell's own
        // message.
        Assert.Equal("打开网页失败：com.ozmar.sdk.OzmarSDK.openBrowser failed: posix_spawn() failed", line);
        Assert.Empty(host.Shell.Opened);
    }

    /// <summary>
    /// Depth first, each child before its own descendants; the parent itself is left out.
    /// </summary>
    private static IEnumerable<UIObject> Descendants(UIComponent parent) =>
        parent.Children.SelectMany(child => child is UIComponent inner ? [child, .. Descendants(inner)] : new[] { child });
}
