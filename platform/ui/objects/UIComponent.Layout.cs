namespace Platform.UI;

public partial class UIComponent
{
    private bool _layoutDirty;

    /// <summary>How the component lines up its children; by default it leaves them where they are.</summary>
    [HostOnly]
    public FlowLayout Layout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Null unless the component scrolls.</summary>
    public ScrollPane? ScrollPane { get; private set; }

    internal Vector2 ContentOffset => ScrollPane?.Offset ?? Vector2.Zero;

    public void SetLayout(LayoutKind kind, float gapX = 0, float gapY = 0, Align align = Align.Start) =>
        Layout = Layout with { Kind = kind, Gap = new(gapX, gapY), Align = align };

    public ScrollPane EnableScrolling(ScrollAxes axes)
    {
        ScrollPane ??= new(this);
        ScrollPane.Axes = axes;
        InvalidateLayout();
        return ScrollPane;
    }

    /// <summary>Lays out what has changed now; the stage does so anyway before it draws.</summary>
    public void EnsureLayout()
    {
        // Inner ones first, since a group's size comes from its members.
        EnsureInnerLayouts();
        if (!_layoutDirty)
            return;
        var extent = Layout.Arrange(_children, Size);
        _layoutDirty = false;
        OnArranged(extent);
        EnsureInnerLayouts();
    }

    internal void InvalidateLayout() => _layoutDirty = Layout.Kind != LayoutKind.None || ScrollPane is not null;

    private protected virtual void OnArranged(Vector2 extent) => ScrollPane?.SetContentSize(extent);

    private protected override void OnResized(Vector2 growth)
    {
        InvalidateLayout();
        if (Layout.Kind != LayoutKind.None)
            return;
        for (var i = 0; i < _children.Count; i++)
            _children[i].FollowParent(growth);
    }

    private protected override void React(string name, UIEvent e) => ScrollPane?.React(name, e);

    private void EnsureInnerLayouts()
    {
        for (var i = 0; i < _children.Count; i++)
            (_children[i] as UIComponent)?.EnsureLayout();
    }
}
