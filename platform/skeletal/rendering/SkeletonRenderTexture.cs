namespace Platform.Skeletal;

/// <summary>
/// While enabled, draws the skeleton on its object into a texture and shows that instead, so that a fading skeleton
/// fades as one picture and its parts do not shine through each other.
/// </summary>
public sealed class SkeletonRenderTexture : Component
{
    /// <summary>The texture grows in steps, so that an animation does not ask for a new one every frame.</summary>
    private const int SizeStep = 128;

    private const int LargestSide = 2048;

    /// <summary>For a skeleton that the main camera does not see.</summary>
    private const float FallbackPixelsPerUnit = 2 * Sprite.DefaultPixelsPerUnit;

    private static readonly DrawList Triangles = new();

    private readonly Mesh _quad = new();
    private SkeletonAnimation? _animation;
    private RenderTexture? _texture;

    /// <summary>Multiplies the finished picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws the skeleton's mesh into the texture and answers the mesh that shows it.</summary>
    internal Mesh Flatten(Mesh skeleton, Material? material)
    {
        var size = skeleton.Bounds.Size.AsVector2();
        var density = Vector2.Min(new(PixelsPerUnit()), new Vector2(LargestSide) / size);
        if (!(size.X * density.X > 0 && size.Y * density.Y > 0))
            return skeleton;

        var texture = Reserve(size * density);
        var center = skeleton.Bounds.Center.AsVector2();
        var half = new Vector2(texture.Width, texture.Height) / density / 2;
        var toClipSpace = Matrix4x4.CreateTranslation(new(-center, 0))
            * Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1);
        skeleton.Draw(Triangles, Matrix4x4.Identity, material, null, Color.White);
        Graphics.Draw(new RenderPass(texture, toClipSpace, Color.Clear), Triangles);
        Triangles.Clear();

        // Only the part that was drawn on is shown, so the renderer's bounds stay the skeleton's.
        var used = size / half / 4;
        _quad.Clear();
        _quad.Use(Material.Default, texture);
        _quad.AddQuad(
            Rect.FromCorners(center - size / 2, center + size / 2),
            Rect.FromCorners(Rect.Unit.Center - used, Rect.Unit.Center + used),
            Color);
        return _quad;
    }

    protected override void OnEnable()
    {
        _animation = GetComponent<SkeletonAnimation>()
            ?? throw new InvalidOperationException($"{Name} has no skeleton to draw through a texture.");
        _animation.RenderTexture = this;
    }

    protected override void OnDisable()
    {
        _animation?.RenderTexture = null;
        _quad.Clear();
        RenderTexture.ReleaseTemporary(_texture);
        _texture = null;
    }

    private static int RoundUp(float pixels) => (int)MathF.Ceiling(pixels / SizeStep) * SizeStep;

    private float PixelsPerUnit()
    {
        if (Camera.Main is not { } camera || (camera.CullingMask >> SceneObject.Layer & 1) == 0)
            return FallbackPixelsPerUnit;
        var scale = Vector3.Abs(Transform.WorldScale);
        return camera.PixelsPerUnitAt(Transform.Position) * MathF.Max(scale.X, scale.Y);
    }

    private RenderTexture Reserve(Vector2 pixels)
    {
        if (_texture != null && _texture.Width >= pixels.X && _texture.Height >= pixels.Y)
            return _texture;
        var width = Math.Max(_texture?.Width ?? 0, RoundUp(pixels.X));
        var height = Math.Max(_texture?.Height ?? 0, RoundUp(pixels.Y));
        RenderTexture.ReleaseTemporary(_texture);
        return _texture = RenderTexture.GetTemporary(width, height);
    }
}
