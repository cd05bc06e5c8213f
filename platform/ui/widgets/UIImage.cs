namespace Platform.UI;

/// <summary>A picture that is stretched, sliced into nine or tiled to its size. It takes no touches.</summary>
public class UIImage : UIObject, IColored
{
    private readonly UIGraphics _graphics;
    private PackageItem? _item;
    private Vector2 _textureSize;

    public UIImage() => (_graphics, Touchable) = (DisplayObject.AddGraphics(), false);

    /// <summary>An image has its texture's size until it is given another.</summary>
    public UITexture? Texture
    {
        get => _graphics.Texture;
        set
        {
            _graphics.Texture = value;
            FollowTextureSize();
        }
    }

    /// <summary>The address of a package image. Setting it shows that image, with its way of stretching.</summary>
    public string? Url
    {
        get => _item?.Texture == Texture ? _item?.Url : null;
        set => Show(value is null ? null : UIPackage.GetItemByUrl(value) is { Kind: PackageItemKind.Image } item
            ? item
            : throw new ArgumentException($"No loaded package has the image \"{value}\"."));
    }

    public Color Color { get; set => _graphics.Change(ref field, value); } = Color.White;
    public bool FlipX { get; set => _graphics.Change(ref field, value); }
    public bool FlipY { get; set => _graphics.Change(ref field, value); }

    /// <summary>The middle cell of the nine, in the texture's pixels; the corners around it keep their size.</summary>
    public Rect? Scale9Grid { get; set => _graphics.Change(ref field, value); }

    /// <summary>
    /// One bit for each of the nine cells, row by row from the top left, that repeats instead of stretching.
    /// </summary>
    public int TileGridIndice { get; set => _graphics.Change(ref field, value); }

    /// <summary>Repeats the whole texture.</summary>
    public bool Tiled { get; set => _graphics.Change(ref field, value); }

    [HostOnly]
    public override void ConstructFromResource() => Show(PackageItem);

    internal void Show(PackageItem? item) =>
        (_item, Texture, Scale9Grid, Tiled) = (item, item?.Texture, item?.Image?.Grid, item is { Image.Tiled: true });

    internal override void BeforeRender() => FollowTextureSize();

    internal override void BuildMesh(Mesh mesh, float pixelScale)
    {
        if (Texture is null)
            return;
        using var buffer = _graphics.RentBuffer();
        buffer.VertexColor = Color;
        var whole = Rect.FromCorners(Vector2.Zero, Texture.Size);
        var tiledCells = Scale9Grid is null && Tiled ? ImageMesh.MiddleCell : TileGridIndice;
        ImageMesh.Add(buffer, Texture.Size, Scale9Grid ?? whole, tiledCells);
        foreach (ref var vertex in buffer.Vertices)
        {
            vertex.Position.X = FlipX ? Width - vertex.Position.X : vertex.Position.X;
            vertex.Position.Y = FlipY ? -Height - vertex.Position.Y : vertex.Position.Y;
        }
        buffer.CopyTo(mesh);
    }

    private void FollowTextureSize()
    {
        if (Texture is null || Texture.Size == _textureSize)
            return;
        if (Size == _textureSize)
            Size = Texture.Size;
        _textureSize = Texture.Size;
    }
}
