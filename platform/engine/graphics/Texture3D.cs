namespace Platform;

/// <summary>
/// A stack of square slices, such as a colour table, kept as one tall picture with the first slice at the bottom.
/// </summary>
public sealed class Texture3D : EngineObject
{
    [HostOnly]
    public Texture3D(Texture2D slices) => Slices = slices.Height % slices.Width == 0
        ? slices
        : throw new ArgumentException($"{slices.Width}x{slices.Height} is not a stack of squares.", nameof(slices));

    public Texture2D Slices { get; }
    public int Depth => Slices.Height / Slices.Width;

    public Color GetPixel(int x, int y, int z) => Slices.GetPixel(x, z * Slices.Width + y);
}
