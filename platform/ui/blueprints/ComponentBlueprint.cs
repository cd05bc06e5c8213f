/*
 * Holds the parsed form of a component, from which Build equips any number of components. The
 * constructor reads controllers, then the object tree, then transitions; Build creates them in the
 * same order. Controllers come first both times, because the page rules in the tree look them up
 * by name.
 */
namespace Platform.UI;

/// <summary>A component item: its tree of objects, its controllers and its transitions.</summary>
internal sealed class ComponentBlueprint
{
    private readonly Dictionary<string, string[]> _controllers = [];
    private readonly TransitionBlueprint[] _transitions;

    public ComponentBlueprint(ContentNode node, UIPackage package)
    {
        foreach (var (name, pages) in node.MembersOf("controllers"))
        {
            _controllers[name] = [.. pages.Items.Select(page => page.As<string>())];
            if (_controllers[name].Length == 0)
                throw pages.Error("expected at least one page");
        }
        // The tree calls FindPage on this half-built instance, so the controllers must be complete
        // by now.
        Root = new(node, package, this, isRoot: true);
        _transitions =
            [.. node.MembersOf("transitions").Select(member => new TransitionBlueprint(member.Name, member.Value))];
    }

    public ObjectBlueprint Root { get; }

    /// <summary>
    /// An unknown controller counts as one without pages, so both mistakes end in the same error at
    /// the given node.
    /// </summary>
    public int FindPage(string controller, string page, ContentNode node) =>
        Array.IndexOf(_controllers.GetValueOrDefault(controller, []), page) is >= 0 and var index
            ? index
            : throw node.Error($"there is no controller \"{controller}\" with a page \"{page}\"");

    public void Build(UIComponent component)
    {
        component.Adopt([.. _controllers.Select(entry => new Controller(component, entry.Key, entry.Value))]);
        Root.Fill(component, component);
        component.Adopt(Array.ConvertAll(_transitions, transition => new Transition(component, transition)));
    }
}
