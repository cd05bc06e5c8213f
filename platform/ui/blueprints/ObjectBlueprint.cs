/*
 * Turns a node of a package into an object, recursively for its children. The constructor sorts
 * the members into settings, children and page rules; Check then compares them with the package's
 * items, and Fill applies them to a live object. An object either has a Kind and is created here,
 * or has a source and is created from that item. Fill runs in a fixed order: sizes, children,
 * other settings, page rules.
 */
using System.Text.Json;

namespace Platform.UI;

/// <summary>One object of a component as its package describes it.</summary>
internal sealed class ObjectBlueprint
{
    /// <summary>
    /// Members with a meaning of their own; all others are read as settings. The names in TopLevel
    /// are left out for the root only.
    /// </summary>
    private static readonly string[] Structure = ["type", "src", "children", "showOn", "pages", "selects"];
    private static readonly string[] TopLevel = ["controllers", "transitions"];

    // These come before the children, which are laid out for that size.
    private static readonly string[] Sizing = ["size", "width", "height", "inset"];

    private readonly ContentNode _node;
    private readonly string? _source;
    private readonly Setting[] _early;
    private readonly Setting[] _late;
    private readonly ObjectBlueprint[] _children;
    private readonly PageRules _pageRules;

    public ObjectBlueprint(ContentNode node, UIPackage package, ComponentBlueprint scope, bool isRoot)
    {
        _node = node;
        _source = node.Get<string?>("src", null);
        if (_source is null)
            Kind = ObjectKind.Read(node);
        else if (UIPackage.SplitUrl(_source) is null)
            _source = $"{UIPackage.UrlPrefix}{package.Name}/{_source}";
        if (_source is not null && node.Optional("type") is not null)
            throw node.Error("expected a \"type\" or a \"src\", not both");
        // Kind is null for an object with a source, so this also refuses a source on the root and
        // children beside a source. Check relies on it when it takes the root's Kind as given.
        if (Kind is not { HoldsChildren: true } && (isRoot || node.Optional("children") is not null))
            throw node.Error("expected a type that holds children");

        // Sizes go early only where children may follow. For other types, and for objects with a
        // source, all settings are late and keep their written order.
        var settings = node.Members
            .Where(member => !Structure.Contains(member.Name) && !(isRoot && TopLevel.Contains(member.Name)))
            .Select(member => Properties.Read(member.Name, member.Value))
            .ToLookup(setting => Kind is { HoldsChildren: true } && Sizing.Contains(setting.Name));
        (_early, _late) = ([.. settings[true]], [.. settings[false]]);
        _children = [.. node.ItemsOf("children").Select(child => new ObjectBlueprint(child, package, scope, false))];
        _pageRules = new(node, scope);
    }

    /// <summary>Null for an object that is made from another item.</summary>
    public ObjectKind? Kind { get; }

    /// <summary>Checks what can be known once all the package's own items have been read.</summary>
    public void Check(UIPackage package)
    {
        // The type stays null for another package's item, and the type test below is then skipped.
        var type = Kind?.Type ?? OwnItem(package, _source!, _node["src"]) switch
        {
            null => null,
            { Kind: PackageItemKind.Image } => typeof(UIImage),
            { Blueprint: { } blueprint } => blueprint.Root.Kind!.Type,
            _ => throw _node["src"].Error("expected an image or a component"),
        };
        foreach (var setting in _late.Concat(_pageRules.Settings))
        {
            if (type is not null && !type.IsAssignableTo(setting.TargetType))
                throw setting.NotFor(type);
            // Any text may be an address. The result is dropped, as the call is made for its error
            // when this package lacks the item.
            if (setting.Node.Kind == JsonValueKind.String)
                OwnItem(package, setting.Node.As<string>(), setting.Node);
        }
        foreach (var child in _children)
            child.Check(package);
    }

    /// <summary>Gives an object that exists already its children and settings.</summary>
    public void Fill(UIObject target, UIComponent scope)
    {
        Setting.ApplyAll(_early, target);
        if (Kind is not null && target is UIComponent parent)
        {
            // A child joins its parent before it is filled. The scope stays the same all the way
            // down, so nested objects follow the controllers of the component being built, not of
            // their direct parent.
            foreach (var child in _children)
                child.Fill(parent.AddChild(child.Create()), scope);
            parent.OnChildrenBuilt();
        }
        Setting.ApplyAll(_late, target);
        // Comes last, because the page rules capture the values that the settings have just given
        // the target.
        _pageRules.Bind(target, scope);
    }

    /// <summary>Null for what is no address, or the address of another package's item.</summary>
    private static PackageItem? OwnItem(UIPackage package, string url, ContentNode node) =>
        UIPackage.SplitUrl(url) is var (owner, item) && owner == package.Name
            ? package.GetItem(item) ?? throw node.Error($"the package has no item \"{item}\"")
            : null;

    /// <summary>
    /// The address is looked up at each creation, so another package has to be loaded by the time
    /// of building, not of reading.
    /// </summary>
    private UIObject Create() => Kind?.Create()
        ?? UIPackage.GetItemByUrl(_source!)?.CreateObject()
        ?? throw _node["src"].Error($"no loaded package has the item \"{_source}\"");
}
