namespace Platform.Bundles;

/// <summary>The packed bytes of one asset, and the assets that they may refer to.</summary>
/// <param name="Path">What messages call the file.</param>
public sealed record AssetFile(string Path, string Name, byte[] Bytes, IAssetSource Assets)
{
    public ContentNode Json => ContentNode.Parse(Path, Bytes, Assets);
}

/// <summary>One form in which assets are packed, and how it is read back.</summary>
/// <param name="Name">Its name in catalogues.</param>
/// <param name="Suffix">Files that end so are packed as they are; null when only an importer makes this kind.</param>
public sealed record AssetKind(string Name, string? Suffix, Type Type, Func<AssetFile, EngineObject> Reader)
{
    /// <summary>The reader is slow, refers to no other asset and is safe on a worker thread.</summary>
    public bool ReadsInBackground { get; init; }

    /// <summary>A kind whose files end in ".name.json".</summary>
    public static AssetKind Json<T>(string name, Func<ContentNode, T> read) where T : EngineObject =>
        new(name, $".{name}.json", typeof(T), file => read(file.Json));

    /// <summary>
    /// Whether a request for the type may mean this kind. A data asset's class is known only once it is read.
    /// </summary>
    public bool CanBe(Type type) => type.IsAssignableFrom(Type) || Type.IsAssignableFrom(type);

    /// <summary>
    /// The name inside a bundle. Several kinds may share a key, as a picture's sprite and texture do.
    /// </summary>
    public string Identify(string key) => $"{key} ({Name})";

    public EngineObject Read(AssetFile file)
    {
        var asset = Reader(file);
        if (asset.Name == "")
            asset.Name = file.Name;
        return asset;
    }
}
