namespace Platform.UI;

/// <summary>Lines up items made from one package item, and keeps the ones it no longer shows for later.</summary>
public class UIList : UIComponent
{
    private const string ItemClicked = "onClickItem";

    private readonly Stack<UIObject> _pool = [];

    public UIList() => SetLayout(LayoutKind.Column);

    /// <summary>The address of the package item that the items are made from.</summary>
    public string? ItemUrl
    {
        get;
        set
        {
            field = value;
            EmptyPool();
        }
    }

    /// <summary>Fills in the item at an index; called for every item when <see cref="ItemCount"/> is set.</summary>
    public Action<int, UIObject>? ItemRenderer { get; set; }

    /// <summary>The event's data is the item.</summary>
    public UIEventListener OnClickItem => Listener(ItemClicked);

    public int ItemCount
    {
        get => ChildCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (ChildCount > value)
                RemoveItemAt(ChildCount - 1);
            while (ChildCount < value)
                AddItem();
            for (var i = 0; i < ChildCount; i++)
                ItemRenderer?.Invoke(i, GetChildAt(i));
        }
    }

    /// <summary>The first selected button among the items, or −1. Setting it deselects the others.</summary>
    public int SelectedIndex
    {
        get => Children.FindIndex(item => item is UIButton { Selected: true });
        set
        {
            for (var i = 0; i < ChildCount; i++)
                (Children[i] as UIButton)?.Selected = i == value;
        }
    }

    public UIObject AddItem() => AddChild(_pool.TryPop(out var spare)
        ? spare
        : UIPackage.CreateObjectFromUrl(ItemUrl ?? throw new InvalidOperationException($"\"{this}\" has no item.")));

    public void RemoveItemAt(int index)
    {
        var item = GetChildAt(index);
        var reusable =
            ItemUrl is not null && item.PackageItem is { } source && source == UIPackage.GetItemByUrl(ItemUrl);
        RemoveChild(item, dispose: !reusable);
        if (item.IsDisposed)
            return;
        (item as UIButton)?.Selected = false;
        _pool.Push(item);
    }

    public void ScrollToView(int index, bool animated = false) => ScrollPane?.ScrollToView(GetChildAt(index), animated);

    private protected override void React(string name, UIEvent e)
    {
        base.React(name, e);
        if (name != Click)
            return;
        var item = e.Target;
        while (item is not null && item.Parent != this)
            item = item.Parent;
        if (item is null)
            return;
        if (item is UIButton { Mode: ButtonMode.Radio })
            SelectedIndex = GetChildIndex(item);
        Raise(ItemClicked, item);
    }

    private protected override void OnDispose()
    {
        base.OnDispose();
        EmptyPool();
        ItemRenderer = null;
    }

    private void EmptyPool()
    {
        while (_pool.TryPop(out var item))
            item.Dispose();
    }
}
