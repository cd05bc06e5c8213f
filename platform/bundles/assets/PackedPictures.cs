namespace Platform.Bundles;

/// <summary>
/// Both halves of the forms in which pictures are packed: textures, sprites on them, and cut-outs of atlases.
/// </summary>
public static class PackedPictures
{
    private const int HeaderLength = 2;

    public static byte[] WriteTexture(byte[] encoded, FilterMode filter, TextureWrapMode wrap) =>
        [(byte)filter, (byte)wrap, .. encoded];

    /// <summary>
    /// Describes an area of a texture, in pixels from its bottom left. It reads as a sprite and as a cut-out.
    /// </summary>
    public static byte[] WriteArea(string textureKey, RectInt area, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(textureKey);
        float[] numbers =
        [
            area.X, area.Y, area.Width, area.Height,
            pivot.X, pivot.Y, pixelsPerUnit,
            border.X, border.Y, border.Z, border.W,
        ];
        Array.ForEach(numbers, writer.Write);
        return bytes.ToArray();
    }

    internal static Texture2D ReadTexture(AssetFile file)
    {
        var texture = Texture2D.Decode(file.Bytes.AsSpan(HeaderLength))
            ?? throw new ContentException($"{file.Path}: not a whole picture");
        (texture.FilterMode, texture.WrapMode) = ((FilterMode)file.Bytes[0], (TextureWrapMode)file.Bytes[1]);
        return texture;
    }

    internal static Sprite ReadSprite(AssetFile file)
    {
        using var reader = new BinaryReader(new MemoryStream(file.Bytes));
        var key = reader.ReadString();
        var texture = file.Assets.Find(key, typeof(Texture2D)) as Texture2D
            ?? throw new ContentException($"{file.Path}: there is no texture \"{key}\"");
        return new(
            texture,
            new(Next(), Next(), Next(), Next()),
            pivot: new(Next(), Next()),
            pixelsPerUnit: Next(),
            border: new(Next(), Next(), Next(), Next()));

        float Next() => reader.ReadSingle();
    }

    /// <summary>A picture that lies on an atlas becomes a texture of its own only when somebody asks for one.</summary>
    internal static Texture2D ReadCutout(AssetFile file)
    {
        var sprite = ReadSprite(file);
        var (page, area) = ((Texture2D)sprite.Texture, sprite.TextureRect);
        var (width, height) = ((int)area.Width, (int)area.Height);
        var pixels = new Color32[width * height];
        for (var row = 0; row < height; row++)
            page.Pixels.Slice(((int)area.Y + row) * page.Width + (int)area.X, width).CopyTo(pixels.AsSpan(row * width));
        return new(width, height, pixels) { FilterMode = page.FilterMode };
    }
}
