namespace Platform.UI;

/// <summary>Shows a picture or a component given by its address.</summary>
public class UILoader : UILoaderBase, IColored
{
    private UIObject? _component;

    public UILoader() => Image = AddPart(new UIImage());

    /// <summary>The image that draws the picture.</summary>
    public UIImage Image { get; }

    public UIComponent? Component => _component as UIComponent;
    public Color Color { get => Image.Color; set => Image.Color = value; }

    /// <summary>Setting it shows that texture in place of whatever the address named.</summary>
    public UITexture? Texture
    {
        get => Image.Texture;
        set
        {
            if (value is not null && value == Image.Texture)
                return;
            Url = null;
            Image.Texture = value;
            UpdateLayout();
        }
    }

    private protected override Vector2 NaturalSize => _component?.Size ?? Image.Texture?.Size ?? Vector2.Zero;

    /// <summary>Called when external content goes, with the texture that showed it; null if none had arrived.</summary>
    protected virtual void FreeExternal(UITexture? nTexture)
    {
    }

    protected void OnExternalLoadSuccess(UITexture texture)
    {
        Image.Texture = texture;
        UpdateLayout();
    }

    private protected override bool ShowItem(PackageItem item)
    {
        if (item.Kind == PackageItemKind.Component)
            AddChild(_component = item.CreateObject());
        else if (item.Kind == PackageItemKind.Image)
            Image.Show(item);
        return item.Kind is PackageItemKind.Component or PackageItemKind.Image;
    }

    private protected override void PlaceContent(Vector2 corner, Vector2 scale)
    {
        (Image.Position, Image.Size) = (corner, NaturalSize * scale);
        _component?.Position = corner;
        _component?.Scale = scale;
    }

    private protected override void RemoveContent(bool external)
    {
        var texture = Image.Texture;
        if (ContentItem is not null)
            (Image.Scale9Grid, Image.Tiled) = (null, false);
        Image.Texture = null;
        if (external)
            FreeExternal(texture);
        _component?.Dispose();
        _component = null;
    }
}
