using Platform.UI;

namespace Ozmar;

/// <summary>A UI loader that shows pictures by asset key, and is one user of the asset while it shows it.</summary>
public sealed class GLoader : UILoader
{
    /// <summary>What an asset key is loaded as: a texture or a sprite.</summary>
    public Type ExternalType = typeof(Texture);

    /// <summary>Called after each newly shown asset.</summary>
    public Action? onLoaded;

    private object? _externalAsset;
    private UITexture? _texture;
    private (int Up, int Down, int Left, int Right, int TileGridIndice)? scale9Grid;

    // What the shown asset was loaded as; ExternalType may have been changed for the next one already.
    private Type? _shownType;

    /// <summary>Borders in the texture's pixels, applied when the next asset is shown.</summary>
    public void SetScale9Grid(int up, int down, int left, int right, int tileGridIndice) =>
        scale9Grid = (up, down, left, right, tileGridIndice);

    /// <summary>The image keeps a grid that has been applied already.</summary>
    public void ClearScale9Grid() => scale9Grid = null;

    public override void Dispose()
    {
        base.Dispose();
        _texture?.Dispose();
    }

    protected override void LoadExternal() => AssetManager.LoadAsset(Url!, ExternalType).WhenLoaded(onAssetLoaded);

    protected override void FreeExternal(UITexture? nTexture)
    {
        if (nTexture?.AssetUrl is not { } key)
            return;
        AssetManager.Release(key, _shownType!);
        (nTexture.AssetUrl, _externalAsset) = (null, null);
    }

    private void onAssetLoaded(AssetRequest request)
    {
        var asset = request.Result;
        if (IsDisposed || Url != request.Key || (asset != null && asset == _externalAsset))
        {
            request.DecRef();
            return;
        }
        if (asset is not (Sprite or Platform.Texture))
        {
            request.DecRef();
            OnExternalLoadFailed();
            return;
        }

        FreeExternal(_texture);
        (_externalAsset, _shownType) = (asset, request.Type);
        var texture = TextureShowing(asset);
        texture.AssetUrl = Url;
        OnExternalLoadSuccess(texture);
        ApplyScale9Grid(texture);
        onLoaded?.Invoke();
    }

    private UITexture TextureShowing(object asset)
    {
        if (_texture == null)
        {
            _texture = asset is Sprite first ? new UITexture(first) : new UITexture((Texture)asset);
            _texture.DestroyMethod = DestroyMethod.None;
            _texture.OnRelease += FreeExternal;
        }
        else if (asset is Sprite sprite)
            _texture.Reload(sprite);
        else
            _texture.Reload((Texture)asset);
        return _texture;
    }

    private void ApplyScale9Grid(UITexture texture)
    {
        if (scale9Grid is not var (up, down, left, right, tileGridIndice))
            return;
        Image.Scale9Grid = new Rect(left, up, texture.Width - left - right, texture.Height - up - down);
        Image.TileGridIndice = tileGridIndice;
        UpdateLayout();
    }
}
