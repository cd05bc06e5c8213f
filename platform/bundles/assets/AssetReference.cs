namespace Platform.Bundles;

/// <summary>A field that names an asset without loading it. Content writes it as the asset's key.</summary>
public sealed class AssetReference<T>(string key) where T : EngineObject
{
    public string Key { get; } = key;

    /// <summary>The caller owns the handle.</summary>
    public OperationHandle<T> LoadAsset() => AssetSystem.LoadAsset<T>(Key);

    public static AssetReference<T> Read(ContentNode node)
    {
        var key = node.As<string>();
        node.RequireKey(key, typeof(T));
        return new(key);
    }
}
