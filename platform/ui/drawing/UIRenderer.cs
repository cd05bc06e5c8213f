namespace Platform.UI;

/// <summary>Draws the mesh of a display object's graphics.</summary>
internal sealed class UIRenderer : Renderer
{
    public Mesh Mesh { get; } = new();
    public UITexture? Texture { get; set; }
    public float Alpha { get; set; }

    /// <summary>The shift, in the world, that puts the object's origin on a pixel's corner.</summary>
    public Vector3 Snap { get; set; }

    public override Bounds LocalBounds => Mesh.Bounds;

    protected override void Draw(DrawList list, Camera camera)
    {
        if (Alpha <= 0 || Texture is { NativeTexture: not { IsAlive: true } })
            return;
        if (ClipRect is { } clip && !clip.Overlaps(Rect.FromCorners(Bounds.Min.AsVector2(), Bounds.Max.AsVector2())))
            return;
        var toWorld = Transform.LocalToWorldMatrix;
        toWorld.Translation += Snap;
        Mesh.Draw(list, toWorld, SharedMaterial, Texture?.NativeTexture, Color.White.WithAlpha(Alpha));
    }
}
