using Platform.Scripting;

namespace Ozmar;

/// <summary>A texture's picture as file bytes, for the scripts.</summary>
public static class Texture2DExtensions
{
    public static ArrayBuffer ToPNG(this Texture2D texture) => new(texture.EncodeToPng());

    /// <param name="quality">From 1 to 100.</param>
    public static ArrayBuffer ToJPG(this Texture2D texture, int quality = 75) => new(texture.EncodeToJpg(quality));
}
