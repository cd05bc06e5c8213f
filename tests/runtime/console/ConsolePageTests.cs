/*
 * Leads the log console page through one long scenario: open it, write samples, filter, read
 * details, unmerge, clear and go back. Each stage builds on the entries and selection left by the
 * one before, so the expected counts hold only in this order. The host steps after the clicks give
 * the page time to refresh before it is read.
 */
using Platform.UI;

namespace Ozmar.Tests.LogConsole;

public sealed class ConsolePageTests
{
    [Fact]
    public void The_console_shows_the_log_by_kind_with_counts_and_can_filter_merge_and_clear_it()
    {
        using var host = new TestHost();
        host.Play();
        host.Click(Page.Require<UIObject>("console"));
        host.StepUntilScreen("console");
        // Kept in a variable because Page looks up the last child of the root anew on each call;
        // the final assertion needs this very page after the board has replaced it.
        var page = Page;
        var lines = page.Require<UIList>("log.lines");

        host.Click(page.Require<UIObject>("actions.sample"));
        host.Click(page.Require<UIObject>("actions.sample"));
        host.Step(2);
        Assert.Equal(2, host.TakeErrors().Count);
        Assert.Equal(("2", "2"), (Count(page, "warning"), Count(page, "error")));
        Assert.Equal(ConsoleService.Instance.EntryCount.ToString(), Count(page, "all"));

        host.Click(page.Require<UIObject>("filters.error"));
        host.Step(2);
        Assert.False(page.Require<UIButton>("filters.all").Selected);
        // Two clicks on sample wrote the same error twice; merged, they are one line with a repeat
        // count of 2.
        var line = Assert.IsType<UIButton>(Assert.Single(lines.Children));
        Assert.Equal(("控制台试写：一条错误", "2"), (line.Title, line.Require<UILabel>("repeats").Title));
        host.Click(line);
        host.Step(2);
        var details = page.Require<UITextField>("details.scroll.text").Text;
        Assert.StartsWith("[b][color=#c8432f]控制台试写：一条错误", details);
        Assert.Contains("（2 次）", details);

        host.Click(page.Require<UIObject>("actions.collapse"));
        host.Step(2);
        // The click switched merging off, so the two equal errors now have a line each, and the
        // selection made on the merged line stays on the first.
        Assert.Equal(2, lines.ItemCount);
        Assert.True(lines.Children[0] is UIButton { Selected: true });

        host.Click(page.Require<UIObject>("actions.clear"));
        host.Step(2);
        Assert.Equal((0, "0", true), (lines.ItemCount, Count(page, "error"), page.Require<UIObject>("log.empty").Visible));

        host.Click(page.Require<UIObject>("title_bar/btn_back"));
        host.StepUntilScreen("board");
        Assert.True(page.IsDisposed);
    }

    private static UIComponent Page => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    private static string Count(UIComponent page, string filter) =>
        page.Require<UITextField>($"filters.{filter}.count").Text;
}
