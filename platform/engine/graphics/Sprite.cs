namespace Platform;

/// <summary>
/// A rectangle of a texture, with the size and origin that it has in the world. It does not own the texture.
/// </summary>
public sealed class Sprite : EngineObject
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>The whole texture, about its centre.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f)) { }

    public Sprite(Texture texture, Rect textureRect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit,
        Vector4 border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        (Texture, TextureRect, Pivot, PixelsPerUnit, Border) = (texture, textureRect, pivot, pixelsPerUnit, border);
        var (size, whole) = (textureRect.Size / pixelsPerUnit, new Vector2(texture.Width, texture.Height));
        LocalRect = Rect.FromCorners(-pivot * size, (Vector2.One - pivot) * size);
        Uv = Rect.FromCorners(textureRect.Min / whole, textureRect.Max / whole);
    }

    public Texture Texture { get; }

    /// <summary>In texture pixels, from the bottom left.</summary>
    public Rect TextureRect { get; }

    /// <summary>The origin, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The edges that slicing does not stretch, in texture pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>What the sprite covers around its origin, in units.</summary>
    public Rect LocalRect { get; }

    public Rect Uv { get; }
    public Bounds Bounds => Bounds.FromRect(LocalRect);
}
