/*
 * Awake records each loader's sprite by index, loads then replace pictures slot by slot, and
 * ResetDefault puts the recorded sprites back once a load has been requested.
 */
using Ozmar;

namespace Game;

/// <summary>A set of sprites that the scripts can exchange and later restore.</summary>
public class MergeEffectBox : Component
{
    public SpriteLoader?[] Loaders = [];

    /// <summary>What the loaders showed when the box woke.</summary>
    [HostOnly] public Sprite?[] Sprites = [];

    private bool _isChange;

    /// <summary>
    /// A loader that is null or not alive, or a null or empty path, leaves the slot's picture as it
    /// is.
    /// </summary>
    public void LoadByIndex(int index, string? path)
    {
        if (Loaders[index] is not { IsAlive: true } loader || string.IsNullOrEmpty(path))
            return;
        _isChange = true;
        loader.LoadAsset(path, null);
    }

    /// <summary>
    /// The shorter array sets the limit: with three loaders and two paths, the third loader is left
    /// alone.
    /// </summary>
    public void LoadAll(string?[] paths)
    {
        for (var i = 0; i < Math.Min(Loaders.Length, paths.Length); i++)
            LoadByIndex(i, paths[i]);
    }

    public virtual void ResetDefault()
    {
        if (!_isChange)
            return;
        for (var i = 0; i < Loaders.Length; i++)
        {
            if (Loaders[i] is not { IsAlive: true } loader)
                continue;
            loader.FreeAsset();
            loader.Renderer.Sprite = Sprites[i];
        }
    }

    protected override void Awake() => Sprites = Array.ConvertAll(Loaders, loader => loader?.Renderer.Sprite);
}
