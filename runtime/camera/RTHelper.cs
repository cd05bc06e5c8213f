namespace Ozmar;

/// <summary>Temporary render textures, and render textures saved as PNG files in the data directory.</summary>
public static class RTHelper
{
    /// <summary>Takes over the writing of saved pictures: gets the file's name and bytes, answers its path or "".</summary>
    public static Func<string, byte[], string>? SaveTexture;

    static RTHelper() => Engine.OnShutdown(static () => (SaveTexture, LocalNow) = (null, static () => DateTime.Now));

    /// <summary>The clock that names unnamed pictures.</summary>
    internal static Func<DateTime> LocalNow { get; set; } = static () => DateTime.Now;

    /// <summary>A clear texture from the pool, which belongs to the caller until <see cref="ReleaseTemp"/>.</summary>
    public static RenderTexture GetTemp(int width, int height, int antiAliasing = 1) =>
        RenderTexture.GetTemporary(width, height, antiAliasing);

    public static void ReleaseTemp(RenderTexture renderTexture) => RenderTexture.ReleaseTemporary(renderTexture);

    /// <summary>
    /// Writes the texture as "<paramref name="name"/>.png" in the data directory, or through
    /// <see cref="SaveTexture"/>, and answers the file's path. Any failure is logged and answers "", and so does a
    /// name that would lead outside the data directory.
    /// </summary>
    public static string Save(RenderTexture renderTexture, string name = "", TextureFormat textureFormat = TextureFormat.Rgb24)
    {
        Texture2D? picture = null;
        var active = RenderTexture.Active;
        try
        {
            RenderTexture.Active = renderTexture;
            picture = new Texture2D(renderTexture.Width, renderTexture.Height, textureFormat);
            picture.ReadPixels(new RectInt(0, 0, renderTexture.Width, renderTexture.Height), 0, 0);
            picture.Apply();
            RenderTexture.Active = active;
            var png = picture.EncodeToPng();

            if (string.IsNullOrEmpty(name))
            {
                var now = LocalNow();
                name = string.Format("ScreenCapture_{0}_{1}_{2}", now.Hour, now.Minute, now.Second);
            }

            var path = SafeFile.Inside(Application.PersistentDataPath, name + ".png");
            string fileName;
            if (SaveTexture is { } write)
            {
                fileName = write(name + ".png", png);
            }
            else
            {
                FileHelper.WriteAllBytes(path, png);
                fileName = path;
            }

            if (!string.IsNullOrEmpty(fileName))
                Log.Info("保存成功！" + fileName);
            return fileName ?? "";
        }
        catch (Exception error)
        {
            Log.Error($"The render texture could not be saved as \"{name}\": {error.Message}");
            return "";
        }
        finally
        {
            RenderTexture.Active = active;
            EngineObject.DestroyImmediate(picture);
        }
    }
}
