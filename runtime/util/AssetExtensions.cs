using Platform.Scripting;

namespace Ozmar;

/// <summary>A text asset's raw bytes for the scripts.</summary>
public static class AssetExtensions
{
    public static ArrayBuffer? ToArrayBuffer(this TextAsset? asset) => asset.IsValid() ? new(asset.Bytes) : null;
}
