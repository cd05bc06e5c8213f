namespace Ozmar;

/// <summary>One entry of the preload: an asset by its key, or every asset of a type under a label.</summary>
public sealed class AssetLoadConfig
{
    public string Label = "";
    public bool Releasable = true;
    public Type? AssetType;
    public bool MultiAsset = true;

    /// <summary>Called only when the entry has loaded.</summary>
    public Action<AssetRequest>? Completed;
}
