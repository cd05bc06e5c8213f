namespace Platform.UI;

/// <summary>
/// Shows a package's component over the whole screen for as long as its scene object lives. It stands beside the
/// game's root, so it takes touches when that does not.
/// </summary>
public sealed class UIPanel : Component
{
    /// <summary>
    /// The key of a built-in package's file, such as "Loading/Loading", or the name of a loaded package.
    /// </summary>
    public string Package = "";

    public string Component = "";

    private UIRoot? _container;
    private UIComponent? _ui;
    private UIPackage? _ownPackage;

    /// <summary>Made on first use, and at the latest when the panel starts.</summary>
    public UIComponent UI => _ui ??= CreateUI();

    /// <summary>The root that the component hangs under.</summary>
    public UIRoot Container => _container ??= CreateContainer();

    /// <summary>Among the other panels and the children of the game's root.</summary>
    public int SortingOrder
    {
        get => _ui?.SortingOrder ?? field;
        set
        {
            field = value;
            _ui?.SortingOrder = value;
        }
    }

    protected override bool NeedsDestroyWithoutAwake => true;

    protected override void Start() => _ = UI;

    protected override void OnEnable() => _container?.Visible = true;

    protected override void OnDisable() => _container?.Visible = false;

    protected override void OnDestroy()
    {
        _container?.Dispose();
        if (_ownPackage is { RefCount: 0 })
            UIPackage.RemovePackage(_ownPackage.Name);
    }

    private UIRoot CreateContainer()
    {
        var container = Stage.Instance.AddRoot(Name);
        container.Visible = Enabled && SceneObject.ActiveInHierarchy;
        return container;
    }

    private UIComponent CreateUI()
    {
        var package = UIPackage.GetByName(Path.GetFileName(Package)) ?? (_ownPackage = UIPackage.AddBuiltin(Package));
        var ui = UIPackage.CreateObject(package.Name, Component) as UIComponent
            ?? throw new ContentException($"The panel \"{Name}\" needs a component, and \"{Component}\" is none.");
        ui.SortingOrder = SortingOrder;
        ui.Size = Container.Size;
        ui.AnchorX = ui.AnchorY = Anchor.Stretch;
        Container.AddChild(ui);
        return ui;
    }
}
