namespace Platform;

/// <summary>
/// Drawing outside the cameras' own passes. Without a device nothing is drawn and pixels read as clear.
/// </summary>
public static class Graphics
{
    private static readonly DrawList Quad = new();

    public static IGraphicsDevice? Device { get; internal set; }

    /// <summary>Draw calls since the engine started.</summary>
    public static long DrawCalls { get; private set; }

    public static void Draw(in RenderPass pass, DrawList list) => DrawCalls += Device?.Draw(pass, list) ?? 0;

    /// <summary>Fills a render texture, or the screen for null.</summary>
    public static void Clear(RenderTexture? target, Color color)
    {
        Quad.Clear();
        Draw(new RenderPass(target, Matrix4x4.Identity, color), Quad);
    }

    /// <summary>Replaces the destination, or the screen for null, by the source seen through a material.</summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null)
    {
        Quad.Clear();
        Quad.Use(material, source);
        Quad.AddQuad(Matrix4x4.Identity, new Rect(-1, -1, 2, 2), Rect.Unit, Color32.White);
        Draw(new RenderPass(destination, Matrix4x4.Identity, Color.Clear), Quad);
    }

    /// <summary>
    /// The frame as drawn so far, which is all of it at the end of the frame. The caller destroys the result.
    /// </summary>
    public static Texture2D CaptureScreen()
    {
        var picture = new Texture2D(Screen.Width, Screen.Height, TextureFormat.Rgb24);
        picture.ReadPixels(null, new RectInt(0, 0, Screen.Width, Screen.Height), 0, 0);
        return picture;
    }

    /// <summary>Writes <see cref="CaptureScreen"/> to a PNG file.</summary>
    public static void SaveScreenshot(string path)
    {
        var picture = CaptureScreen();
        var png = picture.EncodeToPng();
        EngineObject.DestroyImmediate(picture);
        SafeFile.Write(path, png);
    }

    // The packer destroys textures on its own threads; those have never reached the device.
    internal static void Release(EngineObject resource)
    {
        if (MainThread.IsCurrent)
            Device?.Release(resource);
    }

    internal static void Reset()
    {
        Quad.Clear();
        (Device, DrawCalls) = (null, 0);
    }
}
