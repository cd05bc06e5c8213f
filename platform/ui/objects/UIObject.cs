using Platform.Tweening;

namespace Platform.UI;

/// <summary>Anything in the UI tree. It lives until it, or an ancestor, is disposed.</summary>
public partial class UIObject : UIEventDispatcher, IDisposable, ITweenTarget
{
    private bool _visible = true;
    private int _hidingControllers;
    private int _sortingOrder;

    public UIObject()
    {
        DisplayObject = new(this);
        UIStats.LatestObjectCreation++;
    }

    public string Name { get; set; } = "";

    /// <summary>Free for the object's user.</summary>
    public object? Data { get; set; }

    public DisplayObject DisplayObject { get; }
    public UIComponent? Parent { get; internal set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The item this was made from. It stands for one user of the package, given back on disposal.</summary>
    public PackageItem? PackageItem { get; [HostOnly] set; }

    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through this object and everything in it.</summary>
    public bool Touchable { get; set; } = true;

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;
            _visible = value;
            ShownChanged();
        }
    }

    /// <summary>Visible, and not hidden by the page of a controller.</summary>
    public bool IsShown => _visible && _hidingControllers == 0;

    /// <summary>
    /// Siblings of a higher order stay in front. For a child of the root it is also the sorting order of its
    /// renderers, which places it among the world objects that the UI camera sees.
    /// </summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
                return;
            _sortingOrder = value;
            Parent?.AddChild(this);
        }
    }

    public bool OnStage => this is Stage || Parent is { OnStage: true };

    bool ITweenTarget.IsAlive => !IsDisposed;

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Whether the other object is this one or lies somewhere inside it.</summary>
    public bool Contains(UIObject? other)
    {
        while (other is not null && other != this)
            other = other.Parent;
        return other is not null;
    }

    /// <summary>Builds the object from its <see cref="PackageItem"/>.</summary>
    [HostOnly]
    public virtual void ConstructFromResource()
    {
    }

    public virtual void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        RemoveFromParent();
        // Before the children go, so that a package lets go of its dependencies before they lose their own users.
        PackageItem?.Owner?.DecRef(this);
        OnDispose();
        RemoveAllHandlers();
        DisplayObject.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : PackageItem?.Url ?? GetType().Name;

    internal void HideByController(bool hide)
    {
        _hidingControllers += hide ? 1 : -1;
        ShownChanged();
    }

    /// <summary>The frontmost touchable object at a point of the parent's content.</summary>
    internal UIObject? HitTest(Vector2 point) =>
        IsShown && Touchable && Matrix3x2.Invert(_matrix, out var inverse)
            ? HitTestLocal(Vector2.Transform(point, inverse))
            : null;

    internal void Render(in RenderState parent)
    {
        if (!IsShown)
            return;
        var state = parent with { Matrix = _matrix * parent.Matrix, Alpha = parent.Alpha * Math.Clamp(Alpha, 0, 1) };
        var first = state.Sequence.Count;
        DisplayObject.Graphics?.Render(state);
        OnRender(state);
        DisplayObject.Painting?.Mark(state, first);
    }

    /// <summary>Fills the empty mesh of the object's graphics; the scale is screen pixels to one of its own.</summary>
    internal virtual void BuildMesh(Mesh mesh, float pixelScale)
    {
    }

    /// <summary>A chance to notice, each frame, that something the mesh was made from has changed.</summary>
    internal virtual void BeforeRender()
    {
    }

    internal virtual void NotifyStage(bool added) => Raise(added ? AddedToStage : RemovedFromStage);

    private protected virtual UIObject? HitTestLocal(Vector2 point) => IsInside(point) ? this : null;

    private protected virtual void OnRender(in RenderState state)
    {
    }

    private protected virtual void OnDispose()
    {
    }

    private protected bool IsInside(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;

    private void ShownChanged()
    {
        DisplayObject.RefreshActivity();
        Parent?.InvalidateLayout();
    }
}
