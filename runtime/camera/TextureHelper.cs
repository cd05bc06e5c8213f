namespace Ozmar;

/// <summary>A plain white texture, and the graphics device's name for a texture.</summary>
public static class TextureHelper
{
    /// <summary>A new 1x1 opaque white texture, already uploaded, which belongs to the caller.</summary>
    public static Texture2D CreateEmpty()
    {
        var texture = new Texture2D(1, 1, TextureFormat.Rgb24) { Name = "White Texture" };
        texture.SetPixel(0, 0, Color.White);
        texture.Apply();
        _ = texture.NativeHandle;
        return texture;
    }

    /// <summary>The device's handle cut to its low 32 bits, so a handle above 2^31 is negative; 0 without a device.</summary>
    public static int GetNativeTexturePtrID(this Texture texture) => unchecked((int)texture.NativeHandle);
}
