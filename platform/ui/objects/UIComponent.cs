/*
 * Keeps a component's children in one list that drawing, hit-testing, lookup and stage events all
 * walk. AddChildAt and RemoveChild keep the list, the child's Parent, its display object's parent
 * and the stage events in step; both detach a child through Unlink, which also marks the layout as
 * changed. Drawing runs up the list and hit-testing runs down it, so the child drawn last is asked
 * first. Disposal empties the list through the same removal path.
 */
namespace Platform.UI;

/// <summary>An object that holds other objects; later children are in front.</summary>
public partial class UIComponent : UIObject
{
    private readonly List<UIObject> _children = [];

    public int ChildCount => _children.Count;

    /// <summary>Whether the component's whole area takes touches, and not only its children.</summary>
    public bool Opaque { get; set; }

    /// <summary>Cuts off what lies outside the component, along the screen's axes. Scrolling implies it.</summary>
    public bool Clip { get; set; }

    internal List<UIObject> Children => _children;

    private bool IsClipping => Clip || ScrollPane is not null;

    public UIObject AddChild(UIObject child) => AddChildAt(child, _children.Count);

    /// <summary>The index yields to the siblings' sorting orders.</summary>
    public UIObject AddChildAt(UIObject child, int index)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)_children.Count, nameof(index));
        if (child.Contains(this))
            throw new ArgumentException($"\"{child}\" cannot be put inside itself.");

        // Read before Unlink, since OnStage follows the Parent chain. Moving a child between two
        // parents that are both on the stage thus raises no event.
        var wasOnStage = child.OnStage;
        child.Parent?.Unlink(child);
        // Unlink has shortened the list if the child was already here: with three children, moving
        // the first to index 3 ends at 2.
        index = Math.Min(index, _children.Count);
        // Goes down past higher orders, then up past lower ones; equal orders leave the index
        // alone. Among orders 0, 0 and 5, a new 0 asked for at index 3 lands at 2.
        while (index > 0 && _children[index - 1].SortingOrder > child.SortingOrder)
            index--;
        while (index < _children.Count && _children[index].SortingOrder < child.SortingOrder)
            index++;
        _children.Insert(index, child);
        child.Parent = this;
        child.DisplayObject.SetParent(DisplayObject.Content);
        InvalidateLayout();
        if (OnStage != wasOnStage)
            child.NotifyStage(!wasOnStage);
        return child;
    }

    public void RemoveChild(UIObject child, bool dispose = false)
    {
        if (child.Parent != this)
            return;
        var wasOnStage = OnStage;
        Unlink(child);
        child.DisplayObject.SetParent(null);
        if (wasOnStage)
            child.NotifyStage(false);
        if (dispose)
            child.Dispose();
    }

    public void RemoveChildAt(int index, bool dispose = false) => RemoveChild(_children[index], dispose);

    public void RemoveChildren(bool dispose = false)
    {
        // Counts afresh each round, so a child that a removal handler adds here goes too.
        while (_children.Count > 0)
            RemoveChild(_children[^1], dispose);
    }

    public UIObject GetChildAt(int index) => _children[index];

    public int GetChildIndex(UIObject child) => _children.IndexOf(child);

    /// <summary>The child of that name, looking into groups too; null when there is none.</summary>
    public UIObject? GetChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
            if (child is UIGroup group && group.GetChild(name) is { } member)
                return member;
        }
        return null;
    }

    /// <summary>Follows names joined by "/" or "."; null when one is missing.</summary>
    public UIObject? GetChildByPath(string path)
    {
        UIObject? found = this;
        foreach (var name in path.Split('/', '.'))
            found = (found as UIComponent)?.GetChild(name);
        return found;
    }

    /// <summary>A descendant that the caller cannot do without.</summary>
    [HostOnly]
    public T Require<T>(string path) where T : UIObject =>
        GetChildByPath(path) as T ?? throw new KeyNotFoundException($"\"{this}\" has no {typeof(T).Name} \"{path}\".");

    internal override void NotifyStage(bool added)
    {
        base.NotifyStage(added);
        // A copy, since a handler may change the tree.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.NotifyStage(added);
        }
        foreach (var transition in _transitions)
            transition.OnOwnerStageChanged(added);
    }

    private protected override UIObject? HitTestLocal(Vector2 point)
    {
        var inside = IsInside(point);
        if (IsClipping && !inside)
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            // Undoes the shift that OnRender gives the content: at a vertical offset of -50, a
            // touch at y 10 tests the children at y 60.
            if (_children[i].HitTest(point - ContentOffset) is { } hit)
                return hit;
        }
        return inside && (Opaque || ScrollPane is not null) ? this : null;
    }

    private protected override void OnRender(in RenderState state)
    {
        var clipped = IsClipping ? state.ClippedTo(Size) : state;
        // The offset stands on the left so that it applies in the component's own coordinates,
        // before its scale and rotation.
        var content = clipped with { Matrix = Matrix3x2.CreateTranslation(ContentOffset) * state.Matrix };
        for (var i = 0; i < _children.Count; i++)
            _children[i].Render(content);
        // Takes the unshifted state, so it stays put while the content scrolls, and comes last to
        // lie in front.
        ScrollPane?.Render(clipped);
    }

    private protected override void OnDispose()
    {
        foreach (var transition in _transitions)
            transition.Stop();
        foreach (var controller in _controllers)
            controller.RemoveAllHandlers();
        ScrollPane?.Dispose();
        RemoveChildren(dispose: true);
    }

    /// <summary>
    /// Leaves the display object and the stage events to the caller, which must read OnStage first.
    /// </summary>
    private void Unlink(UIObject child)
    {
        _children.Remove(child);
        child.Parent = null;
        InvalidateLayout();
    }
}
