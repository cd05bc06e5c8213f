/*
 * Reads and binds the rules that tie an object to controller pages: when it shows, how it looks,
 * and which page it selects as a button. The constructor checks page names against the
 * ComponentBlueprint and turns those for visibility and looks into indices. Bind then attaches the
 * rules to a built object through Controller.Drive or SelectsPage. It needs the controllers in
 * place and the object's own settings applied.
 */
namespace Platform.UI;

/// <summary>How one object follows the controllers of its component.</summary>
internal sealed class PageRules
{
    private readonly List<(string Controller, int[] Pages)> _showOn = [];
    private readonly List<(string Controller, Dictionary<int, Setting[]> Pages)> _looks = [];
    private readonly List<(string Controller, ContentNode Page)> _selects = [];

    public PageRules(ContentNode node, ComponentBlueprint scope)
    {
        foreach (var (controller, pages) in node.MembersOf("showOn"))
            _showOn.Add(
                (controller, [.. pages.Items.Select(page => scope.FindPage(controller, page.As<string>(), page))]));
        foreach (var (controller, pages) in node.MembersOf("pages"))
        {
            _looks.Add((controller, pages.Members.ToDictionary(
                page => scope.FindPage(controller, page.Name, page.Value), page => Setting.ReadAll(page.Value))));
        }
        foreach (var (controller, page) in node.MembersOf("selects"))
        {
            // Called only for its error. The node is kept, since Bind needs the page's name and a
            // place to report a target that is no button.
            scope.FindPage(controller, page.As<string>(), page);
            _selects.Add((controller, page));
        }
        if (_showOn.Exists(rule => rule.Pages.Length == 0) || _looks.Exists(look => look.Pages.Count == 0))
            throw node.Error("expected at least one page for each controller named");
        // Binding captures the usual value of every property named here, so one that cannot be
        // captured is refused while reading.
        if (Settings.FirstOrDefault(setting => !setting.CanCapture) is { } fixedSetting)
            throw fixedSetting.Node.Error("this property cannot differ by page");
    }

    public IEnumerable<Setting> Settings => _looks.SelectMany(look => look.Pages.Values).SelectMany(page => page);

    public void Bind(UIObject target, UIComponent scope)
    {
        // The lookup cannot miss a name: FindPage has accepted each controller that still has
        // pages in these lists.
        foreach (var (controller, pages) in _showOn)
            BindVisibility(target, scope.GetController(controller)!, pages);
        foreach (var (controller, pages) in _looks)
            BindLook(target, scope.GetController(controller)!, pages);
        foreach (var (controller, page) in _selects)
        {
            var button = target as UIButton ?? throw page.Error("only a button selects a page");
            button.SelectsPage(scope.GetController(controller)!, page.As<string>());
        }
    }

    private static void BindVisibility(UIObject target, Controller controller, int[] pages)
    {
        var hidden = false;
        controller.Drive(page =>
        {
            // Acts only on a change. With pages [1], page 0 hides the target, page 2 then does
            // nothing, and page 1 shows it again.
            if (hidden == pages.Contains(page))
                target.HideByController(hidden = !hidden);
        });
    }

    // A page that says nothing about a property gives it the value that the object was built with.
    private static void BindLook(UIObject target, Controller controller, Dictionary<int, Setting[]> pages)
    {
        // Captures once each property that any page names, at the moment of binding; later changes
        // to the object do not alter these values.
        var usual = pages.Values.SelectMany(page => page).DistinctBy(setting => setting.Name)
            .Select(setting => setting.Capture(target)).ToArray();
        // The page's own settings come first and win, and the captured ones fill the gaps. If page
        // 0 sets only x and page 1 only alpha, page 0 also restores alpha and page 1 also restores
        // x.
        var looks = Enumerable.Range(0, controller.PageCount)
            .Select(page => pages.GetValueOrDefault(page, []).UnionBy(usual, setting => setting.Name).ToArray())
            .ToArray();
        controller.Drive(page =>
        {
            // The controller may change page after the target is disposed, and the handler is
            // still attached then.
            if (!target.IsDisposed)
                Setting.ApplyAll(looks[page], target);
        });
    }
}
