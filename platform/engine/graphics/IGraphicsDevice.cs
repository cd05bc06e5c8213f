namespace Platform;

/// <summary>
/// Where a draw list goes and how it is seen. A null target is the screen; a null clear keeps what is there.
/// </summary>
public readonly record struct RenderPass(RenderTexture? Target, Matrix4x4 ViewProjection, Color? Clear);

/// <summary>What turns draw lists into pixels. Main thread only.</summary>
public interface IGraphicsDevice
{
    string Name { get; }

    /// <returns>The number of draw calls it took.</returns>
    int Draw(in RenderPass pass, DrawList list);

    /// <summary>Reads rows from the bottom up, from a render texture or, for null, from the screen.</summary>
    void ReadPixels(RenderTexture? source, RectInt area, Span<Color32> pixels);

    /// <summary>The device's own name for a texture, which is uploaded first if need be.</summary>
    long GetHandle(Texture texture);

    /// <summary>Frees whatever the device holds for a destroyed texture or shader.</summary>
    void Release(EngineObject resource);
}
