namespace Platform;

/// <summary>Holds the mesh that the <see cref="MeshRenderer"/> beside it draws.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => (_filter is { IsAlive: true } ? _filter : _filter = GetComponent<MeshFilter>())?.Mesh;

    protected override void Draw(DrawList list, Camera camera) =>
        Mesh?.Draw(list, Transform.LocalToWorldMatrix, SharedMaterial, null, Color.White);
}
