namespace Ozmar;

/// <summary>Shows a sprite, loaded by path, in a sprite renderer.</summary>
public class SpriteLoader : AsyncLoader
{
    public SpriteRenderer Renderer = null!;

    protected override string? MissingView => Renderer is { IsAlive: true } ? null : nameof(Renderer);

    protected override AssetRequest StartLoadAsset(string path) => AssetManager.LoadAsset<Sprite>(path);

    protected override void OnFreeAsset()
    {
        if (Renderer is { IsAlive: true })
            Renderer.Sprite = null;
    }

    protected override void OnLoaded(AssetRequest request)
    {
        if (NewResult(request, Renderer.Sprite) is { } sprite)
            Renderer.Sprite = sprite;
    }
}
