namespace Platform.UI;

/// <summary>How a loader sizes its content.</summary>
public enum LoaderFit
{
    /// <summary>The content keeps its own size.</summary>
    None,

    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the loader, keeping its shape.</summary>
    Cover,
    Stretch,

    /// <summary>The loader takes the content's size.</summary>
    Resize,
}

/// <summary>Shows what an address names: a package item or, through a subclass, something external.</summary>
public abstract class UILoaderBase : UIComponent, IAligned
{
    private string? _url;
    private bool _external;
    private UIGraph? _errorSign;

    private protected UILoaderBase() => Opaque = true;

    /// <summary>Setting the address that is already shown, or on its way, does nothing.</summary>
    public string? Url
    {
        get => _url;
        set
        {
            if (IsDisposed || (value == _url && !string.IsNullOrEmpty(value) && !HasFailed))
                return;
            ClearContent();
            _url = value;
            if (!string.IsNullOrEmpty(value))
                LoadContent(value);
        }
    }

    /// <summary>The address could not be shown; the loader shows its error sign instead.</summary>
    public bool HasFailed => _errorSign is not null;

    public LoaderFit Fit { get; set => Arrange(ref field, value); }
    public Align AlignX { get; set => Arrange(ref field, value); } = Align.Center;
    public Align AlignY { get; set => Arrange(ref field, value); } = Align.Center;

    /// <summary>The item shown. If it belongs to a package, the loader is one of that package's users.</summary>
    public PackageItem? ContentItem { get; private protected set; }

    /// <summary>Places the content anew, after its size has changed.</summary>
    public void UpdateLayout()
    {
        _errorSign?.Center();
        var natural = NaturalSize;
        if (Fit == LoaderFit.Resize && natural != Vector2.Zero)
            Size = natural;

        var ratio = natural is { X: > 0, Y: > 0 } ? Size / natural : Vector2.One;
        var scale = Fit switch
        {
            LoaderFit.Contain => new(MathF.Min(ratio.X, ratio.Y)),
            LoaderFit.Cover => new(MathF.Max(ratio.X, ratio.Y)),
            LoaderFit.Stretch => ratio,
            _ => Vector2.One,
        };
        PlaceContent((Size - natural * scale) * new Vector2(AlignX.Share(), AlignY.Share()), scale);
    }

    /// <summary>Called for an address outside the packages. The toolkit itself knows no such content.</summary>
    protected virtual void LoadExternal() => OnExternalLoadFailed();

    protected void OnExternalLoadFailed()
    {
        const float signSize = 24;
        if (HasFailed)
            return;
        Log.Warning($"The loader \"{this}\" cannot show \"{_url}\".");
        _errorSign = new() { Shape = GraphShape.Ellipse, Color = new(0.9f, 0.3f, 0.3f, 0.8f), Size = new(signSize) };
        AddPart(_errorSign).Center();
    }

    private protected abstract Vector2 NaturalSize { get; }

    private protected abstract void PlaceContent(Vector2 corner, Vector2 scale);

    /// <summary>False when the item is of a kind that this loader cannot show.</summary>
    private protected abstract bool ShowItem(PackageItem item);

    private protected abstract void RemoveContent(bool external);

    private protected T AddPart<T>(T part) where T : UIObject
    {
        part.Touchable = false;
        AddChild(part);
        return part;
    }

    private protected override void OnResized(Vector2 growth) => UpdateLayout();

    private protected override void OnDispose()
    {
        ClearContent();
        base.OnDispose();
    }

    private void LoadContent(string url)
    {
        _external = !url.StartsWith(UIPackage.UrlPrefix, StringComparison.Ordinal);
        if (_external)
        {
            LoadExternal();
            return;
        }

        ContentItem = UIPackage.GetItemByUrl(url);
        ContentItem?.Owner!.AddRef(this);
        if (ContentItem is not null && ShowItem(ContentItem))
            UpdateLayout();
        else
            OnExternalLoadFailed();
    }

    private void ClearContent()
    {
        ContentItem?.Owner?.DecRef(this);
        RemoveContent(_external);
        _errorSign?.Dispose();
        (ContentItem, _errorSign, _external) = (null, null, false);
    }

    private void Arrange<T>(ref T setting, T value)
    {
        setting = value;
        UpdateLayout();
    }
}
