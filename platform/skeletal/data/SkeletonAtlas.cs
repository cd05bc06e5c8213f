namespace Platform.Skeletal;

/// <summary>Sprites by name, with their material, for several skeletons to share.</summary>
public sealed class SkeletonAtlas : DataAsset
{
    [HostOnly]
    public Dictionary<string, Sprite?> Sprites = [];

    public Material? Material;

    public Sprite? FindSprite(string name) => Sprites.GetValueOrDefault(name);
}
