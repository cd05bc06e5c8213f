namespace Platform.Skeletal;

/// <summary>A sprite whose pivot is placed on a bone, in units and degrees.</summary>
public sealed class RegionAttachment(Sprite sprite, Material? material)
{
    public Sprite Sprite { get; } = sprite;

    /// <summary>Null leaves it to the skeleton's renderer.</summary>
    public Material? Material { get; } = material;

    public float X { get; set; }
    public float Y { get; set; }
    public float Rotation { get; set; }
    public float ScaleX { get; set; } = 1;
    public float ScaleY { get; set; } = 1;

    /// <summary>The sprite's own size, before scaling.</summary>
    public float Width => Sprite.LocalRect.Width;

    public float Height => Sprite.LocalRect.Height;

    internal void AddQuad(Mesh mesh, in Matrix3x2 boneToSkeleton, Color32 color)
    {
        var toSkeleton = Bone.Compose(X, Y, Rotation, ScaleX, ScaleY) * boneToSkeleton;
        var (rect, uv) = (Sprite.LocalRect, Sprite.Uv);
        mesh.AddQuad(
            Corner(rect.Min, uv.Min),
            Corner(new(rect.X, rect.YMax), new(uv.X, uv.YMax)),
            Corner(rect.Max, uv.Max),
            Corner(new(rect.XMax, rect.Y), new(uv.XMax, uv.Y)));

        Vertex Corner(Vector2 point, Vector2 texel) => new(new(Vector2.Transform(point, toSkeleton), 0), texel, color);
    }
}
